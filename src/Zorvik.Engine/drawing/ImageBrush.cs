using SkiaSharp;

namespace Zorvik.Engine;

/// <summary>The paints that rasters are drawn with, reused from draw to draw so that a frame allocates none.</summary>
internal sealed class ImageBrush
{
    private const int MaxKeptFilters = 1024;

    private readonly SKPaint plain = new();
    private readonly SKPaint filtered = new();
    private readonly SKPaint patterned = new() { IsAntialias = true };
    private readonly Dictionary<(uint Rgb, SKBlendMode Mode), SKColorFilter> filters = [];

    /// <summary>Multiplies the pixels by the colour.</summary>
    public SKPaint Tinted(Color color)
    {
        var tint = color.ToSkia();
        if (tint.WithAlpha(byte.MaxValue) != SKColors.White)
            return Filter(filtered, tint, SKBlendMode.Modulate);

        plain.Color = tint;
        return plain;
    }

    /// <summary>Keeps only the shape of the pixels and fills it with the colour.</summary>
    public SKPaint Solid(Color color) => Filter(filtered, color.ToSkia(), SKBlendMode.SrcIn);

    public SKPaint Patterned(SKShader pattern, Color color)
    {
        patterned.Shader = pattern;
        return Filter(patterned, color.ToSkia(), SKBlendMode.Modulate);
    }

    private SKPaint Filter(SKPaint paint, SKColor color, SKBlendMode mode)
    {
        var opaque = color.WithAlpha(byte.MaxValue);
        if (!filters.TryGetValue(((uint)opaque, mode), out var filter))
        {
            if (filters.Count == MaxKeptFilters)
                filters.Clear();

            filters[((uint)opaque, mode)] = filter = SKColorFilter.CreateBlendMode(opaque, mode);
        }

        paint.ColorFilter = filter;
        paint.Color = SKColors.White.WithAlpha(color.Alpha);
        return paint;
    }
}
