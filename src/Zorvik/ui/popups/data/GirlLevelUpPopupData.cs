namespace Zorvik.UI.Popups;

/// <summary>The athlete whose level-up is on offer.</summary>
public sealed class GirlLevelUpPopupData
{
    public GymEquipmentType type;
    public Action? confirmAction;
}
