/*
 * Drives the gym list popup through a running test game and checks the rows, the toasts and the
 * gym that ends up current. Each test starts its own game with the player or config it needs, taps
 * or skips time, then reads the result back from the player, the map or the row's texts. A switch
 * of gym takes time, so the tests let the game run between a tap and its checks.
 */
using static Zorvik.Enums.GymType;

namespace Zorvik.Tests.UI;

public sealed class GymsPopupTests
{
    [Fact]
    public void Picking_a_gym_switches_once_behind_the_curtain()
    {
        using var game = TestGame.Start(player => player.OpenGym(Gym2));
        var changes = new List<GymType>();
        game.Rules.OnGymChanged += changes.Add;
        var list = game.OpenGymList();

        game.Tap(list.GetGymView(Gym2)!);
        game.Run(0.2f);
        Assert.Empty(changes);
        Assert.False(game.CanTap(list.GetGymView(Gym1)!));
        // The row can't be tapped now, so the handler is called directly: a second pick that
        // arrives mid-switch must still leave Gym2 as the only change.
        list.OnGymClick(Gym1);
        game.PressBack();
        game.WaitOutCurtain();

        Assert.Equal([Gym2], changes);
        Assert.Equal(Gym2, game.Map.GymType);
    }

    /// <summary>
    /// The key is the text on the row, the reason the start of the toast. Gym4 appears twice
    /// because a running circus and a closed one give different answers.
    /// </summary>
    [Theory]
    [InlineData(Gym2, true, "gym_locked", "gym_locked")]
    [InlineData(Gym3, true, "gym3", "gym_unbuilt_note")]
    [InlineData(Gym4, true, "gym4", "event_timer_start")]
    [InlineData(Gym4, false, "gym_closed", "gym_closed_note")]
    public void A_closed_gym_says_so_and_a_tap_on_it_says_why(GymType gym, bool hasCircus, string key, string reason)
    {
        using var game = TestGame.Start(configure: configs => configs.commonConfig.isCircusActive = hasCircus);
        var list = game.OpenGymList();

        game.Tap(list.GetGymView(gym)!);
        game.Run(2);

        Assert.Contains(Game.Locales.Get(key), TestGame.TextsOf(list.GetGymView(gym)!));
        Assert.Equal((Gym1, false, false), (game.Player.CurrentGym, list.IsClosed, list.circusGift.Active));
        var why = Game.Locales.Get(reason, "").TrimEnd();
        Assert.Contains(ShownToasts.Of(game), toast => toast.StartsWith(why, StringComparison.Ordinal));
    }

    [Fact]
    public void A_row_follows_its_drops_and_its_instructor()
    {
        using var game = TestGame.Start(player => player.instructorStates.Add(BoosterResultScreens.WorkingInstructor(seconds: 600)));
        var row = game.OpenGymList().GetGymView(Gym1)!;
        Assert.Contains(TestGame.TextsOf(row), text => text.StartsWith("x4: 9:", StringComparison.Ordinal));

        game.Activate(GymEquipmentType.Equipment3);
        // Eleven minutes outlast the instructor's 600 seconds, so the row must drop its "x4"
        // countdown and show the waiting drops.
        game.Skip(TimeSpan.FromMinutes(11));
        game.Run(1);

        Assert.Equal(
            ["Brick Loft", Game.Locales.Get("gym_drops_waiting"), game.Player.GetUncollectedDropsAmount().Short(), "No instructor"], TestGame.TextsOf(row));
    }

    [Fact]
    public void Sent_to_a_circus_that_is_not_running_the_popup_closes()
    {
        using var game = TestGame.Start();

        game.Ui.OpenPopup(PopupType.GymsPopup, new GymsPopupData { openedGym = Gym4 });
        game.Run(1);

        Assert.Equal((Gym1, false), (game.Player.CurrentGym, game.Ui.HasOpenedPopups()));
        Assert.True(game.CanTap(game.Control<GymsButton>()));
    }

    [Fact]
    public void The_list_stands_when_the_second_gym_hint_looks_for_it()
    {
        using var game = TestGame.Start();
        game.Ui.OpenPopup(PopupType.GymsPopup);
        game.RunUntil(game.IsOpen<GymsPopup>);

        game.Run(1.2f);

        Assert.True(game.Ui.GetPopup<GymsPopup>()!.GetGymView(Gym2)!.Object.IsActiveInScene);
    }
}
