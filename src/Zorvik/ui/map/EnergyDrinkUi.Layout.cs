/*
 * Builds the overlay's banner and edge glows in one layer, whose canvas group Activate and FadeOut
 * fade as a whole.
 */
namespace Zorvik.UI.Map;

public sealed partial class EnergyDrinkUi
{
    internal readonly Label messageText = Kit.Caption().Font(Theme.HeadingFont);

    /// <summary>Below the toasts, as a drink often comes with a bag.</summary>
    private const float BannerTop = 385;

    /// <summary>
    /// Starts at zero alpha, so the layer stays unseen until Activate fades it in.
    /// </summary>
    private readonly CanvasGroup frame = new() { Alpha = 0, HitTestable = false };

    /// <summary>
    /// Hangs the fading group on the inner layer alone; the particles join the outer object and so
    /// don't fade with it. The right glow is the left one mirrored: its left pivot sits on the
    /// right edge, and the negative scale folds it back inwards.
    /// </summary>
    protected override void Build() => this.Stretch().With(
        Kit.Layer(
            Glow().Docked(Anchor.Left),
            Glow().Anchored(Anchor.Right).Pivoted(Anchor.Left).Scaled(-1, 1),
            Kit.Decoration("ButtonPurple").Sized(900, 150).Docked(Anchor.Top, 30, -BannerTop).With(
                messageText.Stretch(left: 110, top: 10, right: 30, bottom: 28),
                Kit.Picture("Icons/EnergyDrink", 220).Anchored(Anchor.Left).At(10, 10).Having(new ExclamationSign { delay = 0 })))
        .Having(frame));

    private static Image Glow() => new Image(Game.Resources.GetSprite("Hud/EnergyGlow")).Sized(110, Screen.Height);

    private static SkeletonGraphic HoppingDrop() => new("Hud/EnergyDrop") { HitTestable = false };
}
