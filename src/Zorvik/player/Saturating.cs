namespace Zorvik.Helpers;

/// <summary>Arithmetic of the economy that stops at a limit where it would overflow.</summary>
public static class Saturating
{
    /// <summary>Adds to a balance, up to the game's largest amount. Spending has no floor.</summary>
    public static BigInteger Add(BigInteger balance, BigInteger value) =>
        value.Sign > 0 ? BigInteger.Min(balance + value, NumberExtension.maxBigInt) : balance + value;

    public static int ToInt(BigInteger value) => int.CreateSaturating(value);

    /// <summary>The nearest finite factor: infinity fits neither a big integer nor a JSON profile.</summary>
    public static float Finite(float factor) => float.IsNaN(factor) ? 0 : Math.Clamp(factor, float.MinValue, float.MaxValue);
}
