using System.Text.Json;
using Zorvik.Managers.Player;

namespace Zorvik.Server;

/// <summary>Holds profiles to the rules by which the game reads them, both those that come in and those that go out.</summary>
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

    /// <summary>
    /// The answer for a stored profile: the profile itself, or, when the game could not play it, why not. A profile that was
    /// changed behind the server's back is thus told apart from a server that does not answer.
    /// </summary>
    public static object Serve(string stored, long unixtime)
    {
        try
        {
            if (!ProfileRules.IsNone(stored))
                ProfileRules.Read(stored);
            return new { Player = JsonElement.Parse(stored), Unixtime = unixtime };
        }
        catch (InvalidDataException unplayable)
        {
            return new { ProfileFault = unplayable.Message, Unixtime = unixtime };
        }
    }
}
