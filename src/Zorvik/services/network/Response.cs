using System.Text.Json.Serialization;

namespace Zorvik.Network;

/// <summary>The answer of every route; each fills only the members that concern it.</summary>
public sealed class Response
{
    [JsonPropertyName("player")] public PlayerState? playerState;

    /// <summary>The access token.</summary>
    public string? key;
    public int playerId;
    public bool isNewUser;
    [JsonPropertyName("ab_group_id")] public string? abGroup;
    public string? abName;

    /// <summary>The server wants its copy of the player used in place of the local save.</summary>
    public bool forceReload;

    /// <summary>The oldest application version that the server accepts.</summary>
    public string? lastSupportedVersion;
    public string? hash;

    /// <summary>The server's clock in epoch seconds; 0 when it was not sent.</summary>
    public int unixtime;

    public static Response Deserialize(string text) => GameJson.Deserialize<Response>(text);
}
