/*
 * Builds the catalogue of real-money products, the sales and the carousels that group the sales. A
 * carousel refers to sales by id, while a sale and its products share only a saleType: Sale50, for
 * instance, is also the type of the products whose names end in _half. Product writes an ordinary
 * row, and SpecialOffer builds on it for an offer with several rewards.
 */
using static Zorvik.Defaults.Prices;
using static Zorvik.Defaults.Rewards;
using static Zorvik.Enums.RewardType;

namespace Zorvik.Defaults;

/// <summary>The built-in real-money catalogue and the sales that rotate through it.</summary>
internal static class DefaultSales
{
    /// <summary>
    /// Counted in seconds, so 24 * Hour is 86,400.
    /// </summary>
    private const int Hour = 3600;

    /// <summary>
    /// The amount paid comes from the reward and not from the product name: crystals600 holds 300
    /// gems. The advert row is written out because Product sets a dollar price and an inappId. In
    /// queen_of_gym the cast to BigInteger picks the overload that fills bigIntParameter; a plain
    /// 68_812 would land in intParameter. sports_mix passes its own IntData because the float
    /// overload would create a FloatData.
    /// </summary>
    public static InappConfig[] Inapp() =>
    [
        Product("unlock_girl7", Reward(UnlockGirl, 7), 4.99f),
        Product("unlock_girl8", Reward(UnlockGirl, 8), 4.99f),
        Product("unlock_girl9", Reward(UnlockGirl, 9), 4.99f),
        Product("unlock_girl10", Reward(UnlockGirl, 10), 4.99f),
        Product("unlock_girl11", Reward(UnlockGirl, 11), 4.99f),
        Product("unlock_girl12", Reward(UnlockGirl, 12), 4.99f),
        Product("disable_interstitial", Reward(DisableInterstitial), 0.99f, "Icons/DisableInterstitialIcon"),

        new() { id = DefaultShops.NoId, reward = Reward(Gems, 5), price = ForAdvert(), iconKey = "Icons/ShopGems1" },
        Product("crystals600", Reward(Gems, 300), 1.99f, "Icons/ShopGems1", best: true),
        Product("crystals1600", Reward(Gems, 800), 4.99f, "Icons/ShopGems2"),
        Product("crystals4000", Reward(Gems, 2000), 9.99f, "Icons/ShopGems3"),
        Product("crystals10000", Reward(Gems, 5000), 19.99f, "Icons/ShopGems4"),
        Product("crystals31000", Reward(Gems, 15_500), 49.99f, "Icons/ShopGems5"),

        Product("crystals600_half", Reward(Gems, 300), 0.99f, "Icons/ShopGems1", SaleType.Sale50),
        Product("crystals1600_half", Reward(Gems, 800), 2.49f, "Icons/ShopGems2", SaleType.Sale50),
        Product("crystals4000_half", Reward(Gems, 2000), 4.99f, "Icons/ShopGems3", SaleType.Sale50),
        Product("crystals10000_half", Reward(Gems, 5000), 9.99f, "Icons/ShopGems4", SaleType.Sale50),
        Product("crystals31000_half", Reward(Gems, 15_500), 24.99f, "Icons/ShopGems5", SaleType.Sale50),

        Product("starterpack_small", Reward(Gems, 3000), 0.99f, "Icons/ShopSmallStarter", SaleType.SmallStarterPack),
        Product("starterpack_medium", Reward(Gems, 15_000), 19.99f, "Icons/ShopMediumStarter", SaleType.MediumStarterPack),
        Product("starterpack_big", Reward(Gems, 100_500), 99.99f, "Icons/ShopBigStarter", SaleType.BigStarterPack),

        SpecialOffer("more_profits", SaleType.MoreProfits, [Persistent(Reward(IncreaseIncomeAll, 1.5f)), Reward(Gems, 500)]),
        SpecialOffer("queen_of_gym", SaleType.QueenOfGym, [Reward(Coins, 10_000), Reward(Bags, 25), Reward(Drops, (BigInteger)68_812)]),
        SpecialOffer("sports_mix", SaleType.SportsMix,
        [
            Reward(IncreaseInstructorFactorPersistent, new IntData { floatParameter = 3f }),
            Reward(Gems, 500),
            Reward(DisableInterstitial),
        ]),
    ];

    /// <summary>
    /// The id is what SalesCarousel refers to, so a change to it must be repeated there.
    /// </summary>
    public static SaleConfig[] Sales() =>
    [
        new() { id = 1, saleType = SaleType.Sale50, duration = 24 * Hour },
        new() { id = 2, saleType = SaleType.SaleX2, duration = 24 * Hour },
        new() { id = 3, saleType = SaleType.SmallStarterPack, duration = 999 * Hour, isOneTimeSale = true },
        new() { id = 4, saleType = SaleType.MediumStarterPack, duration = 999 * Hour, isOneTimeSale = true },
        new() { id = 5, saleType = SaleType.BigStarterPack, duration = 999 * Hour, isOneTimeSale = true },
        new() { id = 6, saleType = SaleType.SportsMix, duration = 8 * Hour, isOneTimeSale = true },
        new() { id = 7, saleType = SaleType.QueenOfGym, duration = 8 * Hour, isOneTimeSale = true },
        new() { id = 8, saleType = SaleType.MoreProfits, duration = 8 * Hour, isOneTimeSale = true },
    ];

    /// <summary>
    /// Each sale stands in exactly one carousel. A new sale needs its id added to one of these
    /// lists to take part in the rotation.
    /// </summary>
    public static SaleCarouselConfig[] SalesCarousel() =>
    [
        new() { id = 1, sales = [1, 2] },
        new() { id = 2, sales = [3, 4, 5] },
        new() { id = 3, sales = [6, 7, 8] },
    ];

    /// <summary>
    /// The inappId joins the app identifier and the name with a dot, so renaming a product changes
    /// its inappId.
    /// </summary>
    private static InappConfig Product(
        string name, RewardData? reward, float dollars, string? icon = null, SaleType sale = SaleType.None, bool best = false) => new()
        {
            id = DefaultShops.NoId,
            inappId = $"{GameSettings.AppIdentifier}.{name}",
            reward = reward,
            price = ForDollars(dollars),
            iconKey = icon,
            saleType = sale,
            isBestPrice = best,
        };

    /// <summary>
    /// Offers share one price of 3.99 and one icon. The single reward stays null and the whole list
    /// goes into rewards, so code that handles an offer has to read it there.
    /// </summary>
    private static InappConfig SpecialOffer(string name, SaleType sale, RewardData[] rewards)
    {
        var offer = Product(name, reward: null, 3.99f, "Icons/DefaultOfferIcon", sale);
        offer.rewards = rewards;
        return offer;
    }
}
