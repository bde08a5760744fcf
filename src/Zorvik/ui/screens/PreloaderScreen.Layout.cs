/*
 * Lays out the loading screen in Build, from the backdrop up to the two text lines. The elements
 * are kept in fields because SetProgress, ShowGirls, SetNotice and ShowError change them later.
 * The group bg sits on the root, so Dispose can fade the whole screen through it.
 */
namespace Zorvik.UI;

public sealed partial class PreloaderScreen
{
    private const float BarRim = 8;

    private readonly CanvasGroup bg = new();
    private readonly CanvasGroup bgWithGirls = new();
    private readonly SkeletonGraphic logoAnimation = new("Brand/LogoAnimation");
    /// <summary>
    /// Its width is the full length of the bar: SetProgress makes the fill 410 wide at 0.5, and 82
    /// at anything below 0.1.
    /// </summary>
    private readonly SceneObject progressBg = Kit.Box(820, 60);
    private readonly Image progressBar = Kit.BarFill(Hue.Gold);
    private readonly Label progressText = Kit.Caption();
    private readonly Label noticeText = Kit.Caption().Boxed(960, 70);
    private readonly Label errorText = Kit.Caption().Boxed(960, 280);

    // The resource engine has not started yet when this screen opens.
    protected override void Build() => this.Stretch().Having(bg).With(
        new KitRehearsal(),
        new Image(PackagedResources.Load<Sprite>("Brand/LoadingBackdrop")).Stretch(),
        bgWithGirls.Docked(Anchor.Bottom, 0, 250).Hidden(),
        logoAnimation.Anchored(Anchor.Top).At(0, -600),
        progressBg.Anchored(Anchor.Bottom).At(0, 150).With(
            Kit.Decoration("Pill").Stretch(-BarRim),
            progressBar.Sized(0, progressBg.Height).Docked(Anchor.Left),
            progressText.Stretch()),
        noticeText.Anchored(Anchor.Bottom).At(0, 235),
        errorText.Anchored(Anchor.Bottom).At(0, 180));

    /// <summary>
    /// Called by ShowGirls and not by Build, which runs before the resource engine has started. The
    /// middle girl comes last, to be drawn over her neighbours.
    /// </summary>
    private static Image[] Girls() => [Girl(2, x: -330, height: 640), Girl(3, x: 330, height: 640), Girl(1, x: 0, height: 740)];

    private static Image Girl(int number, float x, float height) => Kit.Picture($"Icons/GirlFull{number}", height).Docked(Anchor.Bottom, x);
}
