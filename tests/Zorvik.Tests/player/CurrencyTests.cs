/*
 * Checks how balances change, how purchases are charged and how suspicious balances are reported.
 * Ordinary currencies go through Rules and event currencies through Circus, while the tests read
 * the stored player state directly. That direct access also lets one test write a balance without
 * the manager's knowledge.
 */
using static Zorvik.Defaults.Prices;

namespace Zorvik.Tests.Player;

public sealed class CurrencyTests
{
    [Fact]
    public void DropsStopAtTheLargestAmountButAreCountedInFull()
    {
        // One below the cap, so adding 10 leaves room for 1. The balance stops at the cap while
        // the counter still takes all 10.
        using var game = TestGame.StartRules(player => player.drops = NumberExtension.maxBigInt - 1);

        game.Rules.ChangeDrops(10);

        Assert.Equal((NumberExtension.maxBigInt, 10), (game.Player.drops, (int)game.Player.dropsCounter));
    }

    /// <summary>
    /// Row one would overflow int and stops at its maximum. Row two shows that a balance may go
    /// below zero and that the whole 30 counts as spent. In row three int.MinValue has no positive
    /// int counterpart, so the spent total is capped at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(2_147_483_600, 100, int.MaxValue, 0)]
    [InlineData(10, -30, -20, 30)]
    [InlineData(0, int.MinValue, int.MinValue, int.MaxValue)]
    public void GemsNeverOverflow(int gems, int change, int expected, int spent)
    {
        using var game = TestGame.StartRules(player => player.gems = gems);

        game.Rules.ChangeGems(change);

        Assert.Equal((expected, spent), (game.Player.gems, game.Player.stats.s_hard));
    }

    [Theory]
    [InlineData("drops")]
    [InlineData("gems")]
    [InlineData("coins")]
    [InlineData("event_drops")]
    [InlineData("event_coins")]
    public void ABalanceChangedBehindTheManagersBackIsReportedAndStillChanges(string currency)
    {
        using var game = TestGame.StartRules();
        // The expected error has to be announced before the action that logs it.
        game.ExpectError("User was blocked");
        var (player, circus) = (game.Player, game.Player.circusState);
        (Action Tamper, Action Change, Func<BigInteger> Read) wallet = currency switch
        {
            "drops" => (() => player.drops = 999, () => game.Rules.ChangeDrops(1), () => player.drops),
            "gems" => (() => player.gems = 999, () => game.Rules.ChangeGems(1), () => player.gems),
            "coins" => (() => player.coins = 999, () => game.Rules.ChangeCoins(1), () => player.coins),
            "event_drops" => (() => circus.drops = 999, () => game.Circus.ChangeDrops(1), () => circus.drops),
            _ => (() => circus.coins = 999, () => game.Circus.ChangeCoins(1), () => circus.coins),
        };
        // Two regular changes come first, to show that the manager's own updates do not trip the
        // check.
        wallet.Change();
        wallet.Change();
        Assert.False(player.isPlayerBanned);

        wallet.Tamper();
        wallet.Change();

        var report = Assert.Single(game.Tracked<UserBlockedTrackEvent>());
        // The report carries the balance as found, 999, before the change of 1 is applied to reach
        // 1000.
        Assert.Equal(("invalid_currency", currency, 999f), (report.reason, report.currency, report.s0));
        Assert.Equal(1000, wallet.Read());
    }

    [Fact]
    public void TheFirstNegativeBalanceIsReported()
    {
        using var game = TestGame.StartRules();
        game.ExpectError("User was blocked");
        // A new player has 100 gems, so this leaves -1. Coins are negative too, yet a single
        // report is made and it names the gems.
        game.Rules.ChangeGems(-101);
        game.Rules.ChangeCoins(-1);

        game.Rules.ValidateBalance();

        var report = Assert.Single(game.Tracked<UserBlockedTrackEvent>());
        Assert.Equal(("negative_balance", "gems"), (report.reason, report.currency));
    }

    /// <summary>
    /// A price equal to the balance is covered. The gem price 4_294_967_297 is 2^32 + 1, which
    /// would shrink to 1 if cut to 32 bits and then look affordable. An ad price charges no
    /// balance, whatever its amount.
    /// </summary>
    [Theory]
    [InlineData(PriceType.Drops, 10, true, 0, 20, 100)]
    [InlineData(PriceType.Drops, 11, false, 10, 20, 100)]
    [InlineData(PriceType.Coins, 20, true, 10, 0, 100)]
    [InlineData(PriceType.Gems, 100, true, 10, 20, 0)]
    [InlineData(PriceType.Gems, 4_294_967_297, false, 10, 20, 100)]
    [InlineData(PriceType.Ads, 500, true, 10, 20, 100)]
    public void APurchaseChargesOnlyWhatIsCovered(PriceType type, double amount, bool isPaid, int drops, int coins, int gems)
    {
        using var game = TestGame.StartRules(player => (player.drops, player.coins) = (10, 20));
        // Null tells a callback that was not called from one that reported failure.
        bool? outcome = null;
        Assert.Equal(isPaid, game.Rules.CanPurchase(In(type, amount)));

        game.Rules.Purchase(In(type, amount), success => outcome = success);

        Assert.Equal(isPaid, outcome);
        Assert.Equal((drops, coins, gems), ((int)game.Player.drops, (int)game.Player.coins, game.Player.gems));
    }

    [Fact]
    public void InTheEventGymAPriceInDropsIsPaidInEventDrops()
    {
        using var game = TestGame.StartRules(player => (player.drops, player.circusState.drops) = (10, 30));
        game.Rules.ChangeGym(GymType.Gym4);
        Assert.False(game.Rules.CanPurchase(In(PriceType.EventDrops, 1)), "no event is running");

        // The price of 20 exceeds the 10 ordinary drops, so success already shows that the event
        // balance paid: 30 becomes 10. Assert.True is the callback and fails the test if the
        // purchase is refused.
        game.Rules.Purchase(In(PriceType.Drops, 20), Assert.True);

        Assert.Equal((10, 10), ((int)game.Player.drops, (int)game.Circus.State.Drops));
    }
}
