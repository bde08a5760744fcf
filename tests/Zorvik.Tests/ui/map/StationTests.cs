using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.UI;

/// <summary>A station's life on the map: from its box to its athlete at work, and back.</summary>
public sealed class StationTests
{
    private const float ActivationSeconds = 3;

    [Fact]
    public void A_box_is_bought_with_the_introductions_ok_button_only()
    {
        using var game = TestGame.Start(player => player.drops = 100);
        var station = game.Station(Equipment2);
        Assert.Equal(EquipmentBoxAnimation.BoxState.ReadyToBuy, BoxOf(station)!.CurrentState);

        game.Tap(station);
        game.Tap(game.Popup<ActivateEquipmentPopup>().closeButton!);
        game.Run(0.5f);
        Assert.False(station.State.IsActivated);

        game.Tap(station);
        game.Tap(game.Popup<ActivateEquipmentPopup>().okButton);
        Assert.False(game.Ui.ChangeMapMode(MapMode.Upgrade));
        game.Run(ActivationSeconds);

        Assert.Equal(100 - station.Config.cost, game.Player.drops);
        Assert.Equal(GymEquipmentViewMode.Idle, station.Mode);
        Assert.Null(BoxOf(station));
        var purchase = Assert.Single(game.Tracked<UpgradeLocationTrackEvent>());
        Assert.Equal((2, 0), (purchase.location_id, purchase.level));
    }

