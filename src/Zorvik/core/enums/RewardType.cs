/*
 * Names the effects of a reward for JSON, where the attribute string stands for the value:
 * RewindTime is written as "rewind_time". A number in its place is accepted by GameJson's Plain
 * options, while Strict throws a JsonException. A new member therefore needs both a number and a
 * string that no other member has.
 */
using System.Text.Json.Serialization;

namespace Zorvik.Enums;

/// <summary>What a reward does.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<RewardType>))]
public enum RewardType
{
    /// <summary>
    /// As zero this is also the default, so an unset field cannot be told from a real auto-collect.
    /// </summary>
    [JsonStringEnumMemberName("auto_collect")] AutoCollect = 0,
    [JsonStringEnumMemberName("increase_income_one")] IncreaseIncomeOne = 1,
    [JsonStringEnumMemberName("increase_income_all")] IncreaseIncomeAll = 2,
    [JsonStringEnumMemberName("increase_instructor_factor")] IncreaseInstructorFactor = 3,
    [JsonStringEnumMemberName("increase_speed_one")] IncreaseSpeedOne = 4,
    [JsonStringEnumMemberName("increase_speed_all")] IncreaseSpeedAll = 5,
    [JsonStringEnumMemberName("rewind_time")] RewindTime = 6,
    [JsonStringEnumMemberName("drops_multiplier")] DropsMultiplier = 7,
    [JsonStringEnumMemberName("coins_multiplier")] CoinsMultiplier = 8,
    [JsonStringEnumMemberName("coins_efficiency")] CoinsEfficiency = 9,
    [JsonStringEnumMemberName("bags")] Bags = 10,
    [JsonStringEnumMemberName("gems")] Gems = 11,
    [JsonStringEnumMemberName("detail")] Detail = 12,
    [JsonStringEnumMemberName("open_bag")] OpenBag = 13,
    [JsonStringEnumMemberName("levels_for_equipment")] LevelsForEquipment = 14,
    [JsonStringEnumMemberName("coins_for_gym")] CoinsForGym = 15,
    [JsonStringEnumMemberName("photo_slots")] PhotoSlots = 16,
    [JsonStringEnumMemberName("increase_instructor_factor_persistent")] IncreaseInstructorFactorPersistent = 17,
    [JsonStringEnumMemberName("drops")] Drops = 18,
    [JsonStringEnumMemberName("disable_interstitial")] DisableInterstitial = 19,
    [JsonStringEnumMemberName("coins")] Coins = 20,
    [JsonStringEnumMemberName("unlock_girl")] UnlockGirl = 21,
}
