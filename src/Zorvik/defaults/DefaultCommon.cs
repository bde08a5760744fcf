/*
 * Builds the default global limits, cooldowns and feature switches as one new object; a setting
 * that is not listed keeps the initial value of CommonConfig.
 */
namespace Zorvik.Defaults;

/// <summary>The built-in global values and feature switches.</summary>
internal static class DefaultCommon
{
    /// <summary>
    /// With these values CheckTutorial marks an active tutorial as finished, and LoadConfigs does
    /// not call ShowGirls on the preloader.
    /// </summary>
    public static CommonConfig Common() => new()
    {
        openEquipmentsToShowRateApp = 5,
        addEquipmentLevelsForAds = 5,
        proteinUseCooldownMin = 5,
        activeEquipmentsToSell = 4,
        sellGymCooldownMin = 1440,
        interstitialCooldownMin = 3,
        rewoundTimeForAdsMin = 30,
        storeLink = GameSettings.StorePage,
        tutorExtendedAddClickerTime = 10,
        tutorExtendedNeededPoints = 50,
        interstitialBannerTimeoutMin = 1440,
        isCircusActive = true,
        notificationMissedDays = [2, 4, 7],
        activeClickerDrop = true,
        hidePreloaderGirls = true,
        disableHandOffer = true,
        disableGalleryIcon = true,
        disableGirlAnimationInUpgrade = true,
        disableTutorial = true,
        disableInfoBeforeActivation = true,
        disableScreenHeads = true,
        disableInstructorImage = true,
    };
}
