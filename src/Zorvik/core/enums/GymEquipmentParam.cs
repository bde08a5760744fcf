namespace Zorvik.Enums;

/// <summary>What changed about a piece of equipment.</summary>
public enum GymEquipmentParam
{
    Activity = 0,
    Automation = 1,
    Income = 2,
    Reset = 3,
}
