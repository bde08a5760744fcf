using System.Globalization;

namespace Zorvik;

/// <summary>Short texts and arithmetic for the game's very large amounts.</summary>
public static class NumberExtension
{
    /// <summary>Amounts are named in categories, one for each power of a thousand.</summary>
    private const int DigitsPerCategory = 3;
    private const int FirstNamedAmount = 1000;
    private const int LastExponent = 171;
    private const string LastSuffix = "Max //";
    private const int MaxRootSteps = 100;

    /// <summary>The largest amount; balances and incomes are capped at it.</summary>
    public static readonly BigInteger maxBigInt = BigInteger.Pow(10, LastExponent + DigitsPerCategory);

    /// <summary>The value times a thousand to the power of <paramref name="n"/>.</summary>
    public static BigInteger NextCategory(this BigInteger value, int n) => value * BigInteger.Pow(10, DigitsPerCategory * n);

    /// <summary>The form in which analytics carry an amount: three decimals and an exponent, or the plain value if it fits an int.</summary>
    public static (float mantissa, int exponent) Decompose(this BigInteger value)
    {
        if (value < int.MaxValue)
        {
            return ((float)value, 0);
        }

        var exponent = CategoryExponent(BigInteger.Log10(value));
        return ((float)(value * 1000 / BigInteger.Pow(10, exponent)) / 1000, exponent);
    }

    /// <summary>A power of two that is not smaller than the root.</summary>
    public static BigInteger RoughRoot(this BigInteger x, int root) => BigInteger.One << (int)(x.GetBitLength() / root + 1);

    /// <summary>The root of a positive number, rounded down.</summary>
    public static BigInteger IntegerRoot(this BigInteger n, int root)
    {
        // Newton's steps fall towards the root; the first that does not has reached it (just below a perfect power they would cycle).
        var x = RoughRoot(n, root);
        for (var step = 0; step < MaxRootSteps && !x.IsZero; step++)
        {
            var next = ((root - 1) * x + n / BigInteger.Pow(x, root - 1)) / root;
            if (next >= x)
            {
                break;
            }

            x = next;
        }

        return x;
    }

    // Narrowing to single precision keeps exact powers of a thousand, whose logarithm comes out a hair short, in their own category.
    private static int CategoryExponent(double log10) => (int)((float)log10 / DigitsPerCategory) * DigitsPerCategory;
}
