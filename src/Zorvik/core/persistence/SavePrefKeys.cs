namespace Zorvik;

/// <summary>The keys of the stored settings. Times are in epoch seconds.</summary>
public static class SavePrefKeys
{
    public const string TimeOfFreeSellGymKey = "time_of_free_sell_gym";
    public const string TimeOfFreeSellGymCircusKey = "time_of_free_sell_gym_circus";
    public const string LastClaimTwiceRewardKey = "last_claim_twice_reward";
    public const string PlayerIdKey = "player_id";
    public const string LangKey = "lang";
    public const string IsMusicKey = "is_music";
    public const string IsSfxKey = "is_sfx";
    public const string NextFreeDopingDateKey = "next_doping";
    public const string ActiveClickerInfoShownKey = "active_clicker_info_shown";
    public const string StatsBlockedKey = "stats_blocked";
    public const string AppRatedKey = "app_rated";
    public const string AppRateNextDateKey = "app_rate_next_date";
    public const string LastStatTimestamp = "last_stat_timestamp";
    public const string InterstitialBannerNextTimeKey = "interstitial_banner_next_time_key";
    public const string SocialIdKey = "social_id_key";
    public const string NewOfferGirlKey = "new_offer_girl";
    public const string NewOfferRefreshDateKey = "new_offer_date";
    public const string Gym2TipShownKey = "gym2_info_shown";

    // The endings of the keys that the active clicker keeps for each athlete; see ForClicker.
    public const string SavedPointsSuffix = "_saved_points";
    public const string TmpSavedPointsSuffix = "_tmp_saved_points";
    public const string ClickerTimerSuffix = "_clicker_timer";
    public const string GameIdSuffix = "_game_id";
    public const string AttemptsSuffix = "_attempts";
    public const string TotalAdsCountSuffix = "_total_ads";
    public const string TotalHardSuffix = "_total_hard";
    public const string TotalSecondsSuffix = "_total_seconds";
    public const string TotalBonusTimeSuffix = "_total_bonus_time";

    /// <summary>Kept in <see cref="Secrets"/>, not among the plain settings.</summary>
    public const string AccessTokenKey = "access_token";

    /// <summary>Rewarded adverts watched to level the equipment up.</summary>
    public static string ForLevelUpAdsKey(GymEquipmentType type) => $"level_up_ads_{type:D}";

    public static string ForClicker(GymEquipmentType type, string suffix) => type.GetEnumMemberValue() + suffix;

    /// <summary>Active-clicker games won with the equipment.</summary>
    public static string ForActiveClickerGames(GymEquipmentType type) => $"clicker_games_{type:D}";

    /// <summary>Levels granted for adverts since the gym was last sold.</summary>
    public static string ForAdsUpgradedLevels(GymEquipmentType type) => $"levels_for_ads_{type:D}";

    /// <summary>Drops spent on the equipment's levels, as decimal text.</summary>
    public static string ForDropsForUpgradeGirl(GymEquipmentType type) => $"drops_for_levels_{type:D}";
}
