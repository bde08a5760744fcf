namespace Zorvik.Data;

/// <summary>The contents of one bag.</summary>
public sealed class OpenBagPopupData
{
    public BigInteger drops;
    public BigInteger coins;

    /// <summary>The number of the piece that gets the details, or -1 when every piece is fully upgraded.</summary>
    public int detailType;

    public int detailsCount;

    /// <summary>Lets the player see the contents, which are hers already. Whoever shows the bag runs it when the bag is open.</summary>
    public Action? updateCallback;
}
