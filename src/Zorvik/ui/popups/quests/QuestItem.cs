/*
 * Shows one quest and passes its two clicks on to Game.Quests. SetQuest can be called repeatedly
 * on the same row: it stores the state in currentState and redraws from it, and the handlers
 * attached once in OnCreate act on whichever quest is there at the click. GetIconAndTask is static
 * and turns a quest into an icon name and a coloured sentence without touching a row.
 */
namespace Zorvik.UI.Popups;

/// <summary>One quest of the board: its task, its progress and its reward.</summary>
public sealed partial class QuestItem : Component
{
    private const string NameColor = "#00ffff";

    // Short, because the next quest moves up into the row whose reward was just taken.
    private const float GetThrottleSeconds = 0.3f;

    private QuestState currentState = null!;

    /// <summary>
    /// Amounts come from the config's task value, except for CollectAmountDrops, which shows the
    /// goal stored in the state. A task type without a case throws, so a new one needs its icon and
    /// text here.
    /// </summary>
    public static (string Icon, string Text) GetIconAndTask(QuestConfig config, QuestState state)
    {
        var (amount, name) = (config.task.value, GName(state.target));
        var (times, bags) = (CValueWord(amount, "time"), CValueWord(amount, "bag"));
        return config.task.type switch
        {
            QuestTaskType.CollectAmountDrops => ("DropsMany", Text("quest_task_collect_drops", CValue(state.goal.Short()))),
            QuestTaskType.CollectDropsTimesFrom => ("DropsSplash", Text("quest_task_collect_drops_from", name, times)),
            QuestTaskType.Upgrade => ("Dumbbell", Text("quest_task_upgrade", CValue(amount))),
            QuestTaskType.UpgradeForCoins => ("DailyCoinsEfficiency", Text("quest_task_upgrade_for_coins", CValue(amount))),
            QuestTaskType.Get25Level => ($"EquipmentUpgradeImage{state.target}", Text("quest_task_get_25_level", name, times)),
            QuestTaskType.CollectDropsTimes => ("DropsTornado", Text("quest_task_collect_drop_times", times)),
            QuestTaskType.SellTheGym => ("IconSellGym", Text("quest_task_sell_the_gym", times)),
            QuestTaskType.BuyEnergyDrink => ("EnergyDrink", Text("quest_task_buy_energy_drink", times)),
            QuestTaskType.BuyProtein => ("Protein", Text("quest_task_buy_protein", times)),
            QuestTaskType.OpenBag => ("BagOpened", Text("quest_task_open_bag", bags)),
            QuestTaskType.BuyBag => ("DailyBag", Text("quest_task_buy_bag", bags)),
            QuestTaskType.ActivateInstructor => ("IconInstructor", Text("quest_task_activate_instructor", times)),
            _ => throw new ArgumentOutOfRangeException(nameof(config), config.task.type, null),
        };

        static string Text(string key, params object[] args) => Game.Locales.Get(key, args);
    }

    public void SetQuest(QuestConfig config, QuestState state)
    {
        // A completed quest hides its row, and the popup shows its all-done message when no row is
        // left active.
        Active = !state.completed;
        currentState = state;
        (var icon, taskText.Text) = GetIconAndTask(config, state);
        itemIcon.SetPicture("Icons/" + icon);
        rewardIcon.SetPicture(RewardLook.Of(config.reward).Picture);
        rewardAmountText.Text = $"x{config.reward.data.intParameter}";

        var isReached = state.value >= state.goal;
        // Multiplying before the integer division keeps whole percents: 2 of 3 gives 66, so 0.66.
        // A reached goal skips the division, which also covers a goal of zero.
        progressBar.FillAmount = isReached ? 1 : (float)(state.value * 100 / state.goal) / 100;
        progressText.Text = $"{state.value.Short()}/{state.goal.Short()}";
        getButton.SetInteractable(isReached);
        // A quest can be swapped by hand once; after that its button is gone.
        refreshButton.Active = !state.refreshed;
    }

    protected override void OnCreate()
    {
        getButton.throttleTime = GetThrottleSeconds;
        getButton.onClick += OnClickGet;
        refreshButton.onClick += OnClickRefresh;
    }

    private static string CValue(object value) => $"<color=#00FF00>{value}</color>";

    private static string CValueWord(BigInteger amount, string word) => CValue(Game.Locales.Plural(word, amount));

    /// <summary>
    /// GetIconAndTask asks for the name whatever the task type, so a target of zero or less, with
    /// no equipment to name, gives an empty string.
    /// </summary>
    private static string GName(int target) => target > 0 ? Game.Equipments.GirlNameColored((GymEquipmentType)target, NameColor) : "";

    private void OnClickGet()
    {
        Game.Sounds.PlayFX("Sounds/quest_complete");
        Game.Quests.CompleteQuest(currentState);
    }

    // The popup hears of the swap and redraws the row.
    private void OnClickRefresh() => Game.Quests.RefreshQuest(currentState, manualRefresh: true);
}
