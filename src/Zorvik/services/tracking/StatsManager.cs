namespace Zorvik.Tracking;

/// <summary>Records what the player does. The records wait in a file until the server has accepted them.</summary>
public sealed partial class StatsManager : Component
{
    private StatsData statsData = new();

    /// <summary>Tracking has stopped for good.</summary>
    private bool blocked;

    private int lastStatTimestamp;

    internal IReadOnlyList<TrackData> Pending => statsData.trackEvents;

    private static PlayerState Player => Game.PlayerManager.PlayerState;

    public void Init()
    {
        statsData = StatsData.Load(SaveDataName, FileFormat) ?? new StatsData();
        Player.isPlayerBanned |= StoredSettings.GetInt(SavePrefKeys.StatsBlockedKey) == 1;
        blocked = Player.isPlayerBanned;
        lastStatTimestamp = StoredSettings.GetInt(SavePrefKeys.LastStatTimestamp);
        StartRoutine(Routine());
    }

    public void Track(string action, TrackEvent? trackEvent = null)
    {
        if (blocked)
            return;

        var serverTime = Epoch.Current + Game.NetworkManager.UnixtimeFault;
        statsData.trackEvents.Add(new TrackData
        {
            action = action,
            data = trackEvent ?? new EmptyTrackEvent(),
            balance = Player.GetBalance(),
            timestamp = Math.Max(serverTime, lastStatTimestamp),
            player_id = Game.NetworkManager.PlayerId,
        });
        lastStatTimestamp = serverTime;
        hasUnsavedChanges = true;
    }

    /// <summary>Reports a balance that failed its check, bans the player and ends all tracking.</summary>
    public void BlockUser(string reason, string currency, BigInteger value)
    {
        Log.i($"Wrong currency: {value} {currency}");
        if (blocked)
            return;

        Log.e("User was blocked in stats");
        var (s0, s1) = value.Decompose();
        Track(Stats.user_blocked, new UserBlockedTrackEvent { reason = reason, currency = currency, s0 = s0, s1 = s1 });

        blocked = true;
        StoredSettings.SetInt(SavePrefKeys.StatsBlockedKey, 1);
        StoredSettings.Save();
        Player.isPlayerBanned = true;
        Game.PlayerManager.SaveAsync();
    }

    public void GetBag(string reason, int count)
    {
        for (var i = 0; i < count; i++)
            Track(Stats.get_bag, new GetBagTrackEvent { reason = reason });
    }

    /// <summary>Reports the reward that a watched advert paid. A multiplier's gain is taken from the balance as it is now.</summary>
    public void TakeAdReward(AdsType advert, RewardData reward) => Track(Stats.take_ad_reward, AdRewardReport(advert, reward));

    /// <summary>The report of an advert's reward, made before the reward is granted, so that a multiplier's gain is right.</summary>
    public static TakeAdsRewardTrackEvent AdRewardReport(AdsType advert, RewardData reward)
    {
        var report = new TakeAdsRewardTrackEvent { bonus_name = Game.Ads.GetTrackName(advert) };
        report.SetRewardsData(reward, Game.PlayerManager, RewardsTrackEvent.NoItem);
        return report;
    }

    /// <summary>Reports an advert whose reward is told by one number: levels, seconds, minutes or a factor.</summary>
    public void TakeAdReward(AdsType advert, int value) =>
        Track(Stats.take_ad_reward, new TakeAdsRewardTrackEvent { bonus_name = Game.Ads.GetTrackName(advert), int_value = value });

    /// <summary>Reports a piece's level and what was spent on it.</summary>
    public void SendLocationStatus(GymEquipmentType type, int level)
    {
        var status = new LocationStatusTrackEvent
        {
            location_id = (int)type,
            level = level,
            levels_for_ads = StoredSettings.GetInt(SavePrefKeys.ForAdsUpgradedLevels(type)),
        };
        var spent = BigInteger.TryParse(StoredSettings.GetString(SavePrefKeys.ForDropsForUpgradeGirl(type)), out var drops) ? drops : 0;
        if (Game.Equipments.IsEquipmentInCommonGym(type))
            (status.s_soft0, status.s_soft1) = spent.Decompose();
        else
            (status.s_event_drops0, status.s_event_drops1) = spent.Decompose();
        Track(Stats.location_status, status);
    }
}
