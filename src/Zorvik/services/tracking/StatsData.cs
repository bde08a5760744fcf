using System.Text.Json.Serialization;

namespace Zorvik.Tracking;

/// <summary>The analytics records that the server has not accepted yet, oldest first.</summary>
public sealed class StatsData : SerializationTemplate<StatsData>
{
    [JsonPropertyName("trackEvents")] public List<TrackData> trackEvents = [];
}
