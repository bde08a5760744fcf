namespace Zorvik.Tracking;

/// <summary>An advert began.</summary>
public sealed class AdStartTrackEvent : TrackEvent
{
    public string? name;
}
