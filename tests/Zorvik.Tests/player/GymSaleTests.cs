/*
 * Checks selling a gym, which ends a season in return for coins, and the debug reset, which goes
 * further. The sale tests cover the payout, what is wiped or kept, the number of saves and the
 * random bags. The reset test then shows values that a sale keeps, such as the highest level,
 * going back to those of a new player.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.Player;

public sealed class GymSaleTests
{
    /// <summary>
    /// The root is rounded down: 31^4 is 923,521 and 32^4 is 1,048,576, so a million pays 31. The
    /// last row is 10^16 - 1, which a double rounds up to 10^16, so floating-point arithmetic would
    /// give 10,000 instead of 9,999.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(15, 1)]
    [InlineData(625, 5)]
    [InlineData(1_000_000, 31)]
    [InlineData(int.MaxValue, 215)]
    [InlineData(9_999_999_999_999_999, 9999)]
    public void ASalePaysTheFourthRootOfTheSeasonsDrops(long drops, int coins)
    {
        using var game = TestGame.StartRules(player => player.dropsCounter = drops);

        Assert.Equal((coins, drops), game.Rules.CalculateGoldCoinsForTheGym());
    }

    [Fact]
    public void ASaleEndsTheSeasonInOneSaveAndKeepsWhatIsPersistent()
    {
        using var game = TestGame.StartRules(player => player.drops = 500);
        var (piece, circusPiece) = (game.Activate(Equipment1, automated: true), game.Activate(Equipment19));
        game.Rules.LevelUpGymEquipment(Equipment1, 26);
        // Three details are too few for a level, so they should still be there unspent after the
        // sale.
        game.Rules.AddEquipmentDetails(Equipment1, 3);
        game.Rules.SetGlobalIncomeFactorInGym(2, persistent: true, GymType.Gym1);
        game.Rules.SetGlobalIncomeFactorInGym(3, persistent: false, GymType.Gym1);
        game.Rules.SetPuzzleStateEndedByType(Equipment1, true);
        game.Player.CoinsEfficiency = 9;
        // Earlier changes must be written out first, or their saves would be counted with the
        // sale's.
        game.FinishSaving();
        var saves = 0;
        game.Files.BeforeWrite = path => saves += path == SaveManager.GetFileName(PlayerManager.SaveId) ? 1 : 0;

        game.Rules.SellGym(50);
        game.FinishSaving();

        Assert.Equal(1, saves);
        Assert.Equal((false, false, 1, 1f), (piece.IsActivated, piece.IsAutomated, piece.level, piece.speedFactor));
        Assert.Equal((27, 3, true), (piece.cachedMaxLevel, piece.details, circusPiece.IsActivated));
        // The first 2 is the persistent gym factor; the temporary 3 is gone. The second is 1 + 50
        // coins x 2 percent, so the efficiency of 9 has dropped back to 2.
        Assert.Equal((0, 2 * 2), ((int)game.Player.drops, (int)piece.cachedIncome));
        Assert.False(game.Rules.GetOrCreatePuzzleStateByType(Equipment1).isEnded);
        // The report shows level 27, the level before the sale put it back to 1.
        Assert.Equal(27, Assert.Single(game.Tracked<LocationStatusTrackEvent>()).level);
    }

    [Fact]
    public void AboutOneSoldPieceInFiveLeavesABag()
    {
        using var game = TestGame.StartRules();

        for (var season = 0; season < 50; season++)
        {
            // A sale deactivates the pieces, so they are activated again each season.
            game.Rules.GetEquipmentStates().Take(10).ToList().ForEach(piece => piece.Activate());
            game.Rules.SellGym(0);
        }

        // 500 sold pieces at one in five give 100 bags on average with a standard deviation near
        // 9, so the range leaves over three deviations for chance.
        Assert.InRange(game.Player.bags, 70, 130);
        Assert.Equal(game.Player.bags, game.Tracked<GetBagTrackEvent>().Count(report => report.reason == "sell_gym"));
    }

    [Theory]
    [InlineData(true, nameof(IPresenter.StartTutorial))]
    [InlineData(false, nameof(IPresenter.CompleteTutorial))]
    public void TheDebugResetLeavesANewPlayer(bool withTutorial, string tutorialCall)
    {
        using var game = TestGame.StartRules(player => (player.drops, player.coins, player.gems, player.boughtSales) = (5, 6, 7, [3]));
        // A circus piece, which a sale in a common gym leaves active, must be reset here too.
        var piece = game.Activate(Equipment19);
        game.Rules.LevelUpGymEquipment(Equipment19, 5);
        game.Rules.ActivateDoping();
        game.Rules.CollectDailyBonus();
        StoredSettings.SetInt("equipment_19_tmp_saved_points", 1);

        game.Rules.DebugReset(withTutorial);

        Assert.Equal((0, 0, 100), ((int)game.Player.drops, (int)game.Player.coins, game.Player.gems));
        Assert.Equal((false, 1, 1), (piece.IsActivated, piece.cachedMaxLevel, game.Player.dopingFactor));
        Assert.True(game.Rules.CanCollectDailyBonus());
        Assert.Contains(game.Player.sales, sale => sale.saleId == 3);
        Assert.False(StoredSettings.HasKey("equipment_19_tmp_saved_points"));
        // The order matters: the map comes back before the tutorial call.
        Assert.Equal([nameof(IPresenter.ReturnToIdleMap), tutorialCall], game.Shown.Calls);
        Assert.Equal(withTutorial, game.Rules.IsTutorialActive);
    }
}
