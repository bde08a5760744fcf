using System.Text.Json.Serialization;

namespace Zorvik.Data;

/// <summary>One promoted game, its mini-game and the photo that it wins.</summary>
public sealed class CrossPromoGameData
{
    public int id;
    public string androidLink = "";
    [JsonPropertyName("ios_link")] public string iOSLink = "";
    public PromoGameType promoGameType;
    public string gameResourceId = "";
    public string iconResourceId = "";
    public int photoId;
}
