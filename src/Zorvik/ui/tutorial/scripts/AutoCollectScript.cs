/*
 * Leads the player into the shop to buy its first row, which must offer auto-collect, then out
 * again and through two lines of talk.
 */
namespace Zorvik.UI.Tutorial;

/// <summary>The shop, and the first athlete who collects by herself.</summary>
internal sealed class AutoCollectScript : SectionScript
{
    public override Action[] Steps => [OpenShop, BuyAutoCollect, CloseShop, Talk, Talk];

    public override bool IsGoalMet => Piece(GymEquipmentType.Equipment1).IsAutomated;

    private static void CloseShop()
    {
        ShowTask(TutorialTask.AboveCloseButton);
        PointAtCloseButton<ShopPopup>();
        Triggers.WhenAnyCloses(_ => Advance());
    }

    private void BuyAutoCollect()
    {
        // A failed offer has already given up the section, so nothing is left to wait for here.
        if (OfferFirstShopItem(RewardType.AutoCollect, handY: 0.2f))
            Triggers.AsSoonAs(() => IsGoalMet, PassAndAdvance);
    }
}
