using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvik.Network;

/// <summary>The answer of every route; each fills only the members that concern it.</summary>
public sealed class Response : IJsonOnDeserialized
{
    /// <summary>The server's copy of the player; null when none came, or when <see cref="profileFault"/> tells why it cannot be played.</summary>
    [JsonIgnore] public PlayerState? playerState;

    /// <summary>Why the profile that came cannot be played. An answer that the game cannot read is still an answer.</summary>
    [JsonIgnore] public string? profileFault;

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

    /// <summary>The profile as it came, read into <see cref="playerState"/> once the rest of the answer is.</summary>
    [JsonInclude, JsonPropertyName("player")] private JsonElement? player;

    public static Response Deserialize(string text) => GameJson.Deserialize<Response>(text);

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (player is not { ValueKind: not JsonValueKind.Null } served)
            return;

        try
        {
            playerState = ProfileRules.Read(served.GetRawText());
        }
        catch (InvalidDataException unplayable)
        {
            profileFault = unplayable.Message;
        }

        player = null;
    }
}
