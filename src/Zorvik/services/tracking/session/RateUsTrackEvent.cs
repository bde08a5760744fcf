namespace Zorvik.Tracking;

/// <summary>The player rated the game.</summary>
public sealed class RateUsTrackEvent : TrackEvent
{
    public int rate;
}
