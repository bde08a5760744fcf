/*
 * Checks time-limited boosts: doping, energy drinks, rewinds and instructors. Start gives the
 * player 35 gems, and the game's clock moves only when a test passes or runs time, so exact end
 * times can be compared. Pieces gather drops as time passes, and collecting them shows which
 * factor was in force.
 */
using static Zorvik.Defaults.Prices;
using static Zorvik.Defaults.Rewards;
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.Player;

public sealed class BoostTests
{
    [Fact]
    public void DopingStartsFreeAndEachPaidExtensionStrengthensIt()
    {
        using var game = Start();
        // Select is lazy, so the activations happen in ToList below. Each tuple is evaluated from
        // left to right and thus reads the factor and gems after its own activation.
        var outcomes = Enumerable.Range(0, 5).Select(_ => (game.Rules.ActivateDoping(), game.Player.dopingFactor, game.Player.gems));

        // The first use is free and the next three cost 10 gems each, 35 down to 5. The factor
        // stops at 75, though the fourth use still adds a minute. The fifth fails because 5 gems
        // are too few.
        Assert.Equal([(true, 25, 35), (true, 50, 25), (true, 75, 15), (true, 75, 5), (false, 75, 5)], outcomes.ToList());
        Assert.Equal(Epoch.CurrentTicks + (4 * TimeSpan.TicksPerMinute), game.Player.timeOfDopingEnd);
        Assert.Equal([0, 10, 10, 10], game.Tracked<GetDopeTrackEvent>().Select(report => report.s_hard));
    }

    /// <summary>
    /// One second short of a day the restart still costs 10 gems. The factor is 25 in both rows,
    /// since the earlier doping has run out.
    /// </summary>
    [Theory]
    [InlineData(86_399, 25)]
    [InlineData(86_400, 35)]
    public void DopingIsFreeAgainAfterItsCooldown(int secondsLater, int gems)
    {
        using var game = Start();
        game.Rules.ActivateDoping();
        game.Pass(secondsLater);

        game.Rules.ActivateDoping();

        Assert.Equal((25, gems), (game.Player.dopingFactor, game.Player.gems));
    }

    [Fact]
    public void AnEnergyDrinkDoublesTapsAndReportsEveryGain()
    {
        using var game = Start();
        List<BigInteger> results = [];
        game.Rules.OnEnergyDrinkCompleted += results.Add;
        game.Activate(Equipment2);
        game.Pass(seconds: 6);

        game.Rules.ActivateEnergyDrink();
        // A second activation during the drink must not double again: 15 becomes 30, not 60. The
        // reported 37 is those 30 plus the reward of 7, which is not doubled.
        game.Rules.ActivateEnergyDrink();
        Assert.False(game.Rules.CanPurchase(ForAdvert()));
        Assert.Equal(30, game.Rules.CollectAccumulated(Equipment2));
        game.Rules.ApplyReward(Reward(RewardType.Drops, new BigInteger(7)));
        game.Run(seconds: 7);

        Assert.Equal([37], results);
        Assert.Equal(15, game.Rules.CollectAccumulated(Equipment2));
    }

    [Fact]
    public void VisitingTheEventGymEndsTheDrinksEffectButNotItsTime()
    {
        using var game = Start();
        game.Activate(Equipment1);
        game.Pass(seconds: 1);
        game.Rules.ActivateEnergyDrink();

        game.Rules.ChangeGym(GymType.Gym4);
        game.Rules.ChangeGym(GymType.Gym1);

        // The single drop is not doubled, although the drink still counts as active.
        Assert.Equal(1, game.Rules.CollectAccumulated(Equipment1));
        Assert.True(game.Rules.IsEnergyDrinkActive);
    }

    [Fact]
    public void ARewindPaysTheCurrentKindOfGymAndTheReturnBonusMultipliesIt()
    {
        using var game = Start();
        GymEquipmentState[] pieces = [game.Activate(Equipment1, true), game.Activate(Equipment2), game.Activate(Equipment19, true)];

        game.Rules.ApplyReward(Reward(RewardType.RewindTime, 10_080));
        game.Pass(seconds: 1);
        // 10,080 minutes are 604,800 seconds, and the second that passes makes 604,801. Equipment2
        // holds just one cycle of 15, and Equipment19 belongs to the event gym, so it gets only
        // the passed second. The bonus below likewise leaves it at 1.
        Assert.Equal([604_801, 15, 1], pieces.Select(piece => piece.accumulatedDrops));
        Assert.Single(game.Shown.Messages);

        game.Rules.IncreaseUncollectedDrops(2);
        Assert.Equal([1_209_602, 30, 1], pieces.Select(piece => piece.accumulatedDrops));
    }

    /// <summary>
    /// Hiring for 30 minutes adds 1800 seconds to the 600 left. An end time already past counts as
    /// nothing left, so -600 gives 1800 rather than 1200, and a leftover half second disappears in
    /// whole seconds.
    /// </summary>
    [Theory]
    [InlineData(600, 2400)]
    [InlineData(0.5, 1800)]
    [InlineData(-600, 1800)]
    public void HiringAddsToTheTimeThatIsLeft(double secondsLeft, int secondsAfter)
    {
        using var game = Start();
        var instructor = new InstructorState { endTime = Epoch.CurrentTicks + TimeSpan.FromSeconds(secondsLeft).Ticks };

        instructor.AddTime(30);

        Assert.Equal(secondsAfter, instructor.GetLastTimeSec());
    }

    [Fact]
    public void AnInstructorWorksInHerOwnGymAtThePersistentFactor()
    {
        using var game = Start();
        game.Rules.ChangeGym(GymType.Gym2);
        game.Rules.BuyInstructor(2, game.Configs.instructorConfig.instructorOptions[0]);

        game.Rules.ApplyReward(Reward(RewardType.IncreaseInstructorFactorPersistent, 4f));

        // Equipment1 stands in another gym than the instructor, so its income stays at 1.
        Assert.Equal((1, 8), ((int)game.Piece(Equipment1).cachedIncome, (int)game.Piece(Equipment7).cachedIncome));
        Assert.Equal(4, game.Player.instructorFactor);
    }

    private static TestGame Start() =>
        TestGame.StartRules(player => player.gems = 35);
}
