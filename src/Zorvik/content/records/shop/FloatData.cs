namespace Zorvik.Data;

/// <summary>Reward parameters of which only the float counts.</summary>
public sealed class FloatData : IntFloatData;
