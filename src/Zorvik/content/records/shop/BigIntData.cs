namespace Zorvik.Data;

/// <summary>Reward parameters of which only the big integer counts.</summary>
public sealed class BigIntData : IntFloatData;
