/*
 * Paints a laid-out text into a raster once, on construction. The constructor measures the ink
 * bounds first, since both the raster's size and the canvas transform come from them. Drawing then
 * turns the visible glyphs into coloured runs and lays down shadow, outline and fill in that
 * order. PlaceIn uses the same bounds to put the picture back around the layout's box.
 */
using SkiaSharp;

namespace Zorvik.Engine;

/// <summary>Laid-out text with its outline and shadow, painted once so that a frame only has to copy it.</summary>
internal sealed class TextPicture : IDisposable
{
    /// <summary>How far accents and tails may reach out of their line, as a share of its height.</summary>
    private const float Overhang = .1f;

    /// <summary>
    /// In layout units, y down. They come from the whole layout rather than the visible characters,
    /// so revealing more text changes neither the picture's size nor its place.
    /// </summary>
    private readonly SKRect bounds;

    public TextPicture(TextLayout layout, TextPaint paint)
    {
        (Layout, Paint) = (layout, paint);
        bounds = MeasureInk();
        var pixels = Raster.SizeFor(new Vector2(bounds.Width, bounds.Height) * paint.Density);
        Raster = Raster.Paint(pixels, canvas =>
        {
            // Scaling by the raster's real size instead of Density makes the bounds fill it
            // whatever SizeFor returns.
            canvas.Scale(pixels.Width / bounds.Width, pixels.Height / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            Draw(canvas);
        });
    }

    public TextLayout Layout { get; }

    public TextPaint Paint { get; }

    public Raster Raster { get; }

    /// <summary>Where the picture goes when the layout's box is <paramref name="box"/>.</summary>
    public Rect PlaceIn(Rect box) => new(box.X + bounds.Left, box.Y + box.Height - bounds.Bottom, bounds.Width, bounds.Height);

    public void Dispose() => Raster.Dispose();

    private SKRect MeasureInk()
    {
        var lines = Layout.Lines;
        var ink = SKRect.Create(lines.Min(line => line.Left), lines[0].Top, Layout.Size.X, Layout.Size.Y);
        var margin = Paint.OutlineWidth + Overhang * lines.Max(line => line.Height);
        // Inflate adds this at both ends of an axis, so the shadow fits whichever way it falls. An
        // outline of 2, a tallest line of 40 and a shadow offset of 3 give 2 + 4 + 3 = 9 on each
        // side.
        ink.Inflate(margin + Math.Abs(Paint.ShadowOffset.X), margin + Math.Abs(Paint.ShadowOffset.Y));

        // Whole pixels keep the picture from being resampled on its way to the screen.
        return SKRect.Create(ink.Left, ink.Top, WholePixels(ink.Width), WholePixels(ink.Height));
    }

    /// <summary>
    /// At a density of 2, a length of 10.3 is 20.6 pixels, which become 21 and so 10.5 units.
    /// </summary>
    private float WholePixels(float length) => MathF.Ceiling(length * Paint.Density) / Paint.Density;

    private void Draw(SKCanvas canvas)
    {
        var runs = BuildRuns();
        // A stroke is centred on the glyph's edge, so half of the doubled width lies outside and
        // the fill hides the rest.
        using var brush = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = Paint.OutlineWidth * 2 };
        brush.Color = Paint.OutlineColor;
        brush.Style = Paint.OutlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (Paint.ShadowOffset != Vector2.Zero)
            runs.ForEach(run => canvas.DrawText(run.Glyphs, Paint.ShadowOffset.X, -Paint.ShadowOffset.Y, brush));

        if (Paint.OutlineWidth > 0)
            runs.ForEach(run => canvas.DrawText(run.Glyphs, 0, 0, brush));

        // Fills wait until all outlines are down, or an outline would cover its neighbour's fill.
        // This pass also disposes the blobs, so it must stay the last to draw them.
        brush.Style = SKPaintStyle.Fill;
        foreach (var (glyphs, color) in runs)
        {
            brush.Color = color;
            canvas.DrawText(glyphs, 0, 0, brush);
            glyphs.Dispose();
        }
    }

    private List<(SKTextBlob Glyphs, SKColor Color)> BuildRuns()
    {
        using var builder = new SKTextBlobBuilder();
        using var font = new SKFont(Layout.Font.Typeface) { Subpixel = true, Hinting = SKFontHinting.None, BaselineSnap = false };
        var runs = new List<(SKTextBlob, SKColor)>();
        // Glyphs with equal entries in Layout.Text share a run, and with it one colour and the
        // font size of the run's first glyph.
        foreach (var run in VisibleGlyphs().GroupBy(placed => Layout.Text[Layout[placed.Glyph].Index]))
        {
            font.Size = Layout.SizeOf(run.First().Glyph);
            builder.AddPositionedRun([.. run.Select(placed => Layout[placed.Glyph].Id)], font, [.. run.Select(placed => placed.Origin)]);
            runs.Add((builder.Build()!, run.Key.Color ?? Paint.Color));
        }

        return runs;
    }

    private IEnumerable<(int Glyph, SKPoint Origin)> VisibleGlyphs()
    {
        foreach (var line in Layout.Lines)
        {
            var x = line.Left;
            // The limit counts positions in the text, not glyphs: with 3 visible characters, the
            // glyphs of indexes 0 to 2 are drawn.
            for (var i = line.Start; i < line.End && Layout[i].Index < Paint.VisibleCharacters; i++)
            {
                if (!Layout.IsBlank(i))
                    yield return (i, new SKPoint(x, line.Top + line.Baseline));

                // Blanks are not drawn but still move the next glyph along.
                x += Layout.AdvanceOf(i);
            }
        }
    }
}

/// <summary>Everything but the layout that decides a text's pixels; <paramref name="Density"/> is in pixels per unit.</summary>
internal readonly record struct TextPaint(
    SKColor Color,
    SKColor OutlineColor,
    float OutlineWidth,
    Vector2 ShadowOffset,
    int VisibleCharacters,
    float Density);
