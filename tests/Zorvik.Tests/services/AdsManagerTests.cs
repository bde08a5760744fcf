/*
 * Checks when adverts are offered, how one plays and reports its outcome, and the limits on free
 * gems and the free shop item. A fake network stands behind game.Adverts, so a test decides when
 * an advert loads or finishes. xUnit creates the class anew for each case, so each starts with its
 * own game and an empty list of outcomes, which callbacks and checks fill in order.
 */
namespace Zorvik.Tests;

public sealed class AdsManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();
    private readonly List<bool> outcomes = [];

    private static AdsManager Ads => Game.Ads;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Without_an_advertising_network_nothing_is_offered() =>
        Assert.DoesNotContain(Enum.GetValues<AdsType>(), new AdsManager().CanShow);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_advert_silences_the_game_and_reports_its_outcome_once(bool watched)
    {
        game.Adverts.HasAdverts = true;
        game.Player.abGroup = "b";

        Ads.Show(AdsType.FreeBag, outcomes.Add);
        Assert.True(Audio.IsPaused);
        game.Adverts.Finish(watched);
        // The network reports the end a second time, and the callback must not run again, or the
        // reward would be given twice.
        game.Adverts.Finish(watched);
        game.Step();

        // The player's test group is added to the placement name, while the tracking event carries
        // a name of its own.
        Assert.Equal(["freeBagPlacement_b"], game.Adverts.Shown);
        Assert.Equal([watched], outcomes);
        Assert.Equal("free_bag", game.Tracked<AdFinishTrackEvent>()[0].name);
        Assert.False(Audio.IsPaused);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_advert_that_loads_late_plays_unless_the_player_gave_up(bool givesUp)
    {
        // No advert is ready yet, so Show opens the waiting popup and the placement plays only
        // once something loads.
        Ads.Show(AdsType.Wheel, outcomes.Add);
        var waiting = game.Popup<WaitingPopup>();
        if (givesUp)
            game.Tap(waiting.closeButton!);

        game.Adverts.Load();
        game.Step();

        Assert.True(waiting.IsClosed);
        Assert.Equal(givesUp ? [] : ["wheelPlacement"], game.Adverts.Shown);
        // An advert still playing has no outcome yet, and giving up does not call the callback
        // either.
        Assert.Empty(outcomes);
    }

    [Fact]
    public void Offline_an_advert_fails_at_once()
    {
        game.Network.IsReachable = false;
        Ads.OnAdsShowed += (_, success) => outcomes.Add(success);

        Ads.Show(AdsType.Wheel, outcomes.Add);

        // Both the event and the callback report the failure before the game takes a single step.
        Assert.Equal([false, false], outcomes);
        game.Popup<BadNetworkPopup>();
    }

    [Fact]
    public void The_offer_to_switch_interstitials_off_rests_between_two_of_them()
    {
        var common = game.Configs.commonConfig;
        (common.disableInterstitialPopup, common.interstitialBannerTimeoutMin) = (false, 10);

        foreach (var pause in (int[])[5, 6, 1])
        {
            // The interstitials come at 0, 5 and 11 seconds. The offer made at 0 rests for 10, so
            // the second brings none and the third does. The timeout is counted in seconds here.
            Ads.OnInterstitialDisplayed();
            game.Run(pause);
            outcomes.Add(game.IsOpen<ConfirmPopup>());
            Game.UiManager.ClosePopups();
        }

        Assert.Equal([true, false, true], outcomes);
    }

    [Fact]
    public void Free_gems_allow_five_adverts_and_five_more_a_day_after_the_last()
    {
        game.Adverts.HasAdverts = true;
        // Registering a fresh limit makes the count start from zero.
        Ads.SetWithKey(nameof(AdsType.FreeGems), new AdsManager.FreeGemsAdsData());
        for (var watched = 0; watched < 5; watched++)
        {
            Assert.True(Ads.CanShow(AdsType.FreeGems));
            game.Clock.Advance(TimeSpan.FromHours(1));
            Ads.Increment(AdsType.FreeGems);
        }

        Assert.False(Ads.CanShow(AdsType.FreeGems));
        game.Clock.Advance(TimeSpan.FromHours(23));
        // A new object reads the stored count. The day runs from the last advert: by now the first
        // was 27 hours ago, yet the count is still 5, and it clears only at 25 hours after the
        // last.
        Assert.Equal(5, new AdsManager.FreeGemsAdsData().currentCount);
        game.Clock.Advance(TimeSpan.FromHours(2));
        Assert.Equal(0, new AdsManager.FreeGemsAdsData().currentCount);
    }

    [Fact]
    public void The_free_shop_item_returns_after_its_cooldown_and_enough_purchases()
    {
        var shop = game.Configs.dropsShopConfig;
        (shop.freeItemAdsCooldownMin, shop.freeItemAdsResetAfterBuyCount) = (10, 1);
        var limit = new AdsManager.FreeShopItemAdsData();

        limit.AdsShown();
        outcomes.Add(limit.CanShow());
        limit.StartPurchaseCounter();
        game.Clock.Advance(TimeSpan.FromMinutes(11));
        // The new object stands for a restart: the cooldown of 10 minutes is over, but the
        // purchase still missing keeps the item closed, so both conditions must hold.
        limit = new AdsManager.FreeShopItemAdsData();
        outcomes.Add(limit.CanShow());
        limit.MakePurchase();
        outcomes.Add(limit.CanShow());

        Assert.Equal([false, false, true], outcomes);
    }
}
