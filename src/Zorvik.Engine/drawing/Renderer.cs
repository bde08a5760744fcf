using SkiaSharp;

namespace Zorvik.Engine;

/// <summary>Draws the running engine's scene on a canvas of the host's choice.</summary>
public sealed class Renderer
{
    private static readonly SKColor LetterboxColor = new(0x1B, 0x14, 0x35);

    private readonly DrawOrder order = new();
    private readonly Painter painter = new();
    private readonly SKRoundRect roundedClip = new();

    public static Renderer Current => Runtime.Current.Shared<Renderer>();

    /// <summary>Where the screen lay on the surface when it was last drawn.</summary>
    public Viewport Viewport { get; private set; }

    /// <summary>Parses and rasterises sprites on a worker thread, so that the frame which first shows them does not have to.</summary>
    public static void Prewarm(IEnumerable<Sprite> sprites)
    {
        var density = Current.Viewport.Scale;
        if (density > 0)
        {
            var pending = sprites.ToList();
            _ = Background.Run(() => pending.ForEach(sprite => sprite.RasterAt(Raster.SizeFor(sprite.Size * density))));
        }
    }

    public void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        Viewport = new Viewport(Screen.Size, pixelWidth, pixelHeight);
        order.Collect();
        canvas.Clear(LetterboxColor);
        painter.BeginFrame(canvas, Viewport);
        var unclipped = canvas.Save();
        int? currentClip = null;
        var visible = SKRect.Empty;
        for (var i = FirstUncovered(); i < order.Count; i++)
        {
            ref readonly var place = ref order[i];
            if (place.Clip != currentClip)
            {
                currentClip = place.Clip;
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(canvas, place.Clip);
                visible = canvas.DeviceClipBounds;
            }

            DrawGraphics(place, visible);
        }

        canvas.RestoreToCount(unclipped);
    }

    // A cover that is fading lets the scene behind it through.
    private int FirstUncovered()
    {
        var index = order.Count - 1;
        while (index > 0 && !(order[index].Alpha >= 1 && order[index].Object.Get<ScreenCover>() is { Enabled: true }))
            index--;
        return Math.Max(index, 0);
    }

    private void DrawGraphics(in Placement place, SKRect visible)
    {
        foreach (var component in place.Object.Components)
        {
            if (component is Graphic { IsRunning: true } graphic)
                painter.Draw(graphic, place, visible);
        }
    }

    private void ApplyClip(SKCanvas canvas, int index)
    {
        if (index == DrawOrder.NoClip)
        {
            canvas.ResetMatrix();
            canvas.ClipRect(SKRect.Create(Viewport.PixelCorner.X, Viewport.PixelCorner.Y, Viewport.PixelSize.X, Viewport.PixelSize.Y));
            return;
        }

        var (clip, outer) = order.ClipAt(index);
        ApplyClip(canvas, outer);
        var toPixels = clip.Object.ScreenMatrix * Viewport.ScreenToPixels;
        canvas.SetMatrix(toPixels.ToSkia());
        roundedClip.SetRect(clip.Object.Rect.ToSkia(), clip.CornerRadius, clip.CornerRadius);
        canvas.ClipRoundRect(roundedClip, antialias: clip.CornerRadius > 0 || !toPixels.IsUpright());
    }
}
