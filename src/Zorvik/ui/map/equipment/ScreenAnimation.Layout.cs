/*
 * Builds the level screen from the flying clothes, the head, the animated board and an info group
 * with level and price. The group lets ShowIn and ShowOut hide both texts with one switch while
 * the board is moving.
 */
namespace Zorvik.UI.Map;

public sealed partial class ScreenAnimation
{
    /// <summary>
    /// The head's resting height, measured at its bottom edge. The rise, shake and sink in the
    /// other half of the class are all reckoned from it, so moving the head means changing only
    /// this.
    /// </summary>
    private const float HeadY = 146;
    private const float InfoWidth = 280;

    internal readonly Label levelText = Kit.Caption().Font(42);
    internal readonly Label priceText = Kit.Caption();
    internal readonly Image levelProgressBar = Kit.BarFill(Hue.Gold);
    internal readonly Image headImage = Kit.Picture();
    internal readonly SceneObject clothesContainer = new("Clothes");

    private readonly SkeletonGraphic screenAnimation = new("Map/LevelScreen");
    private readonly SceneObject info = new("Info");
    private readonly Image priceIcon = Kit.Picture(null, 50);
    private readonly Image pricePlate = Kit.Decoration("Well");
    private readonly Image arrow = Kit.Picture("Map/LevelUpArrow");

    protected override void Build() => this.With(
        clothesContainer.At(0, 90).Scaled(0.8f),
        headImage.Pivoted(Anchor.Bottom).At(0, HeadY).Scaled(0.8f),
        screenAnimation,
        info.With(Level().At(0, 108), Price().At(0, 36)));

    private SceneObject Level() => Kit.Box(
        InfoWidth,
        56,
        Kit.Decoration("BarTrack").Sized(InfoWidth - 24, 44).At(12, 0).With(levelProgressBar.Stretch(6)),
        Kit.Decoration("Star").Sized(66).Docked(Anchor.Left, -6, 2),
        levelText.Boxed(180, 56).At(16, 2));

    private Image Price()
    {
        priceText.Wrap = false;
        return pricePlate.Sized(InfoWidth, 68).With(
            priceIcon.Docked(Anchor.Left, 12, 1),
            priceText.Stretch(left: 58, top: 2, right: 16, bottom: 6),
            arrow.Anchored(Anchor.TopRight).At(2, -12));
    }

    /// <summary>
    /// Sets the outline, plate and arrow only. The colour of the price text itself is chosen in
    /// SetPriceAndLevel, which calls this last.
    /// </summary>
    private void ShowAffordable(bool canBuy)
    {
        priceText.OutlineColor = canBuy ? Theme.Ink : Color.White;
        pricePlate.Sprite = Kit.Art(canBuy ? "BadgeGreen" : "Well");
        arrow.Active = canBuy;
    }
}
