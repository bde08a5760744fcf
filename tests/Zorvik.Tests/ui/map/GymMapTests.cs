/*
 * Starts a game for each test, changes its state through the rules or the interface, and looks in
 * the scene for what the map then draws. Short runs between the steps let animations reach a known
 * point, so the times are part of what is checked. Configuration switches are set before the game
 * starts, because they decide what the map builds or shows. The energy drink is followed both at
 * chosen moments and step by step.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.UI;

/// <summary>The map as a whole: its decor, the circus, the sale and the energy drink.</summary>
public sealed class GymMapTests
{
    [Fact]
    public void Owned_decor_hangs_on_the_wall_and_bought_decor_joins_it_at_once()
    {
        // The mask 0b10 has only bit 1 set, which stands for the TV. The extra decor with id 99
        // must not disturb the map, and no picture is expected for it.
        using var game = TestGame.Start(
            player => (player.decorsMask, player.gems) = (0b10, 100_000),
            configure: configs => configs.decorConfig.decorsList = [.. configs.decorConfig.decorsList, new DecorConfig { id = 99 }]);
        var wall = game.Root.Find<MapBg>()!.Object;
        Assert.Equal(["TV"], Shown());

        game.Rules.BuyDecor(game.Configs.decorConfig.decorsList.Single(decor => decor.id == (int)DecorType.DJ));
        Assert.Equal(["TV", "DJ"], Shown());

        // The query is lazy and runs anew at each comparison, so the second check sees the decor
        // just bought.
        IEnumerable<string> Shown() => wall.Children.Where(decor => decor.Active).Select(decor => decor.Name);
    }

    [Fact]
    public void The_disc_jockey_changes_moves_after_his_first_loop_and_then_every_two_or_three()
    {
        using var game = TestGame.Start();
        var figure = game.Add(new DjAnimation()).Object.Get<SkeletonGraphic>()!;
        var loops = new List<string>();
        // Writes each finished loop as one letter: a for idle, b for idle2 and an exclamation mark
        // for any other animation.
        figure.AnimationState.Complete += entry => loops.Add(entry.Animation.Name switch { "idle" => "a", "idle2" => "b", _ => "!" });

        game.RunUntil(() => loops.Count == 9, timeoutSeconds: 60);

        // One other animation comes first, then a single idle, then runs of two or three. The
        // longest match is 1 + 1 + 3 + 3 + 1 = 9 loops, which is why nine are collected. With
        // shorter runs the pattern ends early and ignores the rest.
        Assert.Matches("^!ab{2,3}a{2,3}b", string.Concat(loops));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_configuration_takes_the_protein_hand_off_the_map(bool isOff)
    {
        using var game = TestGame.Start(configure: configs => configs.commonConfig.disableHandOffer = isOff);
        // The search includes inactive objects, so null means that the hand is absent from the
        // scene and not merely hidden.
        Assert.Equal(isOff, game.Root.Find<ProteinHandView>(includeInactive: true) is null);
    }

    [Theory]
    [InlineData(true, "Icons/EquipmentUpgradeImage3")]
    [InlineData(false, "Icons/Girl3")]
    public void The_level_up_offer_shows_the_athlete_or_only_her_apparatus(bool isGirlOff, string picture)
    {
        using var game = TestGame.Start(configure: configs => configs.commonConfig.disableGirlInLevelUpPopup = isGirlOff);
        var popup = game.Open<GirlLevelUpPopup>(PopupType.GirlLevelUp, new GirlLevelUpPopupData { type = Equipment3 });
        Assert.Same(Game.Resources.GetSprite(picture), popup.image.Sprite);
    }

    [Fact]
    public void The_mirror_shows_the_box_then_the_level_screen_and_after_a_sale_the_box_again()
    {
        using var game = TestGame.Start();
        game.Ui.ChangeGym(GymType.Gym2);
        var mirror = game.Root.Find<CyanGymMirror>()!.Object;
        Assert.Equal(["BoxReflection"], Reflected());

        game.Rules.ActivateGymEquipment(Equipment8);
        // With a piece activated the box's reflection goes, and nothing replaces it until upgrade
        // mode brings up the level screen.
        Assert.Empty(Reflected());
        game.SwitchMapTo(MapMode.Upgrade);
        Assert.Equal(["LevelScreenReflection"], Reflected());
        game.SwitchMapTo(MapMode.Idle);
        game.Rules.SellGym(0);
        Assert.Equal(["BoxReflection"], Reflected());

        List<string> Reflected()
        {
            // The mirror is given a second to follow the change before its images are read.
            game.Run(1);
            return [.. mirror.FindAll<Image>().Select(image => image.Sprite!.Name)];
        }
    }

    [Theory]
    [InlineData(GymType.Gym1, Equipment1, "you_received_gold_coins", "sell_gym")]
    [InlineData(GymType.Gym4, Equipment19, "you_received_gold_tickets", "sell_circus")]
    public void A_gym_is_sold_once_the_curtains_have_closed(GymType gym, GymEquipmentType piece, string caption, string action)
    {
        using var game = TestGame.Start();
        game.GoTo(gym);
        game.Rules.ActivateGymEquipment(piece);

        game.Ui.ShowSellGymCurtains(coins: 250, drops: 4000);
        var curtains = game.Root.Find<SellGymCurtainsAnimation>()!;
        // Half a second in, the gym is still unsold, yet its station can no longer be tapped, so
        // nothing can be collected or bought behind the closing curtains.
        game.Run(0.5f);
        Assert.True(game.Piece(piece).IsActivated);
        Assert.False(game.CanTap(game.Station(piece)));

        // Four seconds after the start the sale has been made: the coins are paid, the station is
        // empty and a single record is written. Two seconds later the curtains have removed
        // themselves.
        game.Run(3.5f);
        Assert.Equal((Game.Locales.Get(caption), "250"), (curtains.receivedText.Text, curtains.countText.Text));
        Assert.Equal(250, game.Rules.GetCurrentGymCoins());
        Assert.Equal(GymEquipmentViewMode.Inactive, game.Station(piece).Mode);
        Assert.Single(game.Records, record => record.action == action);

        game.Run(2);
        Assert.True(curtains.IsDestroyed);
    }

    [Fact]
    public void Only_the_first_visit_to_the_circus_is_reported()
    {
        using var game = TestGame.Start();
        game.GoTo(GymType.Gym4);
        game.Ui.ChangeGym(GymType.Gym1);
        game.Ui.ChangeGym(GymType.Gym4);
        Assert.Single(game.Records, record => record.action == "circus_unlocked");
    }

    [Fact]
    public void An_energy_drink_clears_the_map_and_counts_down_until_it_ends()
    {
        using var game = TestGame.Start(
            player => player.Equip(Equipment1), configure: configs => configs.energyDrinkConfig.energyDrinkTimeSec = 5);
        var screen = game.Root.Find<MapScreen>()!;
        var icon = game.Station(Equipment1).photoIcon;

        game.Rules.ActivateEnergyDrink();
        // Of 5 seconds 2.5 remain, and the countdown rounds up, so it reads 3. The next run brings
        // the total to 5.1 seconds, just past the end.
        game.Run(2.5f);
        Assert.Equal((true, false), (screen.IsInterfaceHidden, icon.Active));
        Assert.Contains(Game.Locales.Get("inspection_message", 3), game.Root.FindAll<Label>().Select(label => label.Text));

        game.Run(2.6f);
        Assert.Equal((false, true), (screen.IsInterfaceHidden, icon.Active));
    }

    [Fact]
    public void The_energy_drinks_countdown_shows_zero_before_its_result_and_nothing_on_the_fading_overlay()
    {
        const int Seconds = 3;
        using var game = TestGame.Start(configure: configs => configs.energyDrinkConfig.energyDrinkTimeSec = Seconds);
        var overlay = game.Control<EnergyDrinkUi>();
        List<string> before = [], after = [];
        // Looks at the overlay after each step and notes its text only when it differs from the
        // last one noted. The lists are split by whether the result window is open, so a text that
        // outlives the countdown shows up in the second.
        game.Stepped += () =>
        {
            var drawn = game.IsOpen<InspectionResultPopup>() ? after : before;
            if (overlay.Active && drawn.LastOrDefault() != overlay.messageText.Text)
                drawn.Add(overlay.messageText.Text);
        };

        game.Rules.ActivateEnergyDrink();
        game.Run(Seconds + 3);

        // For 3 seconds the expected texts count 3, 2, 1, 0, each once and in that order.
        Assert.Equal(Enumerable.Range(0, Seconds + 1).Reverse().Select(left => Game.Locales.Get("inspection_message", left)), before);
        Assert.Equal("", after.Last());
        // Texts from before the overlay was cleared may still lead the list, but once it is empty
        // no text may return while it fades.
        Assert.All(after.SkipWhile(text => text != ""), text => Assert.Equal("", text));
        Assert.False(overlay.Active);
    }
}
