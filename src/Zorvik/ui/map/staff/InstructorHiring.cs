namespace Zorvik.UI.Map;

/// <summary>Takes the payment for the option chosen in the instructor's window and hires her.</summary>
public static class InstructorHiring
{
    public static void OnClickActivateInstructor(int factor, ShopConfig config)
    {
        if (config.price.type == PriceType.Gems)
            PayWithGems(factor, config);
        else if (config.price.type == PriceType.Ads && Game.Ads.CanShow(AdsType.Instructor))
            Game.Ads.Show(AdsType.Instructor, isWatched => OnAdvertEnded(isWatched, factor, config));
    }

    private static void PayWithGems(int factor, ShopConfig config)
    {
        var player = Game.PlayerManager;
        if (player.CanPurchase(config.price))
        {
            player.ChangeGems(-(int)config.price.value);
            ActivateInstructor(factor, config);
        }
        else if (!player.IsTutorialActive)
        {
            Game.UiManager.OpenGemShop();
        }
    }

    private static void OnAdvertEnded(bool isWatched, int factor, ShopConfig config)
    {
        if (!isWatched)
            return;

        Game.PlayerManager.GiveBagWithChance(PlayerManager.BagChanceWithBooster, "ads_instructor");
        ActivateInstructor(factor, config);
        Game.Stats.TakeAdReward(AdsType.Instructor, factor);
    }

    private static void ActivateInstructor(int factor, ShopConfig config)
    {
        Game.Sounds.PlayFX("Sounds/animation_bonus_trainer");
        Game.PlayerManager.BuyInstructor(factor, config);
        Game.Stats.Track(Game.PlayerManager.IsInCommonGym ? Stats.get_instructor : Stats.get_circus_instructor, new InstructorTrackEvent
        {
            factor = factor,
            is_ads = config.price.type == PriceType.Ads,
            duration_min = config.MainReward.data.intParameter,
            s_hard = config.price.type == PriceType.Gems ? (int)config.price.value : 0,
        });
        Game.Quests.SetProgress(QuestTaskType.ActivateInstructor, 1);
        Game.UiManager.ClosePopup<ActivateInstructorPopup>();
    }
}
