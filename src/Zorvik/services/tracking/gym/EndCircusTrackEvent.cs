namespace Zorvik.Tracking;

/// <summary>A circus event ended.</summary>
public sealed class EndCircusTrackEvent : TrackEvent
{
    public int time;
}
