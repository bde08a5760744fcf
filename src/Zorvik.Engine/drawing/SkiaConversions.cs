using SkiaSharp;

namespace Zorvik.Engine;

/// <summary>The engine's values in Skia's types, and the little matrix arithmetic that drawing needs.</summary>
internal static class SkiaConversions
{
    private const float Tolerance = .0001f;

    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>By how much the matrix stretches the axis that it stretches more.</summary>
    public static float LargerScale(this Matrix3x2 m) => MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    public static bool IsUpright(this Matrix3x2 m) => Math.Abs(m.M12) < Tolerance && Math.Abs(m.M21) < Tolerance;

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * byte.MaxValue + .5f);
}
