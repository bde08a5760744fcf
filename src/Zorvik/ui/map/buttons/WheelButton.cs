namespace Zorvik.UI.Map;

/// <summary>Opens the wheel of fortune, if the configuration offers it.</summary>
public sealed class WheelButton : MapButton
{
    protected override void Click() => Game.UiManager.OpenPopup(PopupType.Wheel);

    protected override void OnFirstFrame()
    {
        if (Game.ConfigsManager.wheelConfig.isActive)
            Button.HideDuringTutorial();
        else
            SetAvailable(false);
    }
}
