/*
 * Builds the album's two pages and the helpers that repaint parts of them. Both pages are boxes of
 * one size in the same window, under the tabs; the athletes' page starts hidden, and
 * SelectedSection swaps them. Tiles, free slots and athlete rows come from cell pools that put
 * their cells into the scroll views' contents. The photo grid is fed by two pools, so the order in
 * which they are shown matters.
 */
namespace Zorvik.UI.Popups;

public sealed partial class AlbumPopup
{
    /// <summary>
    /// Each tab carries its section in an AlbumTab, which SectionOf reads back without a null
    /// check, so a new tab needs one too.
    /// </summary>
    internal readonly Tabs tabs = Kit.Tabs(
        Kit.Tab("Icons/IconAlbum", "album_photos").Having(new AlbumTab(AlbumSection.Photos)),
        Kit.Tab("Icons/IconAthletes", "album_athletes").Having(new AlbumTab(AlbumSection.Info)));

    internal readonly SceneButton dateSortingButton = SortingButton("album_by_date");
    internal readonly SceneButton girlsSortingButton = SortingButton("album_by_athlete");
    internal readonly SceneButton slotsButton = Kit.SignButton("Plus", Hue.Green);
    internal readonly Image slotsBar = Kit.BarFill();
    internal readonly Label slotsText = Kit.Caption();
    internal readonly ScrollView photoGrid = Kit.List(GridHeight, GridColumns);
    internal readonly ScrollView infoScrollRect = Kit.List(PageHeight);
    internal readonly CellPool<PhotoItem> photoItems;
    internal readonly CellPool<GirlPhotoInfoView> infoItems;

    private const float PageHeight = 1240;
    private const float GridHeight = 1000;
    private const int GridColumns = 3;

    private readonly SceneObject albumContent = Kit.Box(Theme.ContentWidth, PageHeight);
    private readonly SceneObject infoContent = Kit.Box(Theme.ContentWidth, PageHeight);
    private readonly Label emptyHint = Kit.Body("album_empty").Colored(Theme.Muted).Wide(740);
    private readonly CellPool<Image> freeSlots;

    public AlbumPopup()
    {
        // The pools need the scroll views' contents, and a field initialiser may not read another
        // instance field.
        photoItems = new(photoGrid.Content, () => new PhotoItem());
        freeSlots = new(photoGrid.Content, () => Kit.Picture("Album/FreeSlot").Sized(PhotoItem.Size));
        infoItems = new(infoScrollRect.Content, () => new GirlPhotoInfoView());
    }

    /// <summary>
    /// Setting popupContent here makes the whole layer scale and take the safe-area offset;
    /// otherwise Build would pick the window inside it.
    /// </summary>
    protected override SceneObject Layout() => popupContent = Kit.Layer(Kit.Window(
        "album_title",
        tabs,
        albumContent.With(
            Kit.Row(Kit.Note("album_order").Wide(150), dateSortingButton, girlsSortingButton).Docked(Anchor.Top, 0, 6),
            photoGrid.At(0, 6),
            emptyHint.At(0, -350),
            Kit.Row(Kit.Picture("Icons/IconCamera", 100), Kit.Bar(slotsBar, 586, slotsText), slotsButton).Docked(Anchor.Bottom, 0, -6)),
        infoContent.With(infoScrollRect).Hidden()));

    private static SceneButton SortingButton(string key)
    {
        var button = Kit.Button(key).Sized(320, 104);
        button.Object.Find<Label>()!.Font(Theme.CaptionFont);
        button.throttleTime = 0;
        return button;
    }

    private void ShowSorting(AlbumSorting sorting)
    {
        dateSortingButton.Face.Sprite = FaceFor(AlbumSorting.Date);
        girlsSortingButton.Face.Sprite = FaceFor(AlbumSorting.Girls);

        Sprite? FaceFor(AlbumSorting own) => Kit.Art(own == sorting ? "ButtonGold" : "ButtonBlue");
    }

    private void ShowFreeSlots(int count)
    {
        // Brought to the front one by one, the slots stay behind the photos in the grid's order,
        // even when the photo pool has just added tiles.
        freeSlots.Show(Enumerable.Range(0, count), (slot, _) => slot.Object.BringToFront());
        emptyHint.Active = photoStates.Count == 0;
    }
}
