namespace Zorvik.Tracking;

/// <summary>The player received one bag.</summary>
public sealed class GetBagTrackEvent : TrackEvent
{
    public string? reason;
}
