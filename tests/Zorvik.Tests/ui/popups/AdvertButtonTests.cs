using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.UI;

/// <summary>Every button that is paid for with an advert, in whichever window it stands, while no advert can be shown.</summary>
public sealed class AdvertButtonTests
{
    private static readonly ShopConfig AdvertRow = new()
    {
        id = 9000,
        reward = new RewardData { rewardType = RewardType.CoinsEfficiency, data = { intParameter = 7 } },
        price = { type = PriceType.Ads },
    };

    private static readonly Dictionary<string, (Action<ConfigsManager>? Configure, Func<TestGame, IconSceneButton> Open)> Buttons = new()
    {
        ["The shop's free bag"] = (null, game => game.OpenShop(ShopSection.Bags).Items.Single(cell => cell.Config.price.type == PriceType.Ads).priceButton),
        ["A shop row"] = (configs => configs.gemsShopConfig.gemsShopList = [AdvertRow], game => game.OpenShop(ShopSection.Gems).GetFirstShopItem().priceButton),
        ["The clicker's bonus time"] = (
            configs => configs.activeClickerConfig.bonusTimePrice = new Price { type = PriceType.Ads },
            game => game.OpenClicker(Equipment1).adsButton),
        ["The clicker's offer of more time"] = (null, game =>
        {
            game.OpenClicker(Equipment1);
            return game.RunOutOfTime(atPoints: 10).adsButton;
        }
        ),
    };

    public static TheoryData<string> Names => [.. Buttons.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_tap_on_a_greyed_advert_button_says_that_adverts_are_unavailable(string name)
    {
        var (configure, open) = Buttons[name];
        using var game = TestGame.Start(player => player.EquipFrom(Equipment1, 2), configure: configure);
        var button = open(game);
        game.Run(1);
        var (top, balances) = (game.TopPopup, (game.Player.gems, game.Player.bags, game.Player.CoinsEfficiency));
        Assert.False(button.IsInteractable);

        game.Tap(button);
        game.Run(0.5f);
        game.Tap(button);
        game.Run(0.5f);

        Assert.Equal([Game.Locales.Get("adverts_unavailable")], ShownToasts.Of(game));
        Assert.Equal((top, balances), (game.TopPopup, (game.Player.gems, game.Player.bags, game.Player.CoinsEfficiency)));
    }

    [Fact]
    public void A_greyed_button_that_is_not_paid_for_with_an_advert_and_one_whose_advert_waits_out_a_cooldown_say_nothing()
    {
        using var game = TestGame.Start();
        game.Adverts.HasAdverts = true;
        Game.Ads.SetWithKey(nameof(AdsType.FreeBag), new AdsManager.FreeBagAdsData());
        var shop = game.OpenShop(ShopSection.Bags);
        var (openBag, freeBag) = (shop.Items.First(), shop.Items.Single(cell => cell.Config.price.type == PriceType.Ads));
        Assert.False(openBag.priceButton.IsInteractable);
        game.Tap(openBag.priceButton);
        game.Run(0.5f);

        game.Buy(freeBag);
        game.Adverts.Finish();
        game.Run(2);
        Assert.False(freeBag.priceButton.IsInteractable);
        game.Tap(freeBag.priceButton);
        game.Run(0.5f);

        Assert.DoesNotContain(Game.Locales.Get("adverts_unavailable"), ShownToasts.Of(game));
    }
}
