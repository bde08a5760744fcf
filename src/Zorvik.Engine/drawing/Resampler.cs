using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Zorvik.Engine;

/// <summary>
/// Draws turned and scaled rasters straight into a CPU surface, with bilinear filtering. Every limb of every figure is such a draw, and
/// Skia's general pipeline takes several times as long for it.
/// </summary>
internal sealed unsafe class Resampler
{
    /// <summary>Texel coordinates are fixed-point numbers, of whose fraction the upper byte is the filter's weight.</summary>
    private const int FractionBits = 16;
    private const int WeightBits = 8;
    private const int FullWeight = 1 << WeightBits;
    private const ushort AlphaLane = 3;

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
    public bool TryDraw(Raster raster, Matrix3x2 toPixels, Color tint)
    {
        var isSafeScale = Matrix3x2.Invert(toPixels, out var toRaster) && toRaster.LargerScale() <= MaxReduction;
        if (pixels == null || !canvas.IsClipRect || !isSafeScale)
            return false;

        var reach = new Rect(-1, -1, raster.Size.Width + 2, raster.Size.Height + 2).Transformed(toPixels).ToSkia();
        var area = SKRectI.Ceiling(SKRect.Intersect(reach, canvas.DeviceClipBounds), outwards: true);
        var step = new Vector2(toRaster.M11, toRaster.M12);
        var factors = Premultiplied(tint);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            // From the middle of the row's pixel 0 to coordinates in which the middles of texels are whole numbers.
            var origin = Vector2.Transform(new Vector2(.5f, y + .5f), toRaster) - new Vector2(.5f);
            var (first, last) = ((float)area.Left, area.Right - 1f);
            Confine(origin.X, step.X, raster.Size.Width, ref first, ref last);
            Confine(origin.Y, step.Y, raster.Size.Height, ref first, ref last);
            if (first <= last)
            {
                var row = new Span<uint>(pixels + (long)y * rowBytes, area.Right)[(int)first..((int)last + 1)];
                DrawRow(row, raster, origin + step * first, step, factors);
            }
        }

        GC.KeepAlive(raster);
        return true;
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

    // The vectors hold a channel in each lane: two neighbouring texels at first, then one pixel in the lower half.
    private static void DrawRow(Span<uint> row, Raster raster, Vector2 start, Vector2 step, Vector128<ushort> tint)
    {
        var texels = (uint*)raster.Texels;
        var stride = raster.TexelsPerRow;
        var (u, v, stepU, stepV) = (ToFixed(start.X), ToFixed(start.Y), ToFixed(step.X), ToFixed(step.Y));
        for (var x = 0; x < row.Length; x++, u += stepU, v += stepV)
        {
            var texel = texels + (v >> FractionBits) * stride + (u >> FractionBits);
            var upper = Unsafe.ReadUnaligned<ulong>(texel);
            var lower = Unsafe.ReadUnaligned<ulong>(texel + stride);
            if ((upper | lower) == 0)
                continue;

            var pair = Mix(Widen(upper), Widen(lower), v);
            var right = Vector128.Shuffle(pair.AsUInt64(), Vector128.Create(1UL, 1UL)).AsUInt16();
            var color = (Mix(pair, right, u) * tint) >>> WeightBits;
            var alpha = Vector128.Shuffle(color, Vector128.Create(AlphaLane));
            color += (Widen(row[x]) * (Vector128.Create((ushort)FullWeight) - alpha)) >>> WeightBits;
            row[x] = Vector128.Narrow(color, color).AsUInt32().ToScalar();
        }
    }

    private static int ToFixed(float texels) => (int)MathF.Round(texels * (1 << FractionBits));

    private static Vector128<ushort> Premultiplied(Color tint)
    {
        var channels = Vector4.Clamp(new Vector4(tint.B, tint.G, tint.R, 1), Vector4.Zero, Vector4.One) * Math.Clamp(tint.A, 0, 1);
        var weights = Vector128.ConvertToUInt32(Vector4.Round(channels * FullWeight).AsVector128());
        return Vector128.Narrow(weights, weights);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Widen(ulong channels) => Vector128.WidenLower(Vector128.CreateScalarUnsafe(channels).AsByte());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Mix(Vector128<ushort> from, Vector128<ushort> to, int coordinate) =>
        ((from << WeightBits) + (to - from) * (byte)(coordinate >> (FractionBits - WeightBits))) >>> WeightBits;
}
