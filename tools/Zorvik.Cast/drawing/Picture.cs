using SkiaSharp;
using Svg.Skia;

namespace Zorvik.Cast;

/// <summary>A drawing and the rectangle of it that is shown: one SVG file.</summary>
internal sealed record Picture(Art Art, SKRect View)
{
    /// <summary>Figures are small on the map, and need a heavier line there to stand out.</summary>
    private const float MapOutline = 7.5f;

    private const int Margin = 4;

    public Picture(Art art, float width, float height)
        : this(art, SKRect.Create(width, height))
    {
    }

    private float LineWidth { get; init; } = Outline;

    /// <summary>Trimmed to what is drawn, with the origin left where it is.</summary>
    public static Picture ForMap(Art art) => new(art, Measure(art)) { LineWidth = MapOutline };

    /// <summary>Scaled as large as the size allows, and centred.</summary>
    public static Picture Fitted(Art art, float width, float height)
    {
        var bounds = Measure(art);
        var scale = MathF.Min(width / bounds.Width, height / bounds.Height);
        return new Picture(art.At(width / 2 - bounds.MidX * scale, height / 2 - bounds.MidY * scale, 0, scale), width, height);
    }

    /// <summary>The rectangle that the drawing's visible pixels take.</summary>
    public static SKRect Measure(Art art)
    {
        const int reach = 1200;
        const int step = 2;
        const int size = 2 * reach / step;
        using var svg = SKSvg.CreateFromSvg(new Picture(art.At(reach / step, reach / step, 0, 1f / step), size, size).ToString());
        using var bitmap = new SKBitmap(size, size, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(svg.Picture);

        var (left, top, right, bottom) = (size, size, 0, 0);
        for (var y = 0; y < size; y++)
        {
            var row = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, size);
            if (row.IndexOfAnyExcept((byte)0) is >= 0 and var first)
            {
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept((byte)0) + 1));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
        }

        var bounds = new SKRect(left * step - reach, top * step - reach, right * step - reach, bottom * step - reach);
        return SKRect.Inflate(bounds, Margin, Margin);
    }

    public override string ToString() =>
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="{View.Left} {View.Top} {View.Width} {View.Height}">
        <g fill="none" fill-rule="evenodd" stroke-width="{LineWidth}" stroke-linecap="round" stroke-linejoin="round">
        {Art.Svg}</g></svg>

        """;
}
