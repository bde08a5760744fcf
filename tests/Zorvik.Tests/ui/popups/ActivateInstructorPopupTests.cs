namespace Zorvik.Tests.UI;

public sealed class ActivateInstructorPopupTests
{
    [Theory]
    [InlineData(3, null, 3, "12 h")]
    [InlineData(3, 4, 4, "Add 12 h")]
    public void The_best_factor_is_offered_for_gems(int playersFactor, int? workingFactor, int expectedFactor, string caption)
    {
        using var game = TestGame.Start(player =>
        {
            player.instructorFactor = playersFactor;
            if (workingFactor is { } factor)
                player.instructorStates.Add(BoosterResultScreens.WorkingInstructor(factor));
        });
        (int, PriceType)? choice = null;
        var popup = Open(game, (factor, option) => choice = (factor, option.price.type));

        game.Tap(popup.gemsButton);

        Assert.Equal((expectedFactor, PriceType.Gems), choice);
        Assert.Equal([caption, "30"], TestGame.TextsOf(popup.gemsButton));
        Assert.False(popup.IsClosed);
    }

    [Fact]
    public void The_countdown_gives_way_when_the_instructor_leaves()
    {
        using var game = TestGame.Start(player => player.instructorStates.Add(BoosterResultScreens.WorkingInstructor(seconds: 60)));
        var popup = Open(game, (_, _) => { });
        Assert.Contains(TestGame.TextsOf(popup), text => text.StartsWith("Time left"));

        Game.PlayerManager.DeactivateInstructor(GymType.Gym1);
        game.Run(1.1f);

        Assert.Contains(Game.Locales.Get("instructor_message_inactive"), TestGame.TextsOf(popup));
    }

    [Fact]
    public void Without_a_gems_option_nothing_is_offered()
    {
        using var game = TestGame.Start(configure: configs => configs.instructorConfig.instructorOptions = []);

        Assert.False(Open(game, (_, _) => { }).gemsButton.Object.IsActiveInScene);
    }

    private static ActivateInstructorPopup Open(TestGame game, Action<int, ShopConfig> onChoice) =>
        game.Open<ActivateInstructorPopup>(PopupType.ActivateInstructor, new ActivateInstructorPopupData { activateCallback = onChoice });
}
