/*
 * Plays one long game through the rules to check that income, selling, coins and the circus still
 * agree after restarts. TrainToLevel25AndAutomate builds an automated piece, a restart a day later
 * collects its drops, the gym is sold for coins, and PlayCircusToItsEnd fills the circus before a
 * last restart. Each step starts from the state that the one before it left, so changing one
 * shifts the numbers after it.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.Player;

public sealed class PlaythroughTests
{
    private const int Day = 24 * 3600;

    [Fact]
    public void APlayerBuildsAGymLeavesForADaySellsItAndPlaysTheCircus()
    {
        using var game = TestGame.StartRules();

        var earned = TrainToLevel25AndAutomate(game);
        Assert.Equal((25, TimeSpan.TicksPerSecond / 2), ((int)game.Piece(Equipment1).cachedIncome, game.Piece(Equipment1).cachedCooldown));

        var dropsOnLeaving = game.Player.drops;
        using var nextDay = game.RestartRules(away: TimeSpan.FromDays(1));
        // Two cycles a second over 86,400 seconds, at 25 drops a cycle, make 4,320,000.
        Assert.Equal(25 * 2 * Day, nextDay.Rules.CollectAccumulated(Equipment1));
        Assert.Equal(dropsOnLeaving + 4_320_000, nextDay.Player.drops);

        // 45 to the fourth power is 4,100,625 and 46 to the fourth is 4,477,456.
        Assert.Equal((45, earned + 4_320_000), nextDay.Rules.CalculateGoldCoinsForTheGym());
        nextDay.Rules.SellGym(45);
        Assert.Equal((0, 45, 2), ((int)nextDay.Player.drops, (int)nextDay.Player.coins, nextDay.Player.seasonNumber));

        // Each coin adds 2 %.
        nextDay.Activate(Equipment2);
        // 45 coins add 90 %, so the base of 15 becomes 28.5, which the integer division cuts to
        // 28.
        Assert.Equal(15 * 190 / 100, nextDay.Piece(Equipment2).cachedIncome);

        var bagsBeforeCircus = nextDay.Player.bags;
        PlayCircusToItsEnd(nextDay);
        using var later = nextDay.RestartRules();
        Assert.Equal((100 + 1 + 5 + 20, bagsBeforeCircus + 2 + 4 + 8), (later.Player.gems, later.Player.bags));
        Assert.True(later.Circus.PlayerState is { drops.IsZero: true, isActive: false, openedCounter: 2 });
        Assert.False(later.Player.isPlayerBanned);
    }

    private static BigInteger TrainToLevel25AndAutomate(TestGame game)
    {
        var config = game.Configs.GetEquipmentConfigByType(Equipment1)!;
        var automation = game.Configs.dropsShopConfig.dropsShopList[0];
        var piece = game.Activate(Equipment1);
        var earned = BigInteger.Zero;

        // A manual piece yields one cycle per collection: at level 25 a cycle takes half a second,
        // yet a whole second still brings 25 drops and not 50. The drops are added to the captured
        // total that the outer method checks and returns.
        void TapUntil(BigInteger price)
        {
            while (!game.Rules.CanPurchaseByDrops(price))
            {
                game.Pass(seconds: 1);
                Assert.Equal(piece.level, game.Rules.CollectAccumulated(Equipment1));
                earned += piece.level;
            }
        }

        while (piece.level < 25)
        {
            var price = config.GetLevelUpPrice(piece.level);
            TapUntil(price);
            game.Rules.PurchaseForDrops(price);
            game.Rules.LevelUpGymEquipment(Equipment1);
        }

        TapUntil(automation.price.value);
        game.Rules.BuyShopItem(automation, Assert.True);

        // The 24 levels cost 253 drops, and the automation 1,000.
        Assert.Equal(earned - 253 - 1000, game.Player.drops);
        return earned;
    }

    private static void PlayCircusToItsEnd(TestGame game)
    {
        game.Circus.PlayerState.ScheduleFirstStart(delayed: true);
        game.Pass(Day);
        game.Run(seconds: 6);
        Assert.True(game.Circus.PlayerState.isActive);

        game.Rules.ChangeGym(GymType.Gym4);
        game.Activate(Equipment19, automated: true);
        game.Pass(seconds: 100);
        Assert.Equal(100, game.Rules.CollectAccumulated(Equipment19));
        Assert.True(game.Circus.TakeReward(0));

        // Three days of drops, uncollected, reach the rungs at 1,000 and 100,000.
        game.Pass(3 * Day);
        // At one drop a second, three days add 259,200. TakeReward is called for the first rung
        // only, yet the last restart finds the rewards of the other two paid as well.
        game.Run(seconds: 6);
    }
}
