/*
 * Checks gym pieces: how their income is calculated, how levels and details raise them, and how
 * activation picks up improvements bought earlier. Some tests work on a bare GymEquipmentState,
 * while the rest go through Rules so that toasts, tracking and stored settings are covered too.
 * Pieces of different gyms can share a slot, as Equipment1 and Equipment7 do, so one purchase can
 * reach both.
 */
using static Zorvik.Defaults.Rewards;
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.Player;

public sealed class EquipmentTests
{
    /// <summary>
    /// Id of the shop row that one test adds to the balance, to get a speed improvement for a
    /// shared slot.
    /// </summary>
    private const int SpeedRow = 999;

    /// <summary>
    /// The base income is 420,000 and factors are cut, not rounded, to two decimals. 2 x 1.019 =
    /// 2.038 becomes 2.03 and gives 852,600. Details level 1 adds one percent, so 3 x 1.01 = 3.03,
    /// while level -1 adds nothing. 1.05f lies just below 1.05, and times 100 in single precision
    /// it stays under 105, so it counts as 1.04.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0, 1f, 420_000)]
    [InlineData(2f, 1.019f, 0, 1f, 852_600)]
    [InlineData(1f, 1f, 1, 3f, 1_272_600)]
    [InlineData(1f, 1f, -1, 3f, 1_260_000)]
    [InlineData(1f, 1.05f, 0, 1f, 436_800)]
    public void IncomeKeepsTwoDecimalsOfEachFactorInSinglePrecision(float instructor, float global, int details, float own, int income)
    {
        using var game = TestGame.StartRules();
        var piece = new GymEquipmentState { detailsLevel = details, incomeFactor = own };

        piece.CacheValues(instructor, global, 1, game.Configs.GetEquipmentConfigByType(Equipment5)!);

        Assert.Equal(income, piece.cachedIncome);
    }

    /// <summary>
    /// Halves go to the even neighbour: 1.5 becomes 2, 4.5 becomes 4 and 7.5 becomes 8.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 4)]
    [InlineData(5, 8)]
    public void OwnFactorsRoundToTheEvenWholeNumber(float factor, float timesOneAndAHalf)
    {
        var piece = new GymEquipmentState { incomeFactor = factor, speedFactor = factor };

        piece.IncreaseIncome(1.5f);
        piece.IncreaseSpeed(1.5f);

        Assert.Equal((timesOneAndAHalf, timesOneAndAHalf), (piece.incomeFactor, piece.speedFactor));
    }

    [Fact]
    public void EveryMilestoneOnTheWayCountsOnce()
    {
        using var game = TestGame.StartRules();
        Assert.False(game.Rules.LevelUpGymEquipment(Equipment1), "not bought yet");
        var piece = game.Activate(Equipment1);
        piece.level = 199;
        StoredSettings.SetInt("level_up_ads_1", 3);

        // From 199 this jumps to 301 and passes 200, 225, 250, 275 and 300 in one call. Each is
        // reported, and the stored count of 3 ads goes to the first report, leaving 0 for the
        // rest.
        game.Rules.LevelUpGymEquipment(Equipment1, 102);

        Assert.Equal((301, 301, 2f, 3f), (piece.level, piece.cachedMaxLevel, piece.speedFactor, piece.incomeFactor));
        Assert.Equal(["Speed x2!", "Income x3!"], game.Shown.Toasts);
        var reports = game.Tracked<UpgradeLocationTrackEvent>().Select(report => (report.level, report.ads_count));
        Assert.Equal([(200, 3), (225, 0), (250, 0), (275, 0), (300, 0)], reports);
    }

    /// <summary>
    /// A level that sits on a milestone opens the next span: 199 lies in 100 to 200, but 200
    /// already starts 200 to 300.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 25)]
    [InlineData(25, 25, 50)]
    [InlineData(199, 100, 200)]
    [InlineData(200, 200, 300)]
    [InlineData(350, 300, 400)]
    public void TheMilestoneBarSpansTheNeighbouringMilestones(int level, int previous, int next)
    {
        using var game = TestGame.StartRules();
        Assert.Equal((previous, next), game.Rules.GetEquipmentLevelPositions(level));
    }

