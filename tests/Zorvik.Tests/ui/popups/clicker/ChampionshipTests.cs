/*
 * Covers championships, which are entered with a ticket bought for gems. The first test sets price
 * and advert counts directly and buys at the reduced price; the second goes from the station icon
 * through the shop and the ticket to a win. Both change the game's configuration through
 * FirstChampionship before the price is read.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.UI;

public sealed class ChampionshipTests
{
    /// <summary>
    /// The price falls in proportion to the views still missing: 31,000 * 89 / 90 = 30,655.6, shown
    /// as 30,656. Halves go to the even number, so 12.5 gives 12 and 17.5 gives 18. No needed views
    /// means the full price, and extra views stop at 0.
    /// </summary>
    [Theory]
    [InlineData(31_000, 90, 0, 31_000)]
    [InlineData(31_000, 90, 1, 30_656)]
    [InlineData(25, 10, 5, 12)]
    [InlineData(35, 10, 5, 18)]
    [InlineData(40, 0, 0, 40)]
    [InlineData(40, 4, 9, 0)]
    public void Watched_adverts_lower_the_tickets_price(int fullPrice, int neededViews, int views, int price)
    {
        // The player gets exactly the reduced price, so the purchase succeeds only if that amount
        // is charged and leaves 0 gems.
        using var game = ClickerPlayTests.StartGame(gems: price);
        var level = FirstChampionship(game);
        (level.price!.value, level.neededAdViews) = (fullPrice, neededViews);
        var state = game.Rules.GetOrCreateChampionshipStateByType(Equipment1);
        state.adViewsCount = views;

        var data = new ChampionshipPopupData { gymEquipmentType = Equipment1, level = 1 };
        var ticket = game.Open<ChampionshipPopup>(PopupType.Championship, data);
        Assert.Equal([$"{price}"], TestGame.TextsOf(ticket.buyButton));
        game.Tap(ticket.buyButton);

        Assert.Equal((0, true, price), (game.Player.gems, state.isUnlocked, Assert.Single(game.Tracked<BuyTicketTrackEvent>()).s_hard));
    }

    [Fact]
    public void A_ticket_opens_the_championship_whose_win_locks_the_next()
    {
        using var game = ClickerPlayTests.StartGame(gems: 1, detailsLevel: 9999);
        // With five puzzles per athlete, level 6 means that all are won, so her icon leads to the
        // championship.
        game.Rules.GetOrCreatePuzzleStateByType(Equipment1).level = 6;
        game.Tap(game.Station(Equipment1).photoIcon);
        game.Tap(game.Popup<ChampionshipPopup>().buyButton);
        game.Tap(game.Popup<ShopPopup>().closeButton!);

        // The single gem was too little before; lowering the price to 1 lets the same player buy
        // from the ticket that is still open.
        FirstChampionship(game).price!.value = 1;
        game.Run(1);
        game.Tap(game.Popup<ChampionshipPopup>().buyButton);
        game.Tap(game.Clicker().startButton);

        var state = game.Rules.GetOrCreateChampionshipStateByType(Equipment1);
        // The win moves on to level 2 and uses up the ticket, so the next championship needs one
        // of its own.
        Assert.Equal((2, false), (state.level, state.isUnlocked));
        Assert.True(Assert.Single(game.Tracked<AddPhotoTrackEvent>()).is_championship);
        Assert.Equal(FirstChampionship(game).photoId, game.Popup<PhotoPreviewPopup>().Photo.id);
    }

    /// <summary>
    /// Returns the configuration's own entry, so whatever a test writes to it changes the price and
    /// the views the game works with.
    /// </summary>
    private static ActiveClickerLevel FirstChampionship(TestGame game) =>
        game.Configs.activeClickerConfig.GetEquipmentDataByType(Equipment1)!.championships[0];
}
