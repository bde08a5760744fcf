using System.Text.Json.Serialization;

namespace Zorvik.Enums;

/// <summary>The two ladders of the clicker mini-game.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<ActiveClickerMode>))]
public enum ActiveClickerMode
{
    [JsonStringEnumMemberName("puzzles")] Puzzles = 0,
    [JsonStringEnumMemberName("championship")] Championship = 1,
}
