/*
 * Follows the protein hand on the map from its appearance to the cocktail popup and the paid or
 * refused reward. The tests share a start with 1,000 drops and a 1.5 multiplier, and reach the
 * popup by tapping the hand once it has come out. Durations are measured by stepping the game in
 * coarse frames until a condition holds. Balances, popup state and tracked events are then
 * compared together.
 */
namespace Zorvik.Tests.UI;

public sealed class CocktailTests
{
    private const float CoarseFrame = 0.1f;

    // What the cocktail adds to 1,000 drops, as analytics write it.
    private static readonly (float, int) Gain = new BigInteger(500).Decompose();

    [Fact]
    public void The_hand_comes_and_goes_and_cannot_be_tapped_on_its_way_out()
    {
        using var game = TestGame.Start();
        var hand = game.Map.proteinHandView!;
        game.RunUntil(() => hand.IsShown, timeoutSeconds: 3);

        for (var visit = 0; visit < 3; visit++)
        {
            // The wait ends on the first step at which the hand no longer counts as shown, so the
            // next check catches a button that still takes taps while the hand leaves.
            Assert.InRange(SecondsUntil(game, () => !hand.IsShown), 8.4f, 23);
            Assert.False(hand.btn.IsInteractable);
            Assert.InRange(SecondsUntil(game, () => hand.IsShown), 4.9f, 29.2f);
        }
    }

    [Fact]
    public void A_cocktail_gives_what_it_says_and_keeps_the_hand_away_for_the_whole_cooldown()
    {
        using var game = StartWithDropsCocktail(gems: 5);
        var popup = TapHand(game);
        Assert.Equal("Get 500 more drops", popup.itemDescription.Text);
        Assert.Equal(["3"], TestGame.TextsOf(popup.okButton));

        game.Tap(popup.okButton);

        Assert.Equal((1500, 2, true), ((int)game.Player.drops, game.Player.gems, popup.IsClosed));
        var report = Assert.Single(game.Tracked<TakeRewardTrackEvent>());
        // 1,000 drops times 1.5 is 1,500, so the report must carry the gain of 500 and not the new
        // balance, beside the 3 gems spent.
        Assert.Equal((3, Gain), (report.s_hard, (report.g_soft0, report.g_soft1)));
        Assert.InRange(SecondsUntil(game, () => game.Map.proteinHandView!.IsShown), 59.5f, 60.5f);
    }

    [Fact]
    public void Too_few_gems_lead_to_the_shop_and_grant_nothing()
    {
        using var game = StartWithDropsCocktail(gems: 2);
        var popup = TapHand(game);

        game.Tap(popup.okButton);

        Assert.Equal(ShopSection.Real, game.Popup<ShopPopup>().SelectedSection);
        // The price is 3 gems and the player has 2, so nothing is taken and the cocktail popup
        // stays open.
        Assert.Equal((1000, 2, false), ((int)game.Player.drops, game.Player.gems, popup.IsClosed));
    }

    [Theory]
    [InlineData(true, 1500)]
    [InlineData(false, 1000)]
    public void An_advert_pays_for_the_cocktail_only_when_it_is_watched(bool isWatched, int drops)
    {
        using var game = StartWithDropsCocktail(gems: 0);
        // The price is replaced before the hand is tapped, so the popup opens with the advert
        // price already in place.
        game.Configs.cocktailOfferConfig.price = new Price { type = PriceType.Ads };
        game.Adverts.HasAdverts = true;
        var popup = TapHand(game);

        game.Tap(popup.okButton);
        game.Adverts.Finish(isWatched);
        game.Run(1);

        Assert.Equal((drops, isWatched), ((int)game.Player.drops, popup.IsClosed));
        Assert.Equal(isWatched ? [Gain] : [], game.Tracked<TakeAdsRewardTrackEvent>().Select(report => (report.g_soft0, report.g_soft1)));
    }

    private static TestGame StartWithDropsCocktail(int gems) => TestGame.Start(
        player => (player.drops, player.gems) = (1000, gems),
        configure: configs =>
        {
            configs.commonConfig.proteinUseCooldownMin = 1;
            configs.cocktailOfferConfig.rewards = [new() { rewardType = RewardType.DropsMultiplier, data = { floatParameter = 1.5f } }];
        });

    private static OfferCocktailPopup TapHand(TestGame game)
    {
        // The hand needs up to 3 seconds to appear after a start, and a tap before that would find
        // nothing to open.
        game.Run(4);
        game.Tap(game.Map.proteinHandView!.btn);
        return game.Popup<OfferCocktailPopup>();
    }

    /// <summary>
    /// Returns 0 when the condition already holds and gives up at about 100 seconds, so a condition
    /// that never comes true fails the caller's range check instead of hanging the test. The result
    /// is only as fine as one 0.1-second step.
    /// </summary>
    private static float SecondsUntil(TestGame game, Func<bool> condition)
    {
        var seconds = 0f;
        for (; !condition() && seconds < 100; seconds += CoarseFrame)
            game.Step(CoarseFrame);
        return seconds;
    }
}
