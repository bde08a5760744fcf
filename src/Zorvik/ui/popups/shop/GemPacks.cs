/*
 * Picks the in-app rows to sell under the running bank sale. The double sale has no rows of its
 * own here and takes the regular ones doubled, while the half-price sale and the time without a
 * sale select their rows by sale type.
 */
namespace Zorvik.UI.Popups;

/// <summary>The rows of the shop's real-money section.</summary>
public static class GemPacks
{
    /// <summary>The packs as the running bank sale, if there is one, has them.</summary>
    public static List<ShopConfig> OnOffer() => RunningBankSale() switch
    {
        SaleType.SaleX2 => [.. PacksOf(SaleType.None).Select(Doubled)],
        var sale => [.. PacksOf(sale)],
    };

    /// <summary>
    /// The first double or half-price sale wins; others, and those without a config, are passed
    /// over.
    /// </summary>
    private static SaleType RunningBankSale() => Game.Sales.GetCurrentSales()
        .Select(sale => Game.Sales.GetSaleConfig(sale.saleId)?.saleType)
        .FirstOrDefault(type => type is SaleType.SaleX2 or SaleType.Sale50) ?? SaleType.None;

    private static IEnumerable<InappConfig> PacksOf(SaleType sale) => Game.ConfigsManager.inappConfigs.Where(row =>
        row.saleType == sale
        && row.price.type != PriceType.Ads
        && row.MainReward.rewardType is not (RewardType.UnlockGirl or RewardType.DisableInterstitial));

    private static InappConfig Doubled(InappConfig pack)
    {
        var doubled = pack.Copy();
        doubled.saleType = SaleType.SaleX2;
        doubled.reward?.data.intParameter *= 2;
        return doubled;
    }
}
