using SkiaSharp;

namespace Zorvik.Engine;

/// <summary>
/// What a <see cref="Graphic"/> draws with, in its object's local units, y up. Every colour is multiplied by the graphic's own and by
/// the alpha of the groups above it.
/// </summary>
public sealed partial class Painter
{
    /// <summary>What cannot be copied pixel for pixel is rasterised this much finer than it is shown, which keeps it crisp.</summary>
    private const float Oversampling = 1.4f;

    /// <summary>The tangent of four degrees.</summary>
    private const float SlightTilt = .07f;

    private readonly SKPaint shapeBrush = new() { StrokeCap = SKStrokeCap.Round };
    private SKCanvas canvas = null!;
    private Viewport viewport;
    private Matrix3x2 toScreen;
    private Matrix3x2 toPixels;
    private Resolution resolution;
    private Color graphicColor;
    private SKRect visiblePixels;

    internal Painter()
    {
    }

    /// <summary>For graphics whose parts stay where they are on the screen while their object moves on.</summary>
    public Matrix3x2 ScreenToLocal => Matrix3x2.Invert(toScreen, out var inverse) ? inverse : Matrix3x2.Identity;

    /// <summary>The pixels per local unit to rasterise at. It holds still while the object's scale is animated.</summary>
    internal float Density => UprightDensity * (IsUpright ? 1 : Oversampling);

    internal float UprightDensity => viewport.Scale * resolution.HeldScale;

    internal bool IsUpright => toPixels.IsUpright();

    internal bool IsNearlyUpright => Math.Abs(toPixels.M12) < SlightTilt * Math.Abs(toPixels.M11);

    internal RasterSupply Rasters { get; } = new();

    /// <summary>Draws a line with round ends.</summary>
    public void DrawLine(Vector2 from, Vector2 to, float width, Color color)
    {
        shapeBrush.StrokeWidth = width;
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, PrepareShape(color, smooth: true));
    }

    public void DrawRect(Rect rect, Color color, float cornerRadius = 0)
    {
        var radius = Math.Min(cornerRadius, Math.Min(rect.Width, rect.Height) / 2);
        canvas.DrawRoundRect(rect.ToSkia(), radius, radius, PrepareShape(color, smooth: radius > 0 || !IsUpright));
    }

    internal void BeginFrame(SKCanvas target, Viewport view)
    {
        (canvas, viewport) = (target, view);
        resampler.BeginFrame(target);
        Rasters.BeginFrame(view);
    }

    internal void Draw(Graphic graphic, in Placement place, SKRect visible)
    {
        toScreen = place.Object.ScreenMatrix;
        var scale = toScreen.LargerScale();
        graphicColor = graphic.Color.WithAlpha(graphic.Alpha * place.Alpha);
        if (graphicColor.A > 0 && scale > 0)
        {
            toPixels = toScreen * viewport.ScreenToPixels;
            visiblePixels = visible;
            resolution = graphic.FollowResolution(scale);
            Guard.Run(static call => call.Graphic.Draw(call.Painter), (Graphic: graphic, Painter: this));
        }
    }

    /// <summary>Whether any of the rectangle is on the screen and not clipped away.</summary>
    internal bool Shows(Rect rect) => Shows(rect, toPixels);

    /// <summary>Confines drawing to the rectangle until <see cref="PopClip"/>.</summary>
    internal void PushClip(Rect rect)
    {
        canvas.Save();
        canvas.SetMatrix(toPixels.ToSkia());
        canvas.ClipRect(rect.ToSkia());
    }

    internal void PopClip() => canvas.Restore();

    private bool Shows(Rect rect, Matrix3x2 matrix) =>
        rect is { Width: > 0, Height: > 0 } && rect.Transformed(matrix).ToSkia().IntersectsWith(visiblePixels);

    private SKPaint PrepareShape(Color color, bool smooth)
    {
        canvas.SetMatrix(toPixels.ToSkia());
        shapeBrush.Color = (color * graphicColor).ToSkia();
        shapeBrush.IsAntialias = smooth;
        return shapeBrush;
    }
}
