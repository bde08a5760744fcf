using SkiaSharp;

namespace Zorvik.Engine;

/// <summary>Finished pixels, in the format that Skia copies to the screen fastest.</summary>
internal sealed class Raster : IDisposable
{
    private const int MaxSide = 4096;
    private const int BytesPerPixel = 4;

    /// <summary>Clear texels all round let the <see cref="Resampler"/> fade the edges without testing for them.</summary>
    private const int Margin = 2;

    [ThreadStatic]
    private static int paintedOnThread;

    private readonly SKBitmap bitmap;
    private SKShader? tiled;
    private SKShader? single;

    private Raster(SKBitmap bitmap)
    {
        this.bitmap = bitmap;
        Image = SKImage.FromBitmap(bitmap);
        Size = bitmap.Info.Size;
        Texels = bitmap.GetPixels();
        TexelsPerRow = bitmap.RowBytes / BytesPerPixel;
    }

    public SKImage Image { get; }

    public SKSizeI Size { get; }

    /// <summary>The address of the top left texel.</summary>
    public nint Texels { get; }

    public int TexelsPerRow { get; }

    public long Bytes => BytesFor(Size);

    /// <summary>The pixels as a paint that repeats without end.</summary>
    public SKShader Tiled => tiled ??= ToShader(SKShaderTileMode.Repeat);

    /// <summary>The pixels as a paint that is clear around them.</summary>
    public SKShader Single => single ??= ToShader(SKShaderTileMode.Decal);

    /// <summary>How many rasters the calling thread has painted: a frame's thread should paint texts only.</summary>
    public static int PaintedOnThisThread => paintedOnThread;

    /// <summary>The nearest size that a raster can have.</summary>
    public static SKSizeI SizeFor(Vector2 pixels) =>
        new((int)Math.Clamp(MathF.Round(pixels.X), 1, MaxSide), (int)Math.Clamp(MathF.Round(pixels.Y), 1, MaxSide));

    public static long BytesFor(SKSizeI size) => (long)size.Width * size.Height * BytesPerPixel;

    public static Raster Paint(SKSizeI size, Action<SKCanvas> paint)
    {
        paintedOnThread++;
        using var framed = new SKBitmap(size.Width + 2 * Margin, size.Height + 2 * Margin, SKColorType.Bgra8888, SKAlphaType.Premul);
        var bitmap = new SKBitmap();
        framed.Erase(SKColors.Empty);
        framed.ExtractSubset(bitmap, SKRectI.Create(new SKPointI(Margin, Margin), size));
        using (var canvas = new SKCanvas(bitmap))
            paint(canvas);

        bitmap.SetImmutable();
        return new Raster(bitmap);
    }

    public void Dispose()
    {
        tiled?.Dispose();
        single?.Dispose();
        Image.Dispose();
        bitmap.Dispose();
    }

    private SKShader ToShader(SKShaderTileMode mode) => Image.ToShader(mode, mode, new SKSamplingOptions(SKFilterMode.Linear));
}
