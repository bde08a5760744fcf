/*
 * Builds the map screen: a layer for the gym and, added after it, the panels with buttons at the
 * left, right and bottom. Build calls one method for each group of buttons. The side columns and
 * the main row pass through HiddenTogether, which collects their hideable elements in
 * elementsToHide, so they can be hidden as one. Most buttons get their behaviour from a component
 * attached with Having.
 */
namespace Zorvik.UI;

public sealed partial class MapScreen
{
    internal readonly SceneButton albumButton = MapButtons.Main("Icons/IconAlbum", "map_album").Having(new AlbumButton());

    internal readonly SceneButton exitUpgradeModeButton =
        MapButtons.Wide("Icons/OkLabel", "map_done", Hue.Green).Tagged(TutorialManager.TagExitUpgradeModeButton);

    internal readonly SceneButton upgradeEquipmentButton = MapButtons.Wide("Icons/IconAthletes", "map_athletes", Hue.Purple)
        .Tagged(TutorialManager.TagUpgradeEquipmentButton)
        .Having(new UpgradeEquipmentButton());

    private const float ColumnInset = 80;
    private const float ColumnsTop = 176;
    private const float BottomPanelHeight = 160;

    private readonly SceneObject gymParent = Kit.Layer().Named("Gym");
    /// <summary>
    /// Filled while Build runs. A button that is added to a panel later isn't in it unless its
    /// panel goes through HiddenTogether again.
    /// </summary>
    private readonly List<IHideable> elementsToHide = [];

    /// <summary>
    /// Null until Build has run.
    /// </summary>
    private UiPanelsView panels = null!;

    protected override void Build()
    {
        // Offsets count from the anchored corner with y pointing up, so both columns start 80 in
        // from their edge and 176 below the top. The two bottom rows share one box. Only the main
        // row is collected for hiding, so hiding those elements leaves the athletes and done
        // buttons alone.
        panels = new UiPanelsView(
            new LeftMiddlePanel(CommonGymButtons(), CircusGymButtons()).Anchored(Anchor.TopLeft).At(ColumnInset, -ColumnsTop),
            RightButtons().Anchored(Anchor.TopRight).At(-ColumnInset, -ColumnsTop),
            Kit.Box(0, BottomPanelHeight, MainButtons(), BottomRow(upgradeEquipmentButton, exitUpgradeModeButton)).Docked(Anchor.Bottom));
        this.Stretch().With(gymParent, panels);
    }

    private Column CommonGymButtons() => SideColumn(
        MapButtons.Round("Icons/IconEnergyDrink").Tagged(TutorialManager.TagEnergyDrink).Having(new EnergyDrinkButton()),
        MapButtons.Round("Icons/IconDoping").Having(new DopingButton()),
        MapButtons.Round("Icons/IconTimeRewind").Having(new TimeRewindButton()),
        MapButtons.Round("Icons/IconWheel", Hue.Purple).Having(new WheelButton()),
        MapButtons.Round("Icons/IconQuests").Having(new QuestsButton()),
        MapButtons.Round("Icons/IconSettings", Hue.Red).Having(new DebugButton()));

    private Column CircusGymButtons() => SideColumn(
        MapButtons.Round("Icons/IconTrophy", Hue.Purple).Having(new CircusRewardsButton()),
        MapButtons.Round("Icons/IconGoldTicketBig", Hue.Green).Having(new CircusSellButton()));

    /// <summary>
    /// The three offer buttons are fields because BindOfferButtons switches them on and off as
    /// sales come and go.
    /// </summary>
    private Column RightButtons() => SideColumn(
        MapButtons.Round("Icons/IconDailyBonus", Hue.Gold).Having(new DailyBonusButton()),
        starterButton,
        offerButton,
        bankSaleButton,
        CrossPromoGameIcon.CreateButton());

    private Row MainButtons() => HiddenTogether(BottomRow(
        MapButtons.Main("Icons/IconShop", "map_shop").Tagged(TutorialManager.TagShopButton).Having(new ShopButton()),
        MapButtons.Main("Icons/IconUpgrade", "map_upgrade", Hue.Gold)
            .Tagged(TutorialManager.TagUpgradeModeButton)
            .Having(new UpgradeButton()),
        albumButton,
        MapButtons.Main("Icons/IconGyms", "map_gyms").Tagged(TutorialManager.TagChangeGymButton).Having(new GymsButton())));

    /// <summary>
    /// Pivoted at its top, a column stays in place there and grows or shrinks downwards as its
    /// buttons come and go.
    /// </summary>
    private Column SideColumn(params IEnumerable<ISceneNode> buttons) => HiddenTogether(Kit.Column(buttons).Spaced(12).Pivoted(Anchor.Top));

    private static Row BottomRow(params IEnumerable<ISceneNode> buttons) => Kit.Row(buttons).Spaced(MapButtons.MainSpacing).Docked(Anchor.Top);

    /// <summary>
    /// Returns the panel it was given, with its own type, so a call can wrap a row or a column
    /// right where it is built.
    /// </summary>
    private T HiddenTogether<T>(T panel)
        where T : ISceneNode
    {
        // Takes inactive elements as well. An offer button without a sale would otherwise be left
        // out, and would stay visible among hidden ones once its sale began.
        elementsToHide.AddRange(panel.Object.FindAll<IHideable>(includeInactive: true));
        return panel;
    }
}
