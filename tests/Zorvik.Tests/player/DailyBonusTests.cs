/*
 * Checks the daily bonus calendar and the moment the next bonus falls due. Start builds a two-day
 * calendar paying 1 and then 10 gems, and the tests collect through Rules under a controlled
 * clock.
 */
using static Zorvik.Defaults.Rewards;

namespace Zorvik.Tests.Player;

public sealed class DailyBonusTests
{
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 10, 0)]
    [InlineData(7, 1, 1)]
    public void TheCalendarWrapsAndADayBeyondItCountsAsTheFirst(int storedDay, int gems, int nextDay)
    {
        using var game = Start(storedDay);

        game.Rules.CollectDailyBonus();
        // The second call comes before the next bonus is due, so it must add no gems and track
        // nothing.
        game.Rules.CollectDailyBonus();

        Assert.Equal((100 + gems, nextDay), (game.Player.gems, game.Player.dailyBonusDay));
        Assert.Equal(gems, Assert.Single(game.Tracked<TakeDailyRewardTrackEvent>()).g_hard);
    }

    [Theory]
    [InlineData(30, 30)]
    [InlineData(0.25, 1)]
    public void TheNextBonusIsDueAtLocalMidnight(double secondsToMidnight, int wait)
    {
        using var game = Start(day: 0);
        game.Clock.LocalZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), null, null);
        // Local time is UTC+3, so local midnight falls at 21:00 UTC. With a quarter second left,
        // the wait is still one whole second, not zero.
        game.Clock.UtcNow = game.Clock.UtcNow.Date.AddHours(21).AddSeconds(-secondsToMidnight);
        var changes = 0;
        game.Rules.OnDailyBonusChanged += () => changes++;

        game.Rules.CollectDailyBonus();
        Assert.Equal((Epoch.Current + wait, false), (game.Player.dailyBonusNextTime, game.Player.dailyBonusReady));

        game.Run(seconds: wait + 10);
        // Two changes are one for collecting and one for becoming ready; the ten extra seconds
        // would expose repeated notifications.
        Assert.Equal((true, 2), (game.Player.dailyBonusReady, changes));
    }

    private static TestGame Start(int day) => TestGame.StartRules(
        player => player.dailyBonusDay = day,
        balance => balance.dailyBonusConfig.items =
            [new() { reward = Reward(RewardType.Gems, 1) }, new() { reward = Reward(RewardType.Gems, 10) }]);
}
