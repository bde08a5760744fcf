namespace Zorvik.Managers.Player;

/// <summary>The wallet at one moment, as attached to analytics records. X0 and X1 are the mantissa and exponent of X.</summary>
public sealed class Balance
{
    public int hard;
    public float soft0;
    public int soft1;
    public BigInteger premium_soft;
    public float premium_soft0;
    public int premium_soft1;
    public int season_number;
    public Stats stats = new();
    public float event_drops0;
    public int event_drops1;
    public BigInteger tickets;
    public float tickets0;
    public int tickets1;
}
