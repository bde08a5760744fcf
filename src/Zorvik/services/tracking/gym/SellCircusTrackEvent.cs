namespace Zorvik.Tracking;

/// <summary>The circus gym was sold.</summary>
public sealed class SellCircusTrackEvent : TrackEvent
{
    public float g_tickets0;
    public int g_tickets1;
    public float s_event_drops0;
    public int s_event_drops1;
}
