/*
 * Harms chosen files in a copy of a played data folder, launches the game on it, and checks that
 * the progress returns or that the advice shown to the player works when followed. The class
 * shares one PlayedFolder, but each test harms an Installation of its own. A test ends in
 * AssertProgressIsBack, in AssertNewPlayerStarts or in its own checks of the gems and bags, and
 * RunUntilExplained covers the starts that must stop with a message. Tests close the installation
 * before they read what a finished game left in its files.
 */
using System.Text;
using System.Text.Json.Nodes;
using Zorvik.Server;

namespace Zorvik.Tests;

/// <summary>Whichever file of the data folder comes to harm, the player gets their progress back or is told how to.</summary>
public sealed class DamagedFolderTests(PlayedFolder played) : IClassFixture<PlayedFolder>
{
    /// <summary>
    /// Not in the table below, because only its deletion is recovered without help; truncated or
    /// filled with garbage, it stops the server from starting.
    /// </summary>
    private const string DatabaseFile = "server.db";

    /// <summary>
    /// No profile is planted at launch, so the gems and bags that a test finds must come from the
    /// folder.
    /// </summary>
    private static readonly TestGameOptions NothingPlanted = new() { IsNewPlayer = true };

    /// <summary>
    /// Patterns for PlayedFolder.Matches. A name without a star harms that copy alone, while
    /// "playerState.data*" harms the save together with its backup. Each row must match a file of
    /// the played folder, or Copy fails.
    /// </summary>
    private static readonly string[] RecoverableFiles =
    [
        "server.db-wal", "server.db-shm", "playerState.data", "playerState.data.bak", "playerState.data*",
        "secrets/platform_account", "secrets/platform_account.bak", "secrets/access_token", "secrets/access_token*",
        "settings.json", "stats", "configs/configsManifest.txt", "configs/*.json", "bundles/*", "crash-reports.jsonl", ".lock",
    ];

    /// <summary>
    /// Pairs each row with each kind of damage: 16 patterns and 6 kinds make 96 cases.
    /// </summary>
    public static IEnumerable<object[]> Recoverable =>
        from files in RecoverableFiles from damage in Enum.GetValues<Damage>() select new object[] { files, damage };

    /// <summary>
    /// A file that the game newly leaves in its folder fails this test until a row covers it, so no
    /// file escapes the damage tests unnoticed.
    /// </summary>
    [Fact]
    public void The_table_names_every_file() =>
        Assert.Equal([DatabaseFile], played.Files.Where(file => !RecoverableFiles.Any(row => PlayedFolder.Matches(row, file))));

    /// <summary>
    /// The last inline case leaves "playerState.data.bak" as the one copy of the progress, since
    /// "server.db*" also takes the database's -wal and -shm files.
    /// </summary>
    [Theory]
    [MemberData(nameof(Recoverable))]
    [InlineData(DatabaseFile, Damage.Deleted)]
    [InlineData("secrets/*", Damage.Deleted)]
    [InlineData("server.db*|secrets/*|settings.json|playerState.data", Damage.Deleted)]
    public void The_game_recovers_by_itself(string files, Damage damage)
    {
        using var installation = played.Copy(files, damage);

        AssertProgressIsBack(installation);
    }

