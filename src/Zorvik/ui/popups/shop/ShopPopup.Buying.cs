/*
 * Carries out purchases and reports them to the statistics. A click on a cell or on the banner
 * ends in BuyItemWithConfig, which picks the path by the kind of price: an advert, the store, or a
 * currency of the game. The currency and advert paths grant the reward through the player manager
 * and then redraw the shop, while a store purchase is granted by InappPurchase. Decor has a click
 * handler of its own and skips this choice.
 */
namespace Zorvik.UI.Popups;

public sealed partial class ShopPopup
{
    private const int BagChanceWithFreeGems = 10;

    public void BuyItemWithConfig(ShopConfig row)
    {
        // Adverts and real money are sorted out first, so the check of what the player can buy
        // decides for in-game currencies alone. A row that fails it leads to the gem packs.
        if (row.price.type == PriceType.Ads)
            BuyForAdvert(row);
        else if (row.price.type == PriceType.Real)
            Game.Store.Purchase(ProductOf(row), () => InappPurchase.Grant(row));
        else if (Player.CanBuyAndUseImprovement(row))
            BuyForCurrency(row);
        else
            ShowShopToBuyGems();
    }

    private static void BuyDecorButtonClicked(ShopDecorItem cell)
    {
        // Failing the first check opens the gem packs; a purchase that BuyDecor itself turns down
        // ends without a report.
        if (!Player.CanBuyAndUseImprovement(cell.Config))
            ShowShopToBuyGems();
        else if (Player.BuyDecor(cell.Config))
            SendStats(cell.Config, isBackground: true);
    }

    /// <summary>The row as its cell or its banner showed it.</summary>
    private static StoreProduct ProductOf(ShopConfig row) => row switch
    {
        InappConfig { MainReward.rewardType: RewardType.UnlockGirl } unlock => NewGirlsShopOffer.ProductOf(unlock),
        InappConfig pack => InappPurchase.ProductOf(pack, Game.Locales.Get("offer_gems", pack.MainReward.data.intParameter)),
        _ => new($"{row.id}", ShopItem.GetItemHeader(row), row.price.GetLabel(), ShopItem.GetIconForItem(row)),
    };

    private static void Announce(ShopConfig row)
    {
        // The other rewards bring a toast of their own. A skip in time is no upgrade, and says so.
        var reward = row.MainReward.rewardType;
        // The range follows the order in which RewardType declares its members, so a member added
        // between these two gets this toast as well.
        if (reward is >= RewardType.AutoCollect and <= RewardType.CoinsEfficiency)
            Game.UiManager.ShowNotify(Game.Locales.Get(reward == RewardType.RewindTime ? "time_skipped" : "upgraded"), "Icons/OkLabel");

        Game.Sounds.PlayFX("Sounds/buy_bonus");
        SendStats(row, isBackground: false);
    }

    private static void SendStats(ShopConfig row, bool isBackground)
    {
        var report = new BuyShopItemTrackEvent { is_background = isBackground, is_circus = !Player.IsInCommonGym };
        report.SetPrice(row.price);
        if (row.MainReward.rewardType == RewardType.CoinsForGym)
        {
            // The same gain goes into the soft currency fields in the common gym and into the
            // ticket fields elsewhere; Decompose splits it into the two numbers that each pair
            // takes.
            var gain = Game.CurrentGymManager.CalculateGoldCoinsForTheGymForGems().Decompose();
            if (Player.IsInCommonGym)
                (report.g_premium_soft0, report.g_premium_soft1) = gain;
            else
                (report.g_tickets0, report.g_tickets1) = gain;
        }

        report.SetRewardsData(row.MainReward, Player, row.id);
        Game.Stats.Track(Stats.buy_item, report);
    }

    private void BuyButtonClicked(ShopItem cell) => BuyItemWithConfig(cell.Config);

    private void BuyForCurrency(ShopConfig row) => Player.WithSavingLocked(() => Player.BuyShopItem(row, isPaid =>
    {
        // An unpaid purchase stops here, with no toast, no report and no higher price.
        if (!isPaid)
            return;

        Announce(row);
        // The step is counted before Refresh, which reads it through AtCurrentPrice. With a base
        // price of 10, going from 2 steps to 3 moves the price shown from 40 to 80.
        if (ShopPrices.DoublesInPrice(row))
            Game.CurrentGymManager.State.IncreaseStepIncomeForGems();
        Refresh();

        // Held back by the lock until the purchase is whole.
        Player.TryToSave(force: true);
    }));

    private void BuyForAdvert(ShopConfig row)
    {
        var advert = ShopPrices.AdvertFor(row);
        // Asked again at the click, because the cell shows what was true when it was last updated.
        if (!Game.Ads.CanShow(advert))
            return;

        Game.Ads.Show(advert, isWatched =>
        {
            if (isWatched)
                GrantForAdvert(row, advert);
        });
    }

    private void GrantForAdvert(ShopConfig row, AdsType advert)
    {
        // The advert's kind, which AdvertFor derived from the reward, decides how the view is
        // counted and what is given.
        var report = StatsManager.AdRewardReport(advert, row.MainReward);
        switch (advert)
        {
            case AdsType.FreeGems:
                Player.GiveBagWithChance(BagChanceWithFreeGems, "ads_free_gems");
                Game.Ads.Increment(advert);
                Player.BuyShopItem(row);
                break;
            case AdsType.FreeBag:
                Game.Ads.Increment(advert);
                Player.AddBags(1);
                break;
            default:
                // Without a record of this kind the view goes uncounted, but the reward is still
                // given. Announce adds a buy_item event to the take_ad_reward sent below.
                Game.Ads.GetByType<AdsManager.FreeShopItemAdsData>(advert)?.AdsShown();
                Player.BuyShopItem(row, _ => Announce(row));
                break;
        }

        // The shop may have been closed while the advert ran. The reward and the report still go
        // through; just the redraw is left out.
        if (!IsClosed)
            Refresh();
        Game.Stats.Track(Stats.take_ad_reward, report);
        if (advert == AdsType.FreeBag)
            Game.Stats.GetBag("ads_free_bag", 1);
    }
}
