using System.Text.Json.Serialization;

namespace Zorvik.Data;

/// <summary>One rung of a clicker ladder and the photo it plays for.</summary>
public sealed class ActiveClickerLevel
{
    public int level;
    public int photoId;
    [JsonPropertyName("points_needed")] public int neededPoints;
    public ActiveClickerMode mode;

    /// <summary>Adverts that unlock a championship.</summary>
    public int neededAdViews;

    /// <summary>What unlocks a championship at once; puzzle levels have no price.</summary>
    public Price? price;

    /// <summary>The equipment level from which this level can be played.</summary>
    public int openingLevel;
}
