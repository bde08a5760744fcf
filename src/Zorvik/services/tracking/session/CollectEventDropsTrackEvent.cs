namespace Zorvik.Tracking;

/// <summary>Circus drops collected by tapping since the previous login.</summary>
public sealed class CollectEventDropsTrackEvent : TrackEvent
{
    public float g_event_drops0;
    public int g_event_drops1;
}
