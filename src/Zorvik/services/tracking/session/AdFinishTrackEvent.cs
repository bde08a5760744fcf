namespace Zorvik.Tracking;

/// <summary>An advert ended.</summary>
public sealed class AdFinishTrackEvent : TrackEvent
{
    public string? name;
}
