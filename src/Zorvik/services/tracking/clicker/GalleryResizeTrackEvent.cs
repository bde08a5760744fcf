namespace Zorvik.Tracking;

/// <summary>Album slots were bought.</summary>
public sealed class GalleryResizeTrackEvent : TrackEvent
{
    public int slots;
    public int s_hard;
}
