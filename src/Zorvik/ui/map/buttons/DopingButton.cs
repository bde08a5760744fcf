/*
 * Opens the doping popup on a click, and once the tutorial is over appears in the common gyms
 * only.
 */
namespace Zorvik.UI.Map;

/// <summary>Opens the doping window.</summary>
public sealed class DopingButton : BoosterButton
{
    protected override void Click() => Game.UiManager.OpenPopup(PopupType.Doping);

    protected override void OnFirstFrame() => ActivateAfterTutorial();
}
