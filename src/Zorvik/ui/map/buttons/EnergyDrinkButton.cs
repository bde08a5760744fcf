/*
 * Sells the energy drink through a popup whose confirmation leads to Pay. Depending on the price,
 * Pay shows an advert, makes a purchase or, when the player can't afford it, opens the gem shop. A
 * watched advert and a purchase both end in StartDrink, and each then reports to the stats in its
 * own way.
 */
namespace Zorvik.UI.Map;

/// <summary>Offers the energy drink, takes its price and starts it.</summary>
public sealed class EnergyDrinkButton : BoosterButton
{
    private static EnergyDrinkConfig Config => Game.ConfigsManager.energyDrinkConfig;

    protected override void Click() => OnClickStart();

    protected override void OnCreate() => ActivateAfterTutorial(TutorialSection.EnergyDrink);

    private void OnClickStart() => Game.UiManager.OpenPopup(PopupType.EnergyDrink, new ConfirmPopupData
    {
        header = Game.Locales.Get("energy_drink"),
        message = Game.Locales.Get("energy_drink_message", Config.energyDrinkFactor, Epoch.SecondsToTimeString(Config.energyDrinkTimeSec)),
        image = "Icons/EnergyDrinkBig",
        buttonIcon = ShopItem.GetIconForPrice(Config.price.type),
        label = Config.price.type == PriceType.Ads ? Game.Locales.Get("btn_increase") : Config.price.GetLabel(),
        confirmAction = _ => Pay(Config.price),
    });

    /// <summary>
    /// The price is read from the configuration at the moment of confirming, not when the popup
    /// opens.
    /// </summary>
    private void Pay(Price price)
    {
        if (price.type == PriceType.Ads)
            Game.Ads.Show(AdsType.EnergyDrink, OnAdvertEnded);
        else if (Game.PlayerManager.CanPurchase(price))
            Buy(price);
        else
            Game.UiManager.OpenGemShop();
    }

    /// <summary>
    /// An advert that wasn't watched to its reward changes nothing: no drink, no bag, no stats, and
    /// the popup isn't closed from here.
    /// </summary>
    private void OnAdvertEnded(bool isWatched)
    {
        if (!isWatched)
            return;

        StartDrink();
        Game.Stats.TakeAdReward(AdsType.EnergyDrink, Config.energyDrinkTimeSec);
    }

    private void Buy(Price price)
    {
        Game.PlayerManager.Purchase(price, callback: null);
        StartDrink();
        Game.Stats.Track(Stats.take_reward, new TakeRewardTrackEvent
        {
            bonus_name = Game.Ads.GetTrackName(AdsType.EnergyDrink),
            s_hard = (int)price.value,
            int_value = Config.energyDrinkTimeSec,
        });
    }

    private void StartDrink()
    {
        Game.PlayerManager.GiveBagWithChance(PlayerManager.BagChanceWithBooster, "ads_energy_drink");
        Game.PlayerManager.ActivateEnergyDrink();
        Game.UiManager.ClosePopup<EnergyDrinkPopup>();
        // Throttled for as long as the drink is configured to last.
        Button.Throttle(Config.energyDrinkTimeSec);
        Game.Quests.SetProgress(QuestTaskType.BuyEnergyDrink, 1);
    }
}
