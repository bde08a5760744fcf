namespace Zorvik.Data;

/// <summary>The discounted pack of extra time.</summary>
public sealed class GoldButtonOptions
{
    public bool enabled;

    /// <summary>The discount, in percent.</summary>
    public int sale;
    public TimeBonusData timeBonusData = new();
}
