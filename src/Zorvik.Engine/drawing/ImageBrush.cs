/*
 * Hands out long-lived paints that are changed in place, so a returned paint keeps its settings
 * only until a later call picks the same one. Tints and patterns pass through a cached colour
 * filter for the opaque colour. Transparency travels separately, in the paint's own alpha.
 */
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

    public SKPaint For(Tint tint, bool smoothEdges = false)
    {
        var color = tint.Color.ToSkia();
        // Multiplying by white changes no pixel's colour, so white at alpha 128 needs only the
        // paint's alpha; solid white still needs SrcIn to fill the shape.
        var isPlain = !tint.IsSolid && color.WithAlpha(byte.MaxValue) == SKColors.White;
        var paint = isPlain ? plain : Filter(filtered, color, tint.IsSolid ? SKBlendMode.SrcIn : SKBlendMode.Modulate);
        plain.Color = color;
        paint.IsAntialias = smoothEdges;
        return paint;
    }

    public SKPaint Patterned(SKShader pattern, Color color)
    {
        patterned.Shader = pattern;
        return Filter(patterned, color.ToSkia(), SKBlendMode.Modulate);
    }

    private SKPaint Filter(SKPaint paint, SKColor color, SKBlendMode mode)
    {
        // Alpha stays out of the key, so a fade from 255 to 0 reuses one filter.
        var opaque = color.WithAlpha(byte.MaxValue);
        if (!filters.TryGetValue(((uint)opaque, mode), out var filter))
        {
            // Emptying the full cache bounds it; filters still wanted are made again on demand.
            if (filters.Count == MaxKeptFilters)
                filters.Clear();

            filters[((uint)opaque, mode)] = filter = SKColorFilter.CreateBlendMode(opaque, mode);
        }

        paint.ColorFilter = filter;
        paint.Color = SKColors.White.WithAlpha(color.Alpha);
        return paint;
    }
}

/// <summary>A colour that multiplies a raster's pixels or, when solid, fills their shape.</summary>
internal readonly record struct Tint(Color Color, bool IsSolid = false);
