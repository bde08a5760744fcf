namespace Zorvik.UI.Popups;

/// <summary>The game that the active clicker is to play.</summary>
public class ActiveClickerPopupData
{
    public GymEquipmentType gymEquipmentType;
    public ActiveClickerMode mode;
    public int level;
    public Action? onClose;
}
