namespace Zorvik.Helpers;

/// <summary>The screen's safe-area insets and its aspect, which is height over width.</summary>
public static class ScreenExtension
{
    public static float DefaultAspect => 16f / 9;

    public static float CurrentAspect => Screen.Height / Screen.Width;

    /// <summary>Whether the screen is wider than the design, as a tablet's is.</summary>
    public static bool IsWide => CurrentAspect < DefaultAspect;

    public static int TopSafeArea => (int)Screen.Height - (int)(Screen.SafeArea.Top - Screen.Bounds.Bottom);

    public static int BottomSafeArea => (int)(Screen.SafeArea.Bottom - Screen.Bounds.Bottom);
}
