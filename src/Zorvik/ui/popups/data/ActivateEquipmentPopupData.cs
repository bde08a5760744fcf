namespace Zorvik.UI.Popups;

/// <summary>The athlete who introduces herself.</summary>
public sealed class ActivateEquipmentPopupData
{
    public GymEquipmentType type;
    public Action? confirmAction;
}
