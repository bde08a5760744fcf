using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvik.Network;

/// <summary>The answer of every route; each fills only the members that concern it.</summary>
public sealed class Response : IJsonOnDeserialized
{
    /// <summary>The server's copy of the player; null when none came, or when <see cref="profileFault"/> tells why it cannot be played.</summary>
    [JsonIgnore] public PlayerState? playerState;

    /// <summary>
    /// Why the profile that the server holds cannot be played: as the server says, or as the game finds. An answer that the game cannot
    /// read is still an answer.
    /// </summary>
    public string? profileFault;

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

    /// <summary>The profile as it came, read into <see cref="playerState"/> once the rest of the answer is; undefined when none came.</summary>
    [JsonInclude, JsonPropertyName("player"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    private JsonElement player;

    /// <summary>Deep enough to take in any profile that a server may hold, so that the profile rules, not the reader, judge it.</summary>
    private static readonly JsonSerializerOptions AnswerDialect = new(GameJson.Plain) { MaxDepth = 256 };

    public static Response Deserialize(string text) => GameJson.Deserialize<Response>(text, AnswerDialect);

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (player.ValueKind == JsonValueKind.Undefined)
            return;

        var served = player.GetRawText();
        try
        {
            // A new account's profile is empty: the server holds nothing for it yet, and the game starts from its default record.
            playerState = ProfileRules.IsNone(served) ? new PlayerState() : ProfileRules.Read(served);
        }
        catch (InvalidDataException unplayable)
        {
            profileFault = unplayable.Message;
        }

        player = default;
    }
}
