/*
 * Builds the layers of the interface, mostly ordered by SortingOrders; popups get their own order
 * in Init, as they open.
 */
namespace Zorvik.UI;

public sealed partial class UiManager
{
    /// <summary>
    /// UsualToastPlace uses this too, so the toasts' container and their resting place move
    /// together.
    /// </summary>
    private const float ToastsTop = 300;
    private const float SideBarWidth = 2000;

    private readonly SceneObject screensRoot = Kit.Layer().Named("Screens");
    private readonly SceneObject iconsContainer = Kit.Layer().Named("Effects");
    private readonly SceneObject popupsRoot = Kit.Layer().Named("Popups");
    private readonly SceneObject notifiesRoot = new("Toasts");
    private readonly SceneObject adsRoot = new Image { Color = Theme.Ink }.Named("Advert");
    private readonly Label adsText = Kit.Title().Boxed(Theme.WindowWidth, 300);

    protected override void Build()
    {
        // The bars' order, 32767, puts them above every layer in SortingOrders.
        var sideBars = Kit.Layer(SideBar(Anchor.Left), SideBar(Anchor.Right)).Having(new Canvas { SortingOrder = short.MaxValue });
        this.Stretch().Having(new TabletScaler(sideBars.Hidden())).With(
            screensRoot,
            iconsContainer.Having(new Canvas { SortingOrder = SortingOrders.MapEffects }),
            popupsRoot,
            notifiesRoot.Docked(Anchor.TopRight, 0, -ToastsTop).Having(new Canvas { SortingOrder = SortingOrders.Toasts }),
            adsRoot.Stretch().Having(new Canvas { SortingOrder = SortingOrders.Advert }).With(adsText).Hidden(),
            debugPanel,
            sideBars);
    }

    /// <summary>
    /// The pivot mirrors the anchor: a side at x 0 gets a pivot at x 1, so the bar touches the edge
    /// and reaches outwards.
    /// </summary>
    private static Image SideBar(Vector2 side) =>
        new Image { Color = Color.Black }.Sized(SideBarWidth, Screen.Height).Anchored(side).Pivoted(Vector2.One - side);
}
