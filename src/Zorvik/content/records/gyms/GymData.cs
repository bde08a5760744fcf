namespace Zorvik.Data;

/// <summary>One gym with its equipment in slot order.</summary>
public sealed class GymData
{
    public GymType gymType;

    /// <summary>Whether the gym is offered to the player at all.</summary>
    public bool isActive;
    public List<GymEquipmentType> equipments = [];

    /// <summary>Above zero, a new piece starts disabled (details level -1) until it has this many details.</summary>
    public int detailsToEnableEquipment;
}
