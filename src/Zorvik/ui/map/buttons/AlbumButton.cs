/*
 * Opens the album popup on a click, and locks its button for the tutorial from the first frame on.
 */
namespace Zorvik.UI.Map;

/// <summary>Opens the photo album.</summary>
public sealed class AlbumButton : MapButton
{
    protected override void Click() => Game.UiManager.OpenPopup(PopupType.Album);

    protected override void OnFirstFrame() => Button.LockDuringTutorial();
}
