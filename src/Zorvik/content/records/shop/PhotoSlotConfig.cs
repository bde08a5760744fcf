namespace Zorvik.Data;

/// <summary>An offer of album slots.</summary>
public sealed class PhotoSlotConfig : ShopConfig;
