/*
 * Checks what pieces earn over time, both while the game runs and across absences. Pass and Run
 * move a controlled clock, and RestartRules reopens the game after a gap. Equipment1 makes one
 * drop per second at its base rate, so expected totals can be read as seconds times factor. The
 * factors come from a hired instructor, a boost on top of the hire, and doping.
 */
using static Zorvik.Defaults.Rewards;
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.Player;

public sealed class IdleTests
{
    /// <summary>
    /// After 3.5 seconds the automated piece has finished three cycles and half of the fourth; the
    /// manual one stops full after its first. The next quarter second brings no new report, and the
    /// last one completes the fourth cycle.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 0.5f, 4)]
    [InlineData(false, 1, 1f, 1)]
    public void AnAutomatedPieceCyclesOnWhileAManualOneWaitsForItsTap(bool automated, int drops, float progress, int dropsLater)
    {
        using var game = TestGame.StartRules();
        var piece = game.Activate(Equipment1, automated);
        List<(float, int)> reports = [];
        game.Rules.OnProgressUpdated += (_, reached, waiting) => reports.Add((reached, (int)waiting));

        game.Pass(seconds: 3.5);
        game.Pass(seconds: 0.25);
        Assert.Equal([(progress, drops)], reports);

        game.Pass(seconds: 0.25);
        Assert.Equal(dropsLater, piece.accumulatedDrops);
    }

    /// <summary>
    /// Collecting takes the two finished drops and leaves the automated piece halfway through its
    /// cycle, whereas a manual piece starts again from zero.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0f)]
    public void CollectingKeepsThePartCycleOfAnAutomatedPieceOnly(bool automated, float progress)
    {
        using var game = TestGame.StartRules();
        var piece = game.Activate(Equipment1, automated);
        game.Pass(seconds: 2.5);

        game.Rules.CollectAccumulated(Equipment1);

        Assert.Equal(progress, piece.GetCurrentProgress());
        Assert.Equal(0, game.Rules.CollectAccumulated(Equipment1));
    }

    [Fact]
    public void TheFrameLoopPaysActiveGymsAndReportsTheirTotals()
    {
        using var game = TestGame.StartRules();
        game.Activate(Equipment1, automated: true);
        game.Activate(Equipment7, automated: true);
        // An inactive gym neither earns nor reports a total, even with an automated piece in it.
        game.Configs.gymsConfig.GetGymData(GymType.Gym2)!.isActive = false;
        Dictionary<GymType, BigInteger> totals = [];
        game.Rules.OnGymDropsUpdated += (gym, drops) => totals[gym] = drops;

        game.Run(seconds: 3.5f);

        // Gym4 has no active piece but still reports its total of 0.
        Assert.Equal(new() { [GymType.Gym1] = 3, [GymType.Gym4] = 0 }, totals);
        Assert.Equal(0, game.Piece(Equipment7).accumulatedDrops);
    }

    [Fact]
    public void DopingThatEndedDuringAnAbsencePaysBothCommonGymsUpToItsEnd()
    {
        using var game = TestGame.StartRules();
        foreach (var type in new[] { Equipment1, Equipment7, Equipment19 })
            game.Activate(type, automated: true);
        game.Rules.ActivateDoping();

        using var later = game.RestartRules(away: TimeSpan.FromSeconds(100));

        // Doping multiplies by 25 for its 60 seconds, and the other 40 seconds of the absence pay
        // the plain rate.
        const int DopedCycles = (60 * 25) + 40;
        Assert.Equal(DopedCycles, later.Piece(Equipment1).accumulatedDrops);
        Assert.Equal(2 * DopedCycles, later.Piece(Equipment7).accumulatedDrops);
        // The circus piece gets no doping: 100 seconds, 100 drops.
        Assert.Equal(100, later.Piece(Equipment19).accumulatedDrops);
        Assert.False(later.Player.HasDoping());
        // Two gyms are paid up to the end of the doping, but its completion must be handled once.
        Assert.Single(later.Logged, line => line.Text.StartsWith("Doping time is completed at"));
    }

