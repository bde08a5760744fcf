using System.Text.Json.Serialization;

namespace Zorvik.Data;

/// <summary>Coefficients of the level-up price curve M * e^(level / N).</summary>
public sealed class GymEquipmentExpData
{
    [JsonPropertyName("m")] public float M;
    [JsonPropertyName("n")] public float N;

    // Configuration files may spell the two keys in capitals.
    [JsonInclude, JsonPropertyName("M")]
    private float CapitalM { set => M = value; }

    [JsonInclude, JsonPropertyName("N")]
    private float CapitalN { set => N = value; }
}
