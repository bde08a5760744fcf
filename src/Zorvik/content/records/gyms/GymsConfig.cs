namespace Zorvik.Data;

/// <summary>The gyms and the equipment that stands in them.</summary>
public sealed class GymsConfig
{
    public List<GymData> gyms = [];

    public GymData? GetGymData(GymType gymType) => gyms.Find(gym => gym.gymType == gymType);

    public GymData? GetGymDataByEquipment(GymEquipmentType type) => gyms.Find(gym => gym.equipments.Contains(type));
}
