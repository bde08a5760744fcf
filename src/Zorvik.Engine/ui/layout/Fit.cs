namespace Zorvik.Engine;

/// <summary>The sides of a rectangle that take the size of its content.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

/// <summary>Turns a <see cref="Fit"/> into arithmetic.</summary>
internal static class FitExtensions
{
    /// <summary>Takes the sides that fit from the first size and the others from the second.</summary>
    public static Vector2 Choose(this Fit fit, Vector2 fitted, Vector2 given) =>
        new((fit & Fit.Width) != 0 ? fitted.X : given.X, (fit & Fit.Height) != 0 ? fitted.Y : given.Y);
}
