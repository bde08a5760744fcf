namespace Zorvik.UI.Map;

/// <summary>Opens the list of athletes and their details. The map screen shows it in upgrade mode.</summary>
public sealed class UpgradeEquipmentButton : MapButton
{
    protected override void Click() => Game.UiManager.OpenPopup(PopupType.UpgradeEquipment);

    // On creation, because the button is put away before its first frame.
    protected override void OnCreate()
    {
        if (this.WaitsForTutorial(() => Button.isHideableActive = true, TutorialSection.Upgrade))
            SetAvailable(false);
    }
}
