/*
 * Checks which improvements the shop lists and in what order, using a GameManager that does not
 * start up and a fresh PlayerState. The constructor must set the save manager before it
 * initialises the player manager.
 */
namespace Zorvik.Tests;

public sealed class ShopSectionTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly PlayerState player = new();

    public ShopSectionTests()
    {
        host.Add(new GameManager { StartsUp = false }).saveManager = new SaveManager();
        Game.PlayerManager.Init(player);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Improvements_that_can_be_used_are_listed_by_rising_price()
    {
        // A used improvement drops out of the list: 36 is missing from the Drops below.
        player.usedImprovements.Add(36);

        // No piece is active yet, so only the rows for the whole gym remain.
        Assert.Equal([35, 39, 38, 37, 40, 43, 41, 44, 42], Ids(ShopSection.Drops));
        Assert.Equal([64, 65, 68, 67, 66], Ids(ShopSection.Gems));
    }

    [Fact]
    public void The_all_tab_shows_the_cheapest_row_of_each_section_that_has_one()
    {
        // 35 and 64 are the first rows of Drops and Gems, as listed in the test above.
        Assert.Equal([35, 45, 64], Ids(ShopSection.All));

        var inCircus = Game.ConfigsManager.GetShopSectionConfigs(ShopSection.All, isRegularGym: false);
        Assert.Equal([PriceType.EventCoins, PriceType.Gems], inCircus.Select(row => row.price.type));
    }

    private static IEnumerable<int> Ids(ShopSection section) =>
        Game.ConfigsManager.GetShopSectionConfigs(section, isRegularGym: true).Select(row => row.id);
}
