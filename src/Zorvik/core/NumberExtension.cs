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

    private static readonly string[] SuffixKeys = ["thousand", "million", "billion", "trillion"];
    private static readonly BigInteger[] PowersOfTen =
        [.. Enumerable.Range(0, LastExponent + 1).Select(power => BigInteger.Pow(10, power))];

    private static Suffixes CurrentSuffixes => Runtime.Current.Shared<Suffixes>();

    /// <summary>Takes the suffix words from the current language.</summary>
    public static void LocalesUpdated() => CurrentSuffixes.numberNames = CreateNumberNames();

    /// <summary>The amount to one decimal, rounded half to even, with the suffix of its category: "12.3 million".</summary>
    public static string Short(this BigInteger value)
    {
        if (value < FirstNamedAmount)
            return value.ToString(CultureInfo.InvariantCulture);

        var exponent = CategoryExponent(BigInteger.Log10(value));
        if (exponent > LastExponent)
            return ">999 " + LastSuffix;

        var hundredths = (int)(value / PowersOfTen[exponent - 2]);
        return WithSuffix(tenths: Math.Round(hundredths / 10f), exponent);
    }

    /// <summary>Like the text of a big integer, but cut off after one decimal instead of rounded.</summary>
    public static string Short(this int value)
    {
        if (value < FirstNamedAmount)
            return value.ToString(CultureInfo.InvariantCulture);

        var exponent = CategoryExponent(Math.Log10(value));
        return WithSuffix(tenths: MathF.Floor((float)(value * 10L / Math.Pow(10, exponent))), exponent);
    }

    /// <summary>The value times a thousand to the power of <paramref name="n"/>.</summary>
    public static BigInteger NextCategory(this BigInteger value, int n) => value * BigInteger.Pow(10, DigitsPerCategory * n);

    /// <summary>An amount as analytics carry it: three decimals and an exponent, or the plain value if it fits an int.</summary>
    public static (float mantissa, int exponent) Decompose(this BigInteger value)
    {
        if (value < int.MaxValue)
            return ((float)value, 0);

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
                break;

            x = next;
        }

        return x;
    }

    // Narrowing to single precision keeps exact powers of a thousand, whose logarithm comes out a hair short, in their own category.
    private static int CategoryExponent(double log10) => (int)((float)log10 / DigitsPerCategory) * DigitsPerCategory;

    private static string WithSuffix(double tenths, int exponent) =>
        string.Create(CultureInfo.InvariantCulture, $"{tenths / 10} {CurrentSuffixes.numberNames[exponent]}");

    private static Dictionary<int, string> CreateNumberNames()
    {
        var words = SuffixKeys.Select(key => Game.Locales.Get(key));
        string[] names = [.. words, .. Letters('a', times: 2), .. Letters('A', times: 3), LastSuffix];
        return names.Index().ToDictionary(name => (name.Index + 1) * DigitsPerCategory, name => name.Item);
    }

    private static IEnumerable<string> Letters(char first, int times) =>
        Enumerable.Range(first, 'z' - 'a' + 1).Select(letter => new string((char)letter, times));

    /// <summary>The suffix of each exponent in the running game's language.</summary>
    private sealed class Suffixes
    {
        public Dictionary<int, string> numberNames = CreateNumberNames();
    }
}
