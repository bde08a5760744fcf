/*
 * Shows what a running sale contains and carries its purchase through to the reward. SetData finds
 * the product whose saleType matches the sale, fills the window from it and arms the button. A
 * click goes through StartPurchase to the store, which gets OnPurchased as its callback; that
 * grants the product, with RecordSale passed along, and closes the popup. SetData adds reward
 * cells and a click handler, so a second call on the same popup would add both again.
 */
namespace Zorvik.UI.Popups;

/// <summary>Presents the pack of a running sale and sells it for real money.</summary>
public sealed partial class OfferPopup : BasePopup
{
    private OfferPopupData offerPopupData = null!;
    private InappConfig inappConfig = null!;

    public static string GetGirlImage(SaleType saleType) => saleType switch
    {
        SaleType.SportsMix => "Icons/OfferGirl3",
        SaleType.QueenOfGym => "Icons/OfferGirl2",
        SaleType.MoreProfits => "Icons/OfferGirl1",
        _ => "Icons/OfferGirlDefault",
    };

    public static bool NeedToShowCloud(SaleType saleType) =>
        saleType is not (SaleType.SportsMix or SaleType.QueenOfGym or SaleType.MoreProfits);

    /// <summary>
    /// The sale is matched before the reward, so a starter pack shows its own gem picture whatever
    /// it holds: coins in a SmallStarterPack still give ShopGems3. For other sales the reward type
    /// decides.
    /// </summary>
    public static string GetRewardImage(RewardData reward, SaleType saleType) => (saleType, reward.rewardType) switch
    {
        (SaleType.SmallStarterPack, _) => "Icons/ShopGems3",
        (SaleType.MediumStarterPack, _) => "Icons/ShopGems4",
        (SaleType.BigStarterPack, _) => "Icons/ShopGems5",
        (_, RewardType.IncreaseIncomeAll) => "Icons/TapeMeasure",
        (_, RewardType.Bags) => "Icons/DailyBag",
        (_, RewardType.Gems) => GemsImage(reward.data.intParameter),
        (_, RewardType.IncreaseInstructorFactorPersistent) => "Icons/IconInstructor",
        (_, RewardType.Drops) => "Icons/DailyDrops",
        (_, RewardType.DisableInterstitial) => "Icons/DisableInterstitialIcon",
        (_, RewardType.Coins) => "Icons/DailyCoins",
        _ => Unknown(reward, "Icons/DailyAlarm"),
    };

    public static string GetRewardMessage(RewardData reward) => reward.rewardType switch
    {
        RewardType.IncreaseIncomeAll => Game.Locales.Get("income_global_message_persistent", reward.data.floatParameter),
        RewardType.Bags => Game.Locales.Get("offer_bags", reward.data.intParameter),
        RewardType.Gems => Game.Locales.Get("offer_gems", reward.data.intParameter),
        RewardType.IncreaseInstructorFactorPersistent =>
            Game.Locales.Get("instructor_factor_persistent_message", reward.data.floatParameter),
        RewardType.Drops => Game.Locales.Get("offer_drops", reward.data.bigIntParameter.Short()),
        RewardType.DisableInterstitial => Game.Locales.Get("offer_disable_interstitial"),
        RewardType.Coins => Game.Locales.Get("offer_coins", reward.data.intParameter),
        _ => Unknown(reward, "Unknown offer reward"),
    };

    public override void SetData(object? popupData)
    {
        offerPopupData = (OfferPopupData)popupData!;
        var saleType = offerPopupData.saleConfig.saleType;
        // The first row for the sale wins. Without one there is no price to show, so the popup
        // fails here and not at the click.
        inappConfig = Game.ConfigsManager.inappConfigs.FirstOrDefault(row => row.saleType == saleType)
            ?? throw new InvalidOperationException($"Nothing is sold in the sale {saleType}.");

        header.Text = Game.Sales.GetLocaleByType(saleType);
        ShowRewards(inappConfig, saleType);
        ShowGirl(saleType);
        timer.Follow(offerPopupData.saleState, offerPopupData.saleConfig);
        okButton.SetText(InappPurchase.PriceLabel(inappConfig.quelpaPrice));
        okButton.onClick += StartPurchase;
    }

    /// <summary>
    /// Each bound belongs to the higher picture: 2999 gems give ShopGems1, 3000 give ShopGems3 and
    /// 50,000 give ShopGems5.
    /// </summary>
    private static string GemsImage(int gems) => gems switch
    {
        < 3000 => "Icons/ShopGems1",
        < 5000 => "Icons/ShopGems3",
        < 50_000 => "Icons/ShopGems4",
        _ => "Icons/ShopGems5",
    };

    /// <summary>
    /// An unmapped reward type is logged and still drawn with the fallback, so it does not stop the
    /// offer from opening.
    /// </summary>
    private static string Unknown(RewardData reward, string fallback)
    {
        EngineLog.Error($"Unknown offer reward: {reward.rewardType}");
        return fallback;
    }

    private void ShowRewards(ShopConfig row, SaleType saleType)
    {
        var hasNoAdverts = Game.PlayerManager.PlayerState.isInterstitialDisabled;
        // A player without interstitials is not shown the reward that disables them. The filter
        // comes before Take, so a hidden reward does not use up one of the three slots.
        var rewards = row.AllRewards.Where(reward => !(hasNoAdverts && reward.rewardType == RewardType.DisableInterstitial));
        foreach (var reward in rewards.Take(SlotCount))
        {
            var (picture, message) = (GetRewardImage(reward, saleType), GetRewardMessage(reward));
            itemsRoot.With(row.AllRewards.Count == 1 ? OnlySlot(picture, message) : Slot(picture, message));
        }
    }

    private void StartPurchase() => Game.Store.Purchase(InappPurchase.ProductOf(inappConfig, header.Text), OnPurchased);

    private void OnPurchased()
    {
        InappPurchase.Grant(inappConfig, RecordSale);
        Close();
    }

    /// <summary>
    /// A repeatable sale leaves no record. A one-time sale is saved by its id first, so that
    /// CheckSales runs with the purchase already stored.
    /// </summary>
    private void RecordSale()
    {
        if (!offerPopupData.saleConfig.isOneTimeSale)
            return;

        Game.PlayerManager.SaveSale(offerPopupData.saleConfig.id);
        Game.Sales.CheckSales();
    }
}
