namespace Zorvik.Tracking;

/// <summary>One bag, or all of them, was opened.</summary>
public sealed class OpenBagTrackEvent : TrackEvent
{
    public int location_id;
    public int details;
    public float g_soft0;
    public int g_soft1;
    public float g_premium_soft0;
    public int g_premium_soft1;
    public bool is_mass;
}
