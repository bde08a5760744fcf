/*
 * Supplies ScreensTest with the states of the clicker game: its start, rules, running play, lock,
 * offer of more time, loss and championship. Play brings a round to a busy moment through real
 * taps, and ShowLock stores a lost round before it opens the screen.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.UI;

public sealed class ClickerScreens : ScreensTest<ClickerScreens>
{
    protected override ScreenRow[] Rows =>
    [
        new("ActiveClicker", game => game.OpenClicker(Equipment1)),
        Popup(PopupType.ActiveClicker, () => new ActiveClickerPopupData { gymEquipmentType = EquipmentAdmin, level = 1 }) with
        {
            Name = "ActiveClicker.Rules",
            Reachable = game => game.Popup<ActiveClickerPopup>().rules,
        },
        new("ActiveClicker.Playing", game => Play(game, GymType.Gym2, Equipment9))
        {
            Player = player => player.OpenGym(GymType.Gym2),
        },
        new("ActiveClicker.Circus", game => Play(game, GymType.Gym4, Equipment24))
        {
            Configure = configs => configs.activeClickerConfig.bonusTimePrice = new Price { type = PriceType.Ads },
        },
        new("ActiveClicker.Locked", ShowLock) { Reachable = game => game.Clicker().lockPanel },
        new("BuyTimes", game => game.OpenClicker(Equipment1)) { Then = game => game.RunOutOfTime(atPoints: 38) },
        Popup(PopupType.ActiveClickerLose),
        Popup(PopupType.Championship, () => new ChampionshipPopupData { gymEquipmentType = Equipment1, level = 2 }),
    ];

    /// <summary>
    /// The order leaves a mixed picture: the juice is dropped, then the energy, and only the juice
    /// is tapped. The energy item is never picked up here.
    /// </summary>
    private static void Play(TestGame game, GymType gym, GymEquipmentType girl)
    {
        game.GoTo(gym);
        var clicker = game.OpenClicker(girl);
        game.Tap(clicker.startButton);
        game.TapHeart(50);
        // The item is kept because it is tapped later, after more hearts.
        var juice = clicker.Drop(DropItemType.Juice);
        game.Run(0.6f);
        clicker.Drop(DropItemType.Energy);
        game.TapHeart(7);
        game.Tap(juice);
        game.TapHeart(6);
    }

    private static void ShowLock(TestGame game)
    {
        // The lost result has to be saved before the clicker opens, so that it opens with its lock
        // panel.
        new PointsLock(Equipment1).SavePoints(isWin: false, points: 38);
        game.OpenClicker(Equipment1);
    }
}
