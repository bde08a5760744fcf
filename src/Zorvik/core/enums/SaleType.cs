/*
 * Offers are written to JSON by attribute name, SaleX2 as "sale_x2", and the absence of an offer
 * has a member too.
 */
using System.Text.Json.Serialization;

namespace Zorvik.Enums;

/// <summary>The timed offers.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<SaleType>))]
public enum SaleType
{
    /// <summary>
    /// Zero, so a field that was never set means no offer.
    /// </summary>
    [JsonStringEnumMemberName("none")] None = 0,
    [JsonStringEnumMemberName("sale_x2")] SaleX2 = 1,
    [JsonStringEnumMemberName("sale_50")] Sale50 = 2,
    [JsonStringEnumMemberName("small_starter_pack")] SmallStarterPack = 3,
    [JsonStringEnumMemberName("medium_starter_pack")] MediumStarterPack = 4,
    [JsonStringEnumMemberName("big_starter_pack")] BigStarterPack = 5,
    [JsonStringEnumMemberName("sports_mix")] SportsMix = 6,
    [JsonStringEnumMemberName("queen_of_gym")] QueenOfGym = 7,
    [JsonStringEnumMemberName("more_profits")] MoreProfits = 8,
}
