namespace Zorvik.Managers;

/// <summary>Keeps one offer running in each carousel, and moves on when it ends or has been bought for good.</summary>
public sealed class SalesManager : Component
{
    private const float SecondsBetweenChecks = 1;

    private List<SaleConfig> saleDatas = [];
    private List<SaleCarouselConfig> saleCarousels = [];

    public event Action? OnSalesUpdated;

    private static PlayerManager Player => Game.PlayerManager;

    private static List<SaleState> Sales => Player.PlayerState.sales;

    private static bool AreOffersDisabled => Game.ConfigsManager.commonConfig.disableOffers;

    /// <summary>The title of a pack; empty for the other kinds of sale.</summary>
    public string GetLocaleByType(SaleType saleType) => saleType switch
    {
        SaleType.SmallStarterPack => Game.Locales.Get("small_starter_title"),
        SaleType.MediumStarterPack => Game.Locales.Get("medium_starter_title"),
        SaleType.BigStarterPack => Game.Locales.Get("big_starter_title"),
        SaleType.SportsMix => Game.Locales.Get("sports_mix_title"),
        SaleType.QueenOfGym => Game.Locales.Get("queen_of_gym_title"),
        SaleType.MoreProfits => Game.Locales.Get("more_profits_title"),
        _ => "",
    };

    public void Init()
    {
        saleDatas = [.. Game.ConfigsManager.saleConfigs];
        saleCarousels = [.. Game.ConfigsManager.saleCarouselConfigs];
        CheckSales();
        if (!AreOffersDisabled)
            Repeat(SecondsBetweenChecks, RotateEndedSales);
    }

    public List<SaleState> GetCurrentSales() => AreOffersDisabled ? [] : Sales.FindAll(sale => !sale.IsEnded);

    public SaleConfig? GetSaleConfig(int saleId) => saleDatas.Find(sale => sale.id == saleId);

    public void CheckSales()
    {
        foreach (var carousel in saleCarousels)
            CheckCarousel(carousel, Sales.Find(sale => sale.carouselId == carousel.id));

        Sales.RemoveAll(sale => !saleCarousels.Exists(carousel => carousel.id == sale.carouselId));
        OnSalesUpdated?.Invoke();
    }

    public void CheckCarousel(SaleCarouselConfig carousel, SaleState? saleState)
    {
        if (saleState is null)
            StartFirstEligible(carousel.id, carousel.sales);
        else if (saleState.IsEnded || FindEligible(saleState.saleId) is null)
        {
            // This very state goes: another carousel may be running the same sale.
            Sales.Remove(saleState);
            StartFirstEligible(carousel.id, Carousel.After(carousel.sales, saleState.saleId));
        }
    }

    private void StartFirstEligible(int carouselId, IEnumerable<int> saleIds)
    {
        if (saleIds.Select(FindEligible).FirstOrDefault(sale => sale is not null) is { } next)
            Player.AddSale(carouselId, next);
    }

    /// <summary>The sale's row, unless there is none or it is a one-time sale that was bought.</summary>
    private SaleConfig? FindEligible(int saleId) =>
        GetSaleConfig(saleId) is { } sale && !(sale.isOneTimeSale && Player.PlayerState.boughtSales.Contains(saleId)) ? sale : null;

    private void RotateEndedSales()
    {
        if (Sales.Exists(sale => sale.IsEnded))
            CheckSales();
    }
}
