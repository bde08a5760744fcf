/*
 * Builds the shops for drops, coins and gems, and the tables of decors and bags. DropsRows and
 * CoinsRows take the currency as a parameter, because the circus event sells the same rows for its
 * own drops and tickets at the same amounts. Row assembles an entry, and Once or Persistent sets a
 * flag on its reward beforehand. The numbered shops share one sequence: drops use 1 to 44 without
 * 10, coins 45 to 63 and gems 64 to 68. Decors count from 1 again, so their ids mean something
 * only within their own list.
 */
using static Zorvik.Defaults.Prices;
using static Zorvik.Defaults.Rewards;
using static Zorvik.Enums.RewardType;

namespace Zorvik.Defaults;

/// <summary>The built-in shop rows that are paid in the game's own currencies. Ids are unique across drops, coins and gems.</summary>
internal static class DefaultShops
{
    /// <summary>The id of rows whose purchases are not recorded by id: the bags and the real-money catalogue.</summary>
    public const int NoId = -1;

    /// <summary>
    /// Sells the full list of 43 rows, of which the circus takes only the first twelve, so the
    /// order of DropsRows matters beyond this shop. The list is not sorted by price: row 6 costs
    /// 3.5e19 and row 7 only 500,000. Rows 13 and 42 are not wrapped in Once, so their oneTime flag
    /// is not set. The advert cooldown of 1440 minutes is one day.
    /// </summary>
    public static DropsShopConfig DropsShop() =>
        new() { freeItemAdsCooldownMin = 1440, freeItemAdsResetAfterBuyCount = 10, dropsShopList = DropsRows(PriceType.Drops) };

    /// <summary>
    /// The circus builds the same rows with EventCoins, so a change to CoinsRows reaches both
    /// shops.
    /// </summary>
    public static CoinsShopConfig CoinsShop() => new() { coinsShopList = CoinsRows(PriceType.Coins) };

