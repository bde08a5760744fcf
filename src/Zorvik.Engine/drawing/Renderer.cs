using SkiaSharp;

namespace Zorvik.Engine;

/// <summary>Draws the running engine's scene on a canvas of the host's choice.</summary>
public sealed class Renderer
{
    private const int PrewarmedPerFrame = 12;

    private static readonly SKColor LetterboxColor = new(0x1B, 0x14, 0x35);

    private readonly DrawOrder order = new();
    private readonly Painter painter = new();
    private readonly SKRoundRect roundedClip = new();

    public static Renderer Current => Runtime.Current.Shared<Renderer>();

    /// <summary>
    /// Set by a host that shows frames as they come: a picture that is not ready then appears a few frames late. No other engine of the
    /// process may draw meanwhile.
    /// </summary>
    public bool IsRealTime { get => painter.Rasters.IsRealTime; set => painter.Rasters.IsRealTime = value; }

    /// <summary>Where the screen lay on the surface when it was last drawn.</summary>
    public Viewport Viewport { get; private set; }

    /// <summary>
    /// A routine that parses and rasterises sprites on a worker thread, so that they are there for the frame which first shows them.
    /// It takes a few from the sequence in each frame, since loading them is the main thread's work.
    /// </summary>
    public static IEnumerator<Wait> Prewarm(IEnumerable<Sprite> sprites)
    {
        var density = Current.Viewport.Scale;
        if (density == 0)
            yield break;

        foreach (var batch in sprites.Chunk(PrewarmedPerFrame))
            yield return Wait.For(Background.Run(() => Array.ForEach(batch, sprite => sprite.RasterAt(Raster.SizeFor(sprite.Size * density)))));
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
