using System.Text.Json.Serialization;

namespace Zorvik.Managers.Player;

/// <summary>How far the player is on one girl's ladder of puzzle levels.</summary>
public sealed class PuzzleState
{
    public GymEquipmentType type;
    public int level;
    public int puzzlesCount;
    [JsonPropertyName("is_end")] public bool isEnded;
}
