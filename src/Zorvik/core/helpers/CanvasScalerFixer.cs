namespace Zorvik.Helpers;

/// <summary>Makes its object's <see cref="CanvasScaler"/> fit the height of a wide screen and the width of any other.</summary>
public sealed class CanvasScalerFixer : Component
{
    protected override void OnFirstFrame() => Object.GetOrAdd<CanvasScaler>().MatchWidthOrHeight = ScreenExtension.IsWide ? 1 : 0;
}
