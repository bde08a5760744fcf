using System.Text.Json.Serialization;

namespace Zorvik.Data;

/// <summary>The wheel of fortune.</summary>
public sealed class WheelConfig
{
    public bool isActive;
    public int maxFreeSpins;

    /// <summary>Time to regain one free spin.</summary>
    public int spinCooldownMin;

    /// <summary>A drops prize pays the player's coins times this.</summary>
    public int dropsFactor;

    /// <summary>The jackpot starts here and grows by <see cref="gemsStep"/> with every spin that misses it.</summary>
    public int gemsStart;
    public int gemsStep;
    public Price freePrice = new();
    public Price payPrice = new();
    public RewardData[] wheelPrizes = [];

    /// <summary>The sectors' weights, enciphered: base64 cipher text, a blank, base64 initialisation vector.</summary>
    [JsonPropertyName("w_c")] public string wc = "";
}
