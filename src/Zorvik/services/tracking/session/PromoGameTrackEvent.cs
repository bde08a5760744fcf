namespace Zorvik.Tracking;

/// <summary>A cross-promotion game was completed.</summary>
public sealed class PromoGameTrackEvent : TrackEvent
{
    public string? game;
    public int action;
}
