namespace Zorvik.UI.Popups;

/// <summary>The piece of equipment whose upgrade ladder is shown.</summary>
public sealed class EquipmentUpgradeInfoData
{
    public GymEquipmentType type;
}
