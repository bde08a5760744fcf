/*
 * Takes time off the clock in small steps and sells or gives the player more. Countdown idles
 * while isPaused is set; once the clock is empty, Lose pauses the game and opens either the
 * tutorial's message or the time offer, whose callbacks refill the clock and show startButton. The
 * bonus buttons work apart from that: SetUpBonusTime picks the one to show from the configured
 * price, and AdsButtonClick takes an advert or a payment for bonus seconds.
 */
namespace Zorvik.UI.Popups;

// The countdown, and the ways to get more of it.
public sealed partial class ActiveClickerPopup
{
    /// <summary>Each purchase of time makes the next one of the same game this much dearer.</summary>
    private const float CostFactor = 1.5f;

    /// <summary>
    /// Counts purchases made in the BuyTimes popup only; paying through a bonus button leaves its
    /// prices alone.
    /// </summary>
    private int numAddTimePurchasesForGems;

    /// <summary>Whether the bonus buttons take taps while the game is on show.</summary>
    private bool isBonusOffered = true;

    private IEnumerator<Wait> Countdown()
    {
        while (true)
        {
            while (isPaused)
                yield return Wait.Frame;

            yield return Wait.Seconds(ClickerClock.StepSeconds);
            // The step that reaches zero still returns true, so the loss comes one step later.
            // Lose sets isPaused, which holds this loop; otherwise the next step would report the
            // loss again.
            if (!clock.TryTick())
                Lose();
        }
    }

    private void Lose()
    {
        Pause();
        if (isTutorGame)
            OfferAnotherTry();
        else
            OfferMoreTime();
    }

    // The tutorial's game cannot be lost: however its message is closed, the player gets more time.
    private void OfferAnotherTry()
    {
        var message = new ConfirmPopupData
        {
            message = Game.Locales.Get("tutorial_ActiveClicker_Lose"),
            image = "Icons/SadGirl",
            label = Game.Locales.Get("ok"),
        };
        Game.UiManager.OpenPopup<ConfirmPopup>(PopupType.Confirm, message, popup => popup.WhenClosed(() =>
        {
            clock.AddTime(Common.tutorExtendedAddClickerTime);
            startButton.Active = true;
        }));
    }

    private void OfferMoreTime()
    {
        Game.Sounds.PlayFX("Sounds/time_end");
        // The price factor is 1.5 to the power of the purchases so far: an option priced at 20
        // costs 20, then 30, then 45.
        Game.UiManager.OpenPopup(PopupType.BuyTimes, new BuyTimesPopupData
        {
            onBought = OnTimeBoughtForGems,
            onClosed = ShowLosePopup,
            onAdsShowed = OnTimeEarnedByAdvert,
            levelData = levelData,
            neededPoints = NeededPoints,
            currentPoints = CurrentPoints,
            gymEquipmentType = Girl,
            priceFactor = MathF.Pow(CostFactor, numAddTimePurchasesForGems),
            gameId = history.GetGameId(),
        });
    }

    private void OnTimeBoughtForGems(TimeBonusData timeBonusData, int priceGems)
    {
        numAddTimePurchasesForGems++;
        history.IncreaseTotalHardCount(priceGems);
        history.IncreaseTotalBonusTime(timeBonusData.time);
        // Both countdowns are empty after a loss, so this replaces the main one and its bar starts
        // full.
        clock.Restart(timeBonusData.time);
        startButton.Active = true;
    }

    /// <summary>
    /// The seconds go to the bonus countdown, not the main one. BuyTimesPopup has already added the
    /// advert to the history, so it is not counted here.
    /// </summary>
    private void OnTimeEarnedByAdvert()
    {
        startButton.Active = true;
        AddTimeForAds();
    }

    private void SetUpBonusTime()
    {
        Game.Ads.Reset(AdsType.ActiveClicker);
        var price = Config.bonusTimePrice;
        adsButton.Active = price?.type == PriceType.Ads;
        gemsButton.Active = price is not null && !adsButton.Active;
        if (adsButton.Active)
            SetBonusButtonsInteractable(Game.Ads.CanShow(AdsType.ActiveClicker));
        if (price is null)
            return;

        (adsButton.Active ? adsButton : gemsButton).SetText(Game.Locales.Get("active_clicker_ads_button_title", Config.adsBonusTime));
        gemsButtonText.Text = price.ToString();
        gemsButtonIcon.SetPicture(ShopItem.GetIconForPrice(price.type));
    }

    private void AdsButtonClick()
    {
        // Both bonus buttons call this. A null price hides them both, hence the assertion.
        var price = Config.bonusTimePrice!;
        if (price.type == PriceType.Ads)
            WatchAdvertForTime();
        else if (Player.CanPurchase(price))
            PayForTime(price);
        else
            Game.UiManager.OpenGemShop();
    }

    private void WatchAdvertForTime()
    {
        if (!Game.Ads.CanShow(AdsType.ActiveClicker))
            return;

        Pause();
        // Shown before the advert, so the player can resume whether or not it is watched to the
        // end.
        startButton.Active = true;
        Game.Ads.Show(AdsType.ActiveClicker, isWatched =>
        {
            if (!isWatched)
                return;

            history.IncreaseTotalAdsCount(1);
            AddTimeForAds();
            Game.Stats.TakeAdReward(AdsType.ActiveClicker, Config.adsBonusTime);
        });
    }

    private void PayForTime(Price price)
    {
        if (price.type == PriceType.Gems)
            Player.PayForClickerTime((int)price.value);
        else
            Player.Purchase(price, callback: null);
        // A paid bonus goes through the same count as an advert, so it also bears on whether the
        // buttons stay enabled.
        AddTimeForAds();
        Game.Stats.Track(Stats.take_reward, new TakeRewardTrackEvent { bonus_name = BonusName, int_value = Config.adsBonusTime });
    }

    private void AddTimeForAds()
    {
        Game.Ads.Increment(AdsType.ActiveClicker);
        AddBonusTime(Config.adsBonusTime);
        SetBonusButtonsInteractable(Game.Ads.CanShow(AdsType.ActiveClicker));
    }

    private void AddBonusTime(int seconds)
    {
        clock.AddBonusTime(seconds);
        history.IncreaseTotalBonusTime(seconds);
    }

    /// <param name="isGrayScale">On, the buttons are offered or withdrawn; off, they are only out of reach for a while.</param>
    private void SetBonusButtonsInteractable(bool value, bool isGrayScale = true)
    {
        // Mode passes false to leave this flag alone. If opening the rules stored false here,
        // closing them would compute true && false and the buttons would stay disabled.
        if (isGrayScale)
            isBonusOffered = value;
        adsButton.SetInteractable(value, isGrayScale);
        gemsButton.SetInteractable(value, isGrayScale);
    }
}
