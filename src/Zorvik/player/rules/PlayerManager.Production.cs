namespace Zorvik.Managers;

// What the equipment produces, and how it gets from there into the wallet.
public sealed partial class PlayerManager
{
    /// <summary>Carries a piece, the progress of its cycle from 0 to 1 and the drops that wait in it.</summary>
    public event Action<GymEquipmentType, float, BigInteger>? OnProgressUpdated;

    /// <summary>Carries a gym and all the drops that wait in it.</summary>
    public event Action<GymType, BigInteger>? OnGymDropsUpdated;

    public List<GymEquipmentState> GetEquipmentStates() => PlayerState.GetEqStatesForCommonGyms();

    public List<GymEquipmentState> GetStatesByGymType(GymType gymType) => PlayerState.GetStatesByGymType(gymType);

    public void UpdateProgress(GymEquipmentType type, float progress, BigInteger accumulatedDrops) =>
        OnProgressUpdated?.Invoke(type, progress, accumulatedDrops);

    public void UpdateGymDrops(GymType gymType, BigInteger drops) => OnGymDropsUpdated?.Invoke(gymType, drops);

    /// <summary>Moves the drops of a tapped piece into the wallet of the gym on screen, and returns how many they were.</summary>
    public BigInteger CollectAccumulated(GymEquipmentType type)
    {
        if (GetPiece(type) is not { IsActivated: true } state || !state.HasAccumulatedDrops())
            return 0;

        var amount = state.CollectAccumulatedDrops();
        if (IsInCommonGym)
            calculateDropsDelegate(ref amount);

        CurrentGymState.collectedDropsBetweenLogins += amount;
        currentGymManager.ChangeDrops(amount);
        AnnounceProgress(state);
        if (IsInCommonGym)
        {
            Game.Quests.SetProgress(QuestTaskType.CollectAmountDrops, amount);
            Game.Quests.SetProgress(QuestTaskType.CollectDropsTimes, 1);
            Game.Quests.SetProgress(QuestTaskType.CollectDropsTimesFrom, 1, (int)type);
        }

        TryToSave();
        return amount;
    }

    public void IncreaseUncollectedDrops(int factor)
    {
        PlayerState.IncreaseUncollectedDrops(factor);
        SyncAllEquipmentView();
        SaveNow();
    }

    public void SyncAllEquipmentView() => PlayerState.gymEquipmentStates.FindAll(state => state.IsActivated).ForEach(AnnounceProgress);

    public float GetGlobalIncomeFactor() => PlayerState.GlobalIncomeFactor * PlayerState.coinsTotalIncome * PlayerState.dopingFactor;

    public float GetGlobalSpeedFactor() => PlayerState.GlobalSpeedFactor * debugSpeedModifier;

    public void SetGlobalIncomeFactorInGym(float factor, bool persistent, GymType gymType)
    {
        StateOf(gymType).SetGlobalIncomeFactor(factor, persistent);
        UpdateAllStatesCachedValues();
        TryToSave(force: persistent);
    }

    public void RemoveGlobalIncomeFactorFromGym(float factor, GymType gymType)
    {
        StateOf(gymType).RemoveGlobalIncomeFactor(factor);
        UpdateAllStatesCachedValues();
        TryToSave();
    }

    public void SetGlobalSpeedFactor(float factor, bool persistent)
    {
        CurrentGymState.SetGlobalSpeedFactor(factor, persistent);
        UpdateAllStatesCachedValues();
        TryToSave(force: persistent);
    }

    /// <summary>Works a piece's income and cycle out anew, after anything that they depend on has changed.</summary>
    public void UpdateStateCachedValues(GymEquipmentState state)
    {
        CacheValues(state);
        OnEquipmentParamsChanged?.Invoke(state.type, GymEquipmentParam.Income);
    }

    public void UpdateAllStatesCachedValues()
    {
        Circus.UpdateAllStatesCachedValues();
        GetEquipmentStates().ForEach(UpdateStateCachedValues);
    }

    /// <summary>Works a piece out with the factors of its own gym, without announcing it.</summary>
    internal void CacheValues(GymEquipmentState state)
    {
        if (Configs.GetEquipmentConfigByType(state.type) is not { } config)
            return;

        var instructorFactor = GetInstructorState(config.gymType) is { IsActive: true } instructor ? instructor.Factor : 1;
        var (income, speed) = Game.Equipments.IsCommonGym(config.gymType)
            ? (GetGlobalIncomeFactor(), GetGlobalSpeedFactor())
            : (Circus.GetGlobalIncomeFactor(), Circus.GetGlobalSpeedFactor());
        state.CacheValues(instructorFactor, income, speed, config);
    }

    private GymState StateOf(GymType gymType) => Game.Equipments.IsCommonGym(gymType) ? PlayerState : PlayerState.circusState;

    private void AnnounceProgress(GymEquipmentState state) =>
        UpdateProgress(state.type, state.GetCurrentProgress(), state.accumulatedDrops);
}
