/*
 * Checks how sale carousels choose, rotate and drop their sales. Carousels replaces the configured
 * sales with three short ones and builds one carousel per array, and Running reads the sale ids
 * currently on offer. The tests then let time run or record a purchase and compare those ids, or
 * the sales stored with the player.
 */
namespace Zorvik.Tests.Player;

public sealed class SalesTests
{
    private const int Duration = 10;
    /// <summary>
    /// Sale 2 is the only one that leaves the rotation once it is bought.
    /// </summary>
    private const int OneTimeSale = 2;

    [Theory]
    [InlineData(new[] { 1, 2, 3 }, false, new[] { 1, 2, 3, 1 })]
    [InlineData(new[] { 1, 2, 3 }, true, new[] { 1, 3, 1, 3 })]
    [InlineData(new[] { 3 }, false, new[] { 3, 3, 3, 3 })]
    [InlineData(new[] { 404, 1, 405, 3 }, false, new[] { 1, 3, 1, 3 })]
    [InlineData(new[] { 2 }, true, new int[0])]
    public void ACarouselRunsItsEligibleSalesInTurn(int[] carousel, bool isOneTimeSaleBought, int[] expected)
    {
        using var game = TestGame.StartRules(player => player.boughtSales = isOneTimeSaleBought ? [OneTimeSale] : [], Carousels(carousel));
        List<int> seen = [];

        for (var turn = 0; turn < 4; turn++)
        {
            seen.AddRange(Running());
            // The extra 1.5 seconds let the next sale start without letting it end, so the four
            // readings fall at 0, 11.5, 23 and 34.5 seconds, each in a new sale. Ids without a
            // configuration, such as 404, are passed over and take up no turn.
            game.Run(seconds: Duration + 1.5f);
        }

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void BuyingAOneTimeSaleMovesEveryCarouselThatRunsItOn()
    {
        using var game = TestGame.StartRules(balance: Carousels([2, 1], [2, 3]));

        game.Rules.SaveSale(OneTimeSale);
        // No time passes here, so it is the purchase and not the end of the sale that moves both
        // carousels on.
        Game.Sales.CheckSales();

        Assert.Equal([1, 3], Running());
    }

    [Fact]
    public void StoredSalesThatLeftTheConfigurationAreDropped()
    {
        // The first entry has a known carousel but an unknown sale, and the second the reverse.
        // Their end times lie far ahead, so they cannot go by expiring.
        using var game = TestGame.StartRules(
            player => player.sales =
            [
                new() { carouselId = 0, saleId = 404, endTime = int.MaxValue },
                new() { carouselId = 9, saleId = 1, endTime = int.MaxValue },
            ],
            Carousels([1]));

        Assert.Equal([(0, 1, Epoch.Current + Duration)], game.Player.sales.Select(sale => (sale.carouselId, sale.saleId, sale.endTime)));
    }

    [Fact]
    public void DisabledOffersAreNeitherShownNorRotated()
    {
        using var game = TestGame.StartRules(balance: Carousels([1, 3]) + (balance => balance.commonConfig.disableOffers = true));
        Assert.Empty(Running());

        game.Run(seconds: Duration + 2);

        // The sale stays stored while it is hidden, and after 12 seconds it is still sale 1
        // instead of 3.
        Assert.Equal(1, Assert.Single(game.Player.sales).saleId);
    }

    private static IEnumerable<int> Running() => Game.Sales.GetCurrentSales().Select(sale => sale.saleId);

    private static Action<ConfigRecords> Carousels(params int[][] carousels) => balance =>
    {
        balance.saleConfigs =
            [.. Enumerable.Range(1, 3).Select(id => new SaleConfig { id = id, duration = Duration, isOneTimeSale = id == OneTimeSale })];
        // A carousel's id is its position among the arguments, counted from zero.
        balance.saleCarouselConfigs = [.. carousels.Select((sales, id) => new SaleCarouselConfig { id = id, sales = [.. sales] })];
    };
}
