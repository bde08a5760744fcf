namespace Zorvik.Tracking;

/// <summary>A shop row was bought.</summary>
public sealed class BuyShopItemTrackEvent : RewardsTrackEvent
{
    public int s_hard;
    public float s_soft0;
    public int s_soft1;
    public float s_premium_soft0;
    public int s_premium_soft1;
    public float s_event_drops0;
    public int s_event_drops1;
    public float s_tickets0;
    public int s_tickets1;
    public bool is_advertise;
    public bool is_background;
    public bool is_circus;
}
