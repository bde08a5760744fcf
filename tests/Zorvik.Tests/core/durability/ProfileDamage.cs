using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvik.Tests;

/// <summary>
/// A family of damage to the copies of a played profile: the built-in server's, the local save and its backup. Each case harms one
/// copy or two, or all three with a damage that leaves no document at all, and knows what the game must then do.
/// </summary>
public sealed record ProfileDamage(string Name, ProfileDamage.Copy[] Copies, Func<byte[], byte[]> Harm, bool IsOfWholeDocument)
{
    private const string SaveFile = "playerState.data";
    private const int NestedDepth = 100;
    private const int HugeDigits = 5000;

    /// <summary>The places where the game finds a copy of the profile.</summary>
    public enum Copy
    {
        Server,
        Save,
        Backup,
    }

    private static readonly Copy[][] OneOrTwo =
        [[Copy.Server], [Copy.Save], [Copy.Backup], [Copy.Server, Copy.Save], [Copy.Server, Copy.Backup], [Copy.Save, Copy.Backup]];

    private static readonly Copy[] All = [Copy.Server, Copy.Save, Copy.Backup];

    /// <summary>Every case, generated from the keys of the profile that the played folder's server holds.</summary>
    public static IReadOnlyList<ProfileDamage> Family(PlayedFolder played)
    {
        using var installation = played.Copy();
        var profile = JsonNode.Parse(Read(installation, Copy.Server))!.AsObject();
        var harms = new List<(string Name, Func<byte[], byte[]> Harm, bool IsOfWholeDocument)>();
        foreach (var (key, value) in profile)
        {
            harms.Add(($"'{key}' removed", Change(key, null), false));
            harms.Add(($"'{key}' null", Change(key, "null"), false));
            harms.Add(($"'{key}' of another type", Change(key, AnotherType(value)), false));
            harms.Add(($"'{key}' nested {NestedDepth} deep", Change(key, new string('[', NestedDepth) + new string(']', NestedDepth)), false));
            if (TooLarge(value) is { } huge)
                harms.Add(($"'{key}' too large", Change(key, huge), false));
        }

        foreach (var document in new[] { "null", "[]", "{}", "\"\"" })
            harms.Add(($"the document {document}", _ => Encoding.UTF8.GetBytes(document), true));
        harms.Add(("truncated", text => text[..(text.Length / 2)], true));
        harms.Add(("bytes that are not UTF-8", text => [0xFF, 0xFE, .. text[..^1], 0xC3], true));

        // On the server, "{}" is the profile of an account that has never uploaded one: with it, the three copies leave a new player.
        return [
            .. from harm in harms
               from copies in OneOrTwo
               select new ProfileDamage($"{harm.Name} in {Names(copies)}", copies, harm.Harm, harm.IsOfWholeDocument),
            .. from harm in harms
               where harm.IsOfWholeDocument && !harm.Name.EndsWith("{}", StringComparison.Ordinal)
               select new ProfileDamage($"{harm.Name} in {Names(All)}", All, harm.Harm, true)];
    }

    /// <summary>
    /// A fixed spread of the family, the same in every run: each damage of the whole document once, in placements that take turns,
    /// and <paramref name="count"/> damages of single keys at an even stride, which meets every placement.
    /// </summary>
    public static IEnumerable<ProfileDamage> Spread(IReadOnlyList<ProfileDamage> family, int count)
    {
        var ofKeys = family.Where(damage => !damage.IsOfWholeDocument).ToList();
        var ofDocuments = family.Where(damage => damage.IsOfWholeDocument && damage.Copies.Length < All.Length).ToList();
        var placements = OneOrTwo.Length;

        // A stride prime to the six placements.
        var stride = Math.Max(1, ofKeys.Count / count) | 1;
        while (stride % 3 == 0)
            stride += 2;
        return [
            .. Enumerable.Range(0, count).Select(i => ofKeys[i * stride % ofKeys.Count]).Distinct(),
            .. ofDocuments.Where((_, i) => i % placements == i / placements % placements),
            .. family.Where(damage => damage.Copies.Length == All.Length)];
    }

    public override string ToString() => Name;

