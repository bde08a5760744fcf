namespace Zorvik.UI.Popups;

public sealed partial class QuestsPopup
{
    internal readonly QuestItem[] items = [.. Enumerable.Range(0, QuestsManager.NumQuests).Select(_ => new QuestItem())];
    internal readonly Label timerText = Kit.Caption();

    private readonly Column allDone =
        Kit.Column(Kit.Stage(Hue.Gold, 420, Kit.Picture("Icons/IconTrophy", 320)), Kit.Heading("quests_all_done"));

    protected override SceneObject Layout() => Kit.Window(
        "quests",
        Kit.Column(items).With(allDone),
        Kit.Pill(timerText, 720, Kit.Picture("Icons/IconClock")));
}
