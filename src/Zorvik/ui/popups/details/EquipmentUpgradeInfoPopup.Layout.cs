/*
 * Builds the window for one athlete's ladder: her title, a stage with her place and income bonus,
 * the hearts line, and a well that holds the rungs. The labels for her own figures start empty,
 * and SetData fills them. The progress bar with its joint and the top-level text share the strip
 * above the rungs, because ShowLadder shows either the one or the other.
 */
namespace Zorvik.UI.Popups;

public sealed partial class EquipmentUpgradeInfoPopup
{
    internal readonly UpgradeProgress progressBar = new();
    /// <summary>
    /// Starts with no height; ShowLadder stretches it down to the next rung.
    /// </summary>
    internal readonly Image joint = new() { Color = Theme.Green, HitTestable = false };

    /// <summary>A rung for each level above the first, as far as the window has room.</summary>
    internal readonly LevelInfo[] levelItems = [.. Configs.upgradeEquipmentLevels.Skip(1).Take(MostRungs).Select(_ => new LevelInfo())];

    /// <summary>
    /// Level 0 has no rung, so five rungs stand for levels 1 to 5, and a config of four entries
    /// gives three.
    /// </summary>
    private const int MostRungs = 5;
    private const float RungStep = LevelInfo.Height + 10;
    /// <summary>
    /// Strip above the first rung. With five rungs the ladder is 96 + 114 * 5 - 10 = 656 high; the
    /// 10 comes off because no gap follows the last rung.
    /// </summary>
    private const float BarRoom = 96;
    private const float AthleteFloor = -176;
    private const float AthleteScale = 1.15f;

    private readonly Label header = Kit.Title();
    private readonly SceneObject animationPlace = new("Athlete");
    private readonly Label currentValueText = Kit.Amount().Font(80).Boxed(350, 110);
    private readonly Label extraHeartsText = Kit.Body().Font(Theme.NoteFont).Aligned(Alignment.MiddleLeft).Boxed(660, 100);
    private readonly Label topLevelText = Kit.Heading("athletes_top_level_reached").Boxed(Theme.CellWidth, 70);

    protected override SceneObject Layout() => Kit.Window(
        header,
        Kit.Stage(
            Hue.Blue,
            430,
            animationPlace.At(-190, 0),
            Kit.Caption("athletes_income_bonus").Font(Theme.BodyFont).Boxed(360, 110).At(205, 56),
            currentValueText.At(205, -36)),
        Kit.Row(Kit.Picture("Icons/IconHeart", 90), extraHeartsText),
        Kit.Well(Ladder()));

    // Placed by hand, so that the joint can be measured before the first layout pass.
    private SceneObject Ladder() => Kit.Box(Theme.CellWidth, BarRoom + RungStep * levelItems.Length - 10)
        .With(
            joint.Sized(22, 0).Docked(Anchor.Top, LevelInfo.MarkerX, -BarRoom / 2),
            progressBar.Wide(Theme.CellWidth).Docked(Anchor.Top, 0, -8),
            topLevelText.Docked(Anchor.Top, 0, -4))
        .With(levelItems.Select((item, index) => item.Anchored(Anchor.Top).At(0, -BarRoom - LevelInfo.Height / 2 - RungStep * index)));
}
