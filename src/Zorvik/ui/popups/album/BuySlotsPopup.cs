/*
 * Lists the slot offers of the photo configuration and sells them. SetData keeps the opener's
 * callback and fills the rows; a tap on a row either leads to the gem shop or starts a purchase,
 * whose callback grants the slots. ExpectStrayTaps disables the buttons of the rows shown at that
 * moment, so it has to follow SetData.
 */
namespace Zorvik.UI.Popups;

/// <summary>Sells room for more photos in the album.</summary>
public sealed class BuySlotsPopup : BasePopup
{
    internal readonly CellPool<ShopItem> itemsViews;

    private readonly ScrollView list = Kit.List(968);
    private BuySlotsPopupData? data;

    public BuySlotsPopup() => itemsViews = new(list.Content, () => new ShopItem { onClick = BuyButtonClicked });

    public override void SetData(object? popupData)
    {
        data = popupData as BuySlotsPopupData;
        Refresh();
    }

    /// <summary>Keeps the last taps of a won clicker game from buying or closing anything.</summary>
    public void ExpectStrayTaps() => IgnoreStrayTaps([closeButton!, .. itemsViews.Shown.Select(item => item.priceButton)]);

    public void Refresh() => itemsViews.Show(Game.ConfigsManager.photosConfig.slots, (item, row) =>
    {
        item.SetConfig(row);
        item.SetCount(SlotsIn(row));
        item.SetDescription(Game.Locales.Get("buy_slots_amount", SlotsIn(row)));
    });

    protected override SceneObject Layout() => Kit.Window("buy_slots_title", Kit.Body("buy_slots_message"), list);

    /// <summary>
    /// The label, the grant and the tracking all read the amount here, so they cannot disagree.
    /// </summary>
    private static int SlotsIn(ShopConfig row) => row.MainReward.data.intParameter;

    private void BuyButtonClicked(ShopItem item)
    {
        var row = item.Config;
        if (!Game.PlayerManager.CanPurchase(row.price))
        {
            // Without enough funds nothing is bought, and this popup is not closed, so the offer
            // is still there afterwards.
            Game.UiManager.OpenGemShop();
            return;
        }

        Game.PlayerManager.Purchase(row.price, isPaid =>
        {
            if (isPaid)
                GrantSlots(row);
        });
    }

    /// <summary>
    /// The slots are added before the opener's callback runs, because the album's refresh reads the
    /// new total from the profile.
    /// </summary>
    private void GrantSlots(ShopConfig row)
    {
        Game.PlayerManager.BuyPhotoSlots(SlotsIn(row));
        Game.UiManager.ShowNotifyAdded();
        Close();
        Game.Stats.Track(Stats.gallery_resize, new GalleryResizeTrackEvent { slots = SlotsIn(row), s_hard = (int)row.price.value });
        data?.callback?.Invoke();
    }
}
