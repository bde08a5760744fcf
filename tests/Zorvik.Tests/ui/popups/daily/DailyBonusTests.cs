/*
 * Checks the calendar of daily gifts: when the next one is due, which day is framed, how a reward
 * is drawn, and that the map buttons stay hidden during the tutorial. Marks turns the popup into
 * one character per day, so a whole calendar compares as a string. The stored dailyBonusDay counts
 * from zero and starts over past the last item.
 */
namespace Zorvik.Tests.UI;

public sealed class DailyBonusTests
{
    [Fact]
    public void The_next_gift_comes_at_local_midnight_and_the_calendar_starts_over()
    {
        // Noon UTC is 22:00 here.
        using var game = TestGame.Start(new TestGameOptions
        {
            Player = player => (player.dailyBonusDay, player.gems) = (9, 0),
            Configure = configs => configs.dailyBonusConfig.items = configs.dailyBonusConfig.items[..11],
            Prepare = game => game.Clock.LocalZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(10), "East", "East"),
        });
        var button = game.Control<DailyBonusButton>();
        game.Tap(button);
        var popup = game.Popup<DailyBonusPopup>();
        // Eleven days with index 9 current: nine ticks, the frame, and one day to come.
        Assert.Equal("vvvvvvvvv*.", Marks(popup));

        game.Tap(popup.getRewardButton);
        Assert.Equal(("vvvvvvvvvv*", 10, false), (Marks(popup), game.Player.gems, popup.getRewardButton.IsInteractable));
        game.PressBack();
        game.Skip(TimeSpan.FromMinutes(119));
        // The button needs some running time after the clock jumps before its state can be
        // checked.
        game.Run(6);
        Assert.False(button.Active);

        game.Skip(TimeSpan.FromMinutes(1));
        game.Run(6);
        Assert.True(button.ExclamationMark.Active);
        game.Tap(button);
        popup = game.Popup<DailyBonusPopup>();
        game.Tap(popup.getRewardButton);
        // The eleventh gift was the last, so claiming it clears the ticks and frames the first
        // day.
        Assert.Equal("*..........", Marks(popup));

        // The popup stays open across this midnight, and its button must offer the next gift
        // without being reopened.
        game.Skip(TimeSpan.FromDays(1));
        game.Run(6);
        Assert.Equal(["Claim"], TestGame.TextsOf(popup.getRewardButton));
    }

    /// <summary>
    /// The calendar has 30 days, so a stored 30 wraps to the first. Day 17 gives 17 ticks, the
    /// frame and 12 dots.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(17, 17)]
    [InlineData(29, 29)]
    [InlineData(30, 0)]
    public void The_current_day_is_framed_and_in_view(int storedDay, int shownDay)
    {
        using var game = TestGame.Start(player => player.dailyBonusDay = storedDay);

        var popup = game.Open<DailyBonusPopup>(PopupType.DailyBonus);

        Assert.Equal((new string('v', shownDay) + '*').PadRight(30, '.'), Marks(popup));
        Assert.True(game.CanTap(popup.bonusItems[shownDay]));
    }

    /// <summary>
    /// Gems change their icon between 50 and 51. Detail takes its value from the float, not from
    /// the -1, and UnlockGirl falls back to a dash and the gem icon.
    /// </summary>
    [Theory]
    [InlineData(RewardType.RewindTime, 90, 0, "1", "DailyAlarm")]
    [InlineData(RewardType.DropsMultiplier, 0, 1.5f, "x1.5", "DailyDrops")]
    [InlineData(RewardType.Gems, 50, 0, "50", "DailyGems")]
    [InlineData(RewardType.Gems, 51, 0, "51", "DailyGemsSack")]
    [InlineData(RewardType.Detail, -1, 4, "4", "IconUpgrade")]
    [InlineData(RewardType.UnlockGirl, 3, 0, "-", "IconGem")]
    public void A_day_shows_its_reward(RewardType type, int number, float factor, string value, string icon)
    {
        var look = RewardLook.Of(new RewardData { rewardType = type, data = { intParameter = number, floatParameter = factor } });

        Assert.Equal((value, icon), (look.Value, look.Icon));
    }

    [Fact]
    public void The_calendar_and_the_quests_wait_for_the_end_of_the_tutorial()
    {
        using var game = TestGame.Start(new TestGameOptions { HasTutorial = true });
        MapButton[] buttons = [game.Control<DailyBonusButton>(), game.Control<QuestsButton>()];
        Assert.All(buttons, button => Assert.False(button.Active));

        Game.PlayerManager.CompleteTutorial();
        game.Run(1);

        Assert.All(buttons, button => Assert.True(game.CanTap(button)));
    }

    /// <summary>
    /// The frame is tested first, so a day that is both framed and ticked reads as '*'.
    /// </summary>
    private static string Marks(DailyBonusPopup popup) =>
        string.Concat(popup.bonusItems.Select(day => day.currentBorder.Active ? '*' : day.checkBox.Active ? 'v' : '.'));
}
