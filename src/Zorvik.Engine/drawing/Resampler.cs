using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Zorvik.Engine;

/// <summary>
/// Draws rasters straight into a CPU surface: turned and scaled ones with bilinear filtering. Every limb of every figure is such a draw,
/// and Skia's general pipeline takes several times as long for it.
/// </summary>
internal sealed unsafe class Resampler
{
    /// <summary>Texel coordinates are fixed-point numbers, of whose fraction the upper byte is the filter's weight.</summary>
    private const int FractionBits = 16;
    private const int TexelBits = 32;

    /// <summary>Up to this many texels a pixel, rounding cannot carry a coordinate beyond the raster's clear margin.</summary>
    private const float MaxReduction = 4;

    private readonly SKPixmap surface = new();
    private SKCanvas canvas = null!;
    private byte* pixels;
    private int rowBytes;

    public void BeginFrame(SKCanvas target)
    {
        canvas = target;
        var isInMemory = target.Surface?.PeekPixels(surface) == true && surface.ColorType == SKColorType.Bgra8888;
        pixels = isInMemory ? (byte*)surface.GetPixels() : null;
        rowBytes = surface.RowBytes;
    }

    /// <summary>Returns false, having drawn nothing, on the GPU, under a clip that is not a plain rectangle, and for tiny scales.</summary>
    public bool TryDraw(Raster raster, Matrix3x2 toPixels, Tint tint)
    {
        var isSafeScale = Matrix3x2.Invert(toPixels, out var toRaster) && toRaster.LargerScale() <= MaxReduction;
        if (pixels == null || !canvas.IsClipRect || !isSafeScale)
            return false;

        var reach = new Rect(-1, -1, raster.Size.Width + 2, raster.Size.Height + 2).Transformed(toPixels).ToSkia();
        var area = SKRectI.Ceiling(SKRect.Intersect(reach, canvas.DeviceClipBounds), outwards: true);
        var step = new Vector2(toRaster.M11, toRaster.M12);
        var factors = PixelBlock.WeightsOf(tint.Color);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            // From the middle of the row's pixel 0 to coordinates in which the middles of texels are whole numbers.
            var origin = Vector2.Transform(new Vector2(.5f, y + .5f), toRaster) - new Vector2(.5f);
            var (first, last) = ((float)area.Left, area.Right - 1f);
            Confine(origin.X, step.X, raster.Size.Width, ref first, ref last);
            Confine(origin.Y, step.Y, raster.Size.Height, ref first, ref last);
            if (first <= last)
                DrawRow(RowAt(y, (int)first, (int)(last - first) + 1), raster, origin + step * first, step, factors, tint.IsSolid);
        }

