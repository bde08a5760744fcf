/*
 * Draws one page of the viewer, which can be given one photo after another. ShowPhoto and
 * ShowNeedSlot choose between the picture and the plea, and both store the id that a click on the
 * button reports. The puzzle mask is set separately through ShowMissingPieces.
 */
namespace Zorvik.UI.Popups;

/// <summary>A page of the viewer: a photo under its missing puzzle pieces, or a plea for a slot.</summary>
public sealed class PhotoPreviewImage : Component
{
    internal readonly AsyncPicture image = new();
    internal readonly PuzzleMaskView puzzleMask = new();
    internal readonly SceneButton buySlotsButton = Kit.Button("expand_button").Wide(560);

    private readonly Image buySlots = Kit.Picture("Album/Backdrop");
    private int photoId;

    public event Action<int>? OnClickBuySlot;

    public void ShowPhoto(int id)
    {
        (photoId, buySlots.Active) = (id, false);
        // The id must be one that the configuration knows, as the result is used without a check
        // for null.
        image.Show(Game.ConfigsManager.photosConfig.GetPhotoById(id)!.resourceFullKey);
    }

    public void ShowNeedSlot(int id)
    {
        (photoId, buySlots.Active) = (id, true);
        image.Show(null);
    }

    /// <summary>
    /// Needed for each new photo, because ShowPhoto leaves the mask as the last one had it. A photo
    /// that is not viewable gets no mask, however many pieces it lacks.
    /// </summary>
    public void ShowMissingPieces(PhotoState photo)
    {
        puzzleMask.Active = photo.IsViewable && photo.MissingPieces > 0;
        if (puzzleMask.Active)
            puzzleMask.Init(photo.Data.puzzlesNeeded, photo.puzzlesCount);
    }

    protected override void Build()
    {
        // Reads photoId at the click, so one handler serves every photo that the page takes.
        buySlotsButton.onClick += () => OnClickBuySlot?.Invoke(photoId);
        this.With(
            image.Stretch(),
            puzzleMask.Stretch().Hidden(),
            buySlots.Stretch().Hidden().With(
                Kit.Rays(900, Color.White.WithAlpha(0.35f)).At(0, 300),
                Kit.Picture("Icons/PhotoSlots3", 460).At(0, 300),
                Kit.Title("photo_no_slot").Boxed(880, 170).At(0, -70),
                buySlotsButton.At(0, -270)));
    }

    protected override void OnDestroy() => OnClickBuySlot = null;
}
