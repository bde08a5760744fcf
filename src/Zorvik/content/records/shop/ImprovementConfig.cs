namespace Zorvik.Data;

/// <summary>A row of the drops, coins or gems shop.</summary>
public sealed class ImprovementConfig : ShopConfig;
