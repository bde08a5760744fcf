using System.Text.Json.Serialization;

namespace Zorvik.Managers.Player;

/// <summary>One photo of the album, complete or still a puzzle.</summary>
public sealed class PhotoState
{
    [JsonPropertyName("photo_id")] public int id;
    public bool isLiked;
    public bool isUnlocked;
    public int puzzlesCount;
    public bool isInSlot;

    /// <summary>Won in a cross-promotion game; such a photo takes no slot.</summary>
    public bool isPromoPhoto;
}
