/*
 * Fills the popup from its data and reports the player's answer through confirmAction. SetData
 * also attaches the button's handler, so it should run once per popup.
 */
namespace Zorvik.UI.Popups;

/// <summary>The general message and question: a picture, a text and one button.</summary>
public partial class ConfirmPopup : BasePopup
{
    protected ConfirmPopupData data = null!;

    public override void SetData(object? popupData)
    {
        data = (ConfirmPopupData)popupData!;
        headerText.Text = string.IsNullOrEmpty(data.header) ? Game.Locales.Get("info") : data.header;
        // A null message keeps the text already there; an empty one clears and hides it.
        messageText.Text = data.message ?? messageText.Text;
        messageText.Active = messageText.Text.Length > 0;
        if (data.image is not null)
            ShowPicture(data.image, atNativeSize: !data.resizeImage);

        confirmButton.SetText(data.label ?? "");
        confirmButton.SetIcon(data.buttonIcon);
        confirmButton.onClick += OnClickConfirm;
        if (data.isCloseHidden)
            HideCloseButton();
    }

    protected virtual void OnClickConfirm()
    {
        // Closes first, so confirmAction runs with this popup already on its way out.
        if (data.isConfirmClosesPopup)
            Close();
        data.confirmAction?.Invoke(true);
    }

    protected override void OnUserClickClose()
    {
        // The two flags work separately: the action can receive false while the popup stays open.
        if (data.isCloseConfirmed)
            data.confirmAction?.Invoke(false);
        if (data.isCloseActive)
            base.OnUserClickClose();
    }
}
