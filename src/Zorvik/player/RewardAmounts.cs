namespace Zorvik.Helpers;

/// <summary>What the multiplier rewards add to a balance. A factor counts in whole tenths.</summary>
public static class RewardAmounts
{
    private const int TenthsInOne = 10;

    // From here on a float has no fraction left, and sooner or later no decimal can hold it.
    private const float WholeFactors = 1 << 23;

    /// <summary>The drops that bring the balance to <paramref name="factor"/> times itself.</summary>
    public static BigInteger DropsGain(BigInteger drops, float factor) => drops * TenthsAbove(1, factor) / TenthsInOne;

    /// <summary>The coins added on top of the balance: <paramref name="factor"/> times it.</summary>
    public static BigInteger CoinsGain(BigInteger coins, float factor) => coins * TenthsAbove(0, factor) / TenthsInOne;

    // Going through decimal reads 1.8f as 1.8 rather than 1.79999995.
    private static BigInteger TenthsAbove(int origin, float factor) =>
        Math.Abs(factor) < WholeFactors
            ? new BigInteger(((decimal)factor - origin) * TenthsInOne)
            : (new BigInteger(Saturating.Finite(factor)) - origin) * TenthsInOne;
}
