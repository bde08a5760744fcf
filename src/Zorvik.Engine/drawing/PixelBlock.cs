/*
 * Tints, interpolates and blends eight 32-bit pixels at once for the row loops of Resampler. Load
 * reads packed pixels, a constructor spreads them over 16-bit lanes, Mix and Whitened are optional
 * steps, and Times followed by DrawOver puts the result on the surface. A weight of 256 stands for
 * one, so each product is divided by a plain shift. The blend relies on premultiplied input, in
 * which no colour exceeds its alpha.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Zorvik.Engine;

/// <summary>Eight premultiplied pixels, each channel in 16 bits, which leaves it room to be multiplied by a weight.</summary>
[method: MethodImpl(AggressiveInlining)]
internal readonly struct PixelBlock(Vector256<ushort> blueRed, Vector256<ushort> greenAlpha)
{
    public const int Count = 8;
    public const int WeightBits = 8;

    private const ushort FullWeight = 1 << WeightBits;
    private const uint OpaqueBlack = 0xFF000000;
    private const int ByteBits = 8;
    private const int LaneBits = 16;

    private readonly Vector256<ushort> blueRed = blueRed;
    private readonly Vector256<ushort> greenAlpha = greenAlpha;

    /// <summary>
    /// The mask keeps the low byte of each 16-bit lane, blue or red, and the shift brings down the
    /// high byte, green or alpha.
    /// </summary>
    [MethodImpl(AggressiveInlining)]
    public PixelBlock(Vector256<uint> bgra)
        : this(bgra.AsUInt16() & Vector256.Create((ushort)byte.MaxValue), bgra.AsUInt16() >>> ByteBits)
    {
    }

    [MethodImpl(AggressiveInlining)]
    public PixelBlock((uint BlueRed, uint GreenAlpha) weights)
        : this(Vector256.Create(weights.BlueRed).AsUInt16(), Vector256.Create(weights.GreenAlpha).AsUInt16())
    {
    }

    /// <summary>The first eight pixels; where the row ends sooner, the rest are clear.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Vector256<uint> Load(ReadOnlySpan<uint> row) => row.Length >= Count ? Vector256.Create(row) : LoadEnd(row);

    /// <summary>
    /// Alpha is the top byte, so an unsigned comparison settles it whatever the colours below are.
    /// </summary>
    [MethodImpl(AggressiveInlining)]
    public static bool IsOpaque(Vector256<uint> bgra) => Vector256.GreaterThanOrEqualAll(bgra, Vector256.Create(OpaqueBlack));

    /// <summary>The pixels' shape in white: every channel takes the alpha's value.</summary>
    [MethodImpl(AggressiveInlining)]
    public PixelBlock Whitened()
    {
        var alpha = ForAllChannels(greenAlpha.AsUInt32() >>> LaneBits);
        return new(alpha, alpha);
    }

    /// <summary>What a tint multiplies one pixel's two pairs of channels by.</summary>
    public static (uint BlueRed, uint GreenAlpha) WeightsOf(Color tint)
    {
        // Colours are multiplied by the tint's alpha too, because the pixels are premultiplied:
        // full red at alpha .5 gives red and alpha 128 each.
        var channels = Vector4.Clamp(new Vector4(tint.B, tint.R, tint.G, 1), Vector4.Zero, Vector4.One) * Math.Clamp(tint.A, 0, 1);
        var weights = Vector4.Round(channels * FullWeight);
        return ((uint)weights.X | (uint)weights.Y << LaneBits, (uint)weights.Z | (uint)weights.W << LaneBits);
    }

    /// <summary>
    /// Each weight must fit in 16 bits, or it would spill into its own copy in the upper lane.
    /// </summary>
    [MethodImpl(AggressiveInlining)]
    public static Vector256<ushort> ForAllChannels(Vector256<uint> weights) => (weights | weights << LaneBits).AsUInt16();

    [MethodImpl(AggressiveInlining)]
    public static PixelBlock Mix(PixelBlock from, PixelBlock to, Vector256<ushort> weight) =>
        new(Mix(from.blueRed, to.blueRed, weight), Mix(from.greenAlpha, to.greenAlpha, weight));

    [MethodImpl(AggressiveInlining)]
    public PixelBlock Times(PixelBlock weights)
    {
        // Adding half rounds to nearest and still fits: 255 * 256 + 128 is 65408.
        var half = Vector256.Create((ushort)(FullWeight / 2));
        return new((blueRed * weights.blueRed + half) >>> WeightBits, (greenAlpha * weights.greenAlpha + half) >>> WeightBits);
    }

    /// <summary>Blends the block over the start of the row, as far as the row goes.</summary>
    [MethodImpl(AggressiveInlining)]
    public void DrawOver(Span<uint> row)
    {
        // Counting from 256 leaves the row unchanged under alpha 0, while alpha 255 leaves weight
        // 1, which the shift reduces to nothing.
        var clearness = Vector256.Create(FullWeight) - ForAllChannels(greenAlpha.AsUInt32() >>> LaneBits);
        var beneath = new PixelBlock(Load(row));
        var lowBytes = blueRed + ((beneath.blueRed * clearness) >>> WeightBits);
        var highBytes = greenAlpha + ((beneath.greenAlpha * clearness) >>> WeightBits);
        var blended = (lowBytes | highBytes << ByteBits).AsUInt32();
        // The copy fails only for a row shorter than eight pixels.
        if (!blended.TryCopyTo(row))
            StoreEnd(blended, row);
    }

    [MethodImpl(AggressiveOptimization)]
    private static Vector256<uint> LoadEnd(ReadOnlySpan<uint> row)
    {
        Span<uint> padded = stackalloc uint[Count];
        row.CopyTo(padded);
        return Vector256.Create<uint>(padded);
    }

    [MethodImpl(AggressiveOptimization)]
    private static void StoreEnd(Vector256<uint> bgra, Span<uint> row)
    {
        for (var i = 0; i < row.Length; i++)
            row[i] = bgra[i];
    }

    /// <summary>
    /// A negative difference wraps around, but the sum wraps back, as the true result never exceeds
    /// 255 * 256. From 200 to 100 at weight 64: 51200 - 6400 = 44800, which shifts down to 175.
    /// </summary>
    [MethodImpl(AggressiveInlining)]
    private static Vector256<ushort> Mix(Vector256<ushort> from, Vector256<ushort> to, Vector256<ushort> weight) =>
        ((from << WeightBits) + (to - from) * weight) >>> WeightBits;
}
