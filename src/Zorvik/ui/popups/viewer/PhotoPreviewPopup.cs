/*
 * Runs the photo viewer around one current photo, held in data and read through Photo. SetData and
 * each change of page end in UpdateData, which either offers the missing puzzle pieces for gems or
 * shows the caption and plays the speech. A tap hides or shows everything laid over the photo.
 * Buying the pieces goes through UpdateData again, so the page changes in place.
 */
namespace Zorvik.UI.Popups;

/// <summary>Shows photos full screen, one at a time, with a caption or an offer to finish the puzzle.</summary>
public sealed partial class PhotoPreviewPopup : BasePopup
{
    private PhotoPreviewPopupData data = null!;
    private bool isUIHidden;
    /// <summary>
    /// Whether the current photo lacks pieces, as UpdateData last found it. While true it keeps the
    /// bubble, the link and the notice away.
    /// </summary>
    private bool isShowMask;
    private AudioSource? speechSound;

    /// <summary>The photo on the page that is shown.</summary>
    public PhotoState Photo => data.photoState;

    private bool IsBubbleShown => !isUIHidden && !Photo.isPromoPhoto && Photo.isInSlot;

    private bool IsOpenLinkShown => !isUIHidden && Photo.isPromoPhoto;

    /// <summary>
    /// Worked out anew at each read: at 5 gems a piece, 3 missing pieces cost 15.
    /// </summary>
    private int CompletionPrice => Game.ConfigsManager.activeClickerConfig.onePuzzleGemsPrice * Photo.MissingPieces;

    /// <summary>Empty for a photo of nobody from the gyms.</summary>
    public static string GetSoundAssetId(GymEquipmentType? type, int innerId) =>
        type is { } girl and not GymEquipmentType.None ? $"Sounds/{Game.Equipments.GetEquipmentStringId(girl)}_{innerId}" : "";

    public override void SetData(object? popupData)
    {
        // Other data is ignored, which leaves the swiper hidden and data null.
        if (popupData is not PhotoPreviewPopupData { photoData: not null } photos)
            return;

        data = photos;
        swiper.Active = true;
        // A photo that comes without a list is shown as a list of one.
        swiper.SetPhotos(data.photoStates ?? [data.photoState], data.photoState);
        UpdateData();
    }

    /// <summary>Keeps the last taps of a won clicker game from hiding the caption and the close button.</summary>
    public void ExpectStrayTaps() => IgnoreStrayTaps(swiper);

    public override void Destroy()
    {
        // The speech is played by Game.Sounds and not by a part of the popup, so it is stopped
        // here by hand.
        base.Destroy();
        StopCurrentPhotoSound();
    }

    protected override void OnCreate()
    {
        buyPhotoButton.onClick += BuyPhoto;
        openLinkButton.onClick += OpenLink;
        PlaceSensitiveContent();
        swiper.ActionClick += Click;
        swiper.ActionImageChanged += OnImageChanged;
        swiper.ActionCloseProgress += FadeBackground;
        swiper.ActionClose += () => Close();
        base.OnCreate();
    }

    protected override void OnUserClickClose()
    {
        base.OnUserClickClose();
        // data is still null if SetData turned its argument away, and the popup can be closed even
        // then.
        data?.onClosed?.Invoke();
    }

    private void UpdateData()
    {
        isShowMask = Photo.MissingPieces > 0;
        swiper.CurrentImage.ShowMissingPieces(Photo);
        ShowOverlays();
        buyPhotoButtonObj.Active = isShowMask;
        if (isShowMask)
        {
            buyPhotoButton.SetText($"{CompletionPrice}");
            piecesText.Text = Game.Locales.Get("photo_pieces", Photo.puzzlesCount, data.photoData.puzzlesNeeded);
            // An unfinished photo stops here, before the caption is written and the speech is
            // played.
            return;
        }

        if (!Photo.isPromoPhoto)
            photoText.Text = Game.Locales.Get(data.photoData.descriptionKey);
        PlayCurrentPhotoSound();
    }

    /// <summary>
    /// Leaves the puzzle offer to its callers, which set it themselves.
    /// </summary>
    private void ShowOverlays()
    {
        bubble.Active = !isShowMask && IsBubbleShown;
        openLinkButtonObj.Active = !isShowMask && IsOpenLinkShown;
        sensitiveContent.Active = !isShowMask && !isUIHidden && Photo.IsViewable;
    }

    private void Click()
    {
        isUIHidden = !isUIHidden;
        ShowOverlays();
        buyPhotoButtonObj.Active = isShowMask && !isUIHidden;
        closeButton!.Active = !isUIHidden;
    }

    private void OnImageChanged(int photoIndex)
    {
        // The order matters: Photo reads data.photoState, so the next line would otherwise take
        // the data of the page just left. The index counts in photoStates, so that list has to be
        // there.
        data.photoState = data.photoStates![photoIndex];
        data.photoData = Photo.Data;
        UpdateData();
    }

    private void BuyPhoto()
    {
        // A player short of gems is led to the gem packs, and nothing is spent or completed.
        if (!Game.PlayerManager.CanPurchaseByGems(CompletionPrice))
        {
            Game.UiManager.OpenPopup(PopupType.Shop, new ShopPopupData { section = ShopSection.Real });
            return;
        }

        // Pays before completing the photo, because the price depends on the missing pieces and
        // would be 0 once there are none.
        Game.PlayerManager.PurchaseForGems(CompletionPrice);
        Game.PlayerManager.CompletelyPhoto(Photo.id);
        // Reads the photo afresh: with no piece missing, the mask and the offer go, and the
        // caption and the speech take their place.
        UpdateData();
    }

    private void OpenLink()
    {
        // A photo without an entry in the promo configuration makes the click do nothing.
        if (Game.ConfigsManager.crossPromoGameConfig.GetPromoGameDataByPhotoId(Photo.id) is { } promo)
            Game.UiManager.OpenLink(promo.androidLink);
    }

    private void PlayCurrentPhotoSound()
    {
        StopCurrentPhotoSound();
        // An empty id stands for a photo of nobody from the gyms and plays nothing. The pattern
        // tests the id and names it in one step, so it is built once.
        if (!Photo.isPromoPhoto && Photo.isInSlot && GetSoundAssetId(data.photoData.type, data.photoData.innerId) is not "" and var line)
            speechSound = Game.Sounds.PlayFX(line, cache: false);
    }

    private void StopCurrentPhotoSound()
    {
        // The speech may have ended or been destroyed by itself, so it is stopped only while it
        // still plays. The pattern also covers null, when nothing was played.
        if (speechSound is { IsDestroyed: false, IsPlaying: true })
            speechSound.Stop();
        speechSound = null;
    }
}
