namespace Zorvik.UI.Popups;

/// <summary>The board of quests, and the countdown to the next one.</summary>
public sealed partial class QuestsPopup : BasePopup
{
    private static PlayerState Player => Game.PlayerManager.PlayerState;

    private static int SecondsLeft => Player.questsRefreshTime - Epoch.Current;

    // Without the base's step: this window opens at once, and in silence.
    protected override void OnFirstFrame()
    {
        this.FollowQuests(ReloadQuests);
        this.EverySecond(UpdateNewQuestsTimer);
    }

    private void ReloadQuests()
    {
        // The stored board itself is sorted, and stably, so that open quests keep their order.
        var quests = Player.quests;
        quests.OrderBy(quest => quest.completed).ToArray().CopyTo(quests, 0);
        foreach (var (slot, item) in items.Index())
        {
            if (quests.ElementAtOrDefault(slot) is { } state && Game.ConfigsManager.GetQuestConfigById(state.questId) is { } config)
                item.SetQuest(config, state);
            else
                item.Active = false;
        }

        allDone.Active = !items.Any(item => item.Active);
    }

    private void UpdateNewQuestsTimer()
    {
        if (SecondsLeft < 0)
            Game.Quests.CheckQuestsTime();
        timerText.Text = Game.Locales.Get("new_quests_in", Epoch.SecondsToCountdown(SecondsLeft));
    }
}
