namespace Zorvik.UI.Popups;

/// <summary>An endless strip of pages that wraps around a list of photos. Three images take turns to show it, however long it is.</summary>
public sealed partial class PhotoPreviewSwiper : Component
{
    private const float NextPageDelay = 0.1f;
    private const float PrevPageDelay = 0.2f;

    private readonly SceneObject strip = new("Strip");
    private PhotoPreviewImage prevImage = new();
    private PhotoPreviewImage nextImage = new();
    private List<PhotoState> photoStates = [];
    private int totalPhotos;

    // Unbounded in both directions; only the photo index wraps.
    private int currentScrollIndex;

    /// <summary>Carries the index of the photo that has come into view.</summary>
    public event Action<int>? ActionImageChanged;

    public PhotoPreviewImage CurrentImage { get; private set; } = new();

    private PhotoPreviewImage[] Images => [prevImage, CurrentImage, nextImage];

    private float ScreenWidth => Object.Width;

    private Vector2 RestingPlace => new(-ScreenWidth * currentScrollIndex, 0);

    public static int GetPhotoIndexByScrollIndex(int page, int count) => (page % count + count) % count;

    public void SetPhotos(List<PhotoState> photos, PhotoState first)
    {
        (photoStates, totalPhotos) = (photos, photos.Count);
        foreach (var image in Images)
            image.Sized(Object.Size);
        StartRoutine(SetCurrentScrollIndex(photos.IndexOf(first)));
    }

    protected override void Build()
    {
        this.With(strip.With(Images));
        foreach (var image in Images)
            image.OnClickBuySlot += OnClickBuySlot;
    }

    private static void OnClickBuySlot(int photoId)
    {
        Game.UiManager.ClosePopup<PhotoPreviewPopup>();
        Game.UiManager.OpenPopup(PopupType.BuySlots, new BuySlotsPopupData { callback = ReopenPhoto });

        void ReopenPhoto()
        {
            var album = Game.UiManager.GetPopup<AlbumPopup>();
            album?.Refresh(AlbumPopup.AlbumSorting.Date);
            album?.OpenPhoto(photoId);
        }
    }

    // The neighbours wait, so that nothing holds up the photo that was asked for.
    private IEnumerator<Wait> SetCurrentScrollIndex(int page)
    {
        currentScrollIndex = page;
        strip.At(RestingPlace);
        AlignImages();
        SetPhotoToImage(page, CurrentImage);
        yield return Wait.RealSeconds(NextPageDelay);
        SetPhotoToImage(currentScrollIndex + 1, nextImage);
        yield return Wait.RealSeconds(PrevPageDelay);
        SetPhotoToImage(currentScrollIndex - 1, prevImage);
    }

    private int GetCurrentScrollIndexByPosition() => -(int)MathF.Round(strip.Position.X / ScreenWidth);

    private void TurnTo(int page)
    {
        if (page == currentScrollIndex)
            return;

        while (currentScrollIndex < page)
            SwitchToNextImage();
        while (currentScrollIndex > page)
            SwitchToPrevImage();

        // A quick finger can reach a neighbour before its turn to be filled has come.
        SetPhotoToImage(page, CurrentImage);
        AlignImages();
        ActionImageChanged?.Invoke(GetPhotoIndexByScrollIndex(page, totalPhotos));

        // Photos are too large to keep once they are paged past.
        Game.Bundles.UnloadUnused();
    }

    private void SwitchToNextImage()
    {
        (prevImage, CurrentImage, nextImage) = (CurrentImage, nextImage, prevImage);
        SetPhotoToImage(++currentScrollIndex + 1, nextImage);
    }

    private void SwitchToPrevImage()
    {
        (nextImage, CurrentImage, prevImage) = (CurrentImage, prevImage, nextImage);
        SetPhotoToImage(--currentScrollIndex - 1, prevImage);
    }

    private void AlignImages()
    {
        var x = ScreenWidth * currentScrollIndex;
        prevImage.At(x - ScreenWidth, 0);
        CurrentImage.At(x, 0);
        nextImage.At(x + ScreenWidth, 0);
    }

    private void SetPhotoToImage(int page, PhotoPreviewImage image)
    {
        var photo = photoStates[GetPhotoIndexByScrollIndex(page, totalPhotos)];
        if (photo.IsViewable)
            image.ShowPhoto(photo.id);
        else
            image.ShowNeedSlot(photo.id);
        image.ShowMissingPieces(photo);
    }
}