    [Fact]
    public void A_box_that_is_too_dear_says_what_is_missing_and_any_tap_during_an_energy_drink_is_ignored()
    {
        using var game = StartWithoutIntroductions();
        game.Player.drops = 4;
        game.Tap(game.Station(Equipment2));
        var missing = Game.Locales.Get("need_more_drops", (game.Station(Equipment2).Config.cost - 4).Short());
        Assert.Equal([missing], ShownToasts.Of(game));

        game.Rules.ActivateEnergyDrink();
        game.Tap(game.Station(Equipment1));
        game.Run(0.5f);

        Assert.Equal(0, game.Player.GetAmountOfActiveEquipment(GymType.Gym1));
        Assert.False(game.Ui.HasOpenedPopups());
        Assert.False(BoxOf(game.Station(Equipment1))!.Active);
        Assert.Equal([missing], ShownToasts.Of(game));
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(0, false)]
    public void A_box_asks_for_details_where_its_gym_needs_some(int needed, bool isLocked)
    {
        using var game = TestGame.Start(
            configure: configs => configs.gymsConfig.GetGymData(GymType.Gym2)!.detailsToEnableEquipment = needed);
        game.Ui.ChangeGym(GymType.Gym2);
        var station = game.Station(Equipment7);
        Assert.Equal(isLocked ? "Details 0/4" : station.Config.cost.Short(), station.priceTag.valueText.Text);

        game.Tap(station);
        game.Run(0.5f);
        Assert.Equal(isLocked, game.IsOpen<ConfirmPopup>());
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.45f)]
    [InlineData(0.7f)]
    public void A_piece_automated_while_it_is_unpacked_shows_as_automated(float secondsIn)
    {
        using var game = StartWithoutIntroductions();
        var station = game.Station(Equipment1);
        game.Tap(station);
        game.Run(secondsIn);
        game.Rules.SetAutomated(Equipment1);
        game.Run(5);

        Assert.Equal(GymEquipmentViewMode.Idle, station.Mode);
        Assert.Equal(("action", true), AnimationOf(station));
        Assert.True(station.dropIcon.Object.ScreenPosition.X < station.Object.ScreenPosition.X);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.45f)]
    [InlineData(0.7f)]
    public void A_sale_while_a_piece_is_unpacked_leaves_a_box_that_can_be_bought_again(float secondsIn)
    {
        using var game = StartWithoutIntroductions();
        var station = game.Station(Equipment1);
        game.Tap(station);
        game.Run(secondsIn);
        game.Rules.SellGym(0);
        game.Run(ActivationSeconds);

        Assert.Equal(GymEquipmentViewMode.Inactive, station.Mode);
        Assert.Null(station.Object.Find<GirlAnimation>(includeInactive: true));
        Assert.Equal(EquipmentBoxAnimation.BoxState.ReadyToBuy, BoxOf(station)!.CurrentState);

        game.Tap(station);
        game.Run(0.4f);
        game.Ui.ChangeGym(GymType.Gym2);
        game.Run(ActivationSeconds);
        game.Ui.ChangeGym(GymType.Gym1);
        Assert.Equal(GymEquipmentViewMode.Idle, game.Station(Equipment1).Mode);
    }

    [Fact]
    public void An_entrance_cut_short_by_upgrade_mode_still_brings_the_photo_icon()
    {
        using var game = StartWithoutIntroductions();
        var station = game.Station(Equipment1);
        game.Tap(station);
        game.Run(0.9f);

        game.SwitchMapTo(MapMode.Upgrade);
        Assert.Equal(GymEquipmentViewMode.Upgrade, station.Mode);
        game.SwitchMapTo(MapMode.Idle);

        Assert.True(game.CanTap(station.photoIcon));
    }

    [Fact]
    public void An_athlete_who_arrives_during_an_energy_drink_keeps_her_photo_icon_until_it_ends()
    {
        using var game = StartWithoutIntroductions();
        var station = game.Station(Equipment1);
        game.Tap(station);
        game.Rules.ActivateEnergyDrink();
        game.Run(ActivationSeconds);
        Assert.Equal((GymEquipmentViewMode.Idle, false), (station.Mode, station.photoIcon.Active));

        game.RunUntil(() => !game.Rules.IsEnergyDrinkActive);
        Assert.True(station.photoIcon.Active);
    }

    [Fact]
    public void A_manual_piece_does_its_exercise_once_for_each_cycle()
    {
        using var game = TestGame.Start(player => player.Equip(Equipment1));
        var station = game.Station(Equipment1);
        game.Run(3);
        game.SwitchMapTo(MapMode.Upgrade);
        game.SwitchMapTo(MapMode.Idle);
        Assert.Equal(("idle", true), AnimationOf(station));

        game.Tap(station);
        Assert.Equal("", station.valueText.Text);
        game.RunUntil(() => station.valueText.Text == "1");
        Assert.Equal(("action", false), AnimationOf(station));
        game.Run(3);
        Assert.Equal(("idle", true), AnimationOf(station));
    }

    [Fact]
    public void The_bar_runs_between_a_stub_and_its_full_width()
    {
        using var game = StartWithCycle(TimeSpan.FromSeconds(10).Ticks, automated: false);
        var station = game.Station(Equipment1);
        game.Skip(TimeSpan.FromSeconds(10));
        game.Tap(station);

        foreach (var (seconds, share) in new[] { (1f, 0.15), (4f, 0.5), (7f, 1) })
        {
            game.Run(seconds);
            Assert.Equal(share, station.progressBar.Object.Width / UiGymEquipmentView.ProgressBarWidth, tolerance: 0.02);
        }
    }

    [Theory]
    [InlineData(5_000_000, true, true)]
    [InlineData(5_000_001, true, false)]
    [InlineData(1_000_000, false, false)]
    public void Only_a_fast_automated_cycle_gets_the_scrolling_bar(long ticks, bool automated, bool isScrolling)
    {
        using var game = StartWithCycle(ticks, automated);
        var station = game.Station(Equipment1);
        Assert.Equal((isScrolling, !isScrolling), (station.animatedProgress.Active, station.progressBar.Active));
    }

    [Fact]
    public void With_animations_and_heads_switched_off_a_station_is_a_still_picture_and_a_bare_board()
    {
        using var game = StartWithoutIntroductions(common => common.disableGirlsAnimationOnMap = common.disableScreenHeads = true);
        var station = game.Station(Equipment1);
        game.Rules.ChangeDrops(1000);
        game.Tap(station);
        game.Run(0.7f);

        var girl = station.Object.Find<GirlAnimation>()!;
        Assert.Equal(GymEquipmentViewMode.Idle, station.Mode);
        Assert.False(girl.girlAnimationGraphic.Enabled);
        Assert.NotNull(girl.Object.Find<Image>()?.Sprite);

        game.SwitchMapTo(MapMode.Upgrade);
        game.Tap(station);
        var screen = station.Object.Find<ScreenAnimation>()!;
        Assert.Equal("2", screen.levelText.Text);
        Assert.False(screen.headImage.Active);
        Assert.Empty(screen.clothesContainer.Children);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_athlete_whose_figure_is_missing_still_works_levels_and_says_what_is_missing(bool isOwned)
    {
        using var game = StartWithoutIntroductions();
        game.ExpectError("Don't have animation for: Equipment1");
        game.Rules.ChangeDrops(1000);
        PackagedResources.RegisterAsset(Game.Equipments.GetGirlAnimationName(Equipment1), () => new TextAsset("Not a figure", ""));
        if (isOwned)
        {
            game.Activate(Equipment1);
            game.Ui.ChangeGym(GymType.Gym2);
            game.Ui.ChangeGym(GymType.Gym1);
        }

        var station = game.Station(Equipment1);
        if (!isOwned)
            game.Tap(station);
        game.Run(ActivationSeconds);
        Assert.Equal(GymEquipmentViewMode.Idle, station.Mode);
        Assert.Contains(game.Logged, line => line is { Severity: LogSeverity.Error, Text: "Don't have animation for: Equipment1" });

        game.SwitchMapTo(MapMode.Upgrade);
        game.Tap(station);
        Assert.Equal(2, station.State.level);
    }

    [Fact]
    public void A_station_that_leaves_the_map_lets_go_of_its_piece()
    {
        using var game = TestGame.Start(player => player.Equip(Equipment1));
        var station = game.Station(Equipment1);

        game.Ui.ChangeGym(GymType.Gym2);
        game.Run(1);

        Assert.True(station.IsDestroyed);
        Assert.Null(station.State);
        Assert.Null(station.Config);
    }

    private static TestGame StartWithoutIntroductions(Action<CommonConfig>? configure = null) => TestGame.Start(configure: configs =>
    {
        configs.commonConfig.disableInfoBeforeActivation = true;
        configure?.Invoke(configs.commonConfig);
    });

    private static TestGame StartWithCycle(long ticks, bool automated) => TestGame.Start(
        player => player.Equip(Equipment1, automated: automated),
        configure: configs => configs.GetEquipmentConfigByType(Equipment1)!.cooldown = ticks);

    private static EquipmentBoxAnimation? BoxOf(UiGymEquipmentView station) =>
        station.Object.Find<EquipmentBoxAnimation>(includeInactive: true);

    private static (string Name, bool Loops) AnimationOf(UiGymEquipmentView station)
    {
        var entry = station.Object.Find<GirlAnimation>()!.girlAnimationGraphic.AnimationState.GetCurrent(0)!;
        return (entry.Animation.Name, entry.Loop);
    }
}
