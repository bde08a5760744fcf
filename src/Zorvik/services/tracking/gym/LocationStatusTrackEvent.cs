namespace Zorvik.Tracking;

/// <summary>How far a piece of equipment had come when its gym was sold.</summary>
public sealed class LocationStatusTrackEvent : TrackEvent
{
    public int location_id;
    public int level;
    public int levels_for_ads;
    public float s_soft0;
    public int s_soft1;
    public float s_event_drops0;
    public int s_event_drops1;
}
