namespace Zorvik.Tracking;

/// <summary>An active-clicker game was left before its end.</summary>
public sealed class CloseBonusGameTrackEvent : BonusGameResultTrackEvent
{
    public int attempt;
}
