/*
 * Checks the timed circus event: when it starts and ends, what it pays and what a sale inside its
 * gym does. A test sets up stored state, starts a game on a controlled clock, acts through Circus
 * or Rules, then compares state, tracked events and presenter calls. StartInCircus serves the
 * tests that need a running event with its gym on screen.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.Player;

public sealed class CircusTests
{
    private const int Hour = 3600;

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void ADueEventStartsUnlessTheTutorialRunsOrTheCircusIsOff(bool inTutorial, bool isSwitchedOn, bool starts)
    {
        // Start time 0 is long past, so the event is due at once and the two flags alone decide
        // whether it starts.
        using var game = TestGame.StartRules(
            player => (player.circusState.startTime, player.tutorialState) = (0, inTutorial ? new TutorialState() : null),
            balance => balance.commonConfig.isCircusActive = isSwitchedOn);

        Assert.Equal(starts, game.Circus.PlayerState.isActive);
        Assert.Equal(starts, game.Shown.Calls.Contains(nameof(IPresenter.ShowCircusRules)));
    }

    /// <summary>
    /// The event ended about 27 days before the return, yet the full 96-hour pause is counted from
    /// the return, and missed events are not replayed.
    /// </summary>
    [Fact]
    public void AnEventThatEndedDuringAnAbsenceSchedulesTheNextFromTheReturn()
    {
        using var game = StartInCircus();

        using var later = game.RestartRules(away: TimeSpan.FromDays(30));

        Assert.Equal((false, 96 * Hour), (later.Circus.PlayerState.isActive, later.Circus.GetTimeToStartNewEvent()));
        Assert.Equal([nameof(IPresenter.ShowCircusComplete)], later.Shown.Calls);
    }

    [Fact]
    public void AnEventThatEndsBeforeTheMapIsOpenStillPaysAndSaysSo()
    {
        // The event is already active with 1000 drops in the stored state, so its end is handled
        // during startup. A new player's 100 gems become 106.
        using var game = TestGame.Start(
            player => (player.circusState.isActive, player.circusState.startTime, player.circusState.drops) = (true, Epoch.Current, 1000),
            away: TimeSpan.FromDays(30));

        Assert.Equal((106, 6), (game.StoredPlayer().gems, game.StoredPlayer().bags));
        game.Tap(game.Popup<CircusCompletePopup>().closeButton!);
    }

    [Fact]
    public void TheEndGrantsWhatWasReachedAndNotTakenThenWipesTheGym()
    {
        using var game = StartInCircus();
        // These 200 drops sit on the piece, not in the balance. At 800 prize 0 is the one prize
        // reached, so nothing is left to take; prize 1 comes at the end, when the waiting drops
        // bring the total to 1000.
        game.Activate(Equipment19).AddDrops(200);
        game.Circus.ChangeDrops(800);
        game.Circus.ChangeCoins(7);
        Assert.True(game.Circus.TakeReward(0));
        Assert.False(game.Circus.TakeReward(0));
        Assert.False(game.Circus.HasPrizesToTake());

        // One second past the 72-hour event, so CheckEvent finds it over.
        game.Clock.Advance(TimeSpan.FromSeconds((72 * Hour) + 1));
        game.Circus.CheckEvent();

        var prizes = game.Tracked<GetCircusRewardTrackEvent>().Select(prize => (prize.quest_id, prize.is_auto_collected));
        Assert.Equal([(0, false), (1, true)], prizes);
        // The 7 coins are wiped with the event but stay counted in the statistics.
        Assert.Equal((106, 6, 7f), (game.Player.gems, game.Player.bags, game.Player.stats.s_tickets0));
        Assert.True(game.Circus.PlayerState is { drops.IsZero: true, coins.IsZero: true });
        Assert.True(game.Circus.PlayerState is { maxDropsForEvent.IsZero: true, receivedPrizes: [] });
        Assert.False(game.Piece(Equipment19).IsActivated);
        Assert.Contains(nameof(IPresenter.ShowGymList), game.Shown.Calls);
    }

    [Fact]
    public void SellingPaysTicketsWhileTheEventAndItsReachedPrizesGoOn()
    {
        using var game = StartInCircus();
        var (piece, commonPiece) = (game.Activate(Equipment21), game.Activate(Equipment3));
        game.Circus.ChangeDrops(625);
        // Five is the fourth root of 625.
        Assert.Equal((5, 625), game.Circus.CalculateGoldCoinsForTheGym());

        game.Rules.SellGym(5);

        Assert.Equal((0, 5, 0), ((int)game.Circus.State.Drops, (int)game.Circus.State.Coins, (int)game.Player.coins));
        // 396 is 360 times 1.1, matching five coins at 2 percent each. The common piece stays
        // active and gets no such bonus.
        Assert.Equal((false, 396), (piece.IsActivated, (int)piece.cachedIncome));
        Assert.Equal((true, 360), (commonPiece.IsActivated, (int)commonPiece.cachedIncome));
        // The balance is 0 by now, so a reached prize must not depend on the current drops.
        Assert.True(game.Circus.PlayerState.isActive && game.Circus.HasPrizesToTake());
    }

    [Fact]
    public void TheDebugToggleLeavesHalfAnHourOfEventOrAMinuteOfPause()
    {
        using var game = TestGame.StartRules();

        game.Circus.ToggleEvent();
        Assert.Equal((true, 1800), (game.Circus.PlayerState.isActive, game.Circus.GetLastEventTime()));

        game.Circus.ToggleEvent();
        Assert.Equal((false, 60), (game.Circus.PlayerState.isActive, game.Circus.GetTimeToStartNewEvent()));
    }

    /// <summary>
    /// Start time 0 makes the event begin during startup. The gym change matters to the sale test,
    /// because SellGym acts on the gym on screen. The caller disposes the game.
    /// </summary>
    private static TestGame StartInCircus()
    {
        var game = TestGame.StartRules(player => player.circusState.startTime = 0);
        game.Rules.ChangeGym(GymType.Gym4);
        return game;
    }
}
