using SkiaSharp;

namespace Zorvik.Engine;

/// <summary>Finished pixels, in the format that Skia copies to the screen fastest.</summary>
internal sealed class Raster : IDisposable
{
    private const int MaxSide = 4096;
    private const int BytesPerPixel = 4;

    private SKShader? tiled;
    private SKShader? single;

    private Raster(SKImage image, SKSizeI size) => (Image, Size) = (image, size);

    public SKImage Image { get; }

    public SKSizeI Size { get; }

    public long Bytes => (long)Size.Width * Size.Height * BytesPerPixel;

    /// <summary>The pixels as a paint that repeats without end.</summary>
    public SKShader Tiled => tiled ??= ToShader(SKShaderTileMode.Repeat);

    /// <summary>The pixels as a paint that is clear around them.</summary>
    public SKShader Single => single ??= ToShader(SKShaderTileMode.Decal);

    /// <summary>The nearest size that a raster can have.</summary>
    public static SKSizeI SizeFor(Vector2 pixels) =>
        new((int)Math.Clamp(MathF.Round(pixels.X), 1, MaxSide), (int)Math.Clamp(MathF.Round(pixels.Y), 1, MaxSide));

    public static Raster Paint(SKSizeI size, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }

        bitmap.SetImmutable();
        return new Raster(SKImage.FromBitmap(bitmap), size);
    }

    public void Dispose()
    {
        tiled?.Dispose();
        single?.Dispose();
        Image.Dispose();
    }

    private SKShader ToShader(SKShaderTileMode mode) => Image.ToShader(mode, mode, new SKSamplingOptions(SKFilterMode.Linear));
}
