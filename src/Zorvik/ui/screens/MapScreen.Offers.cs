/*
 * Keeps three offer buttons in step with the running sales. FollowSales subscribes to changes and
 * also binds once itself, as the sales already running may raise no event. Each update binds all
 * three buttons afresh.
 */
namespace Zorvik.UI;

public sealed partial class MapScreen
{
    internal readonly OfferButton starterButton = new();
    internal readonly OfferButton offerButton = new();
    internal readonly OfferButton bankSaleButton = new();

    private void FollowSales()
    {
        var sales = Game.Sales;
        sales.OnSalesUpdated += BindOfferButtons;
        // Without this the event would go on calling a destroyed screen. The local variable makes
        // sure the handler leaves the same object it was added to.
        WhenDestroyed(() => sales.OnSalesUpdated -= BindOfferButtons);
        BindOfferButtons();
    }

    private void BindOfferButtons()
    {
        Bind(starterButton, SaleType.SmallStarterPack, SaleType.MediumStarterPack, SaleType.BigStarterPack);
        Bind(offerButton, SaleType.SportsMix, SaleType.QueenOfGym, SaleType.MoreProfits);
        Bind(bankSaleButton, SaleType.SaleX2, SaleType.Sale50);
    }

    /// <summary>Gives the button the last running sale of its kinds.</summary>
    private static void Bind(OfferButton button, params SaleType[] kinds)
    {
        var hasSale = false;
        foreach (var sale in Game.Sales.GetCurrentSales())
        {
            // Passes over sales that have no configuration or belong to another button.
            if (Game.Sales.GetSaleConfig(sale.saleId) is not { } config || !kinds.Contains(config.saleType))
                continue;

            button.Init(sale, config);
            hasSale = true;
        }

        button.SetActive(hasSale);
    }
}
