namespace Zorvik.Tests.UI;

public sealed class StaffTests
{
    [Fact]
    public void The_instructor_is_hired_for_exactly_enough_gems_and_works_until_her_time_is_up()
    {
        using var game = TestGame.Start(player => player.gems = 30);
        var instructor = game.Control<InstructorOnSceneView>();

        game.Tap(instructor);
        game.Tap(game.Popup<ActivateInstructorPopup>().gemsButton);
        game.Run(3);
        var timeShown = instructor.timeText.Text;
        game.Run(1);

        Assert.Equal((0, "action"), (game.Player.gems, Playing(instructor.view)));
        Assert.StartsWith("11:59:5", timeShown);
        Assert.NotEqual(timeShown, instructor.timeText.Text);
        Assert.Single(game.Tracked<InstructorTrackEvent>(), hire => hire is { factor: 2, is_ads: false, duration_min: 720, s_hard: 30 });

        game.Skip(TimeSpan.FromHours(12));
        game.RunUntil(() => Playing(instructor.view) == "idle2");
        Assert.False(instructor.IsInstructorActive() || instructor.timeText.IsRunning);
    }

    [Fact]
    public void Too_few_gems_for_the_instructor_lead_to_the_shop()
    {
        using var game = TestGame.Start(player => player.gems = 29);

        game.Tap(game.Control<InstructorOnSceneView>());
        game.Tap(game.Popup<ActivateInstructorPopup>().gemsButton);

        game.Popup<ShopPopup>();
        Assert.Equal((29, false), (game.Player.gems, game.Player.HasInstructor(GymType.Gym1)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_configuration_switches_the_skeletons_off(bool isOff)
    {
        using var game = TestGame.Start(configure: configs =>
            configs.commonConfig.disableInstructorImage = configs.commonConfig.disableGirlsAnimationOnMap = isOff);
        var instructor = game.Control<InstructorOnSceneView>();

        Assert.Equal((isOff, !isOff), (instructor.image.IsRunning, instructor.view.IsRunning));
        Assert.Equal(!isOff, game.Control<AdminAnimation>().adminAnimation.IsRunning);
    }

    [Theory]
    [InlineData(4, 1, 0, false, true)]
    [InlineData(4, 2, 0, false, false)]
    [InlineData(2, 1, 5, false, false)]
    [InlineData(4, 1, 0, true, false)]
    public void The_receptionists_icon_shows_while_a_photo_of_hers_is_left_to_win(
        int others, int hers, int promos, bool isClickerOff, bool isShown)
    {
        using var game = TestGame.Start(configure: configs => configs.commonConfig.disableActiveClicker = isClickerOff);
        var clicker = game.Configs.activeClickerConfig.GetEquipmentDataByType(GymEquipmentType.EquipmentAdmin)!;
        foreach (var (index, level) in clicker.levels.Index())
            level.openingLevel = 3 * index;
        game.Player.photoStates =
        [
            .. clicker.levels.Take(hers).Select(level => new PhotoState { id = level.photoId }),
            .. Enumerable.Range(0, others + promos).Select(index => new PhotoState { id = -1 - index, isPromoPhoto = index < promos }),
        ];
        var icon = game.Control<AdminAnimation>().photoIcon;

        Game.UiManager.ChangeMapMode(MapMode.Upgrade);
        Assert.False(icon.Active);
        game.Run(1);
        Game.UiManager.ChangeMapMode(MapMode.Idle);

        Assert.Equal(isShown, game.CanTap(icon));
    }

    private static string? Playing(SkeletonGraphic figure) => figure.AnimationState.GetCurrent(0)?.Animation.Name;
}
