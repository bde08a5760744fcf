namespace Zorvik.Tracking;

/// <summary>A tutorial section was passed.</summary>
public sealed class TutorialTrackEvent : TrackEvent
{
    public int step_complete;
}
