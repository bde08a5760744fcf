namespace Zorvik.UI.Popups;

/// <summary>Explains the circus event and, where the configuration allows, leads straight to it.</summary>
public sealed partial class CircusRulesPopup : BasePopup
{
    private static bool LeadsToCircus => Game.ConfigsManager.commonConfig.actionPopupCircus;

    public override void SetData(object? popupData)
    {
        okButton.SetText(Game.Locales.Get(LeadsToCircus ? "start_button_title" : "ok"));
        okButton.onClick += OnClickOk;
    }

    private void OnClickOk()
    {
        if (LeadsToCircus)
            Game.UiManager.OpenPopup(PopupType.GymsPopup, new GymsPopupData { openedGym = GymType.Gym4 });
        OnUserClickClose();
    }
}
