/*
 * Builds the defaults of three prize systems: the daily calendar, the wheel and the circus event
 * with its ladder of goals. The rewards come from the Rewards helpers, where the type of the
 * argument picks the data record. DecidedWhenGranted is a marker that has to be replaced by a real
 * amount or piece when the prize is granted. The circus borrows its shop rows from DefaultShops
 * and prices them in the event currencies.
 */
using static Zorvik.Defaults.Prices;
using static Zorvik.Defaults.Rewards;
using static Zorvik.Enums.RewardType;

namespace Zorvik.Defaults;

/// <summary>The built-in prizes: the daily calendar, the wheel of fortune and the circus event.</summary>
internal static class DefaultPrizes
{
    /// <summary>Stands for a piece drawn at random, the jackpot, or drops in proportion to the player's coins.</summary>
    private const int DecidedWhenGranted = -1;

    /// <summary>The circus sells only the head of the drops shop: the automations and the boosts of the first slot.</summary>
    private const int CircusDropsRows = 12;

    /// <summary>
    /// The thirty entries have no day number, so their order is the calendar. Factors such as 2f
    /// need the suffix: a plain 2 would choose the int overload and fill intParameter instead of
    /// floatParameter.
    /// </summary>
    public static DailyBonusConfig DailyBonuses() => new()
    {
        items =
        [
            Day(Reward(DropsMultiplier, 1.6f)),
            Day(Reward(Bags, 1)),
            Day(Reward(DropsMultiplier, 1.8f)),
            Day(Reward(CoinsEfficiency, 1)),
            Day(Reward(RewindTime, 240)),
            Day(Reward(DropsMultiplier, 2f)),
            Day(Reward(Bags, 1)),
            Day(Reward(CoinsMultiplier, 1.3f)),
            Day(Reward(Bags, 1)),
            Day(Reward(Gems, 10)),

            Day(Reward(CoinsEfficiency, 1)),
            Day(Reward(RewindTime, 240)),
            Day(Reward(DropsMultiplier, 2.2f)),
            Day(Reward(Bags, 3)),
            Day(Reward(Gems, 25)),
            Day(Reward(Detail, DecidedWhenGranted, 4f)),
            Day(Reward(CoinsMultiplier, 1.4f)),
            Day(Reward(Bags, 1)),
            Day(Reward(CoinsEfficiency, 1)),
            Day(Reward(Gems, 50)),

            Day(Reward(Bags, 6)),
            Day(Reward(RewindTime, 240)),
            Day(Reward(DropsMultiplier, 2.4f)),
            Day(Reward(CoinsMultiplier, 1.5f)),
            Day(Reward(Gems, 75)),
            Day(Reward(Bags, 1)),
            Day(Reward(CoinsEfficiency, 1)),
            Day(Reward(Bags, 9)),
            Day(Reward(RewindTime, 240)),
            Day(Reward(Detail, DecidedWhenGranted, 4f)),
        ],
    };

    /// <summary>
    /// The marker sits in a different field for each prize. Drops carry it in bigIntParameter,
    /// which takes a hand-made IntData, while gems carry it in intParameter through the int
    /// overload.
    /// </summary>
    public static WheelConfig Wheel() => new()
    {
        isActive = true,
        maxFreeSpins = 3,
        spinCooldownMin = 480,
        dropsFactor = 1000,
        gemsStart = 5,
        gemsStep = 2,
        freePrice = ForAdvert(),
        payPrice = ForGems(5),
        wheelPrizes =
        [
            Reward(Drops, new IntData { bigIntParameter = DecidedWhenGranted }),
            Reward(RewindTime, 15),
            Reward(Gems, DecidedWhenGranted),
            Reward(RewindTime, 30),
            Reward(Gems, 5),
            Reward(Bags, 1),
        ],

        // [0.26, 0.24, 0.04, 0.12, 0.16, 0.18] under the wheel's default key.
        wc = "IrGYmqW0i1HZATMBgKRlkgJUce7LYIha+nKbzeb0uQHG6OLDN/NcYUabxzXNXED+ K/q8NvOIetF5YgdWyxKR7Q==",
    };

    /// <summary>
    /// The slice of the drops rows goes by position, not by id. Its twelve rows are ids 1 to 9 and
    /// 11 to 13, because id 10 is not used, so a row inserted near the head would push id 13 out of
    /// the circus.
    /// </summary>
    public static GymCircusConfig GymCircus() => new()
    {
        firstStartDelayHr = 24,
        eventDurationHr = 72,
        eventIntervalHr = 96,
        prizes =
        [
            Rung(goal: 10, gems: 1, bags: 2),
            Rung(goal: 1000, gems: 5, bags: 4),
            Rung(goal: 100_000, gems: 20, bags: 8),
            Rung(goal: 1e8, gems: 20, bags: 8),
            Rung(goal: 1e11, gems: 50, bags: 10),
            Rung(goal: 1e14, gems: 100, bags: 12),
            Rung(goal: 1e16, gems: 250, bags: 14),
            Rung(goal: 1e18, gems: 500, bags: 16),
            Rung(goal: 1e20, gems: 750, bags: 18),
            Rung(goal: 1e21, gems: 1000, bags: 20),
        ],
        dropsShopList = DefaultShops.DropsRows(PriceType.EventDrops)[..CircusDropsRows],
        coinsShopList = DefaultShops.CoinsRows(PriceType.EventCoins),
    };

    private static DailyBonusItemConfig Day(RewardData reward) => new() { reward = reward };

    /// <summary>
    /// Converting the goal from a double loses nothing here, since powers of ten up to 1e22 have an
    /// exact double.
    /// </summary>
    private static EventPrize Rung(double goal, int gems, int bags) =>
        new() { goalDrops = new BigInteger(goal), rewards = [Reward(Gems, gems), Reward(Bags, bags)] };
}