        GC.KeepAlive(raster);
        return true;
    }

    /// <summary>Like <see cref="TryDraw"/>, for a raster that lies pixel for pixel with its top left at <paramref name="corner"/>.</summary>
    public bool TryCopy(Raster raster, SKPointI corner, Tint tint)
    {
        if (pixels == null || !canvas.IsClipRect)
            return false;

        var area = SKRectI.Intersect(SKRectI.Create(corner, raster.Size), canvas.DeviceClipBounds);
        var factors = PixelBlock.WeightsOf(tint.Color);
        var isUntinted = tint == new Tint(Color.White);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var texels = (uint*)raster.Texels + (y - corner.Y) * raster.TexelsPerRow + (area.Left - corner.X);
            CopyRow(new ReadOnlySpan<uint>(texels, area.Width), RowAt(y, area.Left, area.Width), factors, isUntinted, tint.IsSolid);
        }

        GC.KeepAlive(raster);
        return true;
    }

    private Span<uint> RowAt(int y, int left, int width) => new((uint*)(pixels + (long)y * rowBytes) + left, width);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void CopyRow(ReadOnlySpan<uint> texels, Span<uint> row, (uint, uint) factors, bool isUntinted, bool isSolid)
    {
        var tint = new PixelBlock(factors);
        for (var x = 0; x < row.Length; x += PixelBlock.Count)
        {
            var block = PixelBlock.Load(texels[x..]);
            if (isUntinted && PixelBlock.IsOpaque(block))
                block.CopyTo(row[x..]);
            else if (block != Vector256<uint>.Zero)
                (isSolid ? new PixelBlock(block).Whitened() : new PixelBlock(block)).Times(tint).DrawOver(row[x..]);
        }
    }

    /// <summary>Narrows a run of pixels to those that the raster's texels have any weight in, along one of its axes.</summary>
    private static void Confine(float origin, float step, int texels, ref float first, ref float last)
    {
        if (step == 0)
        {
            last = origin > -1 && origin < texels ? last : float.MinValue;
            return;
        }

        var (entry, exit) = ((-1 - origin) / step, (texels - origin) / step);
        first = Math.Max(first, MathF.Ceiling(Math.Min(entry, exit)));
        last = Math.Min(last, MathF.Floor(Math.Max(entry, exit)));
    }

    // Eight pixels at a time. Optimised from the first call: the frames that open a popup cannot wait for the code to warm up.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DrawRow(Span<uint> row, Raster raster, Vector2 start, Vector2 step, (uint, uint) factors, bool isSolid)
    {
        var texels = (uint*)raster.Texels;
        var stride = raster.TexelsPerRow;
        var (startU, startV) = (Vector256.Create(ToFixed(start.X)), Vector256.Create(ToFixed(start.Y)));
        var (stepU, stepV) = (Vector256.Create(ToFixed(step.X)), Vector256.Create(ToFixed(step.Y)));
        var tint = new PixelBlock(factors);
        var offsets = stackalloc int[PixelBlock.Count];
        for (var x = 0; x < row.Length; x += PixelBlock.Count)
        {
            // Beyond the row's end its last pixel repeats, so that nothing is read outside the raster.
            var columns = Vector256.Min(Vector256<int>.Indices + Vector256.Create(x), Vector256.Create(row.Length - 1));
            var (u, v) = (startU + columns * stepU, startV + columns * stepV);
            ((v >> FractionBits) * stride + (u >> FractionBits)).Store(offsets);
            var (upperLeft, upperRight) = Gather(texels, offsets);
            var (lowerLeft, lowerRight) = Gather(texels + stride, offsets);
            if ((upperLeft | upperRight | lowerLeft | lowerRight) == Vector256<uint>.Zero)
                continue;

            var across = WeightOf(u);
            var upper = PixelBlock.Mix(new(upperLeft), new(upperRight), across);
            var lower = PixelBlock.Mix(new(lowerLeft), new(lowerRight), across);
            var color = PixelBlock.Mix(upper, lower, WeightOf(v));
            (isSolid ? color.Whitened() : color).Times(tint).DrawOver(row[x..]);
        }
    }

    /// <summary>The texels at the offsets, and their neighbours to the right.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<uint> Left, Vector256<uint> Right) Gather(uint* texels, int* offsets)
    {
        var (first, second) = (GatherPairs(texels, offsets), GatherPairs(texels, offsets + Vector256<ulong>.Count));
        return (Vector256.Narrow(first, second), Vector256.Narrow(first >>> TexelBits, second >>> TexelBits));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ulong> GatherPairs(uint* texels, int* offsets) => Vector256.Create(
        *(ulong*)(texels + offsets[0]), *(ulong*)(texels + offsets[1]), *(ulong*)(texels + offsets[2]), *(ulong*)(texels + offsets[3]));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> WeightOf(Vector256<int> coordinates) =>
        PixelBlock.ForAllChannels((coordinates.AsUInt32() >>> (FractionBits - PixelBlock.WeightBits)) & Vector256.Create((uint)byte.MaxValue));

    private static int ToFixed(float texels) => (int)MathF.Round(texels * (1 << FractionBits));
}
