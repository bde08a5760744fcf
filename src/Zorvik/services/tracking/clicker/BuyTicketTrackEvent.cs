namespace Zorvik.Tracking;

/// <summary>A championship ticket was bought.</summary>
public sealed class BuyTicketTrackEvent : TrackEvent
{
    public int location_id;
    public int s_hard;
    public int level;
}
