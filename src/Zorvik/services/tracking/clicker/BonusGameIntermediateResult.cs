namespace Zorvik.Tracking;

/// <summary>The standing of an active-clicker game that goes on.</summary>
public sealed class BonusGameIntermediateResult : BonusGameResultTrackEvent
{
    public int attempt;
}
