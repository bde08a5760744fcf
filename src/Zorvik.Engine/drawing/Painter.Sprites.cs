using SkiaSharp;

namespace Zorvik.Engine;

public sealed partial class Painter
{
    private const float LargestOversampledPixels = 512 * 512;
    private const float LargestKeptSlicedPixels = 2048 * 2048;
    private const float SmallestScaleWithoutMipmaps = .4f;
    private const float SnapTolerancePixels = .51f;
    private const int OutlineDirections = 16;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly ImageBrush imageBrush = new();
    private readonly Resampler resampler = new();

    /// <summary>Draws a sprite at its native size, with its own origin at the origin of <paramref name="transform"/>.</summary>
    public void DrawSprite(Sprite sprite, Matrix3x2 transform, Color color)
    {
        var matrix = transform * toPixels;
        if (color.A > 0 && Shows(sprite.Bounds, matrix))
        {
            var pixels = sprite.Size * UprightDensity * Resolution.Step(transform.LargerScale());
            pixels *= pixels.X * pixels.Y <= LargestOversampledPixels ? Oversampling : 1;
            if (Rasters.Get(sprite, pixels) is { } raster)
                DrawResampled(raster, RasterToLocal(raster.Size, sprite.Bounds) * matrix, new Tint(color * graphicColor));
        }
    }

    /// <summary>Stretches a sprite over a rectangle. A nine-slice keeps its borders, unless the rectangle is too small for them.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color color) => DrawStretched(sprite, rect, new Tint(color * graphicColor));

