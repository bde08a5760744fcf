namespace Zorvik.Helpers;

/// <summary>Keeps its full-screen rectangle at the design aspect on a wide screen.</summary>
/// <param name="blacks">The bars that then cover the sides.</param>
public sealed class TabletScaler(SceneObject blacks) : Component
{
    protected override void OnFirstFrame()
    {
        var sideMargin = ScreenExtension.IsWide ? (1 - ScreenExtension.CurrentAspect / ScreenExtension.DefaultAspect) / 2 : 0;
        Object.AnchorMin = new Vector2(sideMargin, 0);
        Object.AnchorMax = new Vector2(1 - sideMargin, 1);
        Object.Position = Object.ExtraSize = Vector2.Zero;
        blacks.Active = ScreenExtension.IsWide;
    }
}
