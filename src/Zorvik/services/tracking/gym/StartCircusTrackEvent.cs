namespace Zorvik.Tracking;

/// <summary>A circus event started.</summary>
public sealed class StartCircusTrackEvent : TrackEvent
{
    public int time;
}