    /// <summary>
    /// A hire doubles income and a boost raises that factor to 5 while both last. In row two the
    /// hire ends after one minute and the boost ends with it, so the remaining 240 seconds pay the
    /// plain rate. Doping multiplies the boost in row three: 25 x 5 = 125.
    /// </summary>
    [Theory]
    [InlineData(2, 1, false, (60 * 5) + (60 * 2) + 180)]
    [InlineData(1, 2, false, (60 * 5) + 240)]
    [InlineData(3, 2, true, (60 * 125) + (60 * 5) + (60 * 2) + 120)]
    public void EachStretchOfAnAbsenceIsPaidAtItsOwnRate(int hiredMinutes, int boostMinutes, bool doped, int drops)
    {
        using var game = TestGame.StartRules();
        var piece = game.Activate(Equipment1, automated: true);
        Hire(game, hiredMinutes);
        game.Rules.ActivateBoostedFactor(5, boostMinutes);
        if (doped)
            game.Rules.ActivateDoping();

        game.Pass(seconds: 300);

        Assert.Equal(drops, piece.accumulatedDrops);
        Assert.Equal(1, piece.cachedIncome);
    }

    [Fact]
    public void HiringLongAfterABoostRanOutLosesNothing()
    {
        using var game = TestGame.StartRules();
        var piece = game.Activate(Equipment1, automated: true);
        // Nobody is hired, so the boost adds nothing and 600 seconds give 600 drops. It ended long
        // before the hire starts, and that past end must not cut into the hired second, which pays
        // 2.
        game.Rules.ActivateBoostedFactor(5, durationMin: 1);
        game.Pass(seconds: 600);

        Hire(game, minutes: 10);
        game.Pass(seconds: 1);

        Assert.Equal(600 + 2, piece.accumulatedDrops);
    }

    [Fact]
    public void SettingTheClockBackForfeitsTheWaitingDropsUntilItCatchesUp()
    {
        using var game = TestGame.StartRules();
        var piece = game.Activate(Equipment1, automated: true);
        game.Pass(seconds: 100);

        game.Pass(seconds: -50);
        Assert.Equal(0, piece.accumulatedDrops);

        // The clock went 100, 50, 103, so the piece earns just for the three seconds beyond the
        // furthest point already paid.
        game.Pass(seconds: 53);
        Assert.Equal(3, piece.accumulatedDrops);
    }

    [Fact]
    public void FactorsBeyondAFloatNeitherStopProductionNorSpoilTheSave()
    {
        using var game = TestGame.StartRules();
        game.Activate(Equipment1, automated: true);
        // The second round multiplies factors already at the float maximum, which would give
        // infinity without a cap.
        for (var i = 0; i < 2; i++)
        {
            game.Rules.IncreaseEquipmentIncome(Equipment1, float.MaxValue);
            game.Rules.IncreaseEquipmentSpeed(Equipment1, float.MaxValue);
            game.Rules.SetGlobalIncomeFactorInGym(float.MaxValue, persistent: true, GymType.Gym1);
            game.Rules.SetGlobalSpeedFactor(float.MaxValue, persistent: true);
        }

        game.Rules.ChangeCoins(NumberExtension.maxBigInt);
        using var later = game.RestartRules(away: TimeSpan.FromSeconds(1));

        // Income factors count in hundredths, so the product of two capped ones is divided by 100
        // x 100. A cycle cannot be shorter than one clock tick, hence TicksPerSecond cycles in the
        // one second away.
        var cycleIncome = BigInteger.Pow(new BigInteger(float.MaxValue), 2) / 10_000;
        Assert.Equal(cycleIncome * TimeSpan.TicksPerSecond, later.Piece(Equipment1).accumulatedDrops);
        Assert.DoesNotContain("Infinity", GameJson.Serialize(later.Player));
    }

    /// <summary>
    /// The reward amount is the length of the hire in minutes.
    /// </summary>
    private static void Hire(TestGame game, int minutes) =>
        game.Rules.BuyInstructor(2, new ShopConfig { reward = Reward(RewardType.IncreaseIncomeAll, minutes) });
}
