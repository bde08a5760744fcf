/*
 * Games go by their attribute names in JSON.
 */
using System.Text.Json.Serialization;

namespace Zorvik.Enums;

/// <summary>The cross-promoted games.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<PromoGameType>))]
public enum PromoGameType
{
    [JsonStringEnumMemberName("orvane")] Orvane = 0,
    [JsonStringEnumMemberName("tamsk")] Tamsk = 1,
    [JsonStringEnumMemberName("wq")] Wq = 2,
    [JsonStringEnumMemberName("drimwell")] Drimwell = 3,
    /// <summary>
    /// Having no attribute, it is written as "None", and GetEnumMemberValue gives null for it.
    /// </summary>
    None = 100,
}
