namespace Zorvik.Engine;

/// <summary>Uniform randomness for play, from the <see cref="Random"/> that the host provides. Not for secrets.</summary>
public static class Dice
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => Runtime.Current.Get<Random>();

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>Never <paramref name="maxExclusive"/>, except that an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive > min ? Source.Next(min, maxExclusive) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A random (version 4) UUID as text.</summary>
    public static string Uuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes, bigEndian: true).ToString();
    }
}
