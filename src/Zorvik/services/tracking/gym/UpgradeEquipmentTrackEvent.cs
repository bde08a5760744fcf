namespace Zorvik.Tracking;

/// <summary>Details raised the level of a piece of equipment.</summary>
public sealed class UpgradeEquipmentTrackEvent : TrackEvent
{
    public int location_id;
    public int level;
}
