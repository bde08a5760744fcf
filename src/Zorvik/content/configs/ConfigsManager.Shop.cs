/*
 * Builds the row list of a shop tab from the current configuration records. Improvement tabs pass
 * through UsableByPrice, while bags and decor keep all their rows in configured order.
 */
namespace Zorvik.Managers;

public sealed partial class ConfigsManager
{
    /// <summary>
    /// This order is also the order of rows in the All tab, which takes the first row of each
    /// section.
    /// </summary>
    private static readonly ShopSection[] ImprovementSections = [ShopSection.Drops, ShopSection.Coins, ShopSection.Gems];

    /// <summary>The rows on offer in a tab of the shop. None for the real-money tab, which draws on the in-app catalogue.</summary>
    public List<ShopConfig> GetShopSectionConfigs(ShopSection selectedSection, bool isRegularGym) => selectedSection switch
    {
        ShopSection.All => [.. ImprovementSections.SelectMany(section => GetShopSectionConfigs(section, isRegularGym).Take(1))],
        ShopSection.Drops => UsableByPrice(isRegularGym ? dropsShopConfig.dropsShopList : gymCircusConfig.dropsShopList),
        ShopSection.Coins => UsableByPrice(isRegularGym ? coinsShopConfig.coinsShopList : gymCircusConfig.coinsShopList),
        ShopSection.Gems => UsableByPrice(gemsShopConfig.gemsShopList),
        ShopSection.Real => [],
        ShopSection.Bags => [.. bagsConfig.bags],
        ShopSection.Decor => [.. decorConfig.decorsList],
        _ => throw new ArgumentOutOfRangeException(nameof(selectedSection), selectedSection, null),
    };

    /// <summary>
    /// Sorts the usable rows by ascending amount: 50, 10, 30 becomes 10, 30, 50, and the All tab
    /// takes the 10.
    /// </summary>
    private static List<ShopConfig> UsableByPrice(ShopConfig[] rows) =>
        [.. rows.Where(Game.PlayerManager.CanUseImprovement).OrderBy(row => row.price.value)];
}
