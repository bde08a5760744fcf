namespace Zorvik.Managers;

// One reward of the calendar per local day. A missed day does not reset the calendar.
public sealed partial class PlayerManager
{
    public event Action? OnDailyBonusChanged;

    public bool CanCollectDailyBonus() => Epoch.Current >= PlayerState.dailyBonusNextTime;

    public void CheckDailyBonus()
    {
        var isReady = CanCollectDailyBonus();
        if (PlayerState.dailyBonusReady != isReady)
        {
            PlayerState.dailyBonusReady = isReady;
            OnDailyBonusChanged?.Invoke();
        }
    }

    public void CollectDailyBonus()
    {
        var calendar = Configs.dailyBonusConfig.items;
        if (!CanCollectDailyBonus() || calendar.Length == 0)
            return;

        KeepDailyBonusDayInCalendar();
        var reward = calendar[PlayerState.dailyBonusDay].reward;
        var wait = TimeToLocalMidnight();
        PlayerState.dailyBonusDay = (PlayerState.dailyBonusDay + 1) % calendar.Length;
        PlayerState.dailyBonusNextTime = Epoch.Current + (int)wait.TotalSeconds;
        PlayerState.dailyBonusReady = false;
        Log.i($"Daily bonus. Next day is {PlayerState.dailyBonusDay}. Time to bonus {(int)wait.TotalHours} hr.");
        OnDailyBonusChanged?.Invoke();

        // A multiplier's gain is measured on the balance that it multiplies.
        var report = DailyRewardReport(reward);
        ApplyReward(reward);
        Game.Stats.Track(Stats.take_daily_reward, report);
        LocalNotifications.ScheduleDailyBonusReady((int)Math.Ceiling(wait.TotalMinutes));
    }

    public void SendStats(RewardData rewardData) => Game.Stats.Track(Stats.take_daily_reward, DailyRewardReport(rewardData));

    // Counted from the start of this second: rounding down would leave the day's last second open to any number of bonuses.
    private static TimeSpan TimeToLocalMidnight()
    {
        var now = Epoch.ToLocalTime(Epoch.SecondsToTicks(Epoch.Current));
        return now.Date.AddDays(1) - now;
    }

    /// <summary>The calendar may have shrunk since the day was stored; a day beyond it counts as the first.</summary>
    private void KeepDailyBonusDayInCalendar()
    {
        if (PlayerState.dailyBonusDay < 0 || PlayerState.dailyBonusDay >= Configs.dailyBonusConfig.items.Length)
            PlayerState.dailyBonusDay = 0;
    }

    private TakeDailyRewardTrackEvent DailyRewardReport(RewardData rewardData)
    {
        var report = new TakeDailyRewardTrackEvent();
        report.SetRewardsData(rewardData, this, RewardsTrackEvent.NoItem);
        return report;
    }
}
