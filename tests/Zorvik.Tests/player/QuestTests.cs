/*
 * Checks the quest board: how it is dealt, how play advances a quest, and how quests are paid,
 * swapped and restored from a save. Tests start a game through TestGame and then drive Game.Quests
 * directly or through the rules. Where a test needs a known board, OnlyQuest or Row replaces the
 * configured rows before the game starts, because the board is dealt during the start. Progress is
 * reported by task type, and the quest manager finds the quest that it belongs to.
 */
using static Zorvik.Defaults.Prices;
using static Zorvik.Defaults.Rewards;
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.Player;

public sealed class QuestTests
{
    [Fact]
    public void TheBoardHoldsThreeGroupsAndLastsUntilItsRefreshTime()
    {
        using var game = TestGame.StartRules();
        // One deal could hold three different groups by luck, so the deal is repeated.
        for (var deal = 0; deal < 30; deal++)
        {
            Game.Quests.CreateNewQuests();
            Assert.Equal(3, Groups(game).Distinct().Count());
        }

        game.Player.quests[0].value = 1;
        using var later = game.RestartRules(away: TimeSpan.FromHours(23));
        Assert.Equal(1, later.Player.quests[0].value);

        // The 23 hours away and these 3,600 seconds make exactly 24 hours, and reaching the
        // refresh time is enough for a new board.
        later.Pass(seconds: 3600);
        Game.Quests.CheckQuestsTime();
        Assert.Equal((0, Epoch.Current + (24 * 3600)), ((int)later.Player.quests[0].value, later.Player.questsRefreshTime));
    }

    [Theory]
    [InlineData(0, 1000)]
    [InlineData(999, 1000)]
    [InlineData(1000, 1_000_000)]
    [InlineData(5_000_000, 1_000_000_000)]
    public void TheDropsGoalIsTheNextPowerOfAThousand(int drops, int goal)
    {
        // The drops are set before the start because the goal is fixed when the quest is dealt. It
        // is strictly above the balance: 999 gives 1,000, but 1,000 already gives 1,000,000. The
        // row's own value of 100 plays no part.
        using var game = TestGame.StartRules(player => player.drops = drops, OnlyQuest(QuestTaskType.CollectAmountDrops));

        Assert.Equal(goal, Assert.Single(game.Player.quests).goal);
    }

    [Theory]
    [InlineData(QuestTaskType.CollectAmountDrops, 25 + 15)]
    [InlineData(QuestTaskType.CollectDropsTimes, 2)]
    [InlineData(QuestTaskType.CollectDropsTimesFrom, 1)]
    [InlineData(QuestTaskType.Get25Level, 1)]
    [InlineData(QuestTaskType.Upgrade, 2)]
    [InlineData(QuestTaskType.UpgradeForCoins, 1)]
    [InlineData(QuestTaskType.BuyBag, 4)]
    [InlineData(QuestTaskType.OpenBag, 4)]
    [InlineData(QuestTaskType.SellTheGym, 1)]
    [InlineData(QuestTaskType.BuyProtein, 0)]
    public void PlayAdvancesTheQuestThatCountsIt(QuestTaskType task, int progress)
    {
        using var game = TestGame.StartRules(balance: OnlyQuest(task));
        // CollectDropsTimesFrom counts collections from this target only, hence 1 where
        // CollectDropsTimes reaches 2.
        game.Player.quests[0].target = (int)Equipment1;

        game.Activate(Equipment1);
        game.Activate(Equipment2);
        // This brings the piece to level 25, so its collection yields 25 drops and the second
        // piece adds its 15. The 24 levels do not count as 24 upgrades: the Upgrade row expects 2.
        game.Rules.LevelUpGymEquipment(Equipment1, 24);
        game.Pass(seconds: 6);
        game.Rules.CollectAccumulated(Equipment1);
        game.Rules.CollectAccumulated(Equipment2);
        game.Rules.BuyShopItem(new ShopConfig { reward = Reward(RewardType.Bags, 4), price = ForGems(1) });
        game.Rules.BuyShopItem(new ShopConfig { reward = Reward(RewardType.Gems, 1), price = In(PriceType.Coins, 0) });
        game.Rules.OpenBag();
        // One bag is already open, so this opens the other three of the four bought, and OpenBag
        // reaches 4. Bags are counted singly and not by call.
        game.Rules.OpenAllBags();
        game.Rules.SellGym(0);

        Assert.Equal(progress, game.Player.quests[0].value);
    }

