namespace Zorvik.Data;

/// <summary>One timed offer.</summary>
public sealed class SaleConfig
{
    public int id;
    public SaleType saleType;

    /// <summary>Seconds the sale runs once started.</summary>
    public int duration;

    /// <summary>Once bought, the sale is not offered again.</summary>
    public bool isOneTimeSale;
}
