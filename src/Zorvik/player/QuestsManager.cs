namespace Zorvik.Managers;

/// <summary>The board of three quests from three different groups: deals them, advances them and pays them.</summary>
public sealed class QuestsManager
{
    public const int NumQuests = 3;

    /// <summary>Reported with progress that no particular piece made.</summary>
    public const int AnyTarget = -1;

    private const int DigitsPerCategory = 3;

    /// <summary>The rows of the quests on the board, in the order dealt. The quests window re-sorts the board, so match by id.</summary>
    private readonly List<QuestConfig> activeQuestConfigs = [];

    private PlayerState player = null!;

    public event Action? OnQuestsChanged;

    private static QuestsConfig Config => Game.ConfigsManager.questsConfig;

    private bool IsRefreshDue => Epoch.Current >= player.questsRefreshTime;

    public void Init(PlayerState playerState)
    {
        player = playerState;
        if (player.quests.Length == 0 || IsRefreshDue)
            CreateNewQuests();
        else
            RestoreBoard();
    }

    public void CheckQuestsTime()
    {
        if (IsRefreshDue)
            CreateNewQuests();
    }

    public void CreateNewQuests()
    {
        activeQuestConfigs.Clear();
        Deal([], Epoch.Current + (Config.refreshCooldownMin * (int)TimeSpan.SecondsPerMinute));
    }

    public QuestState CreateStateFromConfig(QuestConfig config) => new()
    {
        questId = config.id,
        goal = config.task.type == QuestTaskType.CollectAmountDrops ? NextDropsCategory() : config.task.value,
        target = config.task.type switch
        {
            QuestTaskType.CollectDropsTimesFrom => config.task.target ?? (int)GymEquipmentType.Equipment1,
            QuestTaskType.Get25Level => (int)Dice.Pick(Game.Equipments.GymEquipmentsTypesForCommonGyms),
            _ => 0,
        },
    };

    /// <summary>Swaps a quest for one from a group that is not on the board; a pair of nulls when nothing was swapped.</summary>
    public (QuestState? State, QuestConfig? Config) RefreshQuest(QuestState stateToRemove, bool manualRefresh)
    {
        var slot = Array.IndexOf(player.quests, stateToRemove);
        if (slot < 0 || (manualRefresh && stateToRemove.refreshed) || Draw() is not { } row)
            return (null, null);

        var state = CreateStateFromConfig(row);
        state.refreshed = manualRefresh;
        activeQuestConfigs[activeQuestConfigs.FindIndex(active => active.id == stateToRemove.questId)] = row;
        Game.PlayerManager.SetQuest(state, slot);
        OnQuestsChanged?.Invoke();
        return (state, row);
    }

    /// <summary>Advances the first quest on the board that counts this kind of action.</summary>
    public void SetProgress(QuestTaskType type, BigInteger value, int target = AnyTarget)
    {
        var row = activeQuestConfigs.Find(row => row.task.type == type);
        var quest = Array.Find(player.quests, quest => quest.questId == row?.id);
        if (quest is not { completed: false } || quest.value >= quest.goal || (target != AnyTarget && target != quest.target))
            return;

        quest.value = BigInteger.Min(quest.value + value, quest.goal);
        OnQuestsChanged?.Invoke();
    }

    /// <summary>Whether some quest's reward waits to be taken.</summary>
    public bool HasCompletedQuests() => Array.Exists(player.quests, quest => quest.IsClaimable);

    /// <summary>Pays a quest that has reached its goal, once.</summary>
    public bool CompleteQuest(QuestState questState)
    {
        if (!questState.IsClaimable || activeQuestConfigs.Find(row => row.id == questState.questId) is not { } row)
            return false;

        questState.completed = true;

        // A multiplier's gain is measured on the balance that it multiplies.
        var report = QuestRewardReport(row.reward, row.id);
        Game.PlayerManager.ApplyReward(row.reward);
        Game.Stats.Track(Stats.take_quest_reward, report);
        OnQuestsChanged?.Invoke();
        return true;
    }

    public void SendStats(RewardData rewardData, int questId) => Game.Stats.Track(Stats.take_quest_reward, QuestRewardReport(rewardData, questId));

    private static TakeQuestRewardTrackEvent QuestRewardReport(RewardData rewardData, int questId)
    {
        var report = new TakeQuestRewardTrackEvent { quest_id = questId };
        report.SetRewardsData(rewardData, Game.PlayerManager, RewardsTrackEvent.NoItem);
        return report;
    }

    /// <summary>Keeps the stored quests, but replaces those whose row has left the configuration.</summary>
    private void RestoreBoard()
    {
        activeQuestConfigs.Clear();
        List<QuestState> kept = [];
        foreach (var quest in player.quests)
        {
            if (Game.ConfigsManager.GetQuestConfigById(quest.questId) is { } row)
            {
                activeQuestConfigs.Add(row);
                kept.Add(quest);
            }
        }

        if (kept.Count < player.quests.Length)
            Deal(kept, player.questsRefreshTime);
    }

    /// <summary>Fills the board up and stores it. It stays short when the table has too few groups.</summary>
    private void Deal(List<QuestState> board, int refreshTime)
    {
        while (board.Count < NumQuests && Draw() is { } row)
        {
            activeQuestConfigs.Add(row);
            board.Add(CreateStateFromConfig(row));
        }

        Game.PlayerManager.SetQuests([.. board], refreshTime);
        OnQuestsChanged?.Invoke();
    }

    /// <summary>A random row from a group that is not on the board, or null when there is none.</summary>
    private QuestConfig? Draw()
    {
        var candidates = Array.FindAll(Config.questConfigs, row => !activeQuestConfigs.Exists(active => active.group == row.group));
        return candidates.Length == 0 ? null : Dice.Pick(candidates);
    }

    /// <summary>The next power of a thousand above the player's drops.</summary>
    private BigInteger NextDropsCategory()
    {
        var category = (int)MathF.Floor((float)BigInteger.Log10(BigInteger.Max(player.drops, 1)) / DigitsPerCategory);
        return BigInteger.One.NextCategory(category + 1);
    }
}
