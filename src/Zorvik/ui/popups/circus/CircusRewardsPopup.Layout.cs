/*
 * Lays out the prize ladder's window: the collected drops and the help button on a stage, above a
 * list that starts empty and gets a row per configured prize in SetData.
 */
namespace Zorvik.UI.Popups;

public sealed partial class CircusRewardsPopup
{
    internal readonly SceneButton btnQuestion = Kit.SignButton("Question");

    private readonly Label collectedDropsText = Kit.Caption().Font(Theme.BodyFont).Boxed(440, 190);
    private readonly ScrollView prizes = Kit.List(1060);

    protected override SceneObject Layout() => Kit.Window(
        "circus_rewards_header",
        Kit.Stage(
            Hue.Purple,
            260,
            Kit.Picture("Icons/DropsManyCircus", 210).Docked(Anchor.Left, 30),
            collectedDropsText.At(50, 0),
            btnQuestion.Docked(Anchor.TopRight, -16, -16)),
        prizes);
}
