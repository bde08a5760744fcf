using System.Text.Json.Serialization;

namespace Zorvik.Data;

/// <summary>Global values and feature switches.</summary>
public sealed class CommonConfig
{
    public int openEquipmentsToShowRateApp;
    public int addEquipmentLevelsForAds;
    public int proteinUseCooldownMin;
    public int activeEquipmentsToSell;
    public int sellGymCooldownMin;
    public int interstitialCooldownMin;
    public int rewoundTimeForAdsMin;

    /// <summary>The configuration's integrity text, mixed into the hash of every request.</summary>
    public string? secureHash;
    public string storeLink = "";

    /// <summary>Extra seconds for the tutorial's clicker game.</summary>
    public int tutorExtendedAddClickerTime;
    public int tutorExtendedNeededPoints;
    public int interstitialBannerTimeoutMin;
    public bool isCircusActive;
    public string photosGroupPrefix = "";
    public int[] notificationMissedDays = [];

    /// <summary>Equipment shows its progress towards the character's next clicker level.</summary>
    public bool iconGirl;

    /// <summary>Puzzle games can be lost; the points reached are kept for the next attempt.</summary>
    public bool activeClickerLose;

    /// <summary>Collectable items appear during clicker games.</summary>
    public bool activeClickerDrop;

    /// <summary>Details lower the points a clicker game needs instead of raising the points per tap.</summary>
    public bool detailsBonus;
    public bool openAllBags;

    /// <summary>The button under the circus rules opens the gym list instead of only closing them.</summary>
    public bool actionPopupCircus;
    public bool hidePreloaderGirls;
    public bool disableHandOffer;
    public bool disableOffers;
    public bool disableGalleryIcon;
    public bool disableInterstitialPopup;
    [JsonPropertyName("disable_girls_animations_on_map")] public bool disableGirlsAnimationOnMap;
    public bool disableActiveClicker;
    public bool disableGirlAnimationInUpgrade;
    public bool disableTutorial;
    public bool disableInfoBeforeActivation;
    public bool disableScreenHeads;
    public bool disableInstructorImage;
    public bool disableCoinsInfoPopup;
    public bool disableSellGymPopup;
    public bool disableGirlInLevelUpPopup;
}
