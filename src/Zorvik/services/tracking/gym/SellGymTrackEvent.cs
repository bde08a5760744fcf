namespace Zorvik.Tracking;

/// <summary>The common gyms were sold.</summary>
public sealed class SellGymTrackEvent : TrackEvent
{
    public float g_premium_soft0;
    public int g_premium_soft1;
    public float s_soft0;
    public int s_soft1;
}