    [Fact]
    public void AQuestStopsAtItsGoalAndPaysOnce()
    {
        using var game = TestGame.StartRules(balance: OnlyQuest(QuestTaskType.Upgrade));
        var quest = game.Player.quests[0];
        var changes = 0;
        Game.Quests.OnQuestsChanged += () => changes++;
        Assert.False(Game.Quests.CompleteQuest(quest));

        Game.Quests.SetProgress(QuestTaskType.Upgrade, 300);
        // The 300 was cut to the goal of 100, so this call changes nothing and raises no second
        // event.
        Game.Quests.SetProgress(QuestTaskType.Upgrade, 1);
        Assert.Equal((100, 1, true), ((int)quest.value, changes, Game.Quests.HasCompletedQuests()));

        Assert.True(Game.Quests.CompleteQuest(quest));
        Assert.False(Game.Quests.CompleteQuest(quest));
        // The starting 100 gems grow by the reward of 3 once, although the quest was claimed
        // twice.
        Assert.Equal((103, false), (game.Player.gems, Game.Quests.HasCompletedQuests()));
    }

    [Fact]
    public void AQuestIsSwappedOnceForOneOfAnotherGroup()
    {
        using var game = TestGame.StartRules();
        var (old, groups) = (game.Player.quests[1], Groups(game));

        var (state, row) = Game.Quests.RefreshQuest(old, manualRefresh: true);

        Assert.Same(state, game.Player.quests[1]);
        Assert.DoesNotContain(row!.group, groups);
        // Neither the replacement nor the quest that has left the board can be swapped, and a null
        // state reports the refusal.
        Assert.Null(Game.Quests.RefreshQuest(state!, manualRefresh: true).State);
        Assert.Null(Game.Quests.RefreshQuest(old, manualRefresh: true).State);
        // Progress for the new row's task must reach the new state, which shows that the swap also
        // updated the lookup by task.
        Game.Quests.SetProgress(row.task.type, 1);
        Assert.Equal(1, state!.value);
    }

    [Fact]
    public void ASwappedQuestKeepsItsPlaceAheadOfAnotherOfTheSameTask()
    {
        using var game = TestGame.StartRules(balance: balance => balance.questsConfig.questConfigs =
            [.. Enumerable.Range(1, 4).Select(id => Row(id, QuestTaskType.Upgrade))]);

        Game.Quests.RefreshQuest(game.Player.quests[0], manualRefresh: true);
        // All three quests share the task, and only the first in board order advances. Had the
        // swap moved its quest behind the others, the 1 would appear in another place.
        Game.Quests.SetProgress(QuestTaskType.Upgrade, 1);

        Assert.Equal([1, 0, 0], game.Player.quests.Select(quest => quest.value));
    }

    [Fact]
    public void WithNoOtherGroupThereIsNothingToSwapFor()
    {
        using var game = TestGame.StartRules(balance: OnlyQuest(QuestTaskType.Upgrade));

        Assert.Null(Game.Quests.RefreshQuest(game.Player.quests[0], manualRefresh: true).State);
    }

    [Fact]
    public void AStoredQuestWithoutARowIsReplacedAndTheOthersKeepTheirProgress()
    {
        // The refresh time lies far ahead so that the board does not expire and get dealt anew,
        // which would wipe the progress under test.
        using var game = TestGame.StartRules(player => (player.questsRefreshTime, player.quests) =
            (int.MaxValue, [new() { questId = 404 }, new() { questId = 1, value = 2 }, new() { questId = 4, value = 1 }]));

        Assert.Equal(3, Groups(game).Distinct().Count());
        // The two known quests move up in their order and the replacement joins at the end with no
        // progress.
        Assert.Equal([2, 1, 0], game.Player.quests.Select(quest => quest.value));
        Assert.Equal(int.MaxValue, game.Player.questsRefreshTime);
    }

    private static int[] Groups(TestGame game) =>
        [.. game.Player.quests.Select(quest => game.Configs.GetQuestConfigById(quest.questId)!.group)];

    private static Action<ConfigRecords> OnlyQuest(QuestTaskType type) => balance => balance.questsConfig.questConfigs = [Row(1, type)];

    /// <summary>
    /// The group equals the id, so rows with different ids can share a board and be swapped for
    /// each other.
    /// </summary>
    private static QuestConfig Row(int id, QuestTaskType type) =>
        new() { id = id, group = id, task = new() { type = type, value = 100 }, reward = Reward(RewardType.Gems, 3) };
}
