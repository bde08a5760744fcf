/*
 * Runs the shop window: which section is shown, which rows fill it and when they are redrawn.
 * Choosing a tab leads through OnTabChanged to ShowSection, which stores the section, sets the
 * title and calls Refresh to draw its rows into one of two cell pools. SelectedSection is the
 * state that the drawing depends on. Changes of balance take the lighter path of UpdatePrices,
 * which updates the cells already shown. SetData subscribes to the tabs and the player, and Exit
 * undoes that.
 */
namespace Zorvik.UI.Popups;

/// <summary>Everything that can be bought, a section at a time.</summary>
public sealed partial class ShopPopup : BasePopup
{
    private readonly CellPool<ShopItem> itemsViews;
    private readonly CellPool<ShopDecorItem> decorViews;

    private ShopPopupData data = null!;

    public ShopPopup()
    {
        // A cell gets its click handler once, when it is made, and keeps it for later rows. The
        // handler must therefore read cell.Config and not hold on to a row.
        itemsViews = new(scrollRect.Content, () => new ShopItem { onClick = BuyButtonClicked });
        decorViews = new(decorScrollRect.Content, () => new ShopDecorItem { onClick = BuyDecorButtonClicked });
    }

    /// <summary>
    /// Setting it also swaps the two lists, so exactly one of them is active.
    /// </summary>
    public ShopSection SelectedSection
    {
        get;
        private set
        {
            field = value;
            decorScrollRect.Active = value == ShopSection.Decor;
            scrollRect.Active = value != ShopSection.Decor;
        }
    }

    internal IEnumerable<ShopItem> Items => itemsViews.Shown;

    internal IEnumerable<ShopDecorItem> Decors => decorViews.Shown;

    private static PlayerManager Player => Game.PlayerManager;

    /// <summary>Leads to the gem packs: in the shop that is open, or else in a new one.</summary>
    public static void ShowShopToBuyGems()
    {
        if (Game.UiManager.GetPopup<ShopPopup>() is { } shop)
            shop.SetSection(ShopSection.Real);
        else
            Game.UiManager.OpenGemShop();
    }

    public override void SetData(object? popupData)
    {
        data = (ShopPopupData)popupData!;
        // Must come before SetSection, which may do no more than select a tab and rely on this
        // handler to draw the section.
        tabs.OnTabChanged += OnTabChanged;
        Player.OnBagsChanged += OnBagsChanged;
        SetSection(data.section);
        // Called by hand for the number the player already has, since the event reports later
        // changes. It follows SetSection because it goes through the cells drawn there.
        OnBagsChanged(Player.PlayerState.bags);
        this.FollowBalances(UpdatePrices);
        // The tabs are hidden but stay in the list, so TabOf still finds Bags when the number of
        // bags changes.
        if (!Player.IsInCommonGym)
            HideSections(ShopSection.Bags, ShopSection.Decor);
    }

    public override void Exit()
    {
        tabs.OnTabChanged -= OnTabChanged;
        Player.OnBagsChanged -= OnBagsChanged;
        // Subscribed in StartNewGirlOffer under a condition. Removing a handler that was never
        // added does nothing, so no check is needed.
        Player.OnEquipmentParamsChanged -= OnEquipmentParamsChanged;
    }

    public void SetSection(ShopSection section)
    {
        // Only a tab that was not selected yet reports its selection.
        if (TabOf(section).Selected)
            ShowSection(section);
        else
            tabs.SelectTab(tabs.tabs.IndexOf(TabOf(section)));
    }

    public void Refresh()
    {
        var rows = Game.ConfigsManager.GetShopSectionConfigs(SelectedSection, Player.IsInCommonGym);
        switch (SelectedSection)
        {
            // Gem packs come from GemPacks.OnOffer and not from the rows fetched above.
            case ShopSection.Real:
                InAppRefresh();
                break;
            case ShopSection.Bags:
                DrawBags(rows);
                break;
            case ShopSection.Decor:
                DrawDecor(rows);
                break;
            default:
                DrawItems(rows);
                break;
        }

        // Read after the drawing, because both pools list what they show now. The tip comes
        // second, since it gives way to the note.
        soldOutNote.Active = SelectedSection == ShopSection.Decor ? !Decors.Any() : !Items.Any();
        overviewTip.Active = !soldOutNote.Active && SelectedSection == ShopSection.All && newGirlsOffer is null;
    }

    /// <summary>
    /// Throws when no item is shown, so a section with rows has to be drawn first.
    /// </summary>
    public ShopItem GetFirstShopItem() => Items.First();

    public void DisableScroll() => scrollRect.IsLocked = true;

    public void DisableItemsExceptFirst()
    {
        foreach (var item in Items.Skip(1))
            item.SetInteractable(false);
    }

    internal Tab TabOf(ShopSection section) =>
        tabs.tabs.Find(tab => SectionOf(tab) == section) ?? throw new ArgumentOutOfRangeException(nameof(section), section, null);

    protected override void OnCreate()
    {
        base.OnCreate();
        settingsButton.Object.LocalY = closeButton!.Object.LocalY;
        StartNewGirlOffer();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // data is read here, so SetData has to run before the first frame. A shop that opened by
        // itself gets neither the button nor its handler.
        settingsButton.Active = !data.isAutoOpened;
        if (data.isAutoOpened)
            return;

        settingsButton.onClick += OpenSettings;
        AppearButton(settingsButton, isBottom: true);
    }

    private static ShopSection SectionOf(Tab tab) => tab.Object.Get<ShopTab>()!.section;

    private void OnTabChanged(Tab tab, int index) => ShowSection(SectionOf(tab));

    private void ShowSection(ShopSection section)
    {
        // Comes first, since Refresh and DrawItems read the section from the property.
        SelectedSection = section;
        headerText.Text = Game.Locales.Get(TitleKey(section));
        Refresh();
        scrollRect.ScrollToTop();
    }

    private void HideSections(params ShopSection[] sections)
    {
        foreach (var section in sections)
            TabOf(section).Active = false;
    }

    private void InAppRefresh() => DrawItems(GemPacks.OnOffer());

    private void DrawItems(List<ShopConfig> rows) => itemsViews.Show(rows, (cell, row) =>
    {
        cell.SetConfig(row);
        // SetConfig leaves this label alone, so it is written for false as well as true; otherwise
        // a reused cell would keep the mark of its last row.
        cell.SetWorksOnlyHere(!Player.IsInCommonGym && SelectedSection != ShopSection.Real);
    });

    private void DrawDecor(List<ShopConfig> rows) => decorViews.Show(rows.OfType<DecorConfig>(), (cell, decor) => cell.SetConfig(decor));

    /// <summary>
    /// Changes counts, countdowns and buttons but no price label, and keeps each cell on its row,
    /// so a running countdown goes on.
    /// </summary>
    private void UpdatePrices()
    {
        foreach (var cell in Items)
        {
            // The two special bag rows are tested first. The general check would judge the first
            // by its price instead of the bags in hand, and the second without reading its
            // cooldown.
            if (IsOpenBagRow(cell.Config))
                UpdatePlayerBags(cell);
            else if (IsFreeBagRow(cell.Config))
                UpdateFreeBag(cell);
            else
                cell.UpdateShopItemAvailability();
        }
    }

    private void OpenSettings()
    {
        Close();
        Game.UiManager.OpenPopup(PopupType.Settings);
    }
}
