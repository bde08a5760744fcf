/*
 * Builds the default settings of each boost as plain data, with prices and rewards made by the
 * imported helpers. Each method returns a newly created config object.
 */
using static Zorvik.Defaults.Prices;
using static Zorvik.Defaults.Rewards;
using static Zorvik.Enums.RewardType;

namespace Zorvik.Defaults;

/// <summary>The built-in boosts: what they cost, how long they last and how much they give.</summary>
internal static class DefaultBoosts
{
    /// <summary>
    /// Timed in seconds, where doping counts in minutes.
    /// </summary>
    public static EnergyDrinkConfig EnergyDrink() => new() { energyDrinkTimeSec = 6, energyDrinkFactor = 2, price = ForGems(30) };

    /// <summary>
    /// The cooldown of 1440 minutes is a full day, for one minute of effect.
    /// </summary>
    public static DopingConfig Doping() => new() { cooldownMin = 1440, durationMin = 1, priceGems = 10, dopingFactors = [25, 50, 75] };

    /// <summary>
    /// ShowEnterPopup turns the cooldown into seconds: 60 * 60 = 3600 must pass before the next
    /// offer.
    /// </summary>
    public static EnterIncreasingDropsConfig IncreasingDrops() => new()
    {
        refreshCooldownMin = 60,
        increaseDropsOptions =
        [
            new() { reward = Reward(DropsMultiplier, 2), price = ForAdvert() },
            new() { reward = Reward(DropsMultiplier, 5), price = ForGems(20) },
        ],
    };

    /// <summary>The integer of an option's reward is the time of hire, in minutes.</summary>
    public static InstructorConfig Instructors() => new()
    {
        incomeFactor = 2,
        instructorOptions =
        [
            new() { reward = Reward(IncreaseIncomeAll, 240), price = ForAdvert() },
            new() { reward = Reward(IncreaseIncomeAll, 720), price = ForGems(30) },
        ],
    };

    /// <summary>
    /// One advert price covers the whole offer, unlike the options above, which pair each reward
    /// with its own price.
    /// </summary>
    public static CocktailOfferConfig CocktailOffer() => new()
    {
        chanceToGetBag = 30,
        price = ForAdvert(),
        rewards =
        [
            Reward(IncreaseInstructorFactor, 60, 3f),
            Reward(RewindTime, 10),
            Reward(DropsMultiplier, 2f),
            Reward(Gems, 5),
            Reward(CoinsEfficiency, 1),
        ],
    };
}
