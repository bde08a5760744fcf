namespace Zorvik.UI.Popups;

/// <summary>What the gyms earned while the player was away.</summary>
public sealed class EnterGamePopupData
{
    public BigInteger uncollectedDrops;
}
