/*
 * Tests single steps and sections of the tutorial: goals met beforehand, gifts, refusals,
 * interruptions, missing targets and a forced end. Most tests enter at a section through
 * Novice.StartAt, arrange the player's state there, and use PlayTo to reach a step or to prove
 * that the way on is open. Positions are compared as text such as "Upgrade.5", the section
 * followed by its step.
 */
using System.Text.RegularExpressions;
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.UI;

public sealed class TutorialStepTests
{
    [Fact]
    public void Nothing_takes_a_tap_before_the_guide_has_come_in()
    {
        using var game = TestGame.Launch(new TestGameOptions { HasTutorial = true });
        // Waits for the map alone, so that the taps begin while the guide is still on her way in.
        game.RunUntil(() => game.Manager.IsMapOpen, timeoutSeconds: 120);
        var (tutorial, box) = (Game.TutorialManager!, game.Station(Equipment1).Object.ScreenBounds.Center);

        // Each tap is counted as two frames, so tapping goes on for about 1.1 seconds. None of it
        // may pass the step; after 0.2 seconds more, the same tap does.
        for (var seconds = 0f; seconds < 1.1f; seconds += 2 * HeadlessHost.FrameSeconds)
            game.Tap(box);
        Assert.True(tutorial.IsCurrentSection(TutorialSection.Intro, step: 0));
        Assert.Null(game.TopPopup);

        game.Run(0.2f);
        game.Tap(box);
        Assert.True(tutorial.IsCurrentSection(TutorialSection.Intro, step: 1));
        Assert.False(game.CanTap(game.Station(Equipment2)));
    }

    [Theory]
    [InlineData(TutorialSection.Intro, "Girl1.0")]
    [InlineData(TutorialSection.LevelUp, "SensitiveContent.0")]
    [InlineData(TutorialSection.ActiveClicker, "AutoCollectMoney.0")]
    [InlineData(TutorialSection.AutoCollect, "Instructor.0")]
    public void A_goal_that_is_already_met_passes_at_once(TutorialSection saved, string resumesAt)
    {
        // One player meets the goals of all four sections: two stations are at work, the first is
        // levelled up and automated, and a puzzle state is added. Each case therefore differs only
        // in the saved section.
        using var novice = Novice.StartAt(saved, player =>
        {
            player.drops = 10;
            player.GetGymEquipmentStateByType(Equipment1)!.LevelUp(4);
            player.GetGymEquipmentStateByType(Equipment1)!.Automate();
            player.puzzleStates.Add(new PuzzleState { type = Equipment2, level = 2 });
        });

        Assert.Equal(resumesAt, novice.Position);
        // The saved section must have moved on too, not just what the screen shows.
        Assert.StartsWith($"{novice.Game.Player.tutorialState!.section}.", resumesAt);
    }

    /// <summary>
    /// The gift fills a balance up to a floor and leaves a higher one alone. Drops go from 30 to
    /// 800 but stay at 900; gems go from 99 to 100 but stay at 150. The other balance is untouched.
    /// </summary>
    [Theory]
    [InlineData(TutorialSection.AutoCollectMoney, 30, 800, 30)]
    [InlineData(TutorialSection.AutoCollectMoney, 900, 900, 900)]
    [InlineData(TutorialSection.Rewind, 99, 99, 100)]
    [InlineData(TutorialSection.Rewind, 150, 150, 150)]
    public void A_gift_only_tops_a_balance_up(TutorialSection section, int balances, int drops, int gems)
    {
        using var novice = Novice.StartAt(section, player => (player.drops, player.gems) = (balances, balances));

        Assert.Equal((drops, gems), ((int)novice.Game.Player.drops, novice.Game.Player.gems));
        // At this price the floor of 800 drops doesn't pay for the third station by itself.
        Assert.Equal(1100, novice.Game.Station(Equipment3).Config.cost);
    }

    [Fact]
    public void The_sale_waits_for_the_end_of_an_energy_drink()
    {
        using var novice = Novice.StartAt(TutorialSection.Sell, player => player.Equip(Equipment3));
        var game = novice.Game;

        game.Rules.ActivateEnergyDrink();
        // Fills the last place in the gym while the drink is running, which would otherwise bring
        // on the sale.
        game.Activate(Equipment4);
        game.Run(game.Configs.energyDrinkConfig.energyDrinkTimeSec);

        // The drink's whole configured time has been run and no dialog has come yet; playing to
        // the end then proves that the wait does finish.
        Assert.Null(novice.Dialog);
        novice.PlayTo(null);
    }

