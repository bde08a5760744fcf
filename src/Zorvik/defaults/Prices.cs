namespace Zorvik.Defaults;

/// <summary>Shorthand for the prices in the default tables.</summary>
internal static class Prices
{
    /// <summary>The amount is the exact value of the double, so 2.5e24 differs from the decimal in its low digits.</summary>
    public static Price In(PriceType type, double amount) => new() { type = type, value = new BigInteger(amount) };

    public static Price ForGems(int amount) => In(PriceType.Gems, amount);

    public static Price ForAdvert() => new() { type = PriceType.Ads };

    public static Price ForDollars(float amount) => new() { type = PriceType.Real, realValue = amount, currency = "$" };
}
