using System.Text.Json.Serialization;

namespace Zorvik.Data;

/// <summary>What bags cost and what they hold.</summary>
public sealed class BagsConfig
{
    /// <summary>A bag costs this to the power of the bags bought for drops so far, times the multiplier.</summary>
    public int bagDropsPriceBase;
    [JsonConverter(typeof(BigIntegerAsNumberConverter))]
    public BigInteger bagDropsPriceMultiplier;
    public int bagForAdsCooldownMin;

    /// <summary>A bag yields one coin plus this percentage of the gym's value in coins.</summary>
    public int bagDropCoinsPercent;
    public int bagNumDetailsMin;
    public int bagNumDetailsMax;
    public ShopConfig[] bags = [];
}
