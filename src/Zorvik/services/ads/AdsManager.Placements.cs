/*
 * Maps each kind of advert to its two outside names: a placement key, which GetPlacement extends
 * by the player's A/B group, and a track name for analytics. Both lookups go through NamesOf, so
 * they share one table and one way to fail.
 */
namespace Zorvik.Ads;

// What the network and analytics call each kind of advert.
public sealed partial class AdsManager
{
    /// <summary>
    /// AdsType.None has no entry. A new kind needs one before it is shown or tracked, since its
    /// lookup throws otherwise.
    /// </summary>
    private static readonly Dictionary<AdsType, AdsNames> adsParams = new()
    {
        [AdsType.Instructor] = new("instructorPlacement", "instructor"),
        [AdsType.DoubleIncome] = new("doubleIncomePlacement", "double_income"),
        [AdsType.CocktailOffer] = new("cocktailOfferPlacement", "cocktail_offer"),
        [AdsType.FreeGems] = new("freeGemsPlacement", "free_gems"),
        [AdsType.ActiveClicker] = new("activeClickerPlacement", "active_clicker"),
        [AdsType.Championship] = new("championshipPlacement", "championship"),
        [AdsType.EnergyDrink] = new("energyDrinkPlacement", "energy_drink"),
        [AdsType.GirlLevelUp] = new("girlLevelUpPlacement", "girl_level_up"),
        [AdsType.FreeBag] = new("freeBagPlacement", "free_bag"),
        [AdsType.SellGym] = new("sellGymPlacement", "sell_gym"),
        [AdsType.FreeShopItem] = new("freeShopItemPlacement", "free_shop_item"),
        [AdsType.RewindTime] = new("rewindTimePlacement", "rewind_time"),
        [AdsType.Interstitial] = new("interstitialPlacement", "interstitial"),
        [AdsType.Wheel] = new("wheelPlacement", "wheel"),
    };

    public string GetTrackName(AdsType type) => NamesOf(type).TrackName;

    /// <summary>Each A/B group has placements of its own.</summary>
    public string GetPlacement(AdsType type)
    {
        var key = NamesOf(type).PlacementKey;
        // For FreeGems, group "b" gives "freeGemsPlacement_b"; a null or empty group gives plain
        // "freeGemsPlacement".
        return Game.PlayerManager.PlayerState.abGroup is { Length: > 0 } group ? $"{key}_{group}" : key;
    }

    /// <summary>
    /// A kind without an entry comes back as null, which becomes an exception naming that kind.
    /// </summary>
    private static AdsNames NamesOf(AdsType type) =>
        adsParams.GetValueOrDefault(type) ?? throw new ArgumentOutOfRangeException(nameof(type), type, null);

    private sealed record AdsNames(string PlacementKey, string TrackName);
}
