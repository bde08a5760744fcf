namespace Zorvik.Managers.Idle;

/// <summary>
/// The clock of the economy: credits the cycles that each piece has completed since its last income. Time spent away is
/// caught up by the same sum, so a pass costs the same however long ago the last one was.
/// </summary>
public sealed class IdleManager : Component
{
    private const float SecondsBetweenPasses = 0.4f;

    private IIdleManagerDelegate idleDelegate = null!;
    private GymsConfig gymsConfig = new();

    public IdleManager SetDelegate(IIdleManagerDelegate delegateValue)
    {
        idleDelegate = delegateValue;
        return this;
    }

    /// <summary>Takes the list of gyms and works out the income and cycle of every piece.</summary>
    public IdleManager Init()
    {
        gymsConfig = Game.ConfigsManager.gymsConfig;
        Game.PlayerManager.UpdateAllStatesCachedValues();
        return this;
    }

    public void Run()
    {
        Tick();
        Repeat(SecondsBetweenPasses, Tick);
    }

    /// <summary>One pass over every gym that is in use.</summary>
    public void Tick()
    {
        foreach (var gym in gymsConfig.gyms)
        {
            if (gym.isActive && idleDelegate.GetStatesByGymType(gym.gymType) is { Count: > 0 } states)
            {
                var drops = DoCalculations(gym.gymType, states, idleDelegate.GetInstructorState(gym.gymType), Epoch.CurrentTicks);
                idleDelegate.UpdateGymDrops(gym.gymType, drops);
            }
        }
    }

    /// <summary>Brings one gym up to the present and returns all the drops that wait in it.</summary>
    public BigInteger DoCalculations(GymType gymType, List<GymEquipmentState> states, InstructorState? instructor, long currentTime)
    {
        if (Game.Equipments.IsCommonGym(gymType))
            EndDopingBefore(currentTime);

        ProduceUntil(gymType, states, instructor, currentTime);

        var sum = BigInteger.Zero;
        foreach (var state in states)
        {
            if (IsProducing(state) && currentTime < state.lastIncomeTime)
            {
                // The device's clock was set back: what it earned by running ahead is forfeit.
                state.accumulatedDrops = 0;
                NotifyChanges(state.type, 0, 0);
            }

            sum += state.accumulatedDrops;
        }

        return sum;
    }

    public static void SaveDropsToCollect(GymEquipmentState equipmentState, long cycles, long currentTime)
    {
        equipmentState.AddDrops(equipmentState.cachedIncome * cycles);
        equipmentState.lastIncomeTime =
            equipmentState.IsAutomated ? equipmentState.lastIncomeTime + (cycles * equipmentState.CycleTicks) : currentTime;
        equipmentState.UpdateTimerState();
    }

    public void NotifyChanges(GymEquipmentType type, float progress, BigInteger income) =>
        idleDelegate.UpdateProgress(type, progress, income);

    private static bool IsProducing(GymEquipmentState state) => state.IsActivated && state.IsTimerActive;

    /// <summary>Doping is shared, so every common gym is paid at the doped rate before it is taken away.</summary>
    private void EndDopingBefore(long time)
    {
        var player = Game.PlayerManager.PlayerState;
        var end = player.timeOfDopingEnd;
        if (!player.HasDoping() || end >= time)
            return;

        EngineLog.Info($"Doping time is completed at {Epoch.ToLocalTime(end)}");
        foreach (var gym in gymsConfig.gyms.Where(gym => gym.isActive && Game.Equipments.IsCommonGym(gym.gymType)))
            ProduceUntil(gym.gymType, idleDelegate.GetStatesByGymType(gym.gymType), idleDelegate.GetInstructorState(gym.gymType), end);

        idleDelegate.ResetDoping();
    }

    /// <summary>Credits a gym up to an instant, stopping on the way wherever its instructor's factor changes.</summary>
    private void ProduceUntil(GymType gymType, List<GymEquipmentState> states, InstructorState? instructor, long time)
    {
        if (instructor is { IsActive: true } && instructor.HasBoostedFactor() && instructor.GetBoostedFactorEndTime() < time)
        {
            ProduceUntil(gymType, states, instructor, instructor.GetBoostedFactorEndTime());
            idleDelegate.ResetInstructorFactor(gymType);
        }

        if (instructor is { IsActive: true } && instructor.GetEndTime() < time)
        {
            ProduceUntil(gymType, states, instructor, instructor.GetEndTime());
            idleDelegate.DeactivateInstructor(gymType);
        }

        foreach (var state in states)
            Produce(state, time);
    }

    private void Produce(GymEquipmentState state, long time)
    {
        var (cycles, rest) = Math.DivRem(time - state.lastIncomeTime, state.CycleTicks);
        if (cycles < 1 || !IsProducing(state))
            return;

        SaveDropsToCollect(state, state.IsAutomated ? cycles : 1, time);
        NotifyChanges(state.type, state.IsAutomated ? (float)rest / state.CycleTicks : 1, state.accumulatedDrops);
    }
}
