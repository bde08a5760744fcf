/*
 * Trades a watched advert for a time rewind, after a confirm popup. OnCreate puts the button away,
 * and only a call to the inherited Activate lets it follow the gym and appear in the common ones.
 */
namespace Zorvik.UI.Map;

/// <summary>Offers a time rewind for an advert. It stays away until activated, which nothing does while there are no adverts.</summary>
public sealed class TimeRewindButton : BoosterButton
{
    protected override void Click()
    {
        // Read once per click and passed along, so the minutes that the message promises are the
        // ones rewarded and tracked, even if the configuration changes while the popup or advert
        // is open.
        var minutes = Game.ConfigsManager.commonConfig.rewoundTimeForAdsMin;
        Game.UiManager.OpenPopup(PopupType.Confirm, new ConfirmPopupData
        {
            header = Game.Locales.Get("time_rewind_header"),
            message = Game.Locales.Get("time_rewind_message", Epoch.MinutesToTimeString(minutes)),
            image = "Icons/AlarmClock4Big",
            buttonIcon = "Icons/IconAds",
            label = Game.Locales.Get("for_free"),
            confirmAction = _ => Game.Ads.Show(AdsType.RewindTime, isWatched => OnAdvertEnded(isWatched, minutes)),
        });
    }

    protected override void OnCreate() => SetAvailable(false);

    private static void OnAdvertEnded(bool isWatched, int minutes)
    {
        if (!isWatched)
            return;

        Game.PlayerManager.GiveBagWithChance(PlayerManager.BagChanceWithBooster, "ads_time_rewind");
        Game.PlayerManager.ApplyReward(new RewardData { rewardType = RewardType.RewindTime, data = { intParameter = minutes } });
        Game.Stats.TakeAdReward(AdsType.RewindTime, minutes);
    }
}
