/*
 * Builds the viewer's screen: a black background, the swiper, a notice, three overlays at the foot
 * and the close button. All but the background and the close button start hidden, and the rest of
 * the class shows them once it has a photo. FadeBackground follows the swiper's closing gesture,
 * and PlaceSensitiveContent moves the notice to suit the screen.
 */
namespace Zorvik.UI.Popups;

public sealed partial class PhotoPreviewPopup
{
    internal readonly PhotoPreviewSwiper swiper = new();
    internal readonly Label photoText = Kit.Body().Font(46);
    internal readonly IconSceneButton buyPhotoButton = Kit.PriceButton(icon: "Icons/IconGem").Sized(320, 132);
    internal readonly SceneButton openLinkButton = Kit.Button("photo_open_game").Wide(620);

    /// <summary>
    /// The bubble, the puzzle offer and the link button share this spot, so no two of them may be
    /// active together. The conditions in UpdateData and ShowOverlays see to that.
    /// </summary>
    private const float OverlayBottom = 180;
    private const float NoticeMargin = 40;
    private const float NoticeTopOnTallScreens = 100;
    private const float NoticeSafeAreaGap = 20;

    private readonly Image blackBg = new() { Color = Color.Black };
    private readonly ScreenCover cover = new();
    private readonly Label piecesText = Kit.Note().Aligned(Alignment.MiddleLeft).Wide(400);
    private readonly Image sensitiveContent = Kit.Badge(Kit.Caption("photo_fictional"), Hue.Purple);
    /// <summary>
    /// This and the next two are filled while Layout runs, so nothing may touch them earlier.
    /// </summary>
    private SceneObject bubble = null!;
    private SceneObject buyPhotoButtonObj = null!;
    private SceneObject openLinkButtonObj = null!;

    protected override SceneObject Layout() => Kit.Layer(
        blackBg.Stretch().Having(cover),
        swiper.Stretch().Hidden(),
        sensitiveContent.Docked(Anchor.TopRight, -NoticeMargin, -NoticeMargin).Hidden(),
        bubble = Overlay(Kit.Decoration("Cloud").Sized(960, 190).With(
            photoText.Boxed(870, 130).At(0, 8),
            Kit.Picture("Album/BubbleTail").Anchored(Anchor.Top).At(-190, 18))),
        buyPhotoButtonObj = Overlay(Kit.RowCell(
            200,
            Kit.Picture("Icons/IconPuzzle", 130),
            Kit.Column(Kit.Heading("photo_complete").Aligned(Alignment.MiddleLeft).Wide(400), piecesText).Spaced(0),
            buyPhotoButton).Wide(960)),
        openLinkButtonObj = Overlay(openLinkButton),
        new CloseButton().Docked(Anchor.Bottom, 0, 70));

    private static SceneObject Overlay(ISceneNode view) => view.Object.Docked(Anchor.Bottom, 0, OverlayBottom).Hidden();

    /// <summary>
    /// The cover is on at full opacity alone: 1 enables it, while 0.6 gives an alpha of 0.6 and
    /// turns it off. Values below 0 count as 0.
    /// </summary>
    private void FadeBackground(float opacity) => (blackBg.Alpha, cover.Enabled) = (Math.Max(opacity, 0), opacity >= 1);

    private void PlaceSensitiveContent()
    {
        // A safe area of 88 puts the notice at -88 / 2 - 20 = -64. Without one, a screen with an
        // aspect above the default gets -100, and others keep the -40 from Layout.
        if (ScreenExtension.TopSafeArea > 0)
            sensitiveContent.At(-NoticeMargin, -ScreenExtension.TopSafeArea / 2f - NoticeSafeAreaGap);
        else if (ScreenExtension.CurrentAspect > ScreenExtension.DefaultAspect)
            sensitiveContent.At(-NoticeMargin, -NoticeTopOnTallScreens);
    }
}
