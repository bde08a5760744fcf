using System.Text.Json.Serialization;

namespace Zorvik.Data;

/// <summary>The doping boost.</summary>
public sealed class DopingConfig
{
    [JsonPropertyName("doping_cooldown_min")] public int cooldownMin;
    [JsonPropertyName("doping_duration_min")] public int durationMin;
    [JsonPropertyName("doping_price_gems")] public int priceGems;

    /// <summary>Income factors: a doping starts with the first, and each paid extension steps to the next.</summary>
    public int[] dopingFactors = [];
}
