/*
 * Routes a tap on a station by map mode and by whether the piece is owned, to collecting,
 * levelling up or buying. Purchases share one order: check the balance, change the equipment, and
 * take the drops only if that change succeeded. Adverts and introductions answer later through
 * callbacks, which end in GrantAdvertLevels and ActivateNewEquipment. Refresh then brings the map
 * up to date.
 */
using System.Globalization;

namespace Zorvik.UI.Map;

// What a tap on a station does: it levels up in upgrade mode, and otherwise collects or buys.
public sealed partial class UiMapView
{
    private const string LevelUpSound = "Sounds/location_upgrade";

    /// <summary>Buys the piece, if the drops still cover it.</summary>
    public void ActivateNewEquipment(GymEquipmentConfig config)
    {
        // The popup may confirm long after the tap, so the balance is checked here again.
        if (!Player.CanPurchaseByDrops(config.cost))
            return;

        // Drops are taken and the purchase tracked only when the activation succeeds.
        if (Player.ActivateGymEquipment(config.type))
        {
            Game.Sounds.PlayFX("Sounds/location_unlock");
            Player.PurchaseForDrops(config.cost);
            Player.TrackLocationUpgrade(config.type, level: 0, config.cost, adsCount: 0);
        }

        Refresh();
    }

    /// <summary>
    /// Collecting empties the station first; with nothing gathered there is neither sound nor
    /// flying icons.
    /// </summary>
    private static void Collect(UiGymEquipmentView view)
    {
        var amount = Player.CollectAccumulated(view.Type);
        if (amount <= 0)
            return;

        Game.Sounds.PlayFX("Sounds/map_collect", cache: false);
        Game.UiManager.ShowFlyingIcons(view.dropIcon, amount);
    }

    /// <summary>
    /// Cuts off the sound still playing, so that quick level-ups restart it instead of layering it.
    /// </summary>
    private static void PlayLevelUpSound()
    {
        Game.Sounds.Stop(LevelUpSound);
        Game.Sounds.PlayFX(LevelUpSound);
    }

    /// <summary>
    /// Keeps the total as text because a BigInteger can outgrow an integer setting. A stored "1500"
    /// and a price of 250 become "1750"; text that can't be parsed counts as 0. The invariant
    /// culture lets the total be read back under any device language.
    /// </summary>
    private static void AddToDropsSpentOnLevels(GymEquipmentType type, BigInteger price)
    {
        var key = SavePrefKeys.ForDropsForUpgradeGirl(type);
        _ = BigInteger.TryParse(StoredSettings.GetString(key, "0"), CultureInfo.InvariantCulture, out var spent);
        StoredSettings.SetString(key, (spent + price).ToString(CultureInfo.InvariantCulture));
    }

    private static void AddToSetting(string key, int amount) => StoredSettings.SetInt(key, StoredSettings.GetInt(key) + amount);

    // The tutorial has the player save up for automation first.
    private static bool IsHeldBackByTutorial(GymEquipmentType type) =>
        type == GymEquipmentType.Equipment3 && Game.TutorialManager?.IsCurrentSection(TutorialSection.AutoCollectMoney) == true;

    /// <summary>
    /// The message takes the number needed first, then the number the player has.
    /// </summary>
    private static void ExplainMissingDetails(UiGymEquipmentView view)
    {
        var locales = Game.Locales;
        Game.UiManager.OpenPopup(PopupType.Confirm, new ConfirmPopupData
        {
            header = locales.Get("need_details"),
            message = locales.Get(
                "need_details_message", locales.Plural("detail", view.DetailsNeeded), locales.Plural("detail", view.State.details)),
            image = Game.Equipments.GetEquipmentImage(view.Type),
            resizeImage = true,
            label = locales.Get("ok"),
        });
    }

