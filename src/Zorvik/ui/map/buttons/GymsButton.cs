/*
 * Opens the gyms popup on a click, and locks its button for the tutorial from the first frame on.
 */
namespace Zorvik.UI.Map;

/// <summary>Opens the list of gyms.</summary>
public sealed class GymsButton : MapButton
{
    protected override void Click() => Game.UiManager.OpenPopup(PopupType.GymsPopup);

    protected override void OnFirstFrame() => Button.LockDuringTutorial();
}
