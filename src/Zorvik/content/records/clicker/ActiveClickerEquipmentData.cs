using System.Text.Json.Serialization;

namespace Zorvik.Data;

/// <summary>One character's clicker ladders: the puzzle levels, then the championships.</summary>
public sealed class ActiveClickerEquipmentData
{
    [JsonPropertyName("type")] public GymEquipmentType gymEquipmentType;
    public List<ActiveClickerLevel> levels = [];
    public List<ActiveClickerLevel> championships = [];

    public ActiveClickerLevel? GetLevelDataByLevel(int level) => levels.Find(data => data.level == level);

    public ActiveClickerLevel? GetChampionshipDataByLevel(int level) => championships.Find(data => data.level == level);

    /// <summary>The highest puzzle level before the first locked one; 0 when none is open.</summary>
    public int GetLastUnlockedLevel(int equipmentLevel) =>
        levels.TakeWhile(data => data.openingLevel <= equipmentLevel).Select(data => data.level).Append(0).Max();
}
