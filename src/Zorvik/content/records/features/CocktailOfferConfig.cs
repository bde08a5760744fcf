namespace Zorvik.Data;

/// <summary>The protein cocktail offer.</summary>
public sealed class CocktailOfferConfig
{
    /// <summary>Chance of an extra bag, in percent.</summary>
    public int chanceToGetBag;

    /// <summary>The offer shows one of these, drawn at random.</summary>
    public RewardData[] rewards = [];
    public Price price = new();
}
