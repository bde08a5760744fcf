/*
 * Builds the quest board: a stage with a hint and the countdown, above a well of rows and a trophy
 * message that ReloadQuests shows when no row is active.
 */
namespace Zorvik.UI.Popups;

public sealed partial class QuestsPopup
{
    /// <summary>
    /// One row per quest slot, made once; ReloadQuests refills them by index and hides those
    /// without a quest.
    /// </summary>
    internal readonly QuestItem[] items = [.. Enumerable.Range(0, QuestsManager.NumQuests).Select(_ => new QuestItem())];
    internal readonly Label timerText = Kit.Caption();

    private readonly Column allDone = Kit.Column(Kit.Picture("Icons/IconTrophy", 320), Kit.Heading("quests_all_done").Wide(Theme.CellWidth));

    protected override SceneObject Layout() => Kit.Window(
        "quests",
        Kit.Stage(
            Hue.Gold,
            250,
            Kit.Picture("Icons/IconQuests", 200).Rotated(8).At(-280, 0),
            Kit.Heading("quests_hint").Font(Theme.BodyFont).Boxed(540, 110).At(110, 48),
            Kit.Pill(timerText, 540, Kit.Picture("Icons/IconClock")).At(116, -60)),
        Kit.Well(items).With(allDone));
}
