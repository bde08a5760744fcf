namespace Zorvik.Tracking;

/// <summary>A piece of equipment received details.</summary>
public sealed class GetDetailTrackEvent : TrackEvent
{
    public int location_id;
    public int level;
    public int details;
}
