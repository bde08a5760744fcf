using System.Text.Json.Serialization;

namespace Zorvik.Data;

/// <summary>The offer to multiply the drops earned while the player was away.</summary>
public sealed class EnterIncreasingDropsConfig
{
    public int refreshCooldownMin;

    /// <summary>The multipliers: one row priced in adverts and one in gems.</summary>
    [JsonPropertyName("drops")] public ShopConfig[] increaseDropsOptions = [];
}
