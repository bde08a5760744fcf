/*
 * Lays out the calendar window: a stage with the featured reward, the list of days and the collect
 * button. The list starts empty; OnFirstFrame adds the cells, and Present fills the stage.
 */
namespace Zorvik.UI.Popups;

public sealed partial class DailyBonusPopup
{
    internal readonly SceneButton getRewardButton = Kit.Button().Wide(560);
    internal readonly ScrollView scrollRect = Kit.List(height: 850, columns: 4);

    private readonly Image rewardImage = Kit.Picture(null, 230);
    private readonly Label whenText = Kit.Title().Boxed(490, 76);
    private readonly Label rewardText = Kit.Body().Boxed(490, 116);

    protected override SceneObject Layout() => Kit.Window(
        "daily_bonus",
        Kit.Stage(Hue.Gold, 280, rewardImage.At(-250, 0), whenText.At(130, 66), rewardText.At(130, -36)),
        scrollRect,
        getRewardButton);
}
