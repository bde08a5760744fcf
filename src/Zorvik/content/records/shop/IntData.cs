namespace Zorvik.Data;

/// <summary>Reward parameters of which only the integer counts.</summary>
public sealed class IntData : IntFloatData;
