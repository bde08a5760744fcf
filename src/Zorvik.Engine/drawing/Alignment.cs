namespace Zorvik.Engine;

/// <summary>Where content sits in a box that is larger than it.</summary>
public enum Alignment
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <summary>Turns an <see cref="Alignment"/> into arithmetic.</summary>
internal static class AlignmentExtensions
{
    /// <summary>The share of the spare room that lies left of (x) and above (y) the content.</summary>
    public static Vector2 Share(this Alignment alignment) => new Vector2((int)alignment % 3, (int)alignment / 3) / 2;
}
