/*
 * Builds the default pool of 31 quests, in which each group but the last offers one task in three
 * sizes for 3, 6 and 9 gems. Quest assembles an entry: the goal becomes the value of the task, and
 * the optional target narrows what the task applies to. Where either is DecidedWhenDrawn, the real
 * value has to be filled in when the quest is drawn.
 */
using static Zorvik.Enums.QuestTaskType;

namespace Zorvik.Defaults;

/// <summary>The built-in pool of quests.</summary>
internal static class DefaultQuests
{
    /// <summary>
    /// A marker and not a quantity. Group 6 uses it as the target and group 12 as the goal. It
    /// differs from a null target, which means that the quest names none.
    /// </summary>
    private const int DecidedWhenDrawn = -1;

    /// <summary>
    /// Ids run from 1 to 31, while the group numbers skip 8. Group 11 casts the enum member
    /// Equipment6 to int, so its target is the enum value and not the slot of the piece in its gym.
    /// The refresh cooldown of 1440 minutes is one day.
    /// </summary>
    public static QuestsConfig Quests() => new()
    {
        refreshCooldownMin = 1440,
        questConfigs =
        [
            Quest(1, group: 1, UpgradeForCoins, goal: 3, gems: 3),
            Quest(2, group: 1, UpgradeForCoins, goal: 6, gems: 6),
            Quest(3, group: 1, UpgradeForCoins, goal: 9, gems: 9),
            Quest(4, group: 2, BuyProtein, goal: 2, gems: 3),
            Quest(5, group: 2, BuyProtein, goal: 4, gems: 6),
            Quest(6, group: 2, BuyProtein, goal: 6, gems: 9),
            Quest(7, group: 3, OpenBag, goal: 2, gems: 3),
            Quest(8, group: 3, OpenBag, goal: 4, gems: 6),
            Quest(9, group: 3, OpenBag, goal: 6, gems: 9),
            Quest(10, group: 4, CollectDropsTimes, goal: 200, gems: 3),
            Quest(11, group: 4, CollectDropsTimes, goal: 400, gems: 6),
            Quest(12, group: 4, CollectDropsTimes, goal: 600, gems: 9),
            Quest(13, group: 5, ActivateInstructor, goal: 2, gems: 3),
            Quest(14, group: 5, ActivateInstructor, goal: 4, gems: 6),
            Quest(15, group: 5, ActivateInstructor, goal: 6, gems: 9),
            Quest(16, group: 6, Get25Level, goal: 4, gems: 3, target: DecidedWhenDrawn),
            Quest(17, group: 6, Get25Level, goal: 8, gems: 6, target: DecidedWhenDrawn),
            Quest(18, group: 6, Get25Level, goal: 12, gems: 9, target: DecidedWhenDrawn),
            Quest(19, group: 7, BuyBag, goal: 1, gems: 3),
            Quest(20, group: 7, BuyBag, goal: 2, gems: 6),
            Quest(21, group: 7, BuyBag, goal: 3, gems: 9),
            Quest(22, group: 9, Upgrade, goal: 10, gems: 3),
            Quest(23, group: 9, Upgrade, goal: 20, gems: 6),
            Quest(24, group: 9, Upgrade, goal: 30, gems: 9),
            Quest(25, group: 10, SellTheGym, goal: 1, gems: 3),
            Quest(26, group: 10, SellTheGym, goal: 2, gems: 6),
            Quest(27, group: 10, SellTheGym, goal: 3, gems: 9),
            Quest(28, group: 11, CollectDropsTimesFrom, goal: 4, gems: 3, target: (int)GymEquipmentType.Equipment6),
            Quest(29, group: 11, CollectDropsTimesFrom, goal: 6, gems: 6, target: (int)GymEquipmentType.Equipment6),
            Quest(30, group: 11, CollectDropsTimesFrom, goal: 8, gems: 9, target: (int)GymEquipmentType.Equipment6),
            Quest(31, group: 12, CollectAmountDrops, goal: DecidedWhenDrawn, gems: 9),
        ],
    };

    /// <summary>
    /// Quest 1, for example, gets a task value of 3, a null target and a reward of 3 gems.
    /// </summary>
    private static QuestConfig Quest(int id, int group, QuestTaskType type, int goal, int gems, int? target = null) => new()
    {
        id = id,
        group = group,
        task = new() { type = type, value = goal, target = target },
        reward = Rewards.Reward(RewardType.Gems, gems),
    };
}