    /// <summary>The integer of a reward for one piece is its slot (<see cref="GymEquipmentConfig.index"/>).</summary>
    public static ShopConfig[] DropsRows(PriceType currency) =>
    [
        Row(1, Once(Reward(AutoCollect, 1)), In(currency, 1000)),
        Row(2, Once(Reward(AutoCollect, 2)), In(currency, 12_000)),
        Row(3, Once(Reward(AutoCollect, 3)), In(currency, 72_000)),
        Row(4, Once(Reward(AutoCollect, 4)), In(currency, 210_000_000)),
        Row(5, Once(Reward(AutoCollect, 5)), In(currency, 1.99e13)),
        Row(6, Once(Reward(AutoCollect, 6)), In(currency, 3.5e19)),

        Row(7, Once(Reward(IncreaseIncomeOne, 1, 3f)), In(currency, 500_000)),
        Row(8, Once(Reward(IncreaseIncomeOne, 1, 3f)), In(currency, 2.5e15)),
        Row(9, Once(Reward(IncreaseIncomeOne, 1, 3f)), In(currency, 2.5e18)),
        Row(11, Once(Reward(IncreaseIncomeOne, 1, 3f)), In(currency, 2.5e21)),
        Row(12, Once(Reward(IncreaseIncomeOne, 1, 3f)), In(currency, 2.5e24)),
        Row(13, Reward(IncreaseIncomeOne, 1, 3f), In(currency, 2.5e27), dynamicPrice: true),
        Row(14, Once(Reward(IncreaseIncomeOne, 2, 3f)), In(currency, 500_000)),
        Row(15, Once(Reward(IncreaseIncomeOne, 2, 3f)), In(currency, 5e15)),
        Row(16, Once(Reward(IncreaseIncomeOne, 2, 3f)), In(currency, 5e18)),
        Row(17, Once(Reward(IncreaseIncomeOne, 2, 3f)), In(currency, 5e21)),
        Row(18, Once(Reward(IncreaseIncomeOne, 2, 3f)), In(currency, 5e24)),
        Row(19, Once(Reward(IncreaseIncomeOne, 2, 3f)), In(currency, 5e27), dynamicPrice: true),
        Row(20, Once(Reward(IncreaseIncomeOne, 3, 3f)), In(currency, 750_000)),
        Row(21, Once(Reward(IncreaseIncomeOne, 3, 3f)), In(currency, 7.5e15)),
        Row(22, Once(Reward(IncreaseIncomeOne, 3, 3f)), In(currency, 7.5e18)),
        Row(23, Once(Reward(IncreaseIncomeOne, 3, 3f)), In(currency, 7.5e21)),
        Row(24, Once(Reward(IncreaseIncomeOne, 3, 3f)), In(currency, 7.5e24)),
        Row(25, Once(Reward(IncreaseIncomeOne, 3, 3f)), In(currency, 7.5e27)),
        Row(26, Once(Reward(IncreaseIncomeOne, 4, 3f)), In(currency, 1e9)),
        Row(27, Once(Reward(IncreaseIncomeOne, 4, 3f)), In(currency, 1.05e19)),
        Row(28, Once(Reward(IncreaseIncomeOne, 4, 3f)), In(currency, 1.05e22)),
        Row(29, Once(Reward(IncreaseIncomeOne, 4, 3f)), In(currency, 1.05e25)),
        Row(30, Once(Reward(IncreaseIncomeOne, 5, 3f)), In(currency, 9.95e13)),
        Row(31, Once(Reward(IncreaseIncomeOne, 5, 3f)), In(currency, 3.5e18)),
        Row(32, Once(Reward(IncreaseIncomeOne, 5, 3f)), In(currency, 1e24)),
        Row(33, Once(Reward(IncreaseIncomeOne, 5, 3f)), In(currency, 1e27)),
        Row(34, Once(Reward(IncreaseIncomeOne, 6, 3f)), In(currency, 5e29)),

        Row(35, Once(Reward(IncreaseSpeedAll, 2f)), In(currency, 50_000)),
        Row(36, Once(Reward(IncreaseSpeedAll, 2f)), In(currency, 5e7)),
        Row(37, Once(Reward(IncreaseSpeedAll, 2f)), In(currency, 5e13)),
        Row(38, Once(Reward(IncreaseIncomeAll, 2f)), In(currency, 5e10)),
        Row(39, Once(Reward(IncreaseIncomeAll, 3f)), In(currency, 250_000)),
        Row(40, Once(Reward(IncreaseIncomeAll, 2f)), In(currency, 5e16)),
        Row(41, Once(Reward(IncreaseIncomeAll, 2f)), In(currency, 2.5e22)),
        Row(42, Reward(IncreaseIncomeAll, 2f), In(currency, 5e28)),
        Row(43, Once(Reward(CoinsEfficiency, 2)), In(currency, 5e19)),
        Row(44, Once(Reward(CoinsEfficiency, 2)), In(currency, 5e25)),
    ];

    /// <summary>
    /// Each row here is wrapped in Once. In rewards with two numbers the first is the slot and the
    /// second the float parameter, so row 60 refers to slot 2 with 50. A new row cannot continue
    /// with id 64, because the gems shop starts there; the next id free in all three shops is 69.
    /// </summary>
    public static ShopConfig[] CoinsRows(PriceType currency) =>
    [
        Row(45, Once(Reward(IncreaseIncomeAll, 3f)), In(currency, 10)),
        Row(46, Once(Reward(CoinsEfficiency, 2)), In(currency, 100)),
        Row(47, Once(Reward(CoinsEfficiency, 2)), In(currency, 1000)),
        Row(48, Once(Reward(IncreaseIncomeAll, 3f)), In(currency, 10_000)),
        Row(49, Once(Reward(IncreaseIncomeAll, 4f)), In(currency, 100_000)),
        Row(50, Once(Reward(IncreaseIncomeAll, 2f)), In(currency, 1_000_000)),
        Row(51, Once(Reward(IncreaseIncomeAll, 5f)), In(currency, 10_000_000)),
        Row(52, Once(Reward(IncreaseIncomeOne, 1, 3f)), In(currency, 25_000_000), dynamicPrice: true),
        Row(53, Once(Reward(IncreaseIncomeOne, 2, 3f)), In(currency, 25_000_000)),
        Row(54, Once(Reward(IncreaseIncomeOne, 3, 3f)), In(currency, 25_000_000)),
        Row(55, Once(Reward(IncreaseIncomeOne, 4, 3f)), In(currency, 25_000_000)),
        Row(56, Once(Reward(IncreaseIncomeOne, 5, 3f)), In(currency, 25_000_000)),
        Row(57, Once(Reward(CoinsEfficiency, 2)), In(currency, 1e8), dynamicPrice: true),
        Row(58, Once(Reward(IncreaseIncomeAll, 3f)), In(currency, 1e9)),
        Row(59, Once(Reward(IncreaseIncomeAll, 2f)), In(currency, 2.5e22)),
        Row(60, Once(Reward(LevelsForEquipment, 2, 50f)), In(currency, 2.5e8), dynamicPrice: true),
        Row(61, Once(Reward(LevelsForEquipment, 3, 50f)), In(currency, 2.5e8)),
        Row(62, Once(Reward(LevelsForEquipment, 4, 50f)), In(currency, 2.5e8)),
        Row(63, Once(Reward(LevelsForEquipment, 5, 50f)), In(currency, 2.5e8)),
    ];

