using System.Text.Json.Serialization;

namespace Zorvik.Enums;

/// <summary>The gyms: the first two are the common ones, the third is unused and the fourth hosts the circus event.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<GymType>))]
public enum GymType
{
    [JsonStringEnumMemberName("gym_1")] Gym1 = 1,
    [JsonStringEnumMemberName("gym_2")] Gym2 = 2,
    [JsonStringEnumMemberName("gym_3")] Gym3 = 3,
    [JsonStringEnumMemberName("gym_4")] Gym4 = 4,
}
