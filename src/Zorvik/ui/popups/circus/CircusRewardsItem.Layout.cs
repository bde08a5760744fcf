/*
 * Lays out one row of the prize ladder, with the goal on the left. The rewards, the take button
 * and the tick share the right end, so SetReward has to switch them according to whether the prize
 * is reached and received.
 */
namespace Zorvik.UI.Popups;

public sealed partial class CircusRewardsItem
{
    internal readonly SceneButton takeButton = Kit.Button("circus_take_prize").Sized(Theme.SmallButtonSize);
    internal readonly Image check = Kit.Picture("Icons/OkLabel", 100);
    internal readonly Row rewardContainer = Kit.Row();

    private const float Height = 150;

    private readonly Image background = Kit.Cell(Theme.CellWidth, Height);
    private readonly Label taskCountText = Kit.Heading().Boxed(260, 70).Aligned(Alignment.MiddleLeft);
    /// <summary>
    /// A reward whose count is 0 deactivates itself, so a prize of gems alone shows no bags.
    /// </summary>
    private readonly CircusReward rewardGems = new("Icons/IconGem");
    private readonly CircusReward rewardBags = new("Icons/DailyBag");

    protected override void Build() => this.Sized(Theme.CellWidth, Height).With(
        background,
        Kit.Picture("Icons/IconEventDrop", 88).Docked(Anchor.Left, 24, 5),
        taskCountText.Docked(Anchor.Left, 124, 4),
        rewardContainer.With(rewardGems, rewardBags).Docked(Anchor.Right, -20, 5),
        takeButton.Docked(Anchor.Right, -24, 2),
        check.Docked(Anchor.Right, -99, 5));
}
