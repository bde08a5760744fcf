using System.Text.Json;
using Zorvik.Managers.Player;

namespace Zorvik.Server;

/// <summary>Holds an upload to the rules by which the game reads a profile, so that no stored profile can keep a player out.</summary>
internal static class PlayableProfile
{
    /// <summary>The profile's text, to be stored.</summary>
    /// <exception cref="BadHttpRequestException">The game could not play it.</exception>
    public static string Require(JsonElement profile)
    {
        var json = profile.GetRawText();
        try
        {
            ProfileRules.Read(json);
            return json;
        }
        catch (InvalidDataException unplayable)
        {
            throw new BadHttpRequestException($"The profile cannot be played: {unplayable.Message}");
        }
    }
}
