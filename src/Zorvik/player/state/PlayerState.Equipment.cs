/*
 * Finds and creates the player's equipment by type and by gym. The saved list gymEquipmentStates
 * owns the pieces, and two dictionaries index the same objects. Init fills the index by type from
 * the list, then InitComplete builds the one by gym from that index, so the order matters.
 * Creating a piece updates the list and both indexes together.
 */
namespace Zorvik.Managers.Player;

public sealed partial class PlayerState
{
    /// <summary>
    /// If the saved list holds a type twice, the later entry is the one found here.
    /// </summary>
    private readonly Dictionary<GymEquipmentType, GymEquipmentState> gymEquipmentStatesDict = [];
    private readonly Dictionary<GymType, List<GymEquipmentState>> gymEquipmentStatesByGymDict = [];
    private GymsConfig? gymsConfig;

    /// <summary>Groups the equipment by gym. A piece that no gym lists is kept, but produces nothing.</summary>
    public void InitComplete(GymsConfig gyms)
    {
        gymsConfig = gyms;
        gymEquipmentStatesByGymDict.Clear();
        foreach (var gym in gyms.gyms)
        {
            // Follows the order of the configuration and skips pieces the player does not have. A
            // gym without pieces still gets an empty list, to which CreateGymEquipmentState can
            // add.
            gymEquipmentStatesByGymDict[gym.gymType] =
                [.. gym.equipments.Where(gymEquipmentStatesDict.ContainsKey).Select(type => gymEquipmentStatesDict[type])];
        }
    }

    /// <summary>
    /// With createIfNull left on, a mere lookup can add a piece to the saved record; pass false
    /// just to look.
    /// </summary>
    public GymEquipmentState? GetGymEquipmentStateByType(GymEquipmentType type, bool createIfNull = true) =>
        gymEquipmentStatesDict.GetValueOrDefault(type) ?? (createIfNull ? CreateGymEquipmentState(type) : null);

    /// <summary>Adds a fresh piece; null for a number that names no equipment.</summary>
    public GymEquipmentState? CreateGymEquipmentState(GymEquipmentType type)
    {
        if (!Enum.IsDefined(type))
            return null;

        var gyms = gymsConfig ?? throw new InvalidOperationException("Equipment cannot be created before the gyms are known.");
        // For a piece that no gym lists this is null; the comparison below is then false and the
        // details level starts at 0.
        var gym = gyms.GetGymDataByEquipment(type);
        var state = new GymEquipmentState
        {
            type = type,
            detailsLevel = gym?.detailsToEnableEquipment > 0 ? GymEquipmentState.LockedDetailsLevel : 0,
        };
        gymEquipmentStates.Add(state);
        gymEquipmentStatesDict[type] = state;
        if (gym is not null)
            gymEquipmentStatesByGymDict[gym.gymType].Add(state);

        return state;
    }

    /// <summary>The gym's own list, not a copy; empty for a gym that is not configured.</summary>
    public List<GymEquipmentState> GetStatesByGymType(GymType gymType) => gymEquipmentStatesByGymDict.GetValueOrDefault(gymType) ?? [];

    /// <summary>
    /// A new list of the same state objects: changing a piece changes the record, adding to the
    /// list does not.
    /// </summary>
    public List<GymEquipmentState> GetStatesByGymTypes(IEnumerable<GymType> gymTypes) => [.. gymTypes.SelectMany(GetStatesByGymType)];

    public List<GymEquipmentState> GetEqStatesForCommonGyms() => GetStatesByGymTypes(Game.Equipments.commonGyms);

    public List<GymEquipmentState> GetEqStatesForEventGyms() => GetStatesByGymTypes(Game.Equipments.eventGyms);

    public int GetAmountOfActiveEquipment(GymType gymType) => GetStatesByGymType(gymType).Count(state => state.IsActivated);

    /// <summary>The drops that wait in the common gyms.</summary>
    public BigInteger GetUncollectedDropsAmount() => SumUncollectedDrops(GetEqStatesForCommonGyms());

    public void IncreaseUncollectedDrops(int factor)
    {
        // Adds what is missing to reach the multiple: 50 waiting drops with factor 3 get 100 more,
        // and factor 1 adds nothing.
        foreach (var state in HoldingDrops(GetEqStatesForCommonGyms()))
            state.AddDrops(state.accumulatedDrops * (factor - 1L));
    }

    /// <summary>
    /// Needs a list that is not null, so Init calls it after Repair.
    /// </summary>
    private void IndexEquipmentByType()
    {
        foreach (var state in gymEquipmentStates)
            gymEquipmentStatesDict[state.type] = state;
    }
}
