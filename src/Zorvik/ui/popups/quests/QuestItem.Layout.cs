/*
 * Builds one row of the quest board: a task icon, a banner with the task and a refresh button, and
 * below them the reward, the progress bar and the button that collects it. The pictures and texts
 * of the quest start empty, and SetQuest fills them each time the row is given one.
 */
namespace Zorvik.UI.Popups;

public sealed partial class QuestItem
{
    internal readonly SceneButton getButton = Kit.Button("quest_get").Sized(Theme.SmallButtonSize).Wide(230).Lettered(44);
    internal readonly SceneButton refreshButton = Kit.SignButton("Refresh");
    /// <summary>
    /// SetQuest sets its fill between 0 and 1, with progressText giving the exact amounts.
    /// </summary>
    internal readonly Image progressBar = Kit.BarFill(Hue.Gold);

    private const float Height = 326;
    /// <summary>
    /// Fits the 164-high banner, whose top padding of 8 leaves 156.
    /// </summary>
    private const float TaskHeight = 150;

    private readonly Image itemIcon = Kit.Picture(null, 150);
    private readonly Image rewardIcon = Kit.Picture(null, 80);
    private readonly Label taskText = Kit.Caption().Aligned(Alignment.MiddleLeft);
    private readonly Label progressText = Kit.Caption();
    private readonly Label rewardAmountText = Kit.Heading().Aligned(Alignment.MiddleLeft).Boxed(90, 70);

    // The task's bright colours need the banner beneath them.
    protected override void Build() => this.Sized(Theme.CellWidth, Height).With(
        Kit.Cell(0, 0).Stretch(),
        Kit.Decoration("StageBlue").Sized(164, 164).Docked(Anchor.TopLeft, 18, -18).With(itemIcon),
        Kit.Decoration("Banner").Sized(576, 164).Docked(Anchor.TopRight, -18, -18)
            .Having(new Row { Spacing = 8, Padding = new Insets(Left: 24, Top: 8, Right: 16, Bottom: 0) })
            .With(taskText.Boxed(0, TaskHeight).Flexible(), refreshButton),
        Kit.Row(rewardIcon, rewardAmountText).Spaced(2).Anchored(Anchor.BottomLeft).At(106, 80),
        Kit.Bar(progressBar, 332, progressText).Anchored(Anchor.BottomLeft).At(360, 80),
        getButton.Anchored(Anchor.BottomRight).At(-133, 76));
}