    [Theory]
    [InlineData("Upgrade.5", 2)]
    public void A_dialog_that_ends_a_step_leaves_the_step_in_view_until_its_tap(string step, int shown)
    {
        using var novice = Novice.StartAt(Enum.Parse<TutorialSection>(step.Split('.')[0]), player => player.Equip(Equipment3));
        var game = novice.Game;
        novice.PlayTo(step);
        // Collected before the tap, so the later checks follow these very objects; new ones of the
        // same kind couldn't stand in for them.
        Component[] elements = [.. game.Root.FindAll<Highlight>(), .. game.Root.FindAll<TutorialHandAnimation>(), .. game.Root.FindAll<TutorialSmallCloud>()];
        Assert.Equal(shown, elements.Length);

        if (step == "Sell.0")
            game.Activate(Equipment4);
        else
            novice.TapAtHand();
        // The dialog has come, but the step counts as passed only after the tap that closes it.
        novice.Read();
        Assert.Equal(step, novice.Position);
        Assert.NotNull(novice.Dialog);
        Assert.All(elements, element => Assert.False(element.IsDestroyed));

        game.Tap(Vector2.Zero);
        novice.Read();
        Assert.NotEqual(step, novice.Position);
        Assert.All(elements, element => Assert.True(element.IsDestroyed));
    }

    [Fact]
    public void The_notice_comes_back_until_it_is_accepted()
    {
        using var novice = Novice.StartAt(TutorialSection.SensitiveContent);
        var game = novice.Game;

        game.Tap(game.Popup<ConfirmPopup>().closeButton!);
        // Closed at first; the next line needs the notice to be open again before back is pressed.
        // Only the confirm button ends the section.
        Assert.False(game.IsOpen<ConfirmPopup>());
        game.Popup<ConfirmPopup>();
        game.PressBack();
        game.Tap(game.Popup<ConfirmPopup>().confirmButton);

        Assert.Equal("ActiveClicker.0", novice.Position);
    }

    [Fact]
    public void The_instructor_and_the_drink_may_be_turned_down()
    {
        using var novice = Novice.StartAt(TutorialSection.Instructor);
        novice.SpendsGems = false;

        // The gems are compared before each move, so a purchase fails at the step where it
        // happens.
        novice.PlayTo("Rewind.0", look: () => Assert.Equal(PlayerState.StartGems, novice.Game.Player.gems));

        // Sections whose offers were turned down are still reported as complete.
        Assert.Equal([1070, 1080], novice.Game.Tracked<TutorialTrackEvent>().Select(record => record.step_complete));
    }

    [Theory]
    [InlineData(false, "energy_drink_result_none", "tutorial_EnergyDrink_0_nothing")]
    [InlineData(true, "energy_drink_result", "tutorial_EnergyDrink_0_success")]
    public void The_words_on_a_drink_fit_what_it_brought(bool collects, string header, string verdict)
    {
        using var novice = Novice.StartAt(TutorialSection.EnergyDrink);
        var game = novice.Game;
        novice.PlayTo("EnergyDrink.1");
        game.Tap(game.Popup<EnergyDrinkPopup>().confirmButton);
        var gain = BigInteger.Zero;
        // Keeps the drops that the drink reports, which decide both the popup's header and the
        // guide's verdict.
        game.Rules.OnEnergyDrinkCompleted += drops => gain = drops;

        // Polls once a second until the result opens, with five seconds to spare beyond the
        // drink's own time. Without collecting, the station is left alone and the gain must stay
        // at zero.
        for (var second = 0; second <= game.Configs.energyDrinkConfig.energyDrinkTimeSec + 5 && !game.IsOpen<InspectionResultPopup>(); second++)
        {
            if (collects && game.CanTap(game.Station(Equipment1)))
                game.Tap(game.Station(Equipment1));
            game.Run(1);
        }

        var result = game.Popup<InspectionResultPopup>();
        Assert.Equal(collects, gain > 0);
        Assert.Contains(Game.Locales.Get(header), TestGame.TextsOf(result));
        game.Tap(result.okButton);
        novice.Read();
        // Tags are cut from the expected text, so "<b>5</b>" would be compared as "5".
        var expected = Regex.Replace(Game.Locales.Get(verdict, gain.Short()), "<[^>]*>", "");
        Assert.Contains(expected, TestGame.TextsOf(novice.Dialog!));
    }

