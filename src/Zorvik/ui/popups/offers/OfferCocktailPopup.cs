/*
 * Offers one reward and hands it over after a watched advert or a purchase. SetData shows price
 * and reward, and OnClickOk picks the way by the price's type. Both ways build their statistics
 * report, grant the reward through CompleteReward and only then send the report.
 */
namespace Zorvik.UI.Popups;

/// <summary>Offers the reward in the protein hand's shake, for an advert or for a price.</summary>
public sealed partial class OfferCocktailPopup : BasePopup
{
    private const AdsType Advert = AdsType.CocktailOffer;

    /// <summary>
    /// Unset until SetData receives a reward; the button has no handler before that.
    /// </summary>
    private RewardData reward = null!;

    private static Price Price => Game.ConfigsManager.cocktailOfferConfig.price;

    /// <summary>
    /// The integer parameter is read by reward type: minutes for the instructor and the rewind, a
    /// plain amount for coins efficiency and gems. The local functions run only in the matching
    /// case, so the player's drops are read just for the multiplier.
    /// </summary>
    public static (string Icon, string Text) GetRewardData(RewardData reward)
    {
        var texts = Game.Locales;
        var (number, factor) = (reward.data.intParameter, reward.data.floatParameter);
        return reward.rewardType switch
        {
            RewardType.IncreaseInstructorFactor => ("IconInstructor", texts.Get("instructor_factor_message", factor, Duration())),
            RewardType.RewindTime => ("AlarmClock4Big", texts.Get("rewind_message", Duration())),
            RewardType.DropsMultiplier => ("DropsTornadoX2Big", texts.Get("add_drops_message", DropsGain())),
            RewardType.CoinsEfficiency => ("CoinsEfficiencyBig", texts.Get("coins_efficiency_message", number)),
            RewardType.Gems => ("GemsBig", texts.Get("offer_gems", number)),
            _ => Unknown(reward),
        };

        string Duration() => Epoch.MinutesToTimeString(number);

        string DropsGain() => RewardAmounts.DropsGain(Game.PlayerManager.PlayerState.drops, factor).Short();
    }

    public override void SetData(object? popupData)
    {
        okButton.SetPrice(Price);
        // Has to follow SetPrice, so that the advert offer ends up with this label.
        if (Price.type == PriceType.Ads)
            okButton.SetText(Game.Locales.Get("get_now"));
        cloud.PopUpSoon();

        // Without a reward the popup still opens, but its button is dead.
        okButton.SetInteractable(popupData is not null);
        if (popupData is null)
            return;

        reward = (RewardData)popupData;
        (var icon, itemDescription.Text) = GetRewardData(reward);
        itemImage.SetPicture("Icons/" + icon);
        okButton.onClick += OnClickOk;
    }

    /// <summary>
    /// An unfamiliar type is logged and gets a stand-by picture and text, so the popup can still be
    /// shown.
    /// </summary>
    private static (string Icon, string Text) Unknown(RewardData reward)
    {
        EngineLog.Error($"Unknown offer cocktail reward: {reward.rewardType}");
        return ("ThumbUpBig", "Unknown offer cocktail reward");
    }

    /// <summary>
    /// A player who cannot pay is sent to the gem shop, and this popup is not closed.
    /// </summary>
    private void OnClickOk()
    {
        if (Price.type == PriceType.Ads)
            Game.Ads.Show(Advert, OnAdvertEnded);
        else if (Game.PlayerManager.CanPurchase(Price))
            Buy();
        else
            Game.UiManager.OpenGemShop();
    }

    private void OnAdvertEnded(bool isWatched)
    {
        // A broken-off advert gives nothing and leaves the offer open for another try.
        if (!isWatched)
            return;

        // A multiplier's gain is measured on the balance that it multiplies.
        var report = StatsManager.AdRewardReport(Advert, reward);
        CompleteReward();
        Game.Stats.Track(Stats.take_ad_reward, report);
    }

    private void Buy()
    {
        // A price above 2147483647 is reported as that number instead of overflowing.
        var report = new TakeRewardTrackEvent { bonus_name = Game.Ads.GetTrackName(Advert), s_hard = int.CreateSaturating(Price.value) };
        // Filled in before the purchase, while the player's balance is still the one the reward
        // applies to.
        report.SetRewardsData(reward, Game.PlayerManager, RewardsTrackEvent.NoItem);
        // Payment and reward belong together under one saving lock; keep both inside it.
        Game.PlayerManager.WithSavingLocked(() =>
        {
            Game.PlayerManager.Purchase(Price, callback: null);
            CompleteReward();
        });

        Game.Stats.Track(Stats.take_reward, report);
    }

    /// <summary>
    /// Shared end of both ways, so the quest step and the notice come with an advert as well as a
    /// purchase.
    /// </summary>
    private void CompleteReward()
    {
        Game.PlayerManager.CocktailOfferCompleted(reward);
        Game.Quests.SetProgress(QuestTaskType.BuyProtein, 1);
        Game.UiManager.ShowNotifyAdded();
        Close();
    }
}
