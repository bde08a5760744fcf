namespace Zorvik.Tracking;

/// <summary>A photo was bought.</summary>
public sealed class BuyPhotoTrackEvent : TrackEvent
{
    public int photo_id;
    public int s_hard;
}
