namespace Zorvik.UI.Popups;

/// <summary>Sells more seconds when a clicker game has run out of time. Leaving without any loses the game.</summary>
public sealed partial class BuyTimesPopup : BasePopup
{
    /// <summary>The player is still tapping away when the popup appears, with its lower buttons where the heart was.</summary>
    private const float StrayTapSeconds = 1;
    private const float Percent = 100;

    private BuyTimesPopupData buyTimesPopupData = null!;
    private bool isAnswered;

    private static ActiveClickerConfig Config => Game.ConfigsManager.activeClickerConfig;

    public override void SetData(object? popupData)
    {
        buyTimesPopupData = (BuyTimesPopupData)popupData!;
        puzzleProgress.Init(buyTimesPopupData.levelData, buyTimesPopupData.neededPoints);
        puzzleProgress.SetValue(buyTimesPopupData.currentPoints);

        var gold = Config.goldButton;
        var goldPrice = Offer(gold.timeBonusData, timeSale, buyButtonSale, isGold: true);
        priceOldSale.Text = $"{PriceBeforeSale(goldPrice, gold.sale / Percent)}";
        saleSize.Text = $"-{gold.sale}%";
        Offer(Config.timeBonusData, timeBuy, buyButton, isGold: false);
        timeAds.Text = $"+{Config.adsBonusTime}";
        adsButton.SetInteractable(Game.Ads.CanShow(AdsType.ActiveClicker));
    }

    // The back key and the close button both end up here; either way the game beneath must not stay paused.
    public override void Exit()
    {
        if (!isAnswered)
            buyTimesPopupData.onClosed?.Invoke();
    }

    protected override void OnCreate()
    {
        adsButton.onClick += AdsButtonClick;
        buyButton.Throttle(StrayTapSeconds);
        adsButton.Throttle(StrayTapSeconds);
        closeButton!.Throttle(StrayTapSeconds);
        base.OnCreate();
    }

    private static int PriceBeforeSale(int price, float sale) => (int)MathF.Round(price + sale * price / (1 - sale));

    /// <summary>Puts an option on its button and returns what it costs this time.</summary>
    private int Offer(TimeBonusData option, Label time, SceneButton button, bool isGold)
    {
        var price = (int)MathF.Floor(buyTimesPopupData.priceFactor * (int)option.price.value);
        time.Text = $"+{option.time}";
        button.SetText($"{price}");
        button.onClick += () => BuyClicked(option, price, isGold);
        return price;
    }

    private void BuyClicked(TimeBonusData option, int price, bool isGold)
    {
        if (!Game.PlayerManager.CanPurchaseByGems(price))
        {
            Game.UiManager.OpenGemShop();
            return;
        }

        Game.Stats.Track(Stats.buy_time, new BuyTimeTrackEvent
        {
            location_id = (int)buyTimesPopupData.gymEquipmentType,
            s_hard = price,
            is_gold = isGold,
            game_id = buyTimesPopupData.gameId,
        });
        Game.PlayerManager.PayForClickerTime(price);
        buyTimesPopupData.onBought?.Invoke(option, price);
        CloseAnswered();
    }

    private void AdsButtonClick()
    {
        if (Game.Ads.CanShow(AdsType.ActiveClicker))
            Game.Ads.Show(AdsType.ActiveClicker, OnAdvertEnded);
    }

    private void OnAdvertEnded(bool isWatched)
    {
        if (!isWatched || IsClosed)
            return;

        new ClickerHistory(buyTimesPopupData.gymEquipmentType).IncreaseTotalAdsCount(1);
        buyTimesPopupData.onAdsShowed?.Invoke();
        CloseAnswered();
        Game.Stats.TakeAdReward(AdsType.ActiveClicker, Config.timeBonusData.time);
    }

    private void CloseAnswered()
    {
        isAnswered = true;
        Close();
    }
}
