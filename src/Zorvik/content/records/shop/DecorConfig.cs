namespace Zorvik.Data;

/// <summary>A decoration for sale.</summary>
public sealed class DecorConfig : ShopConfig
{
    /// <summary>The decoration is owned when all these bits are set in the player's decor mask.</summary>
    public int mask;
}
