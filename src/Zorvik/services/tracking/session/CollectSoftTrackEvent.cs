namespace Zorvik.Tracking;

/// <summary>Drops collected by tapping since the previous login.</summary>
public sealed class CollectSoftTrackEvent : TrackEvent
{
    public float g_soft0;
    public int g_soft1;
}
