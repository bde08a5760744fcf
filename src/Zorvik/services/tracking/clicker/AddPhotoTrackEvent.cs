namespace Zorvik.Tracking;

/// <summary>A photo was won or unlocked.</summary>
public sealed class AddPhotoTrackEvent : TrackEvent
{
    public int location_id;
    public int photo_id;
    public bool is_championship;
}
