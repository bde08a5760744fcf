namespace Zorvik.UI.Map;

/// <summary>What a station shows: its level screen, its athlete at work, or its unopened box.</summary>
public enum GymEquipmentViewMode
{
    Upgrade = 0,
    Idle = 1,
    Inactive = 2,
}
