/*
 * A task is written to JSON by its attribute name, which EnumsHelper also finds by reflection:
 * GetEnumMemberValue turns Get25Level into "get_25_level". A member can thus be renamed in code,
 * but changing its attribute string makes documents already written unreadable.
 */
using System.Text.Json.Serialization;

namespace Zorvik.Enums;

/// <summary>What a quest asks the player to do.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<QuestTaskType>))]
public enum QuestTaskType
{
    /// <summary>
    /// Zero, hence also the value of a field that was never set.
    /// </summary>
    [JsonStringEnumMemberName("collect_amount_drops")] CollectAmountDrops = 0,
    [JsonStringEnumMemberName("collect_drops_times_from")] CollectDropsTimesFrom = 1,
    [JsonStringEnumMemberName("upgrade")] Upgrade = 2,
    [JsonStringEnumMemberName("upgrade_for_coins")] UpgradeForCoins = 3,
    [JsonStringEnumMemberName("get_25_level")] Get25Level = 4,
    [JsonStringEnumMemberName("collect_drops_times")] CollectDropsTimes = 5,
    [JsonStringEnumMemberName("sell_the_gym")] SellTheGym = 6,
    [JsonStringEnumMemberName("buy_energy_drink")] BuyEnergyDrink = 7,
    [JsonStringEnumMemberName("buy_protein")] BuyProtein = 8,
    [JsonStringEnumMemberName("open_bag")] OpenBag = 9,
    [JsonStringEnumMemberName("buy_bag")] BuyBag = 10,
    [JsonStringEnumMemberName("activate_instructor")] ActivateInstructor = 11,
}
