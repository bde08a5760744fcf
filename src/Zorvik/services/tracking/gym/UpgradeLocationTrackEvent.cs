namespace Zorvik.Tracking;

/// <summary>A piece of equipment was activated or reached a milestone level.</summary>
public sealed class UpgradeLocationTrackEvent : TrackEvent
{
    public int location_id;
    public int ads_count;
    public int level;
    public int s_soft1;
    public float s_soft0;
    public float s_event_drops0;
    public int s_event_drops1;
}
