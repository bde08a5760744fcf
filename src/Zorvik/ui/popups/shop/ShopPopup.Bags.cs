/*
 * Fills the bags section of the shop and keeps its cells current. DrawBags hands the rows to the
 * cell pool, and DrawBag sends a row down one of two paths: opening a bag that the player has, or
 * buying one, where a bag paid for with an advert also gets a countdown. OnBagsChanged keeps the
 * mark on the tab and the cells in step with the number of bags.
 */
namespace Zorvik.UI.Popups;

public sealed partial class ShopPopup
{
    private static AdsManager.FreeBagAdsData? FreeBagCooldown => Game.Ads.GetByType<AdsManager.FreeBagAdsData>(AdsType.FreeBag);

    private static bool IsOpenBagRow(ShopConfig row) => row.MainReward.rewardType == RewardType.OpenBag;

    private static bool IsFreeBagRow(ShopConfig row) => row is { MainReward.rewardType: RewardType.Bags, price.type: PriceType.Ads };

    private static void UpdatePlayerBags(ShopItem cell)
    {
        cell.SetCount(Player.PlayerState.bags);
        cell.SetInteractable(Player.PlayerState.bags > 0);
    }

    // Without a record of its cooldown the free bag could be had without end, so it is not to be had at all.
    private static void UpdateFreeBag(ShopItem cell)
    {
        // A missing record gives null, which fails both comparisons below: no countdown text and
        // no click. With 30 seconds left the text gains a countdown and the button is off; at 0
        // the advert alone decides.
        var secondsLeft = FreeBagCooldown?.GetCooldownTimeSec();
        var description = ShopItem.GetItemDescription(cell.Config);
        cell.SetDescription(secondsLeft > 0 ? $"{description}\n{Epoch.SecondsToCountdown(secondsLeft.Value)}" : description);
        cell.SetInteractable(secondsLeft <= 0 && Game.Ads.CanShow(AdsType.FreeBag));
    }

    private static void RunFreeBagCountdown(ShopItem cell)
    {
        var countdown = cell.EverySecond(() => UpdateFreeBag(cell));
        cell.onDataChanged += Stop;

        // Takes itself off the cell as well, or a reused cell would gather one more handler with
        // each redraw.
        void Stop()
        {
            countdown.Stop();
            cell.onDataChanged -= Stop;
        }
    }

    private static void DrawBag(ShopItem cell, ShopConfig row)
    {
        if (IsOpenBagRow(row))
        {
            DrawOpenBag(cell, row);
            return;
        }

        // The one price that is changed in the configuration itself.
        if (row is { MainReward.rewardType: RewardType.Bags, price.type: PriceType.Drops })
            row.price.value = ShopPrices.GetBagPriceInDrops();

        // Comes before the countdown starts: SetConfig raises onDataChanged, which ends the last
        // row's countdown and would end a new one too.
        cell.SetConfig(row);
        if (IsFreeBagRow(row))
            RunFreeBagCountdown(cell);
    }

    private static void DrawOpenBag(ShopItem cell, ShopConfig row)
    {
        var texts = Game.Locales;
        cell.TakeRow(row, OpenBag);
        cell.SetCustomParams(texts.Get("open_bag"), texts.Get("open_bag_message"), "Icons/BagOpened", texts.Get("open"), buttonIcon: null);
        // Comes last: TakeRow sets the count to 0, and SetCustomParams lifts the hold that a
        // gem-priced row leaves on the button, which would make SetInteractable(false) do nothing.
        UpdatePlayerBags(cell);
    }

    private static void OpenBag(ShopItem cell) => Player.OpenBag(showPopup: true);

    private void DrawBags(List<ShopConfig> rows) => itemsViews.Show(rows, DrawBag);

    private void OnBagsChanged(int bags)
    {
        TabOf(ShopSection.Bags).ShowExclamationMark(bags > 0);
        UpdatePrices();
    }
}
