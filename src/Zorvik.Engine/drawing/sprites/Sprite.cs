using System.Text;
using SkiaSharp;

namespace Zorvik.Engine;

/// <summary>A picture: a whole SVG document or a region of one. It is rasterised when first drawn, at the size it is drawn.</summary>
public sealed class Sprite
{
    /// <summary>The pixels per unit at which one pixel of a texture is one screen unit.</summary>
    public const float DefaultPixelsPerUnit = 100;

    private readonly Artwork artwork;
    private readonly SKRect region;

    private Sprite(string name, Artwork artwork, SKRect region, Rect bounds, Insets slice)
    {
        this.artwork = artwork;
        this.region = region;
        Name = name;
        Bounds = bounds;
        Slice = slice;
    }

    public string Name { get; set; }

    /// <summary>Where the picture lies around its own origin (the SVG's point 0,0, or the pivot of a cut), y up.</summary>
    public Rect Bounds { get; }

    /// <summary>The native size, in screen units.</summary>
    public Vector2 Size => Bounds.Size;

    /// <summary>The borders that keep their size when the picture is stretched.</summary>
    public Insets Slice { get; }

    public bool IsSliced => Slice != default;

    /// <summary>Parses the whole document, and tells whether it can be drawn.</summary>
    public bool IsReadable => artwork.IsReadable;

    /// <exception cref="InvalidDataException">The bytes do not begin like an SVG document with a size.</exception>
    public static Sprite FromSvg(string name, byte[] svg)
    {
        var artwork = new Artwork(name, svg);
        var box = artwork.ViewBox;
        return new Sprite(name, artwork, SKRect.Create(box.Size), new Rect(box.Left, -box.Bottom, box.Width, box.Height), artwork.Slice);
    }

    public static Sprite FromSvg(string name, string svg) => FromSvg(name, Encoding.UTF8.GetBytes(svg));

    /// <summary>A new sprite of the part <paramref name="rect"/> of this one, measured from its lower left corner.</summary>
    public Sprite Cut(string name, Rect rect, Vector2 pivot, float pixelsPerUnit = DefaultPixelsPerUnit, Insets border = default)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pixelsPerUnit);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Math.Min(rect.Width, rect.Height), nameof(rect));
        var toSource = region.Width / Size.X;
        var part = SKRect.Create(
            region.Left + rect.X * toSource,
            region.Bottom - (rect.Y + rect.Height) * toSource,
            rect.Width * toSource,
            rect.Height * toSource);
        var scale = DefaultPixelsPerUnit / pixelsPerUnit;
        var size = rect.Size * scale;
        var slice = new Insets(border.Left * scale, border.Top * scale, border.Right * scale, border.Bottom * scale);
        return new Sprite(name, artwork, part, new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y), slice);
    }

    /// <summary>The picture as rows of blue, green, red and straight alpha bytes, for the host's window icon.</summary>
    public byte[] ToBgra(int width, int height)
    {
        using var raster = artwork.Rasterise(region, new SKSizeI(width, height));
        using var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        raster.Image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return bitmap.Bytes;
    }

    public override string ToString() => Name;

    internal Raster RasterAt(SKSizeI pixels) =>
        FindRaster(pixels) ?? RasterCache.Shared.Add(new(artwork.Id, region, pixels), artwork.Rasterise(region, pixels));

    internal Raster? FindRaster(SKSizeI pixels) => RasterCache.Shared.Find(new(artwork.Id, region, pixels));

    internal Raster? FindAnyRaster() => RasterCache.Shared.FindAnySize(artwork.Id, region);

    /// <summary>The nine-slice stretched over <paramref name="pixels"/>, its borders at <paramref name="density"/> pixels a unit.</summary>
    internal Raster SlicedAt(SKSizeI pixels, float density) =>
        FindSliced(pixels, density) ?? RasterCache.Shared.Add(SliceKey(pixels, density), Stretch(pixels, density));

    internal Raster? FindSliced(SKSizeI pixels, float density) => RasterCache.Shared.Find(SliceKey(pixels, density));

    /// <summary>Draws the nine-slice from a raster of this picture that has <paramref name="density"/> pixels a unit.</summary>
    internal void DrawSliced(SKCanvas canvas, Raster raster, SKRect pixels, float density, SKPaint? paint)
    {
        var (width, height) = (raster.Size.Width, raster.Size.Height);
        var left = Math.Min((int)(Slice.Left * density), width - 1);
        var top = Math.Min((int)(Slice.Top * density), height - 1);
        var right = Math.Max(width - (int)(Slice.Right * density), left + 1);
        var bottom = Math.Max(height - (int)(Slice.Bottom * density), top + 1);
        canvas.DrawImageNinePatch(raster.Image, new SKRectI(left, top, right, bottom), pixels, SKFilterMode.Linear, paint);
        GC.KeepAlive(raster);
    }

    private RasterCache.Key SliceKey(SKSizeI pixels, float density) => new(artwork.Id, region, pixels, Slice, density);

    private Raster Stretch(SKSizeI pixels, float density)
    {
        var source = RasterAt(Raster.SizeFor(Size * density));
        return Raster.Paint(pixels, canvas => DrawSliced(canvas, source, SKRect.Create(pixels), density, null));
    }
}
