/*
 * Checks what each kind of reward does to the wallet, to production, to girls and to adverts, and
 * what is reported about it. Most cases hand a reward straight to ApplyReward, whose result tells
 * whether it had an effect. The multiplier test instead goes through the daily bonus and a quest
 * to reach their tracking events. Start supplies the shared balances on which the expected numbers
 * rest, so changing it means working them out again.
 */
using static Zorvik.Defaults.Rewards;
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.Player;

public sealed class RewardTests
{
    [Theory]
    [InlineData("daily", RewardType.DropsMultiplier, 2f, 1000, 0)]
    [InlineData("daily", RewardType.CoinsMultiplier, 2f, 0, 20)]
    [InlineData("quest", RewardType.DropsMultiplier, 1.5f, 500, 0)]
    [InlineData("quest", RewardType.CoinsMultiplier, 2f, 0, 20)]
    public void AMultipliersGainIsReportedFromTheBalanceItMultiplied(string source, RewardType type, float factor, int drops, int coins)
    {
        var reward = Reward(type, factor);
        var quest = new QuestConfig { id = 1, group = 1, task = new() { type = QuestTaskType.Upgrade, value = 1 }, reward = reward };
        // Both sources get the same reward, so the source only selects the path through the rules.
        using var game = TestGame.StartRules(
            player => (player.drops, player.Coins) = (1000, 10),
            balance => (balance.dailyBonusConfig.items, balance.questsConfig.questConfigs) = ([new() { reward = reward }], [quest]));

        RewardsTrackEvent report;
        if (source == "daily")
        {
            game.Rules.CollectDailyBonus();
            report = Assert.Single(game.Tracked<TakeDailyRewardTrackEvent>());
        }
        else
        {
            Game.Quests.SetProgress(QuestTaskType.Upgrade, 1);
            Assert.True(Game.Quests.CompleteQuest(game.Player.quests[0]));
            report = Assert.Single(game.Tracked<TakeQuestRewardTrackEvent>());
        }

        // The two multipliers differ. Drops are multiplied in place, so a factor of 2 turns 1,000
        // into 2,000, while coins gain the product on top, so 10 coins become 30.
        Assert.Equal((1000 + drops, 10 + coins), ((int)game.Player.drops, (int)game.Player.coins));
        // The gain is compared in the two-part form that Decompose gives. Working it out from the
        // balance after the reward would report too much, such as 2,000 drops instead of 1,000.
        Assert.Equal(
            (new BigInteger(drops).Decompose(), new BigInteger(coins).Decompose()),
            ((report.g_soft0, report.g_soft1), (report.g_premium_soft0, report.g_premium_soft1)));
    }

    [Theory]
    [InlineData(RewardType.DropsMultiplier, 0, 2f, 2000, 100, 100)]
    [InlineData(RewardType.DropsMultiplier, 0, 1.8f, 1800, 100, 100)]
    [InlineData(RewardType.DropsMultiplier, 0, 1.05f, 1000, 100, 100)]
    [InlineData(RewardType.CoinsMultiplier, 0, 2f, 1000, 300, 100)]
    [InlineData(RewardType.CoinsMultiplier, 0, 1.3f, 1000, 230, 100)]
    [InlineData(RewardType.CoinsMultiplier, 0, 0.05f, 1000, 100, 100)]
    [InlineData(RewardType.Drops, 7, 0f, 1007, 100, 100)]
    [InlineData(RewardType.Coins, 7, 0f, 1000, 107, 100)]
    [InlineData(RewardType.Gems, 7, 0f, 1000, 100, 107)]
    [InlineData(RewardType.CoinsForGym, 0, 0f, 1000, 110, 100)]
    public void RewardsFillTheWallet(RewardType type, int number, float factor, int drops, int coins, int gems)
    {
        using var game = Start();
        var reward = Reward(type, new IntFloatData { intParameter = number, floatParameter = factor, bigIntParameter = number });

        // Factors count to one decimal here: 1.05 leaves 1,000 drops as they are instead of adding
        // 50, and 0.05 adds no coins. For CoinsForGym the 9,000 counted and 1,000 held drops make
        // 10,000, whose fourth root is the 10 coins added; 9,000 alone would give 9.
        Assert.True(game.Rules.ApplyReward(reward));

        Assert.Equal((drops, coins, gems), ((int)game.Player.drops, (int)game.Player.coins, game.Player.gems));
    }