    /// <summary>Null when the game kept the rule in this case; otherwise what it did instead.</summary>
    public string? Failure(PlayedFolder played)
    {
        try
        {
            Check(played);
            return null;
        }
        catch (Exception failure)
        {
            return $"{Name}: {failure.Message}";
        }
    }

    private void Check(PlayedFolder played)
    {
        using var installation = played.Copy();
        foreach (var copy in Copies)
            Write(installation, copy, Harm(Encoding.UTF8.GetBytes(Read(installation, copy))));

        if (Copies.Length == All.Length)
            CheckNothingIsPlayable(installation);
        else
            CheckTheBestCopyPlays(installation);
    }

    private static void CheckTheBestCopyPlays(Installation installation)
    {
        using (var game = Launch(installation).RunToMap())
        {
            Assert.True(game.CallsTo("profile", "GET").Count <= 1, "The profile was fetched more than once.");
            Assert.Equal((PlayedFolder.Gems, PlayedFolder.Bags), (game.Player.gems, game.Player.bags));
            game.Quit();
        }

        installation.Close();
        var stored = ProfileRules.Read(Read(installation, Copy.Server));
        Assert.Equal((PlayedFolder.Gems, PlayedFolder.Bags), (stored.gems, stored.bags));
    }

    // Then the player closes the game, and finds their files as they were.
    private static void CheckNothingIsPlayable(Installation installation)
    {
        var before = Snapshot(installation);
        using (var game = Launch(installation))
        {
            game.Run(12);

            Assert.Null(game.Player);
            Assert.True(game.CallsTo("profile", "GET").Count <= 1, "The profile was fetched more than once.");
            Assert.Empty(game.CallsTo("profile", "PUT"));
            Assert.Contains(game.Root.FindAll<Label>(), label => label.Text.Contains("cannot recover your progress"));
        }

        installation.Close();
        Assert.Equal(before, Snapshot(installation));
    }

    private static TestGame Launch(Installation installation)
    {
        var game = installation.Launch(new TestGameOptions { IsNewPlayer = true });
        foreach (var expected in new[] { "LoadAsync result False", "cannot be played", "Start-up exception", "is damaged" })
            game.ExpectError(expected);
        return game;
    }

    private static Func<byte[], byte[]> Change(string key, string? json) => text =>
    {
        var document = JsonNode.Parse(text)!.AsObject();
        if (json is null)
        {
            document.Remove(key);
            return Encoding.UTF8.GetBytes(document.ToJsonString());
        }

        // Spliced as text: the node model itself refuses some of these values.
        document[key] = 0;
        return Encoding.UTF8.GetBytes(document.ToJsonString().Replace($"\"{key}\":0", $"\"{key}\":{json}", StringComparison.Ordinal));
    };

    private static string AnotherType(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.String => "true",
        JsonValueKind.Object => "[]",
        JsonValueKind.Array => "{}",
        JsonValueKind.Null or null => "7",
        _ => "\"x\"",
    };

    private static string? TooLarge(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.Number => "1e400",
        JsonValueKind.String when value.GetValue<string>().All(char.IsAsciiDigit) => $"\"{new string('9', HugeDigits)}\"",
        _ => null,
    };

    private static string Names(Copy[] copies) => string.Join(" and ", copies);

    private static string Read(Installation installation, Copy copy) => copy == Copy.Server
        ? installation.Query("SELECT profile FROM players")!
        : Encoding.UTF8.GetString(SavedText.Decrypt(File.ReadAllBytes(SavePath(installation, copy))));

    private static void Write(Installation installation, Copy copy, byte[] text)
    {
        if (copy == Copy.Server)
            installation.Query("UPDATE players SET profile = CAST($profile AS TEXT)", text);
        else
            File.WriteAllBytes(SavePath(installation, copy), SavedText.Encrypt(text));
    }

    private static string SavePath(Installation installation, Copy copy) =>
        Path.Combine(installation.Folder, copy == Copy.Save ? SaveFile : SaveFile + SaveStore.BackupSuffix);

    private static string Snapshot(Installation installation) => string.Join(
        '\n',
        [
            installation.Query("SELECT hex(profile) FROM players"),
            .. from path in Directory.EnumerateFiles(installation.Folder, SaveFile + "*").Order()
               select $"{Path.GetFileName(path)} {Convert.ToHexString(File.ReadAllBytes(path))}",
        ]);
}
