/*
 * Draws one rung in either of two states. Build lays both on top of each other: two backgrounds,
 * and a tick in the place of the bonus text. SetInfo then compares the rung's level with the
 * athlete's and leaves one of each pair active, so it has to run before the rung shows anything
 * meaningful.
 */
using System.Globalization;

namespace Zorvik.UI.Popups;

/// <summary>One rung of the details ladder: the bonus of a level that is still ahead, or a tick once it is reached.</summary>
public sealed class LevelInfo : Component
{
    public const float Height = 104;

    /// <summary>Where the star stands, from the middle of the rung.</summary>
    public const float MarkerX = -Theme.CellWidth / 2 + 54;

    internal readonly Image check = Kit.Picture("Icons/OkLabel", 76);

    /// <summary>
    /// Docked to the right, the cell leaves 112 units on the left for the star.
    /// </summary>
    private const float CellWidth = Theme.CellWidth - 112;

    /// <summary>
    /// Turns 1500 into "1 500", whatever the device's culture.
    /// </summary>
    private static readonly NumberFormatInfo SpacedGroups = new() { NumberGroupSeparator = " " };

    private readonly Image bg = Kit.Cell(CellWidth, Height);
    private readonly Image bgReached = Kit.Cell(CellWidth, Height, Hue.Green);
    private readonly Image star = Kit.Decoration("StarEmpty");
    private readonly Label levelText = Kit.Body().Boxed(300, 60).Aligned(Alignment.MiddleLeft);
    private readonly Label valueText = Kit.Heading().Colored(Theme.Purple).Boxed(300, 64).Aligned(Alignment.MiddleRight);

    public void SetInfo(int level, int detailsLevel, UpgradeEquipmentLevelConfig config)
    {
        // The athlete's own level counts as reached: at level 2, rungs 1 and 2 are ticked and rung
        // 3 still shows its bonus.
        var isReached = detailsLevel >= level;
        levelText.Text = Game.Locales.Get("level", level);
        valueText.Text = $"+{config.efficiency.ToString("#,0", SpacedGroups)}%";
        bg.Active = valueText.Active = !isReached;
        bgReached.Active = check.Active = isReached;
        star.Sprite = Kit.Art(isReached ? "Star" : "StarEmpty");
    }

    protected override void Build() => this.Sized(Theme.CellWidth, Height).With(
        star.Sized(88).At(MarkerX, 4),
        bg.Docked(Anchor.Right),
        bgReached.Docked(Anchor.Right),
        levelText.Docked(Anchor.Left, 146, 4),
        valueText.Docked(Anchor.Right, -34, 4),
        check.Docked(Anchor.Right, -30, 4));
}
