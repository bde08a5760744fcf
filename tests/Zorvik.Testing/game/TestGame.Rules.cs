namespace Zorvik.Testing;

// For tests of the economy, which count every tick: no time passes unless the test lets it, and nothing waits for the map.
public sealed partial class TestGame
{
    public PlayerManager Rules => Manager.playerManager;

    public CircusManager Circus => Rules.Circus;

    /// <summary>What the rules asked to show, in a game from <see cref="StartRules"/>.</summary>
    public RecordingPresenter Shown => (RecordingPresenter)Manager.presenter;

    /// <summary>Starts a game on the built-in balance, up to the first idle pass. Every piece exists and none is bought.</summary>
    public static TestGame StartRules(Action<PlayerState>? player = null, Action<ConfigRecords>? balance = null) =>
        Launch(new TestGameOptions
        {
            Player = state =>
            {
                foreach (var type in Game.Equipments.GymEquipmentsTypes)
                    state.CreateGymEquipmentState(type);
                state.circusState.startTime = int.MaxValue;
                player?.Invoke(state);
            },
            Configure = configs =>
            {
                configs.hardcode();
                balance?.Invoke(configs);
            },
        }).RunToRules();

    /// <summary>Quits and returns the next run, whose first idle pass comes exactly <paramref name="away"/> later.</summary>
    public TestGame RestartRules(TimeSpan away = default)
    {
        WhileClockStands(() => Quit());
        return LaunchAgain(away).RunToRules();
    }

    public GymEquipmentState Piece(GymEquipmentType type) => Player.GetGymEquipmentStateByType(type)!;

    /// <summary>Activates a piece without paying for it.</summary>
    public GymEquipmentState Activate(GymEquipmentType type, bool automated = false)
    {
        Rules.ActivateGymEquipment(type);
        if (automated)
            Rules.SetAutomated(type);
        return Piece(type);
    }

    /// <summary>Moves the clock by exactly this much and makes one idle pass. No frame runs.</summary>
    public void Pass(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Manager.idleManager.Tick();
    }

    public void FinishSaving() => WhileClockStands(() => RunUntil(() => !Rules.IsSaving));

    private TestGame RunToRules()
    {
        Manager.presenter = new RecordingPresenter();
        var hasStarted = false;
        Rules.OnGymChanged += _ => hasStarted = true;
        WhileClockStands(() => RunUntil(() => hasStarted && !Rules.IsSaving, StartUpPatienceSeconds));
        return this;
    }

    private void WhileClockStands(Action play)
    {
        FramesMoveClock = false;
        play();
        FramesMoveClock = true;
    }
}
