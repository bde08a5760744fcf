/*
 * Shows the player's photos or the athletes' progress, and opens the viewer or the slot shop from
 * there. SetData picks the first section; from then on tab changes, sorting buttons and the shop's
 * callback lead to Refresh, which fills the page of the selected section. RefreshPhotos rebuilds
 * photoStates, and the tiles, the gift count, the empty hint and the viewer work from that list,
 * so it has to be assigned before they are updated.
 */
namespace Zorvik.UI.Popups;

/// <summary>The player's photos, and a second page with every athlete's progress towards hers.</summary>
public sealed partial class AlbumPopup : BasePopup
{
    private const float SafeAreaGap = 20;
    private const float RowsAboveScrollTarget = 1.5f;

    // In the order shown, which is also the order in which the viewer pages.
    private List<PhotoState> photoStates = [];
    /// <summary>
    /// None holds only until SetData; Refresh treats any value but Photos as the athletes' page.
    /// </summary>
    private AlbumSection selectedSection = AlbumSection.None;

    public enum AlbumSorting
    {
        Girls,
        Date,
    }

    /// <summary>
    /// Setting it only swaps the visible page, and None leaves both as they are. The caller has to
    /// call Refresh to fill the page.
    /// </summary>
    public AlbumSection SelectedSection
    {
        get => selectedSection;
        set
        {
            selectedSection = value;
            if (value != AlbumSection.None)
                (albumContent.Active, infoContent.Active) = (value == AlbumSection.Photos, value == AlbumSection.Info);
        }
    }

    private static PlayerState Player => Game.PlayerManager.PlayerState;

    public override void SetData(object? popupData)
    {
        tabs.OnTabChanged += OnTabChanged;
        var data = popupData as AlbumPopupData;
        // The section comes first because scrolling looks for the athlete among the rows that its
        // Refresh has shown.
        SetSection(data?.section ?? AlbumSection.Photos);
        if (data is { section: AlbumSection.Info })
            ScrollInfoTo(data.equipmentType);
    }

    public void SetSection(AlbumSection section)
    {
        SelectedSection = section;
        // FindIndex gives -1 when no tab has the section; then the page still changes, but no tab
        // is selected.
        if (tabs.tabs.FindIndex(tab => SectionOf(tab) == section) is >= 0 and var index)
            tabs.SelectTab(index);
        Refresh(AlbumSorting.Date);
    }

    public void Refresh(AlbumSorting sorting)
    {
        if (selectedSection == AlbumSection.Photos)
            RefreshPhotos(sorting);
        else
            RefreshInfo();
    }

    /// <summary>Opens the viewer on that photo, if it has a slot.</summary>
    public void OpenPhoto(int photoId)
    {
        // Stricter than a tap on a tile: a promo photo outside a slot does not open here. The
        // search covers only the list built by RefreshPhotos, so nothing is found before the
        // photos page has been filled.
        if (photoStates.Find(photo => photo.id == photoId) is { isInSlot: true } state)
            OpenViewer(state.Data, state);
    }

    public void ScrollInfoTo(GymEquipmentType type)
    {
        if (infoItems.Shown.FirstOrDefault(item => item.gymEquipmentType == type) is not { } row)
            return;

        // Rows that have just been shown get their positions from the layout, so it must run
        // before they are measured.
        Layouts.Update();
        // Both heights are taken in the scroll view's own space, so their difference does not
        // depend on how far the list is scrolled. At a depth of 900, a row 300 high gives 900 -
        // 450 = 450, which leaves one and a half rows above it; a depth of 300 would give -150 and
        // is held at 0.
        var depth = HeightInList(infoScrollRect.Content) - HeightInList(row.Object);
        infoScrollRect.ScrollTo(Math.Max(depth - RowsAboveScrollTarget * row.Object.Height, 0));

        float HeightInList(SceneObject node) => infoScrollRect.Object.ToLocal(node.ScreenPosition).Y;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        girlsSortingButton.onClick += GirlsSortingClicked;
        dateSortingButton.onClick += DateSortingClicked;
        slotsButton.onClick += BuySlotsClicked;
        // Only the top edge moves: a safe area of 60 puts it at -80. Layout has already set
        // popupContent, so it is not null here.
        if (ScreenExtension.TopSafeArea > 0)
            popupContent!.OffsetMax = popupContent.OffsetMax with { Y = -SafeAreaGap - ScreenExtension.TopSafeArea };
    }

