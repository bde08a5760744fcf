namespace Zorvik.Tracking;

/// <summary>The drops of an absence were multiplied.</summary>
public sealed class EnterIncreaseDropsTrackEvent : TrackEvent
{
    public int factor;
    public bool is_ads;
    public int s_hard;
    public float g_soft0;
    public int g_soft1;
}
