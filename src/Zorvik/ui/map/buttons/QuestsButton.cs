namespace Zorvik.UI.Map;

/// <summary>Opens the quests, and is marked while a reward waits there.</summary>
public sealed class QuestsButton : MapButton
{
    protected override void Click() => Game.UiManager.OpenPopup(PopupType.Quests);

    protected override void OnFirstFrame()
    {
        this.FollowQuests(UpdateExclamationMarkState);
        Button.HideDuringTutorial();
    }

    private void UpdateExclamationMarkState() => ExclamationMark.Active = Game.Quests.HasCompletedQuests();
}
