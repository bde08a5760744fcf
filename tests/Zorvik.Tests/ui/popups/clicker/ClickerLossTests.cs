/*
 * Checks what a clicker game leaves behind when its time runs out: points parked until the next
 * day, a lock that can be skipped, and the screen that follows. The tests mostly lose through
 * Lose, then move the test clock and read the result from popups, StoredSettings and tracked
 * events. StartGame comes from ClickerPlayTests, so the first level needs 50 points in 10 seconds.
 */
using static Zorvik.Enums.GymEquipmentType;
using static Zorvik.Tests.UI.ClickerPlayTests;

namespace Zorvik.Tests.UI;

public sealed class ClickerLossTests
{
    [Fact]
    public void Lost_points_wait_for_midnight_and_then_start_a_short_game()
    {
        using var game = StartGame();
        game.OpenClicker(Equipment1);
        Lose(game, atPoints: 40);

        // Coming back 60 seconds before midnight must still find the lock on; the minute skipped
        // further down is what lifts it.
        using var evening = game.Restart(away: TimeSpan.FromSeconds(Epoch.Tomorrow - Epoch.Current - 60));
        evening.Ui.ClosePopups();
        var locked = evening.OpenClicker(Equipment1);
        Assert.Equal((0, false), (locked.CurrentPoints, evening.CanTap(locked.startButton)));
        evening.Tap(locked.lockPanel.closePopupButton2);

        evening.Skip(TimeSpan.FromMinutes(1));
        var clicker = evening.OpenClicker(Equipment1);
        // The 40 parked points return with 5 seconds on the clock instead of 10, so ten more taps
        // reach the goal of 50.
        Assert.Equal((40, 5), (clicker.CurrentPoints, clicker.clock.CurrentTime));
        evening.TapHeart(10);

        Assert.Equal(2, Assert.Single(evening.Tracked<BonusGameEndTrackEvent>(), end => end.is_win).attempts);
        Assert.Equal((0, 0), (StoredSettings.GetInt("equipment_1_saved_points"), StoredSettings.GetInt("equipment_1_tmp_saved_points")));
    }

    [Fact]
    public void Skipping_the_lock_drops_the_parked_points_and_keeps_the_saved_ones()
    {
        using var game = StartGame();
        StoredSettings.SetInt("equipment_1_saved_points", 10);
        game.OpenClicker(Equipment1);
        Lose(game, atPoints: 40);

        // Leaves 150 seconds, two and a half minutes, until midnight, which the skip event must
        // report as 2.
        game.Clock.Advance(TimeSpan.FromSeconds(Epoch.Tomorrow - Epoch.Current - 150));
        var locked = game.OpenClicker(Equipment1);
        game.Tap(locked.lockPanel.skipButton);
        Assert.True(game.CanTap(locked.startButton));
        Assert.Equal(2, Assert.Single(game.Tracked<ResetCounterTrackEvent>()).left_time);

        game.PressBack();
        // Five minutes carry the clock past midnight, when parked points would otherwise return.
        // The 10 stored before the game must show then, not the 40.
        game.Skip(TimeSpan.FromMinutes(5));
        Assert.Equal(10, game.OpenClicker(Equipment1).CurrentPoints);
    }

    [Fact]
    public void The_map_counts_the_lock_down_until_it_is_skipped()
    {
        using var game = StartGame();
        var icon = game.Station(Equipment1).photoIcon;
        game.Tap(icon);
        Lose(game, atPoints: 3);
        game.Run(1);
        Assert.NotEmpty(TestGame.TextsOf(icon));

        game.Tap(icon);
        game.Tap(game.Clicker().lockPanel.skipButton);
        game.PressBack();
        game.Run(1);
        Assert.Empty(TestGame.TextsOf(icon));
    }

    [Fact]
    public void A_lost_championship_locks_nothing_and_its_screen_leads_to_the_bags()
    {
        using var game = StartGame();
        game.OpenClicker(Equipment1, mode: ActiveClickerMode.Championship);
        game.Tap(game.RunOutOfTime(atPoints: 3).closeButton!);
        game.Tap(game.Popup<ActiveClickerLosePopup>().okButton);

        game.Popup<ShopPopup>();
        Assert.False(game.IsOpen<ActiveClickerPopup>());
        Assert.False(StoredSettings.HasKey("equipment_1_clicker_timer"));
    }

    /// <summary>
    /// Gym4 is left with the back button and Gym1 by closing every popup. Both must end with no
    /// popup, yet with the 3 points parked.
    /// </summary>
    [Theory]
    [InlineData(GymType.Gym4, Equipment19, false)]
    [InlineData(GymType.Gym1, Equipment1, true)]
    public void In_the_circus_or_when_everything_closes_a_loss_has_no_screen(GymType gym, GymEquipmentType girl, bool closesAll)
    {
        using var game = StartGame();
        game.GoTo(gym);
        game.OpenClicker(girl);
        game.RunOutOfTime(atPoints: 3);
        if (closesAll)
            game.Ui.ClosePopups();
        else
            game.PressBack();
        game.Run(1);

        Assert.Null(game.TopPopup);
        Assert.Equal(3, new PointsLock(girl).ParkedPoints);
    }

    /// <summary>
    /// Plays until the clock runs out at the given score, then declines the offer of more time with
    /// the back button, which brings up the lose screen. Closing that screen must close the clicker
    /// too.
    /// </summary>
    private static void Lose(TestGame game, int atPoints)
    {
        game.RunOutOfTime(atPoints);
        game.PressBack();
        game.Tap(game.Popup<ActiveClickerLosePopup>().closeButton!);
        Assert.False(game.IsOpen<ActiveClickerPopup>());
    }
}