    // The hundred coins triple the piece's base income of 15; its cycle starts at six seconds.
    [Theory]
    [InlineData(RewardType.IncreaseIncomeOne, 2, 3f, 135, 6)]
    [InlineData(RewardType.IncreaseIncomeOne, 1, 3f, 45, 6)]
    [InlineData(RewardType.IncreaseIncomeAll, 0, 2f, 90, 6)]
    [InlineData(RewardType.IncreaseSpeedOne, 2, 3f, 45, 2)]
    [InlineData(RewardType.IncreaseSpeedAll, 0, 2f, 45, 3)]
    [InlineData(RewardType.CoinsEfficiency, 2, 0f, 75, 6)]
    [InlineData(RewardType.LevelsForEquipment, 2, 24f, 1125, 3)]
    public void RewardsChangeProduction(RewardType type, int number, float factor, int income, int cycleSeconds)
    {
        using var game = Start();
        var piece = game.Activate(Equipment2);

        // The number names the piece, so an income reward for piece 1 leaves this one at 45.
        // CoinsEfficiency raises each coin from 2 % to 4 %, so a hundred coins add 400 % and 15
        // becomes 75. With 24 more levels the piece is at level 25, which gives 25 times 45, or
        // 1,125, and halves the cycle to three seconds.
        Assert.True(game.Rules.ApplyReward(Reward(type, number, factor)));

        Assert.Equal((income, Epoch.SecondsToTicks(cycleSeconds)), ((int)piece.cachedIncome, piece.cachedCooldown));
    }

    [Fact]
    public void RandomDetailsGoToAnUnfinishedPieceOrToNobody()
    {
        using var game = Start();
        // With every other piece at level 5, Equipment3 is the only one that can still take
        // details, which makes the random choice certain.
        game.Rules.GetEquipmentStates().ForEach(piece => piece.detailsLevel = piece.type == Equipment3 ? 4 : 5);
        List<RewardType> announced = [];
        game.Rules.OnRewardAdded += announced.Add;

        Assert.True(game.Rules.ApplyReward(Reward(RewardType.Detail, -1, 32f)));
        // Now no piece is left to choose. The reward returns false, yet it still shows a message
        // and raises OnRewardAdded, so two announcements are expected.
        Assert.False(game.Rules.ApplyReward(Reward(RewardType.Detail, -1, 1f)));

        Assert.Equal(5, game.Piece(Equipment3).detailsLevel);
        Assert.Contains("(x32)", game.Shown.Messages[0]);
        Assert.Equal(Game.Locales.Get("all_equipments_upgraded"), game.Shown.Messages[1]);
        Assert.Equal(2, announced.Count);
    }

    [Fact]
    public void UnlockingAGirlOpensHerGymAndWorksOnce()
    {
        using var game = Start();
        var reward = Reward(RewardType.UnlockGirl, (int)Equipment9);

        Assert.True(game.Rules.ApplyReward(reward));
        Assert.False(game.Rules.ApplyReward(reward));

        Assert.Contains(GymType.Gym2, game.Player.openedGyms);
        Assert.Equal(5, game.Rules.GetBlockedGirlsInGym(GymType.Gym2).Count);
        // The single toast shows that the refused second unlock stays silent.
        Assert.Equal([Game.Locales.Get("girl_unlocked", Game.Equipments.GirlName(Equipment9))], game.Shown.Toasts);
    }

    [Fact]
    public void DisablingInterstitialsReachesTheAdvertsAndTheRecord()
    {
        using var game = Start();
        game.Rules.ApplyReward(Reward(RewardType.DisableInterstitial));

        // The flag is kept twice, in the player's record and in the adverts manager, and both must
        // change together.
        Assert.True(game.Player.isInterstitialDisabled && Game.Ads.isInterstitialDisabled);
        Assert.Equal([Game.Locales.Get("interstitial_disabled")], game.Shown.Toasts);
    }

    [Theory]
    [InlineData(RewardType.OpenBag)]
    [InlineData(RewardType.PhotoSlots)]
    public void RewardsWithOperationsOfTheirOwnAreRefused(RewardType type)
    {
        using var game = Start();
        // ApplyReward throws for these types instead of returning false, so callers must handle
        // them before they get there.
        Assert.Throws<ArgumentException>(() => game.Rules.ApplyReward(Reward(type)));
    }

    /// <summary>
    /// Gems are left at the starting 100. The counter and the drops add up to 10,000 on purpose, as
    /// the CoinsForGym case needs exactly that sum.
    /// </summary>
    private static TestGame Start() =>
        TestGame.StartRules(player => (player.drops, player.coins, player.dropsCounter) = (1000, 100, 9000));
}
