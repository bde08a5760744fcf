/*
 * Checks the offer buttons on the map, the packs they open and what a confirmed purchase grants.
 * Most tests pick the running sales through ShopPlay.Sales, open an offer by its button and read
 * its listed rewards. Buying goes through the payment confirmation, after which the live or the
 * stored player is compared with the list. One test calls the picture choice directly, without a
 * game.
 */
namespace Zorvik.Tests.UI;

public sealed class SaleOfferTests
{
    [Fact]
    public void A_starter_pack_pays_its_gems_and_makes_way_for_the_next_until_none_is_left()
    {
        using var game = TestGame.Start(player => player.gems = 0);
        var button = game.Control<MapScreen>().starterButton;
        Assert.False(button.timer.Active);

        // Each purchase brings the next pack to the same button: 3,000, then 15,000, then 100,500
        // gems. The stored player is read, so each grant must also have been saved.
        foreach (var gems in new[] { 3000, 15_000, 100_500 })
        {
            var before = game.Player.gems;
            var offer = Open(game, button);
            Assert.Equal([$"{gems} gems"], TestGame.TextsOf(offer.itemsRoot));
            Buy(game, offer);
            Assert.Equal(before + gems, game.StoredPlayer().gems);
        }

        Assert.Equal([3, 4, 5], game.StoredPlayer().boughtSales);
        Assert.False(button.Active || game.IsOpen<OfferPopup>());
    }

    [Fact]
    public void A_themed_pack_grants_every_reward_that_it_lists()
    {
        using var game = TestGame.Start(configure: ShopPlay.Sales(SaleType.QueenOfGym));
        var offer = Open(game, game.Control<MapScreen>().offerButton);
        Assert.Equal(["10000 coins", "25 bags", "68.8 K drops"], TestGame.TextsOf(offer.itemsRoot));

        Buy(game, offer);

        // The list shows 68,812 drops shortened to "68.8 K", while the player gets the exact
        // amount.
        Assert.Equal((10_000, 25, 68_812), ((int)game.Player.coins, game.Player.bags, (int)game.Player.drops));
    }

    [Fact]
    public void An_open_offer_hides_a_reward_that_the_player_has_and_outlasts_its_sale()
    {
        // The player already has interstitials disabled, so the pack must leave that reward out
        // and list just two texts.
        using var game = TestGame.Start(player => player.isInterstitialDisabled = true);
        var button = game.Control<MapScreen>().offerButton;
        var offer = Open(game, button);
        Assert.Equal(2, TestGame.TextsOf(offer.itemsRoot).Count);
        Assert.StartsWith("7:59:5", offer.timerText.Text);

        // Eight hours use up the rest of the sale. The open popup stays with its timer at zero,
        // and the button leads to the next sale only after it is closed.
        game.Skip(TimeSpan.FromHours(8));
        Assert.Equal("00:00:00", offer.timerText.Text);

        game.Tap(offer.closeButton!);
        game.Run(1);
        Assert.Contains("Queen of the Gym", TestGame.TextsOf(Open(game, button)));
    }

    [Fact]
    public void A_bank_sale_leads_to_the_gem_packs_and_buttons_without_a_sale_are_away()
    {
        using var game = TestGame.Start(configure: ShopPlay.Sales(SaleType.SaleX2));

        // Single also proves that no other offer button is found while one bank sale is running.
        game.Tap(Assert.Single(game.Root.FindAll<OfferButton>()).sceneButton);

        Assert.Equal(ShopSection.Real, game.Popup<ShopPopup>().SelectedSection);
    }

    [Fact]
    public void Offers_the_hand_and_the_shop_wait_for_the_tutorial()
    {
        using var game = TestGame.Start(new TestGameOptions { HasTutorial = true, Configure = ShopPlay.Sales(SaleType.SportsMix) });
        // Five seconds is longer than the hand needs to appear in a game without a tutorial, so
        // its absence here is due to the tutorial and not to a short wait.
        game.Run(5);
        Assert.Empty(game.Root.FindAll<OfferButton>());
        Assert.False(game.Map.proteinHandView!.IsShown || game.Control<ShopButton>().Button.IsInteractable);

        Game.TutorialManager!.CompleteTutorial(force: true);
        game.Run(4);

        Assert.Single(game.Root.FindAll<OfferButton>());
        Assert.True(game.Map.proteinHandView!.IsShown);
    }

    /// <summary>
    /// The borders are inclusive: 2,999 gems still give picture 1, and 3,000 already give picture
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(2999, 1)]
    [InlineData(3000, 3)]
    [InlineData(5000, 4)]
    [InlineData(50_000, 5)]
    public void More_gems_get_a_richer_picture(int gems, int picture) => Assert.Equal(
        $"Icons/ShopGems{picture}",
        OfferPopup.GetRewardImage(new RewardData { rewardType = RewardType.Gems, data = { intParameter = gems } }, SaleType.MoreProfits));

    private static OfferPopup Open(TestGame game, OfferButton button)
    {
        game.Tap(button.sceneButton);
        return game.Popup<OfferPopup>();
    }

    /// <summary>
    /// The offer's button only opens the confirmation; the reward is granted once ConfirmPayment
    /// has tapped it through.
    /// </summary>
    private static void Buy(TestGame game, OfferPopup offer)
    {
        game.Tap(offer.okButton);
        game.ConfirmPayment();
    }
}
