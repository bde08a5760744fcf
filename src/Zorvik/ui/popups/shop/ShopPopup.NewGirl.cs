/*
 * Keeps the banner in step with the athlete that NewGirlDraw picks. StartNewGirlOffer makes the
 * first check and subscribes to equipment changes; a change of income for the athlete on offer
 * repeats the check, which leaves, swaps or removes the banner. The banner and its athlete are set
 * and cleared together, and Exit ends the subscription.
 */
namespace Zorvik.UI.Popups;

// The banner at the foot of the list that offers a locked athlete of the second gym.
public sealed partial class ShopPopup
{
    public const int OfferNewGirlsBannerOffset = 210;

    internal NewGirlsShopOffer? newGirlsOffer;

    private GymEquipmentType newGirlsOfferCurrentGirl = GymEquipmentType.None;

    private void StartNewGirlOffer()
    {
        if (!Player.IsInCommonGym || !Player.HasBlockedGirlsInGym(GymType.Gym2))
            return;

        Player.OnEquipmentParamsChanged += OnEquipmentParamsChanged;
        CheckOfferUnlockNewGirl();
    }

    private void OnEquipmentParamsChanged(GymEquipmentType type, GymEquipmentParam parameter)
    {
        if (parameter == GymEquipmentParam.Income && type == newGirlsOfferCurrentGirl)
            CheckOfferUnlockNewGirl();
    }

    private void CheckOfferUnlockNewGirl()
    {
        var girl = NewGirlDraw.GetNewGirlForOffer();
        // The same athlete keeps the banner that is up. With no banner the field is None, so a
        // draw of None ends here too.
        if (girl == newGirlsOfferCurrentGirl)
            return;

        // Goes before the lookup, so an athlete without a product leaves no banner behind.
        RemoveBanner();
        // The D format writes the enum's number: a member with the value 12 gives an id ending in
        // unlock_girl12.
        var productId = $"{GameSettings.AppIdentifier}.unlock_girl{girl:D}";
        if (Game.ConfigsManager.inappConfigs.FirstOrDefault(row => row.inappId == productId) is not { } product)
            return;

        ChangePopupSize(OfferNewGirlsBannerOffset);
        newGirlsOffer = listArea.AddChild(new NewGirlsShopOffer()).Docked(Anchor.Bottom);
        newGirlsOffer.SetGirl(product, BuyItemWithConfig);
        newGirlsOfferCurrentGirl = girl;
    }

    private void RemoveBanner()
    {
        // Keeps the height balanced: the first check has no banner to remove, and would otherwise
        // make the content 210 taller than it began.
        if (newGirlsOffer is null)
            return;

        newGirlsOffer.Object.Destroy();
        (newGirlsOffer, newGirlsOfferCurrentGirl) = (null, GymEquipmentType.None);
        ChangePopupSize(-OfferNewGirlsBannerOffset);
    }

    /// <summary>The lists hang from their top edge, so it is the bottom one that gives way.</summary>
    private void ChangePopupSize(int addSize) => shopContent.Height -= addSize;
}
