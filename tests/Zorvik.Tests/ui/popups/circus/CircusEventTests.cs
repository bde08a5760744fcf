/*
 * Follows the circus, a timed event in the fourth gym, from its announcement through its acts,
 * prizes and sale to its end. The tests reach its start and end by skipping the clock, and the
 * helpers below each perform one player action with the waits it needs. Drops serve as the event's
 * balance and decide which prizes are within reach. Several tests cover the hand-over back to the
 * first gym, when the circus closes while a popup or a sale is under way.
 */
using static Zorvik.Enums.GymEquipmentType;
using static Zorvik.Enums.GymType;

namespace Zorvik.Tests.UI;

public sealed class CircusEventTests
{
    /// <summary>
    /// The end is tried with the gym list closed and open, because the event's end brings up that
    /// list itself and must cope with one that is already there.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_circus_is_entered_played_sold_and_ended(bool isListOpenAtTheEnd)
    {
        using var game = TestGame.Start();
        var circus = game.Player.circusState;
        var gems = game.Player.gems;

        game.Tap(AwaitTheCircus(game).okButton);
        game.WaitOutCurtain();
        Assert.Equal(Gym4, game.Map.GymType);

        OpenAct(game, Equipment19);
        // Ten drops are enough for the first prize. CollectFrom fails unless the balance grows, so
        // the loop cannot go round without progress.
        while (circus.drops < 10)
            CollectFrom(game, Equipment19);
        TakeTheFirstPrize(game);
        Assert.Equal((gems + 1, 2), (game.Player.gems, game.Player.bags));

        // Hours of tapping: enough for three more acts and two more prizes.
        game.Circus.ChangeDrops(150_000);
        foreach (var act in (GymEquipmentType[])[Equipment20, Equipment21, Equipment22])
            OpenAct(game, act);
        SellTheCircus(game);
        Assert.True(circus.coins > 0);
        Assert.Equal(0, game.Player.GetAmountOfActiveEquipment(Gym4));

        // A sale keeps the record, but the end grants only what the balance reaches.
        game.Circus.ChangeDrops(1000);
        // Read after the sale, so that the 4 bags expected below come from the end of the event
        // alone.
        var bags = game.Player.bags;
        if (isListOpenAtTheEnd)
            game.OpenGymList();
        EndTheEvent(game);
        // The gems are counted from the start of the game: 1 came with the first prize and 5 with
        // the end, so the prize already taken is not paid again.
        Assert.Equal((gems + 1 + 5, bags + 4), (game.Player.gems, game.Player.bags));
        Assert.Equal((false, 0, 0), (circus.isActive, (int)circus.drops, (int)circus.coins));

        game.Tap(game.GymList().GetGymView(Gym1)!);
        game.WaitOutCurtain();
        Assert.Equal((Gym1, false), (game.Map.GymType, game.Ui.HasOpenedPopups()));
    }

    [Fact]
    public void An_event_that_ends_under_the_open_ladder_grants_each_prize_once()
    {
        using var game = TestGame.Start();
        game.Tap(AwaitTheCircus(game).closeButton!);
        game.Run(0.5f);
        game.Circus.ChangeDrops(10);
        var list = game.OpenGymList();
        game.Tap(list.circusGift);
        var ladder = game.Popup<CircusRewardsPopup>();
        // Ten drops reach the first prize but not the second. It is left untaken, so the end of
        // the event has to grant it.
        Assert.Equal([true, false], ladder.Object.FindAll<CircusRewardsItem>().Take(2).Select(row => row.takeButton.Active));

        EndTheEvent(game);

        // The 2 bags are that one prize; a ladder that paid out alongside the end of the event
        // would make them 4.
        Assert.Equal((2, true, false), (game.Player.bags, ladder.IsClosed, list.circusGift.Active));
        Assert.Contains(TestGame.TextsOf(list.GetGymView(Gym4)!), text => text.StartsWith("Opens in 3 d", StringComparison.Ordinal));
    }

    [Fact]
    public void Picking_no_gym_after_the_end_leads_to_the_first_one()
    {
        using var game = TestGame.Start();
        game.GoTo(Gym4);
        EndTheEvent(game);

        // The circus has closed and the list is left without a choice, so the game has to pick a
        // gym that is open.
        game.PressBack();
        game.Run(0.5f);

        Assert.Equal((Gym1, false), (game.Map.GymType, game.Ui.HasOpenedPopups()));
        Assert.True(game.CanTap(game.Control<GymsButton>()));
    }

