namespace Zorvik.Managers;

// Details first unlock a piece's girl, then raise her efficiency.
public sealed partial class PlayerManager
{
    /// <summary>Stands for a piece's number where there is no piece.</summary>
    public const int NoEquipment = -1;

    private static int LastDetailsLevel => Configs.upgradeEquipmentLevels.Length - 1;

    /// <summary>How many details take the piece to its next details level.</summary>
    public int GetDetailsNeeded(GymEquipmentState state) =>
        state.IsLocked
            ? Configs.gymsConfig.GetGymDataByEquipment(state.type)?.detailsToEnableEquipment ?? 0
            : Configs.upgradeEquipmentLevels[Math.Min(state.detailsLevel, LastDetailsLevel)].maxDetails;

    /// <summary>Adds details, which raise the piece by one details level at most.</summary>
    public void AddEquipmentDetails(GymEquipmentType equipmentType, int count) => Improve(equipmentType, state =>
    {
        state.details += count;
        Game.Stats.Track(
            Stats.get_detail, new GetDetailTrackEvent { location_id = (int)equipmentType, details = count, level = state.detailsLevel });
        SpendDetails(state);
    });

    /// <summary>The number of a random common piece that details can still improve, or <see cref="NoEquipment"/>.</summary>
    public int GetUncompletedEquipmentId()
    {
        var candidates = GetEquipmentStates()
            .FindAll(state => Game.Equipments.IsEquipmentInCommonGym(state.type) && state.detailsLevel < LastDetailsLevel);
        return candidates.Count == 0 ? NoEquipment : (int)Dice.Pick(candidates).type;
    }

    public List<GymEquipmentState> GetBlockedGirlsInGym(GymType gymType) =>
        GetStatesByGymType(gymType).FindAll(state => state.IsLocked);

    public bool HasBlockedGirlsInGym(GymType gymType) => GetBlockedGirlsInGym(gymType).Count > 0;

    private void SpendDetails(GymEquipmentState state)
    {
        var needed = GetDetailsNeeded(state);
        if (state.details < needed)
            return;

        state.details -= needed;
        if (state.detailsLevel < LastDetailsLevel)
        {
            state.detailsLevel++;
            Game.Stats.Track(
                Stats.upgrade_equipment, new UpgradeEquipmentTrackEvent { location_id = (int)state.type, level = state.detailsLevel });
        }
    }
}