    /// <summary>
    /// The advert case must stand before the plain upgrade, which would otherwise catch its taps
    /// too. A piece not yet owned matches no case in upgrade mode, so tapping it there does
    /// nothing.
    /// </summary>
    private void OnGymEquipmentViewClicked(GymEquipmentState state, GymEquipmentConfig config, UiGymEquipmentView view)
    {
        switch (MapMode, state.IsActivated)
        {
            case (MapMode.Upgrade, true) when view.IsLevelUpForAds():
                OfferLevelsForAdvert(view);
                break;
            case (MapMode.Upgrade, true):
                // The price is worked out from the level before the upgrade, and that same amount
                // is later charged and recorded.
                BuyLevel(view, config.GetLevelUpPrice(state.level));
                break;
            case (MapMode.Idle, true):
                Collect(view);
                break;
            case (MapMode.Idle, false):
                OfferActivation(view, config);
                break;
        }
    }

    private void BuyLevel(UiGymEquipmentView view, BigInteger price)
    {
        if (!Player.CanPurchaseByDrops(price))
            return;

        if (Player.LevelUpGymEquipment(view.Type))
        {
            PlayLevelUpSound();
            Player.PurchaseForDrops(price);
            view.LevelUpgraded();
            AddToDropsSpentOnLevels(view.Type, price);
        }

        Refresh();
    }

    /// <summary>
    /// Levels come only at the end of a chain: the popup's confirmation shows the advert, and the
    /// advert's callback grants them if it was watched. Refresh here doesn't wait for that.
    /// </summary>
    private void OfferLevelsForAdvert(UiGymEquipmentView view)
    {
        Game.UiManager.OpenPopup(PopupType.GirlLevelUp, new GirlLevelUpPopupData { type = view.Type, confirmAction = ShowAdvert });
        Refresh();

        void ShowAdvert() => Game.Ads.Show(AdsType.GirlLevelUp, wasWatched =>
        {
            if (wasWatched)
                GrantAdvertLevels(view);
        });
    }

    /// <summary>
    /// One setting counts adverts and the other levels, so a grant of 5 adds 1 and 5. The player
    /// may have left the map during the advert: the level-up is evaluated first and still takes
    /// place, and only the sound and the view's own reaction are skipped.
    /// </summary>
    private void GrantAdvertLevels(UiGymEquipmentView view)
    {
        var levels = Common.addEquipmentLevelsForAds;
        AddToSetting(SavePrefKeys.ForLevelUpAdsKey(view.Type), 1);
        AddToSetting(SavePrefKeys.ForAdsUpgradedLevels(view.Type), levels);
        if (Player.LevelUpGymEquipment(view.Type, levels) && !view.IsDestroyed)
        {
            PlayLevelUpSound();
            view.LevelUpgraded();
        }

        Refresh();
        Game.Stats.TakeAdReward(AdsType.GirlLevelUp, levels);
    }

    /// <summary>
    /// Nothing is offered while an energy drink runs. Missing details are reported before missing
    /// drops, so a player short of both hears of the details first.
    /// </summary>
    private void OfferActivation(UiGymEquipmentView view, GymEquipmentConfig config)
    {
        if (Player.IsEnergyDrinkActive || IsHeldBackByTutorial(config.type))
            return;

        if (view.NeedDetailsToActivate())
            ExplainMissingDetails(view);
        else if (view.CanBeActivated())
            IntroduceAndActivate(config);
        else
            ExplainMissingDrops(config);
    }

    /// <summary>A toast rather than a window or the shop: the player only has to collect a little longer.</summary>
    private static void ExplainMissingDrops(GymEquipmentConfig config)
    {
        // A cost of 500 with 320 drops in hand reports 180.
        var missing = config.cost - Player.GetCurrentGymDrops();
        Game.UiManager.ShowNotify(Game.Locales.Get("need_more_drops", missing.Short()), PriceTag.CurrencyIcon);
    }

    /// <summary>
    /// With the introduction disabled the purchase happens at once; otherwise it waits for the
    /// popup's confirmation.
    /// </summary>
    private void IntroduceAndActivate(GymEquipmentConfig config)
    {
        if (Common.disableInfoBeforeActivation)
        {
            ActivateNewEquipment(config);
            return;
        }

        var introduction = new ActivateEquipmentPopupData { type = config.type, confirmAction = () => ActivateNewEquipment(config) };
        Game.UiManager.OpenPopup(PopupType.ActivateEquipment, introduction);
    }
}
