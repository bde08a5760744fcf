using System.Text.Json.Serialization;

namespace Zorvik.Data;

/// <summary>An amount of one currency. Prices belong to the configuration: change a <see cref="Copy"/>, never the original.</summary>
public sealed class Price
{
    public PriceType type;

    /// <summary>The amount of an in-game currency.</summary>
    public BigInteger value;

    /// <summary>The amount of money of a <see cref="PriceType.Real"/> price.</summary>
    public float realValue;
    [JsonIgnore] public string currency = "USD";

    public string GetLabel() => type switch
    {
        PriceType.Drops or PriceType.Coins or PriceType.Gems or PriceType.EventDrops or PriceType.EventCoins => value.Short(),
        PriceType.Real => FormattableString.Invariant($"{realValue} {currency}"),
        PriceType.Ads => Game.Locales.Get("for_free"),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    public string GetIcon() => IconOf(type);

    /// <summary>Empty for real money, which has no icon.</summary>
    public static string IconOf(PriceType type) => type switch
    {
        PriceType.Drops => "Icons/IconDrop",
        PriceType.Coins => "Icons/IconCoin",
        PriceType.Gems => "Icons/IconGem",
        PriceType.Real => "",
        PriceType.Ads => "Icons/IconAds",
        PriceType.EventDrops => "Icons/IconEventDrop",
        PriceType.EventCoins => "Icons/IconEventCoin",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    public Price Copy() => new() { type = type, value = value, realValue = realValue, currency = currency };

    public override string ToString() => GetLabel();
}
