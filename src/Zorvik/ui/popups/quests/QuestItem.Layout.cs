namespace Zorvik.UI.Popups;

public sealed partial class QuestItem
{
    internal readonly SceneButton getButton = Kit.Button("quest_get").Sized(Theme.SmallButtonSize).Wide(236);
    internal readonly SceneButton refreshButton = Kit.SignButton("Refresh");
    internal readonly Image progressBar = Kit.BarFill(Hue.Gold);

    private readonly Image itemIcon = Kit.Picture(null, 160);
    private readonly Image rewardIcon = Kit.Picture();
    private readonly Label taskText = Kit.Caption().Font(Theme.BodyFont).Aligned(Alignment.MiddleLeft).Boxed(440, 160);
    private readonly Label progressText = Kit.Caption();
    private readonly Label rewardAmountText = Kit.Caption().Font(Theme.BodyFont);

    protected override void Build() => this.Sized(Theme.ContentWidth, 336).With(
        Kit.Cell(0, 0, Hue.Purple).Stretch(),
        Kit.Cell(190, 196).At(-291, 48).With(itemIcon.At(0, 4)),
        taskText.At(46, 62),
        refreshButton.At(332, 88),
        Kit.Pill(rewardAmountText, 176, rewardIcon).At(-284, -98),
        Kit.Bar(progressBar, 306, progressText).At(-26, -98),
        getButton.At(266, -90));
}
