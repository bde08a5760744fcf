namespace Zorvik.Bench;

/// <summary>One idle pass over all 18 pieces, automated and at level 200, at its usual pace and after an absence.</summary>
[MemoryDiagnoser]
public class IdleBench
{
    private const int Level = 200;

    private TestGame game = null!;

    [GlobalSetup]
    public void Start()
    {
        game = TestGame.StartRules();
        foreach (var type in Game.Equipments.GymEquipmentsTypes)
        {
            game.Activate(type, automated: true);
            game.Rules.LevelUpGymEquipment(type, Level - 1);
        }

        // Every cycle now fits into a minute, so both absences pay all 18 pieces.
        game.Rules.SetGlobalSpeedFactor(2, persistent: false);
        game.Player.circusState.SetGlobalSpeedFactor(2, persistent: false);
        game.Rules.UpdateAllStatesCachedValues();
    }

    [GlobalCleanup]
    public void Stop() => game.Dispose();

    [Benchmark]
    public void Tick() => game.Pass(seconds: 0.4);

    [Benchmark(Baseline = true)]
    public void CatchUpOneMinute() => CatchUp(TimeSpan.FromMinutes(1));

    [Benchmark]
    public void CatchUpTenYears() => CatchUp(TimeSpan.FromDays(3653));

    // The pieces are moved back rather than the clock forward, which would soon run out of calendar.
    private void CatchUp(TimeSpan away)
    {
        var leftAt = Epoch.CurrentTicks - away.Ticks;
        foreach (var piece in game.Player.gymEquipmentStates)
        {
            piece.lastIncomeTime = leftAt;
            piece.accumulatedDrops = 0;
        }

        game.Manager.idleManager.Tick();
    }
}
