using System.Text.Json.Serialization;

namespace Zorvik.Managers.Player;

/// <summary>How far the player is on one girl's ladder of championships.</summary>
public sealed class ChampionshipState
{
    public GymEquipmentType type;
    public int level;
    [JsonPropertyName("ad_view_count")] public int adViewsCount;
    [JsonPropertyName("is_end")] public bool isEnded;
    public bool isUnlocked;
}