    /// <summary>Draws the sprite's silhouette, grown by <paramref name="spread"/> units all round.</summary>
    internal void DrawOutline(Sprite sprite, Rect rect, float spread, Color color)
    {
        var tint = new Tint(color.WithAlpha(color.A * graphicColor.A), IsSolid: true);
        for (var i = 0; i < OutlineDirections; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / OutlineDirections);
            DrawStretched(sprite, rect with { X = rect.X + cos * spread, Y = rect.Y + sin * spread }, tint);
        }
    }

    /// <summary>Draws a pie slice of the sprite; the angles are in degrees, clockwise from three o'clock.</summary>
    internal void DrawSector(Sprite sprite, Rect rect, float startAngle, float sweepAngle)
    {
        if (RasterFor(sprite, rect.Size) is not { } raster)
            return;

        var around = SKRect.Create(raster.Size);
        around.Inflate(around.Width, around.Height);
        PushClip(rect);
        canvas.SetMatrix((RasterToLocal(raster.Size, rect) * toPixels).ToSkia());
        canvas.DrawArc(around, startAngle, sweepAngle, useCenter: true, imageBrush.Patterned(raster.Single, graphicColor));
        PopClip();
    }

    /// <summary>Fills the rectangle with the part <paramref name="window"/> of an endless pattern of 1 by 1 tiles of the sprite.</summary>
    internal void DrawTiled(Sprite sprite, Rect rect, Rect window, float cornerRadius)
    {
        if (RasterFor(sprite, rect.Size / window.Size) is not { } raster)
            return;

        var tile = new Vector2(raster.Size.Width, raster.Size.Height);
        var area = new Rect(window.X % 1 * tile.X, -(window.Y % 1 + window.Height) * tile.Y, window.Width * tile.X, window.Height * tile.Y);
        var toLocal = Matrix3x2.CreateTranslation(-area.X, -area.Y) * RasterToLocal(new SKSize(area.Width, area.Height), rect);
        var radius = cornerRadius * area.Size / rect.Size;
        canvas.SetMatrix((toLocal * toPixels).ToSkia());
        canvas.DrawRoundRect(area.ToSkia(), radius.X, radius.Y, imageBrush.Patterned(raster.Tiled, graphicColor));
    }

    /// <summary>Draws pixels that have their colour already, so that of the graphic's colour only the alpha applies.</summary>
    internal void DrawUntinted(Raster raster, Rect rect) => DrawRaster(raster, rect, new Tint(Color.White.WithAlpha(graphicColor.A)));

    private static Matrix3x2 RasterToLocal(SKSize pixels, Rect rect) =>
        new(rect.Width / pixels.Width, 0, 0, -rect.Height / pixels.Height, rect.X, rect.Y + rect.Height);

    private Raster? RasterFor(Sprite sprite, Vector2 size)
    {
        var stretch = size / sprite.Size;
        var steadySize = resolution.IsResizing ? sprite.Size * Resolution.Step(Math.Max(stretch.X, stretch.Y)) : size;
        return Rasters.Get(sprite, steadySize * Density);
    }

    private void DrawStretched(Sprite sprite, Rect rect, Tint tint)
    {
        if (!Shows(rect))
            return;

        // Once a nine-slice has been parsed for one size, any other is quick to make.
        if (RasterFor(sprite, sprite.IsSliced ? sprite.Size : rect.Size) is not { } raster)
            return;

        if (sprite.IsSliced)
            DrawSliced(sprite, raster, rect, tint);
        else
            DrawRaster(raster, rect, tint);
    }

    /// <summary>Draws a nine-slice from its stretched raster, or else straight from <paramref name="raster"/>, the picture's own.</summary>
    private void DrawSliced(Sprite sprite, Raster raster, Rect rect, Tint tint)
    {
        var room = rect.Size / sprite.Slice.Total;
        var borderScale = Math.Min(1, Math.Min(room.X, room.Y));
        var pixels = rect.Size * Density;
        if (!resolution.IsResizing && pixels.X * pixels.Y <= LargestKeptSlicedPixels &&
            Rasters.GetSliced(sprite, Raster.SizeFor(pixels), Density * borderScale) is { } stretched)
        {
            DrawRaster(stretched, rect, tint);
            return;
        }

        // The picture's raster may be a stand-in of another size, whose borders are as many pixels as its density makes them.
        var density = raster.Size == Raster.SizeFor(sprite.Size * Density) ? Density : raster.Size.Width / sprite.Size.X;
        var area = new SKSize(rect.Width * density / borderScale, rect.Height * density / borderScale);
        canvas.SetMatrix((RasterToLocal(area, rect) * toPixels).ToSkia());
        sprite.DrawSliced(canvas, raster, SKRect.Create(area), density, imageBrush.For(tint));
    }

    /// <summary>Copies the raster pixel for pixel where it is shown upright at its own size, which is both sharpest and fastest.</summary>
    private void DrawRaster(Raster raster, Rect rect, Tint tint)
    {
        var matrix = RasterToLocal(raster.Size, rect) * toPixels;
        var misfit = Math.Max(Math.Abs(matrix.M11 - 1) * raster.Size.Width, Math.Abs(matrix.M22 - 1) * raster.Size.Height);
        if (!matrix.IsUpright() || misfit > SnapTolerancePixels)
        {
            DrawResampled(raster, matrix, tint);
            return;
        }

        var corner = new SKPointI((int)MathF.Floor(matrix.M31 + .5f), (int)MathF.Floor(matrix.M32 + .5f));
        if (resampler.TryCopy(raster, corner, tint))
            return;

        canvas.ResetMatrix();
        canvas.DrawImage(raster.Image, corner.X, corner.Y, Exact, imageBrush.For(tint));
    }

    private void DrawResampled(Raster raster, Matrix3x2 matrix, Tint tint)
    {
        var needsMipmaps = matrix.LargerScale() < SmallestScaleWithoutMipmaps;
        if (!needsMipmaps && resampler.TryDraw(raster, matrix, tint))
            return;

        canvas.SetMatrix(matrix.ToSkia());
        canvas.DrawImage(raster.Image, 0, 0, needsMipmaps ? Reduced : Smooth, imageBrush.For(tint, smoothEdges: !matrix.IsUpright()));
    }
}
