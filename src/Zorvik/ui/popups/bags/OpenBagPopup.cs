/*
 * Shows the player's bags being opened one at a time in a single popup. SetData loads a bag's
 * contents into the hidden reward items, and StartOpenAnimation drops the bag and sends them
 * flying out. When the sequence ends, OnBagOpened brings the buttons back and calls Reveal, which
 * runs the opener's updateCallback. OnClickNext puts the next bag through SetData and
 * StartOpenAnimation again, so these two must clear what the last bag left.
 */
namespace Zorvik.UI.Popups;

/// <summary>Opens bags one after another. Each is the player's already, and shows its contents when it is open or the popup closes.</summary>
public sealed partial class OpenBagPopup : BasePopup
{
    private const int FewestBagsToOpenAll = 2;

    /// <summary>
    /// Their order sets the stagger: a detail, when there is one, flies out first.
    /// </summary>
    private BagItem[] items = [];
    private Action? updateCallback;
    private Sequence? openBagAnim;

    private static int BagsLeft => Game.PlayerManager.PlayerState.bags;

    public override void SetData(object? popupData)
    {
        var contents = (OpenBagPopupData)popupData!;
        updateCallback = contents.updateCallback;
        dropsItem.SetAmount(contents.drops.Short());
        coinsItem.SetAmount(contents.coins.Short());
        // The popup is reused, so a detail left from the last bag must be hidden when the next one
        // has none.
        detailItem.Active = dropsItem.Active = coinsItem.Active = false;
        if (contents.detailType == PlayerManager.NoEquipment)
        {
            items = [dropsItem, coinsItem];
            return;
        }

        items = [detailItem, dropsItem, coinsItem];
        detailItem.SetAmount($"{contents.detailsCount}");
        var owner = Game.Equipments.GirlName((GymEquipmentType)contents.detailType);
        detailItem.SetSubject($"Icons/EquipmentIcon{contents.detailType}", Game.Locales.Get("bag_details", owner));
    }

    /// <summary>
    /// Leaving before the bag is open still runs the callback; afterwards Reveal finds null and
    /// does nothing.
    /// </summary>
    public override void Exit() => Reveal();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (IsClosed)
            return;

        okButton.onClick += OnUserClickClose;
        openNextButton.onClick += OnClickNext;
        openAllButton.onClick += OnClickAll;

        // A second tap right after the one that skips an opening is meant: it asks for the next bag.
        openNextButton.throttleTime = 0;
        StartOpenAnimation();
    }

    private void StartOpenAnimation()
    {
        UpdateHeader();
        openNextButton.Active = BagsLeft > 0;
        // With one bag left the next button does the same job, so this one needs at least two, and
        // the configuration's consent.
        openAllButton.Active = BagsLeft >= FewestBagsToOpenAll && Game.ConfigsManager.commonConfig.openAllBags;
        HideCloseButton();

        openBagAnim = bag.DropAndOpen().Then(OnBagOpened);
        foreach (var (index, item) in items.Index())
            item.FlyOut(openBagAnim, at: OpeningBag.OpensAt + BagItem.Stagger(index), from: bag.Mouth);
        Game.Sounds.PlayFX("Sounds/bag_unpack_v2", cache: false);
    }

    private void UpdateHeader() => header.Text = Game.Locales.Get("open_bag_header") + (BagsLeft > 0 ? $" ({BagsLeft})" : "");

    private void OnBagOpened()
    {
        Reveal();
        openNextButton.Active = BagsLeft > 0;
        if (BagsLeft <= 0)
            okButton.Show(true);
        closeButton?.Show(true);
    }

    private void OnClickNext()
    {
        // A tap during the animation finishes it; a tap after it opens the next bag, or does
        // nothing when OpenBag returns null.
        if (openBagAnim is { IsAlive: true })
        {
            openBagAnim.Complete();
        }
        else if (Game.PlayerManager.OpenBag(showPopup: false) is { } next)
        {
            SetData(next);
            StartOpenAnimation();
        }
    }

    private void OnClickAll()
    {
        openBagAnim?.Complete();
        Game.PlayerManager.OpenAllBags();
        OnUserClickClose();
    }

    private void Reveal()
    {
        var reveal = updateCallback;
        // Cleared before the call, so a callback that closes the popup cannot come back through
        // Exit and run twice.
        updateCallback = null;
        reveal?.Invoke();
    }
}
