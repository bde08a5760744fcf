namespace Zorvik.Data;

/// <summary>The contents of one bag.</summary>
public sealed class OpenBagPopupData
{
    public BigInteger drops;
    public BigInteger coins;

    /// <summary>The number of the piece that gets the details, or -1 when every piece is fully upgraded.</summary>
    public int detailType;

    public int detailsCount;

    /// <summary>Grants the contents. Whoever shows the bag runs it once, when the bag is open.</summary>
    public Action? updateCallback;
}
