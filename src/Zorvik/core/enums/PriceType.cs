/*
 * JSON carries the attribute names, so EventDrops is written as "event_drops"; GameJson's Strict
 * options read only names, while Plain also takes a number.
 */
using System.Text.Json.Serialization;

namespace Zorvik.Enums;

/// <summary>What a price is paid with.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<PriceType>))]
public enum PriceType
{
    [JsonStringEnumMemberName("drops")] Drops = 0,
    [JsonStringEnumMemberName("coins")] Coins = 1,
    [JsonStringEnumMemberName("gems")] Gems = 2,
    [JsonStringEnumMemberName("real")] Real = 3,
    [JsonStringEnumMemberName("ads")] Ads = 4,
    [JsonStringEnumMemberName("event_drops")] EventDrops = 5,
    [JsonStringEnumMemberName("event_coins")] EventCoins = 6,
}