    private static AlbumSection SectionOf(Tab tab) => tab.Object.Get<AlbumTab>()!.section;

    private void RefreshPhotos(AlbumSorting sorting)
    {
        // A photo that the configuration has dropped stays in the profile, but there is nothing to show for it.
        var known = Player.photoStates.Where(photo => Game.ConfigsManager.photosConfig.GetPhotoById(photo.id) is not null);
        // Date order is simply the order in the profile. OrderBy is stable, so each athlete's
        // photos keep that order among themselves; a photo without a type sorts as 0.
        photoStates = [.. sorting == AlbumSorting.Girls ? known.OrderBy(photo => (int?)photo.Data.type ?? 0) : known];
        photoItems.Show(photoStates, (item, photo) => item.Init(photo.Data, photo, OnPhotoClicked));
        ShowSorting(sorting);
        // Comes after the tiles, because it counts gifts in the new list and places the free slots
        // behind the photos.
        RefreshMemory();
    }

    private void RefreshInfo()
    {
        var girls = Game.ConfigsManager.commonConfig.isCircusActive
            ? Game.Equipments.GymEquipmentsTypes
            : Game.Equipments.GymEquipmentsTypesForCommonGyms;
        infoItems.Show(girls, (item, girl) => item.Init(girl));
    }

    private void RefreshMemory()
    {
        // Stored photos are counted over the whole profile, locked ones included, so they can
        // outnumber the slots. With 7 stored and 10 slots the bar is green at 0.7 and three free
        // slots follow; with 12 stored it turns red and no free slot is shown.
        var (stored, slots) = (Player.photoStates.Count(photo => !photo.isPromoPhoto), Player.photoSlots);
        var gifts = photoStates.Count(photo => photo.isPromoPhoto);

        // A gift takes no slot; the counter names it apart, so that it still adds up to the tiles.
        var locales = Game.Locales;
        slotsText.Text = gifts == 0
            ? locales.Get("photos_in_memory", stored, slots)
            : locales.Get("photos_in_memory_gifts", stored, slots, locales.Plural("gift", gifts));
        slotsBar.FillAmount = (float)stored / slots;
        slotsBar.Sprite = Kit.Art(stored > slots ? "BarRed" : "BarGreen");
        ShowFreeSlots(Math.Max(slots - stored, 0));
    }

    private void GirlsSortingClicked() => Refresh(AlbumSorting.Girls);

    private void DateSortingClicked() => Refresh(AlbumSorting.Date);

    /// <summary>
    /// The callback repaints the counter and unlocks tiles once slots are bought, and also returns
    /// the album to date order.
    /// </summary>
    private void BuySlotsClicked() =>
        Game.UiManager.OpenPopup(PopupType.BuySlots, new BuySlotsPopupData { callback = () => Refresh(AlbumSorting.Date) });

    private void OnTabChanged(Tab tab, int index)
    {
        SelectedSection = SectionOf(tab);
        Refresh(AlbumSorting.Date);
    }

    /// <summary>
    /// A tap on a locked tile leads to the slot offer instead of the viewer.
    /// </summary>
    private void OnPhotoClicked(PhotoData photoData, PhotoState photoState)
    {
        if (photoState.IsViewable)
            OpenViewer(photoData, photoState);
        else
            BuySlotsClicked();
    }

    /// <summary>
    /// The list goes along so that the viewer can page in the order shown. RefreshPhotos assigns a
    /// new list instead of editing this one, so a later refresh does not reorder what was handed
    /// over.
    /// </summary>
    private void OpenViewer(PhotoData photoData, PhotoState photoState) => Game.UiManager.OpenPopup(
        PopupType.PhotoPreview, new PhotoPreviewPopupData { photoData = photoData, photoState = photoState, photoStates = photoStates });
}
