/*
 * Supplies rows for the shop's sections, its sales, the circus shop, pack offers, cocktails and
 * the protein hand. Shop, CircusShop, Offer and Cocktail each build a base row, which Rows varies
 * with "with" expressions. Such an expression replaces a whole Player, Configure or Then and
 * merges nothing, so a replacement must bring along whatever it still needs from the base.
 */
namespace Zorvik.Tests.UI;

public sealed class ShopScreens : ScreensTest<ShopScreens>
{
    /// <summary>
    /// Each pack gets an Offer row of its own, in which it is the only sale passed to the config.
    /// </summary>
    private static readonly SaleType[] Packs =
    [
        SaleType.SmallStarterPack, SaleType.MediumStarterPack, SaleType.BigStarterPack,
        SaleType.SportsMix, SaleType.QueenOfGym, SaleType.MoreProfits,
    ];

    protected override ScreenRow[] Rows =>
    [
        .. Enum.GetValues<ShopSection>().Select(Shop),
        Shop(ShopSection.Drops) with { Name = "Shop.Drops.End", Then = ScrollToEnd },
        Shop(ShopSection.Real) with { Name = "Shop.SaleX2", Configure = ShopPlay.Sales(SaleType.SaleX2) },
        Shop(ShopSection.Real) with { Name = "Shop.Sale50", Configure = ShopPlay.Sales(SaleType.Sale50) },
        Shop(ShopSection.All) with { Name = "Shop.Largest", Player = Largest },
        Shop(ShopSection.Coins) with { Name = "Shop.SoldOut", Configure = configs => configs.coinsShopConfig.coinsShopList = [] },
        CircusShop(ShopSection.All),
        CircusShop(ShopSection.Coins) with { Then = ScrollToEnd },
        Shop(ShopSection.All) with { Name = "Shop.NewGirl", Player = ShopPlay.MeetSecondGym },
        Shop(ShopSection.All) with { Name = "Shop.NewGirl.Payment", Player = ShopPlay.MeetSecondGym, Then = TapBanner },
        .. Packs.Select(Offer),
        .. new ConfigRecords().cocktailOfferConfig.rewards.Select(Cocktail),
        new("ProteinHand", game => game.Run(4.5f)) { Reachable = game => game.Map.proteinHandView! },
    ];

    /// <summary>
    /// Calls Sales with no sale type, so a row that wants one replaces Configure and keeps this
    /// player with its balances.
    /// </summary>
    private static ScreenRow Shop(ShopSection section) => new($"Shop.{section}", game => game.OpenShop(section))
    {
        Configure = ShopPlay.Sales(),
        Player = player =>
        {
            player.EquipFrom(GymEquipmentType.Equipment1, 6);
            (player.drops, player.coins, player.gems, player.bags, player.decorsMask) = (58_400, 128_450, 1240, 3, 1);
        },
    };

    /// <summary>
    /// Takes the place of the player that Shop sets, so it has to equip the gym again itself.
    /// </summary>
    private static void Largest(PlayerState player)
    {
        player.EquipFrom(GymEquipmentType.Equipment1, 6);
        Extremes.Largest(player);
    }

    /// <summary>
    /// Goes to the circus within Show, before the shop opens, which leaves Then free for
    /// ScrollToEnd.
    /// </summary>
    private static ScreenRow CircusShop(ShopSection section) => new($"Shop.Circus.{section}", game =>
    {
        game.GoTo(GymType.Gym4);
        game.OpenShop(section);
    })
    {
        Player = player => player.EquipFrom(GymEquipmentType.Equipment19, 6),
    };

    /// <summary>
    /// The button exists only while an offer runs, so the tap depends on the sale set in Configure.
    /// </summary>
    private static ScreenRow Offer(SaleType pack) => new($"Offer.{pack}", game => game.Tap(game.Root.Find<OfferButton>()!.sceneButton))
    {
        Configure = ShopPlay.Sales(pack),
        Then = game => game.Run(1.5f),
    };

    /// <summary>
    /// The rewards come from a fresh ConfigRecords, as no game runs yet when the rows are listed.
    /// Names are made from rewardType, so two rewards of one type would clash and fail the lookup
    /// by name.
    /// </summary>
    private static ScreenRow Cocktail(RewardData reward) => Popup(PopupType.OfferCocktail, () => reward) with
    {
        Name = $"OfferCocktail.{reward.rewardType}",
        Player = player => player.drops = 128_450,
        Then = game => game.Run(1),
    };

    /// <summary>
    /// Last throws on an empty shop, so this suits only sections that have items.
    /// </summary>
    private static void ScrollToEnd(TestGame game) => game.ScrollTo(game.Popup<ShopPopup>().Items.Last());

    /// <summary>
    /// The banner can be null; the row's MeetSecondGym profile is there to bring it up. The tap
    /// only asks for the payment and does not confirm it.
    /// </summary>
    private static void TapBanner(TestGame game)
    {
        game.Tap(game.Popup<ShopPopup>().newGirlsOffer!.buyButton);
        game.Popup<ConfirmPopup>();
    }
}