    [Theory]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.Garbage)]
    public void A_damaged_database_is_reported_and_the_advice_works(Damage damage)
    {
        using var installation = played.Copy(DatabaseFile, damage);
        var database = Path.Combine(installation.Folder, DatabaseFile);

        // When the server fails to start, Installation keeps no server, so the launch after the
        // move builds a new one without a call to Close.
        var error = Assert.Throws<ServerStartException>(() => installation.Launch(NothingPlanted));
        Assert.Contains($"{database} is damaged and has been left as it is. Move it away", error.Message);
        // Only the database itself is moved, as the message advises. Any -wal and -shm files stay
        // behind, and the next start has to cope with them.
        File.Move(database, database + ".old");

        AssertProgressIsBack(installation);
    }

    [Fact]
    public void A_damaged_database_and_save_are_reported_as_lost_before_anything_is_overwritten()
    {
        using var installation = played.Copy($"{DatabaseFile}|playerState.data*", Damage.Garbage);
        var database = Path.Combine(installation.Folder, DatabaseFile);

        // The message comes before the loss is final: it must name the condition on which progress
        // survives while the damaged files are still there.
        var error = Assert.Throws<ServerStartException>(() => installation.Launch(NothingPlanted));
        Assert.Contains("restored from the game's own save where that save can be read, and is lost where it cannot", error.Message);
        File.Move(database, database + ".old");

        AssertNewPlayerStarts(installation);
    }

    [Fact]
    public void An_account_with_both_copies_damaged_is_reported_and_the_advice_works()
    {
        using var installation = played.Copy("secrets/platform_account*", Damage.Garbage);
        var secrets = Path.Combine(installation.Folder, "secrets");

        // The game is disposed before its secrets folder is renamed. The server is not closed, so
        // the same one serves both launches.
        using (var game = installation.Launch(NothingPlanted))
        {
            game.ExpectError("is damaged");
            // Runs for a set time instead of RunToMap, because this start is expected to end at
            // the message.
            game.Run(2);
            Assert.Contains(game.Root.FindAll<Label>(), label => label.Text.Contains("move the folder \"secrets\""));
        }

        Directory.Move(secrets, secrets + ".old");

        AssertProgressIsBack(installation);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[]")]
    [InlineData("not an account")]
    [InlineData("""{"UserId":"","AccessToken":"a","TokenSecret":"b"}""")]
    [InlineData("""{"UserId":null,"AccessToken":null,"TokenSecret":null}""")]
    public void An_account_copy_that_decrypts_but_holds_no_account_gives_way_to_the_other(string text)
    {
        using var installation = played.Copy();
        var account = Path.Combine(installation.Folder, "secrets", "platform_account");
        // Read before the launch, to show afterwards that the good backup was not replaced by the
        // spoiled copy.
        var backup = File.ReadAllBytes(account + SaveStore.BackupSuffix);
        // Encrypted properly, so that decryption succeeds and only the check of the content can
        // reject the text.
        File.WriteAllBytes(account, SavedText.Encrypt(Encoding.UTF8.GetBytes(text)));

        AssertProgressIsBack(installation);
        installation.Close();

        Assert.Equal(backup, File.ReadAllBytes(account + SaveStore.BackupSuffix));
        // The spoiled copy must have been rewritten with the backup's account; the decrypted texts
        // are compared, not the files' bytes.
        Assert.Equal(SavedText.Decrypt(backup), SavedText.Decrypt(File.ReadAllBytes(account)));
    }

    /// <summary>
    /// Two values are of the wrong type, 1e400 lies beyond the range of a double (about 1.8e308),
    /// and -1 is a sound number that makes no sense as a count.
    /// </summary>
    [Theory]
    [InlineData("drops", "\"x\"")]
    [InlineData("gym_equipment_states", "\"x\"")]
    [InlineData("gems", "1e400")]
    [InlineData("bags", "-1")]
    public void A_profile_that_the_game_cannot_play_gives_way_to_the_local_save(string key, string value)
    {
        using var installation = played.Copy();
        SpoilProfile(installation, key, value);

        using (var game = installation.Launch(NothingPlanted).RunToMap())
        {
            // The unplayable profile is fetched once and not asked for again before the game turns
            // to the local save.
            Assert.Single(game.CallsTo("profile", "GET"));
            Assert.Equal((PlayedFolder.Gems, PlayedFolder.Bags), (game.Player.gems, game.Player.bags));
            game.Quit();
        }

        installation.Close();
        Assert.Contains(CrashReports(installation), message => message.StartsWith("The server's profile cannot be played") && message.Contains(key));
        // The game must also have uploaded the local save, so that the server's copy is playable
        // again.
        var stored = ProfileRules.Read(StoredProfile(installation));
        Assert.Equal((PlayedFolder.Gems, PlayedFolder.Bags), (stored.gems, stored.bags));
    }

    [Fact]
    public void A_profile_that_cannot_be_played_and_no_readable_save_are_explained_before_anything_is_overwritten()
    {
        using var installation = played.Copy("playerState.data*", Damage.Garbage);
        SpoilProfile(installation, "drops", "\"x\"");

        // The account is intact, so the profile is fetched once and only then found unplayable.
        var message = RunUntilExplained(installation, "move the file \"server.db\" out of its data folder", profileFetches: 1);
        Assert.Contains("cannot recover your progress", message);
        // RunUntilExplained has closed the server, so the file is free to be renamed. A name that
        // the server does not look for is enough to follow the advice.
        File.Move(Path.Combine(installation.Folder, DatabaseFile), Path.Combine(installation.Folder, "moved.db"));

        AssertNewPlayerStarts(installation);
    }

    [Fact]
    public void An_account_and_a_save_with_both_copies_damaged_keep_the_database_and_say_so()
    {
        using var installation = played.Copy("secrets/platform_account*|playerState.data*", Damage.Garbage);

        // Without an account the game cannot ask for its profile, hence no fetch. The database is
        // sound and may hold the only good copy, so the advice must not tell the player to move
        // it.
        var message = RunUntilExplained(installation, "Your profile may still be in the file \"server.db\"", profileFetches: 0);
        Assert.Contains("keep that file", message);
        Assert.DoesNotContain("move", message);
        using (var sound = played.Copy())
        {
            // Putting back sound secrets from a second copy shows that the kept database was worth
            // keeping: the saves are still garbage, so the progress below comes from the server.
            var secrets = Path.Combine(installation.Folder, "secrets");
            Directory.Delete(secrets, recursive: true);
            Directory.Move(Path.Combine(sound.Folder, "secrets"), secrets);
        }

        using var game = installation.Launch(NothingPlanted);
        game.ExpectError("LoadAsync result False");
        game.RunToMap();
        Assert.Equal((PlayedFolder.Gems, PlayedFolder.Bags), (game.Player.gems, game.Player.bags));
    }

    [Fact]
    public void A_save_that_cannot_be_played_gives_way_to_its_backup_beside_a_damaged_profile()
    {
        using var installation = played.Copy();
        SpoilProfile(installation, "drops", "\"x\"");
        var save = Path.Combine(installation.Folder, "playerState.data");
        var spoiled = JsonNode.Parse(SavedText.Decrypt(File.ReadAllBytes(save)))!.AsObject();
        // The save still decrypts and parses; only the type of this value makes it unplayable,
        // which leaves the backup as the one good copy.
        spoiled["bags"] = "x";
        File.WriteAllBytes(save, SavedText.Encrypt(Encoding.UTF8.GetBytes(spoiled.ToJsonString())));

        using (var game = installation.Launch(NothingPlanted).RunToMap())
        {
            Assert.Equal((PlayedFolder.Gems, PlayedFolder.Bags), (game.Player.gems, game.Player.bags));
            game.Run(0.5f);

            // The saves since the start never took the spoiled version for the previous good one.
            ProfileRules.ReadSave(Encoding.UTF8.GetString(SavedText.Decrypt(File.ReadAllBytes(save + ".bak"))));
            game.Quit();
        }

        installation.Close();
        Assert.Contains(CrashReports(installation), message => message.StartsWith("A version of 'playerState.data' cannot be used"));
        // The rejected version is set aside under another name, not discarded.
        Assert.Contains("\"bags\":\"x\"", Encoding.UTF8.GetString(SavedText.Decrypt(File.ReadAllBytes(save + ".damaged1"))));
        Assert.Equal(PlayedFolder.Bags, ProfileRules.Read(StoredProfile(installation)).bags);
    }

    // Then the player closes the game, and finds their files as they were.
    private static string RunUntilExplained(Installation installation, string advice, int profileFetches)
    {
        var before = (StoredProfile(installation), Saves(installation));
        string message;
        using (var game = installation.Launch(NothingPlanted))
        {
            game.ExpectError("is damaged");
            game.ExpectError("cannot be played");
            game.ExpectError("LoadAsync result False");
            // The map is never reached here, so the game runs for a fixed time, long enough for a
            // wrong upload to show among the calls.
            game.Run(12);

            Assert.Null(game.Player);
            Assert.Equal(profileFetches, game.CallsTo("profile", "GET").Count);
            Assert.Empty(game.CallsTo("profile", "PUT"));
            message = Assert.Single(game.Root.FindAll<Label>(), label => label.Text.Contains(advice)).Text;
        }

        installation.Close();
        Assert.Equal(before, (StoredProfile(installation), Saves(installation)));
        return message;
    }

    /// <summary>
    /// Takes in names as well as bytes, so an added or removed copy counts as a change too. Sorted,
    /// because the order of enumeration is not guaranteed.
    /// </summary>
    private static string Saves(Installation installation) => string.Join(
        '\n',
        from path in Directory.EnumerateFiles(installation.Folder, "playerState.data*").Order()
        select $"{Path.GetFileName(path)} {Convert.ToHexString(File.ReadAllBytes(path))}");

    private static void AssertNewPlayerStarts(Installation installation)
    {
        using var game = installation.Launch(NothingPlanted);
        game.ExpectError("LoadAsync result False");
        game.RunToMap();

        Assert.Equal(PlayerState.StartGems, game.Player.gems);
    }

    /// <summary>Changes one value of the stored profile, or adds it, as a hand or a faulty disk might.</summary>
    private static void SpoilProfile(Installation installation, string key, string json)
    {
        var profile = JsonNode.Parse(StoredProfile(installation))!.AsObject();
        profile.Remove(key);
        var others = profile.ToJsonString();
        // Spliced in as text, so that the value reaches the database exactly as given. With bags
        // and -1, {"gems":5} becomes {"bags":-1,"gems":5}; the profile needs at least one other
        // key, or a stray comma would remain.
        installation.Query("UPDATE players SET profile = $profile", $$"""{"{{key}}":{{json}},{{others[1..]}}""");
    }

    private static IEnumerable<string> CrashReports(Installation installation) =>
        File.ReadLines(Path.Combine(installation.Folder, FileCrashReporter.FileName)).Select(line => JsonNode.Parse(line)!["message"]!.GetValue<string>());

    private static string StoredProfile(Installation installation) => installation.Query("SELECT profile FROM players")!;

    private static void AssertProgressIsBack(Installation installation)
    {
        using var game = installation.Launch(NothingPlanted);
        game.RunToMap();
        // One gem more shows that new progress reaches the server too: an old profile that merely
        // survived would hold 4321, not 4322.
        game.Rules.ChangeGems(1);
        // Makes the crash reporter work as well, since its file is among those harmed.
        Log.e("A later fault");
        game.Run(0.5f);

        var stored = game.StoredPlayer();
        Assert.Equal((PlayedFolder.Gems + 1, PlayedFolder.Bags, false), (stored.gems, stored.bags, stored.isPlayerBanned));
        Assert.Empty(game.MissingResources);
    }
}