    /// <summary>
    /// The base price of 550 repeats the price of row 67, the persistent income row, so the two
    /// should be changed together. RewindTime gets cheaper with size: 240 for 100 gems is 2.4 per
    /// gem, and 10,080 for 1200 gems is 8.4. CoinsForGym carries no data, so its amount has to be
    /// worked out elsewhere.
    /// </summary>
    public static GemsShopConfig GemsShop() => new()
    {
        increaseIncomeItemBasePrice = 550,
        gemsShopList =
        [
            Row(64, Reward(RewindTime, 240), ForGems(100)),
            Row(65, Reward(RewindTime, 1440), ForGems(300)),
            Row(66, Reward(RewindTime, 10_080), ForGems(1200)),
            Row(67, Persistent(Reward(IncreaseIncomeAll, 2f)), ForGems(550)),
            Row(68, Reward(CoinsForGym), ForGems(350)),
        ],
    };

    /// <summary>
    /// Each mask is a single bit, 1 shifted left by id - 1, so a set of decors fits into one
    /// integer: decors 1 and 3 together give 1 + 4 = 5. A sixth decor would need the mask 32, since
    /// a reused or mixed value could not be told apart in such a set.
    /// </summary>
    public static DecorsConfig Decors() => new()
    {
        decorsList =
        [
            new() { id = 1, mask = 1, reward = Persistent(Reward(IncreaseSpeedAll, 2f)), price = ForGems(500) },
            new() { id = 2, mask = 2, reward = Persistent(Reward(IncreaseSpeedAll, 3f)), price = ForGems(2000) },
            new() { id = 3, mask = 4, reward = Persistent(Reward(IncreaseSpeedAll, 4f)), price = ForGems(5000) },
            new() { id = 4, mask = 8, reward = Persistent(Reward(IncreaseSpeedAll, 5f)), price = ForGems(10_000) },
            new() { id = 5, mask = 16, reward = Persistent(Reward(IncreaseSpeedAll, 6f)), price = ForGems(30_000) },
        ],
    };

    /// <summary>
    /// The rows share NoId, so only the reward and the price tell them apart. The two rows paid in
    /// drops hold a price of 0, and the figures for a drops price stand apart in bagDropsPriceBase
    /// and bagDropsPriceMultiplier. In gems the larger pack is cheaper for each bag: 80 for 3 is
    /// about 27, and 150 for 9 about 17.
    /// </summary>
    public static BagsConfig BagsShop() => new()
    {
        bagDropsPriceBase = 3,
        bagDropsPriceMultiplier = 1_000_000_000_000,
        bagForAdsCooldownMin = 240,
        bagNumDetailsMin = 1,
        bagNumDetailsMax = 2,
        bags =
        [
            new() { id = NoId, reward = Reward(OpenBag), price = In(PriceType.Drops, 0) },
            new() { id = NoId, reward = Reward(Bags, 1), price = In(PriceType.Drops, 0) },
            new() { id = NoId, reward = Reward(Bags, 1), price = ForAdvert() },
            new() { id = NoId, reward = Reward(Bags, 3), price = ForGems(80) },
            new() { id = NoId, reward = Reward(Bags, 9), price = ForGems(150) },
        ],
    };

    /// <summary>
    /// The result goes into arrays of ShopConfig, so ImprovementConfig has to stay convertible to
    /// it. The id is stored as given, which leaves it to the tables to keep ids unique.
    /// </summary>
    private static ImprovementConfig Row(int id, RewardData reward, Price price, bool dynamicPrice = false) =>
        new() { id = id, reward = reward, price = price, dynamicPrice = dynamicPrice };
}