    /// <summary>
    /// Going from -1 to 0 costs 4 details (6 leaves 2), and from 0 to 1 costs 8 (30 leaves 22).
    /// What is not spent stays on the piece.
    /// </summary>
    [Theory]
    [InlineData(-1, 3, -1, 3)]
    [InlineData(-1, 6, 0, 2)]
    [InlineData(0, 30, 1, 22)]
    [InlineData(5, 2, 5, 2)]
    public void DetailsRaiseOneLevelAtATime(int level, int given, int newLevel, int left)
    {
        using var game = TestGame.StartRules();
        var piece = game.Piece(Equipment7);
        piece.detailsLevel = level;

        game.Rules.AddEquipmentDetails(Equipment7, given);

        Assert.Equal((newLevel, left), (piece.detailsLevel, piece.details));
        Assert.Equal(newLevel - level, game.Tracked<UpgradeEquipmentTrackEvent>().Count);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TheSixthPieceOpensTheSecondGymAndPointsAtItOnce(bool wasHintShown, int hints)
    {
        using var game = TestGame.StartRules();
        game.Configs.commonConfig.disableTutorial = false;
        // The stored flag suppresses the hint alone; the second gym must open either way.
        if (wasHintShown)
            StoredSettings.SetInt(SavePrefKeys.Gym2TipShownKey, 1);

        Assert.True(game.Rules.ActivateGymEquipment(Equipment6));
        Assert.False(game.Rules.ActivateGymEquipment(Equipment6));

        Assert.Contains(GymType.Gym2, game.Player.openedGyms);
        Assert.Equal(hints, game.Shown.Calls.Count(call => call == nameof(IPresenter.TryShowGym2Tips)));
    }

    [Fact]
    public void ANewPieceGetsWhatWasAlreadyBoughtForItsSlot()
    {
        using var game = TestGame.StartRules();
        // Improvement 1 automates the slot and 7 triples its income. Ids 12_345 and 14 must pass
        // without trace on this piece.
        game.Player.usedImprovements.AddRange([1, 12_345, 7, 14]);

        var piece = game.Activate(Equipment7);

        Assert.Equal((true, 3f), (piece.IsAutomated, piece.incomeFactor));
        // False because the piece is automated already.
        Assert.False(game.Rules.SetAutomated(Equipment7));
    }

    [Theory]
    [InlineData(1, 1f, 1f, true)]
    [InlineData(7, 3f, 1f, false)]
    [InlineData(13, 3f, 1f, false)]
    [InlineData(SpeedRow, 1f, 2f, false)]
    public void AnImprovementBoughtBeforeTheSecondGymsPieceReachesItOnce(int row, float income, float speed, bool isAutomated)
    {
        using var game = TestGame.StartRules(
            player => player.drops = BigInteger.Pow(10, 30),
            balance => balance.dropsShopConfig.dropsShopList =
                [.. balance.dropsShopConfig.dropsShopList, new ShopConfig { id = SpeedRow, reward = Once(Reward(RewardType.IncreaseSpeedOne, 1, 2f)) }]);
        game.Activate(Equipment1);

        // Equipment7 is not active yet, so it gets the improvement either here or on activation,
        // but not both: a factor of 9 instead of 3 would mean it was applied twice.
        game.Rules.BuyShopItem(game.Rules.GetShopConfigById(row)!);
        game.Activate(Equipment7);

        var expected = (income, speed, isAutomated);
        Assert.All([Equipment1, Equipment7], type => Assert.Equal(expected, (game.Piece(type).incomeFactor, game.Piece(type).speedFactor, game.Piece(type).IsAutomated)));
    }

    [Fact]
    public void AnUpgradeIsOfferedOnlyForTheGymOnScreen()
    {
        using var game = TestGame.StartRules();
        game.Activate(Equipment7);
        // Three drops cover the upgrade of Equipment7 and two do not, but the first refusal comes
        // from the wrong gym being on screen.
        game.Rules.ChangeDrops(3);
        Assert.False(game.Rules.CanUpgradeEquipment());

        game.Rules.ChangeGym(GymType.Gym2);
        Assert.True(game.Rules.CanUpgradeEquipment());

        game.Rules.ChangeDrops(-1);
        Assert.False(game.Rules.CanUpgradeEquipment());
    }
}
