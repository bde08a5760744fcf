/*
 * Builds the fixed parts of the shop and puts them together in Layout. Both lists, the sold-out
 * note and the tip share shopContent, so the rest of the class picks what is seen by switching
 * them on and off, not by moving them. shopContent hangs from the top of listArea, which leaves
 * room at the foot for the banner when the content is shortened.
 */
namespace Zorvik.UI.Popups;

public sealed partial class ShopPopup
{
    internal readonly SceneButton settingsButton = Kit.RoundButton("Icons/IconSettings");
    internal readonly ScrollView scrollRect = Kit.List(ListHeight);
    internal readonly SceneObject shopContent = Kit.Box(Theme.ContentWidth, ListHeight);

    /// <summary>
    /// The height at which the area, its content and both lists start. With the banner up,
    /// shopContent goes from 1150 to 940 while listArea keeps its height.
    /// </summary>
    private const float ListHeight = 1150;

    private readonly Label headerText = Kit.Title();
    private readonly ScrollView decorScrollRect = Kit.List(ListHeight);
    private readonly SceneObject listArea = Kit.Box(Theme.ContentWidth, ListHeight);
    private readonly Column soldOutNote = Kit.Column(Kit.Picture("Icons/ThumbUpBig", 320), Kit.Body("shop_sold_out").Wide(640));

    // Takes the room that the overview's three rows leave, unless the banner does.
    private readonly SceneObject overviewTip = Kit.Box(
        Theme.ContentWidth,
        400,
        Kit.Picture("Cast/GuideBust", 340).Docked(Anchor.BottomLeft, 24, 30),
        Kit.Cloud(Kit.Body("shop_tip").Font(Theme.NoteFont), 420, tailAt: 0.15f).At(180, 76));

    /// <summary>
    /// TabOf finds a tab by the section it carries and not by its place, so the order here can
    /// change freely. A section left out makes TabOf throw, and SetData asks for Bags on every
    /// opening.
    /// </summary>
    private readonly Tabs tabs = Kit.Tabs(
        SectionTab(ShopSection.All),
        SectionTab(ShopSection.Drops, circusIcon: "Icons/TabDropsCircus"),
        SectionTab(ShopSection.Coins, circusIcon: "Icons/TabCoinsCircus"),
        SectionTab(ShopSection.Gems),
        SectionTab(ShopSection.Real),
        SectionTab(ShopSection.Bags),
        SectionTab(ShopSection.Decor));

    protected override SceneObject Layout() => Kit.Window(
        headerText,
        new BalanceStrip(),
        tabs,
        listArea.With(shopContent.Docked(Anchor.Top).With(
            scrollRect.Stretch(),
            decorScrollRect.Stretch(),
            soldOutNote,
            overviewTip.Docked(Anchor.Bottom))),
        Kit.Box(0, 0, settingsButton).Anchored(Anchor.Bottom).At(340, -Window.FooterGap).OutsideLayout());

    /// <summary>
    /// The picture's name is built from the enum member: Drops gives Icons/TabDrops. Renaming a
    /// member therefore means renaming its picture too.
    /// </summary>
    private static Tab SectionTab(ShopSection section, string? circusIcon = null) =>
        Kit.Tab($"Icons/Tab{section}").Having(new ShopTab(section, circusIcon));

    /// <summary>
    /// Looked up again whenever a section is shown. Coins goes by the gym that the player is in,
    /// and All takes the general title through the default case.
    /// </summary>
    private static string TitleKey(ShopSection section) => section switch
    {
        ShopSection.Drops => "shop_title_drops",
        ShopSection.Coins => Player.IsInCommonGym ? "shop_title_coins" : "shop_title_tickets",
        ShopSection.Gems => "shop_title_gems",
        ShopSection.Real => "shop_title_packs",
        ShopSection.Bags => "bags",
        ShopSection.Decor => "shop_title_decor",
        _ => "shop_title",
    };
}