    [Fact]
    public void A_sale_of_the_circus_never_sells_the_gym_that_has_taken_its_place()
    {
        using var game = TestGame.Start(player => player.EquipFrom(Equipment1, 4));
        game.GoTo(Gym4);

        // The sale is still playing when the player moves to the first gym, so its final step must
        // not fall on whatever gym is current by then.
        game.Ui.ShowSellGymCurtains(coins: 5, drops: 625);
        game.GoTo(Gym1);
        // SellTheCircus waits as long for a real sale, so a wrong one would have taken effect by
        // now.
        game.Run(8);

        Assert.Equal((4, 0), (game.Player.GetAmountOfActiveEquipment(Gym1), (int)game.Player.coins));
    }

    [Fact]
    public void Rules_that_lead_nowhere_close_back_to_the_ladder()
    {
        // With this setting off, the rules popup has nowhere to send the player, so its button
        // reads OK and simply closes it.
        using var game = TestGame.Start(configure: configs => configs.commonConfig.actionPopupCircus = false);
        var ladder = game.Open<CircusRewardsPopup>(PopupType.CircusRewards);

        game.Tap(ladder.btnQuestion);
        var rules = game.Popup<CircusRulesPopup>();
        Assert.Equal(["OK"], TestGame.TextsOf(rules.okButton));
        game.Tap(rules.okButton);
        game.Run(0.5f);

        // The same ladder must be on top again, not a newly opened copy.
        Assert.Same(ladder, game.TopPopup);
    }

    [Fact]
    public void Going_to_the_circus_from_upgrade_mode_brings_the_usual_controls_back()
    {
        using var game = TestGame.Start();
        game.SwitchMapTo(MapMode.Upgrade);

        game.Tap(AwaitTheCircus(game).okButton);
        game.WaitOutCurtain();

        // Upgrade mode hides the usual controls and shows its own exit button, so both have to be
        // switched back on the way.
        Assert.False(game.Control<MapScreen>().exitUpgradeModeButton.Active);
        Assert.True(game.CanTap(game.Control<GymsButton>()));
    }

    private static CircusRulesPopup AwaitTheCircus(TestGame game)
    {
        // One second past the start makes sure that the event has begun; the rules popup then
        // appears without a tap.
        game.Skip(TimeSpan.FromSeconds(game.Circus.GetTimeToStartNewEvent() + 1));
        return game.Popup<CircusRulesPopup>();
    }

    private static void OpenAct(TestGame game, GymEquipmentType act)
    {
        game.Tap(game.Station(act));
        game.Run(1);
        // Not every act asks for confirmation, so the button is tapped only if the popup has
        // opened. The final assertion covers both ways.
        if (game.IsOpen<ActivateEquipmentPopup>())
            game.Tap(game.Popup<ActivateEquipmentPopup>().okButton);
        game.Run(3);
        Assert.True(game.Piece(act).IsActivated);
    }

    private static void CollectFrom(TestGame game, GymEquipmentType act)
    {
        var before = game.Player.circusState.drops;
        // Waits until the act has something to collect, since a tap before that would leave the
        // balance unchanged.
        game.RunUntil(game.Piece(act).HasAccumulatedDrops);
        game.Tap(game.Station(act));
        Assert.True(game.Player.circusState.drops > before);
    }

    private static void TakeTheFirstPrize(TestGame game)
    {
        game.Tap(game.Control<CircusRewardsButton>());
        var ladder = game.Popup<CircusRewardsPopup>();
        // Find returns the first row of the ladder, so the caller must have enough drops for that
        // prize.
        game.Tap(ladder.Object.Find<CircusRewardsItem>()!.takeButton);
        game.Tap(ladder.closeButton!);
        game.Run(0.5f);
    }

    private static void SellTheCircus(TestGame game)
    {
        game.Tap(game.Control<CircusSellButton>());
        game.Tap(game.Popup<SellGymPopup>().sellButton);
        game.Run(8);
    }

    private static void EndTheEvent(TestGame game)
    {
        game.Skip(TimeSpan.FromSeconds(game.Circus.GetLastEventTime() + 1));
        game.Tap(game.Popup<CircusCompletePopup>().okButton);
        game.Run(0.5f);
        // Counts the end records of the whole game, so this helper fits only one end per game.
        Assert.Single(game.Tracked<EndCircusTrackEvent>());
    }
}
