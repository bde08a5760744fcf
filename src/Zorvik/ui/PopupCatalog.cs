/*
 * Holds the table that turns a PopupType into a template name and a factory. GameTemplates walks
 * the whole table to register each factory under its name, and UiManager.OpenPopup looks up one
 * entry to learn which path to load. A popup kind therefore needs an entry here before it can be
 * opened.
 */
namespace Zorvik.UI;

/// <summary>Which class shows each kind of popup.</summary>
public static class PopupCatalog
{
    /// <summary>
    /// Names must differ, since each becomes a resource path. DisableAds is spelled out because it
    /// builds its popup through ConfirmPopup.ForDisablingAds, so its name can't be taken from a
    /// class of its own.
    /// </summary>
    public static IReadOnlyList<PopupInfo> All { get; } =
    [
        // Messages
        Popup<ConfirmPopup>(PopupType.Confirm),
        new(PopupType.DisableAds, "DisableAdsPopup", ConfirmPopup.ForDisablingAds),
        Popup<WaitingPopup>(PopupType.Waiting),
        Popup<BadNetworkPopup>(PopupType.BadNetwork),

        // Boosters
        Popup<DopingPopup>(PopupType.Doping),
        Popup<EnergyDrinkPopup>(PopupType.EnergyDrink),
        Popup<ActivateInstructorPopup>(PopupType.ActivateInstructor),
        Popup<InspectionResultPopup>(PopupType.EnergyDrinkResult),

        // Athletes and equipment
        Popup<ActivateEquipmentPopup>(PopupType.ActivateEquipment),
        Popup<GirlLevelUpPopup>(PopupType.GirlLevelUp),
        Popup<UpgradeEquipmentPopup>(PopupType.UpgradeEquipment),
        Popup<EquipmentUpgradeInfoPopup>(PopupType.EquipmentUpgradeInfo),
        Popup<OpenBagPopup>(PopupType.OpenBag),

        // Gyms and the circus
        Popup<EnterGamePopup>(PopupType.EnterGame),
        Popup<GymsPopup>(PopupType.GymsPopup),
        Popup<CircusRulesPopup>(PopupType.CircusRules),
        Popup<CircusRewardsPopup>(PopupType.CircusRewards),
        Popup<CircusCompletePopup>(PopupType.CircusComplete),
        Popup<CoinsInfoPopup>(PopupType.CoinsInfo),
        Popup<SellGymPopup>(PopupType.SellGym),

        // Shop and offers
        Popup<ShopPopup>(PopupType.Shop),
        Popup<OfferPopup>(PopupType.Offer),
        Popup<OfferCocktailPopup>(PopupType.OfferCocktail),

        // Clicker and album
        Popup<ActiveClickerPopup>(PopupType.ActiveClicker),
        Popup<ActiveClickerLosePopup>(PopupType.ActiveClickerLose),
        Popup<BuyTimesPopup>(PopupType.BuyTimes),
        Popup<ChampionshipPopup>(PopupType.Championship),
        Popup<AlbumPopup>(PopupType.Album),
        Popup<PhotoPreviewPopup>(PopupType.PhotoPreview),
        Popup<BuySlotsPopup>(PopupType.BuySlots),
        Popup<CrossPromoGamePopup>(PopupType.CrossPromoGamePopup),

        // Daily rewards
        Popup<WheelPopup>(PopupType.Wheel),
        Popup<DailyBonusPopup>(PopupType.DailyBonus),
        Popup<QuestsPopup>(PopupType.Quests),

        // Settings
        Popup<SettingsPopup>(PopupType.Settings),
        Popup<LanguagesPopup>(PopupType.Languages),
        Popup<FeedbackPopup>(PopupType.Feedback),
        Popup<RateAppPopup>(PopupType.RateApp),
    ];

    /// <summary>
    /// Gives null for a kind with no entry, and OpenPopup then returns without opening anything. If
    /// a type were listed twice, the first entry would win.
    /// </summary>
    public static PopupInfo? Find(PopupType type) => All.FirstOrDefault(info => info.type == type);

    /// <summary>
    /// Names the entry after its class, so Popup&lt;ShopPopup&gt; is loaded from
    /// "UI/Popups/ShopPopup". Renaming a class changes its path too.
    /// </summary>
    private static PopupInfo Popup<T>(PopupType type)
        where T : BasePopup, new() => new(type, typeof(T).Name, () => new T());
}
