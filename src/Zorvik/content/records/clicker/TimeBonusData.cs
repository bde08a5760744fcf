namespace Zorvik.Data;

/// <summary>A pack of extra seconds for the clicker.</summary>
public sealed class TimeBonusData
{
    public int time;
    public Price price = new();
}