    [Fact]
    public void A_drink_that_cannot_be_paid_for_leaves_the_player_a_way_on()
    {
        using var novice = Novice.StartAt(TutorialSection.EnergyDrink, player => player.gems = 0);
        var game = novice.Game;
        novice.PlayTo("EnergyDrink.1");

        game.Tap(game.Popup<EnergyDrinkPopup>().confirmButton);
        game.Tap(game.Popup<ShopPopup>().closeButton!);
        // Otherwise the novice would confirm the drink again and again without the gems for it,
        // until PlayTo ran out of moves.
        novice.SpendsGems = false;

        novice.PlayTo("Rewind.0");
    }

    [Fact]
    public void The_cloud_hides_behind_popups_and_the_swiping_hand_in_upgrade_mode()
    {
        using var novice = Novice.StartAt(TutorialSection.AutoCollectMoney);
        var (game, cloud) = (novice.Game, novice.Game.Control<TutorialSmallCloud>());

        game.Open<SettingsPopup>(PopupType.Settings);
        game.Open<CoinsInfoPopup>(PopupType.CoinsInfo);
        game.Ui.ClosePopup();
        // Two popups were opened and one closed, so the cloud must stay hidden until the last one
        // is gone.
        Assert.False(cloud.Active);
        game.Ui.ClosePopup();
        Assert.True(cloud.Active);

        game.SwitchMapTo(MapMode.Upgrade);
        Assert.Null(novice.Hand);
        game.SwitchMapTo(MapMode.Idle);
        Assert.NotNull(novice.Hand);
    }

    [Fact]
    public void A_hidden_button_is_brought_back()
    {
        using var novice = Novice.StartAt(TutorialSection.Upgrade);
        novice.Game.Open<SettingsPopup>(PopupType.Settings);

        novice.PlayTo("Upgrade.2");

        Assert.Null(novice.Game.TopPopup);
    }

    [Fact]
    public void A_missing_target_or_shop_row_costs_its_section_and_no_more()
    {
        // The empty list takes away the AutoCollect section's shop row, and the cleared tag
        // further down takes away the instructor's target. Both sections must be passed over, with
        // the hand back in view at EnergyDrink.0.
        using var novice = Novice.StartAt(TutorialSection.AutoCollect, configure: configs => configs.dropsShopConfig.dropsShopList = []);
        novice.Game.ExpectError("The shop doesn't offer AutoCollect first");
        novice.Game.ExpectError("Tutorial target with tag instructor wasn't found");
        novice.Game.Control<InstructorOnSceneView>().Object.Tag = null;

        novice.PlayTo("EnergyDrink.0");

        Assert.NotNull(novice.Hand);
    }

    [Fact]
    public void The_tutorial_does_without_the_athletes_introductions()
    {
        using var novice = Novice.Start(new TestGameOptions
        {
            Configure = configs => configs.commonConfig.disableInfoBeforeActivation = true,
        });

        // Reaching Girl1 shows that Intro doesn't depend on the popup that this setting switches
        // off.
        novice.PlayTo("Girl1.0");

        Assert.Equal(TutorialSection.Girl1, novice.Game.Player.tutorialState!.section);
    }

    [Fact]
    public void A_lost_connection_can_be_dismissed_and_moves_no_step()
    {
        using var novice = Novice.StartAt(TutorialSection.EnergyDrink);

        Game.Presenter.ShowBadNetwork("Warning", "No connection", onClosed: () => { });
        novice.Game.Tap(novice.Game.Popup<BadNetworkPopup>().closeButton!);

        Assert.Equal("EnergyDrink.0", novice.Position);
        novice.PlayTo("EnergyDrink.1");
    }

    [Fact]
    public void A_forced_end_leaves_nothing_behind()
    {
        using var novice = Novice.StartAt(TutorialSection.Upgrade);
        var game = novice.Game;
        novice.PlayTo("Upgrade.4");

        Game.PlayerManager.CompleteTutorial();
        // Gives whatever was under way time to finish, so that leftovers which appear late are
        // caught as well.
        game.Run(4);
        game.Ui.ClosePopups();

        // Inactive objects are searched too, since a hand that is only hidden would still have
        // been left behind.
        Assert.Empty(game.Root.FindAll<TutorialHandAnimation>(includeInactive: true));
        Assert.Empty(game.Root.FindAll<Highlight>(includeInactive: true));
        // A forced end doesn't report the unfinished section as complete.
        Assert.Empty(game.Tracked<TutorialTrackEvent>());
        Assert.False(game.Player.IsTutorialActive);
    }
}
