/*
 * Lays out an athlete's row as one large button that wears all the other parts, so a tap anywhere
 * on it counts. The picture stands on the left, the texts in a column beside it and the arrow at
 * the right edge. The progress bar and the top-level badge have the same position, since SetState
 * shows only one of them.
 */
namespace Zorvik.UI.Popups;

public sealed partial class UpgradeEquipmentItem
{
    private const float Height = 250;
    /// <summary>
    /// Left edge of the text column. The picture ends at 30 + 210 = 240, which leaves a gap of 20.
    /// </summary>
    private const float TextsLeft = 260;

    private readonly SceneButton clickArea = Kit.CellButton(Theme.CellWidth, Height);
    private readonly Image itemImage = Kit.Picture(null, 210);
    /// <summary>
    /// Sits on the athlete's picture as its child, and SetState shows it for a locked athlete.
    /// </summary>
    private readonly Image padlock = Kit.Picture("Icons/IconLock", 100);
    private readonly Label levelText = Kit.Heading().Font(Theme.CaptionFont);
    private readonly Label headerText = Kit.Heading().Boxed(420, 64).Aligned(Alignment.MiddleLeft);
    /// <summary>
    /// Runs from 310 to 510, just short of the hearts icon at 516; a wider box would run into it.
    /// </summary>
    private readonly Label efficiencyText = Kit.Body().Font(Theme.CaptionFont).Boxed(200, 56).Aligned(Alignment.MiddleLeft);
    private readonly Image heartsIcon = Kit.Picture("Icons/IconHeart", 52);
    private readonly Label heartsText = Kit.Body().Font(Theme.CaptionFont).Boxed(110, 56).Aligned(Alignment.MiddleLeft);
    private readonly UpgradeProgress progressBar = new();
    private readonly Image topLevelBadge = Kit.Badge(Kit.Caption("athletes_top_level"), Hue.Gold);
    private readonly Image arrow = Kit.Decoration("ButtonBlue").Sized(80, 88).With(Kit.Decoration("ArrowRight").Sized(50).At(0, 7));

    protected override void Build() =>
        this.Sized(Theme.CellWidth, Height).With(clickArea.Wearing(
            itemImage.Docked(Anchor.Left, 30, 6).With(padlock),
            Kit.Picture("Icons/IconStar", 100).Docked(Anchor.TopLeft, 4, -2).With(levelText.Stretch(0, 12, 0, 0)),
            headerText.Docked(Anchor.Left, TextsLeft, 74).Having(new KeptClear()),
            Kit.Picture("Icons/IconDrop", 52).Docked(Anchor.Left, TextsLeft - 6, 12),
            efficiencyText.Docked(Anchor.Left, TextsLeft + 50, 10),
            heartsIcon.Docked(Anchor.Left, TextsLeft + 256, 10),
            heartsText.Docked(Anchor.Left, TextsLeft + 296, 10),
            progressBar.Wide(400).Docked(Anchor.Left, TextsLeft, -58),
            topLevelBadge.Docked(Anchor.Left, TextsLeft, -58),
            arrow.Docked(Anchor.Right, -22, 6)));
}
