namespace Zorvik.Engine;

/// <summary>The portrait screen that the game sees, whatever the window's real size: origin at the centre, y up.</summary>
public static class Screen
{
    public const float UnitsPerWorldUnit = 192;

    public static readonly Vector2 DefaultSize = new(1080, 1920);

    public static Vector2 Size => Runtime.Current.Root.Size;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static Rect Bounds => Runtime.Current.Root.Rect;

    /// <summary>The part of the screen that no notch or system bar covers.</summary>
    public static Rect SafeArea => Runtime.Current.SafeArea ?? Bounds;

    public static Vector2 ToWorld(Vector2 screenPoint) => screenPoint / UnitsPerWorldUnit;

    public static Vector2 FromWorld(Vector2 worldPoint) => worldPoint * UnitsPerWorldUnit;
}
