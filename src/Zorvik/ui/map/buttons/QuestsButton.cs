namespace Zorvik.UI.Map;

/// <summary>Opens the quests, and is marked while a reward waits there.</summary>
public sealed class QuestsButton : MapButton
{
    protected override void Click() => Game.UiManager.OpenPopup(PopupType.Quests);

    protected override void OnFirstFrame()
    {
        var quests = Game.Quests;
        quests.OnQuestsChanged += UpdateExclamationMarkState;
        WhenDestroyed(() => quests.OnQuestsChanged -= UpdateExclamationMarkState);
        UpdateExclamationMarkState();
        Button.HideDuringTutorial();
    }

    private void UpdateExclamationMarkState() => ExclamationMark.Active = Game.Quests.HasCompletedQuests();
}
