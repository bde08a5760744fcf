namespace Zorvik.UI.Map;

/// <summary>The way from the map to the debug panel. It is put away at once, so players never see it.</summary>
public sealed class DebugButton : MapButton
{
    protected override void Click()
    {
        Game.UiManager.debugPanel?.SetActive(true);
        ExclamationMark.Active = false;
    }

    protected override void OnCreate() => SetAvailable(false);
}
