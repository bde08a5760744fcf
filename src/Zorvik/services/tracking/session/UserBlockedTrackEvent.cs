namespace Zorvik.Tracking;

/// <summary>A balance failed its integrity check.</summary>
public sealed class UserBlockedTrackEvent : TrackEvent
{
    public string? reason;
    public string? currency;
    public float s0;
    public int s1;
}
