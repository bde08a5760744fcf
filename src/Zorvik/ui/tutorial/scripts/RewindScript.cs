/*
 * Tops the gems up, has the player buy the rewind in the shop's gem section, then closes the shop
 * and talks about the result until a tap.
 */
namespace Zorvik.UI.Tutorial;

/// <summary>Hours of income at once, paid with gems that the player is given.</summary>
internal sealed class RewindScript : SectionScript
{
    private const int GemsForRewind = 100;

    public override Action[] Steps => [GiveGems, BuyRewind, ShowResult];

    private static void BuyRewind()
    {
        // The offer looks only at the first row, so the section has to be chosen before it.
        Ui.GetPopup<ShopPopup>()?.SetSection(ShopSection.Gems);
        if (!OfferFirstShopItem(RewardType.RewindTime, handY: 0.3f))
            return;

        ShowTask(TutorialTask.BelowFirstRow);
        Triggers.WhenRewarded(RewardType.RewindTime, PassAndAdvance);
    }

    private static void ShowResult()
    {
        Ui.ClosePopup<ShopPopup>();
        TalkThen(() =>
        {
            Ui.ClosePopup<ConfirmPopup>();
            Advance();
        });
    }

    private void GiveGems() => With(TutorialManager.TagShopButton, _ =>
    {
        // A balance of 30 gets 70 and one of 100 gets none, so repeating the step before the
        // purchase adds nothing.
        if (Player.PlayerState.gems < GemsForRewind)
            Player.ChangeGems(GemsForRewind - Player.PlayerState.gems);
        OpenShop();
    });
}
