/*
 * Supplies ScreensTest with the wheel, the daily bonus and the quest board in ordinary, finished
 * and extreme states. Small helpers prepare the player before the popup opens or press its main
 * button afterwards and let time run.
 */
namespace Zorvik.Tests.UI;

public sealed class DailyScreens : ScreensTest<DailyScreens>
{
    /// <summary>
    /// Wheel.Paid needs an empty pool: 80,000 seconds are more than two cooldowns of 28,800, so all
    /// three spins are still missing.
    /// </summary>
    protected override ScreenRow[] Rows =>
    [
        Popup(PopupType.Wheel) with { Player = player => (player.coins, player.wheelJackpotStep) = (1234, 60) },
        Popup(PopupType.Wheel) with { Name = "Wheel.Paid", Player = player => player.wheelNextFreeSpinTime = Epoch.Current + 80_000 },
        Popup(PopupType.Wheel) with { Name = "Wheel.Largest", Player = LargestJackpot },
        Popup(PopupType.Wheel) with { Name = "Wheel.Won", Then = Win, Configure = configs => WheelTests.Rig(configs, sector: 2) },
        Popup(PopupType.DailyBonus) with { Player = player => player.dailyBonusDay = 3 },
        Popup(PopupType.DailyBonus) with { Name = "DailyBonus.Collected", Player = player => player.dailyBonusDay = 13, Then = Collect },
        Quests("Quests", new() { questId = 31, value = 123_400_000, goal = 1_000_000_000 }, Quest(18, 12, 12), Quest(5, 1, 4)),
        Quests("Quests.Done", new QuestState { questId = 1, value = 3, goal = 3, completed = true }),
    ];

    private static QuestState Quest(int id, int value, int goal) => new() { questId = id, value = value, goal = goal, target = 7 };

    private static ScreenRow Quests(string name, params QuestState[] board) =>
        Popup(PopupType.Quests) with { Name = name, Player = QuestsTests.Board(board) };

    private static void LargestJackpot(PlayerState player)
    {
        Extremes.Largest(player);
        var wheel = new ConfigRecords().wheelConfig;
        // Solves the jackpot formula for the step. With a start of 5 and a step of 2, (999,999 -
        // 5) / 2 = 499,997; the division rounds down, so the jackpot cannot pass WidestGems.
        player.wheelJackpotStep = (Extremes.WidestGems - wheel.gemsStart) / wheel.gemsStep;
    }

    private static void Win(TestGame game)
    {
        game.Tap(game.Popup<WheelPopup>().startButton);
        // The reel stops after 4 seconds, so this catches the moment just after the win.
        game.Run(4.35f);
    }

    private static void Collect(TestGame game)
    {
        game.Tap(game.Popup<DailyBonusPopup>().getRewardButton);
        game.Run(4);
    }
}
