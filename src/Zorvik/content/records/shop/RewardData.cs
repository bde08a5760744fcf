using System.Text.Json.Serialization;

namespace Zorvik.Data;

/// <summary>One thing that the player can be granted.</summary>
public sealed class RewardData
{
    [JsonPropertyName("type")] public RewardType rewardType;
    public IntFloatData data = new();

    /// <summary>A shop row with this reward can be bought once per kind of gym.</summary>
    public bool oneTime;

    /// <summary>The effect outlasts a sale of the gym.</summary>
    public bool persistent;

    public IntData GetIntData() => new() { intParameter = data.intParameter };

    public FloatData GetFloatData() => new() { floatParameter = data.floatParameter };

    public IntFloatData GetIntFloatData() => data;

    public RewardData Copy() => new() { rewardType = rewardType, data = data.Copy(), oneTime = oneTime, persistent = persistent };
}
