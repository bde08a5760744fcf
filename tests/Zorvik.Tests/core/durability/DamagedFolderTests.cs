using Zorvik.Server;

namespace Zorvik.Tests;

/// <summary>Whichever file of the data folder comes to harm, the player gets their progress back or is told how to.</summary>
public sealed class DamagedFolderTests(PlayedFolder played) : IClassFixture<PlayedFolder>
{
    private const string DatabaseFile = "server.db";

    private static readonly TestGameOptions NothingPlanted = new() { IsNewPlayer = true };

    private static readonly string[] RecoverableFiles =
    [
        "server.db-wal", "server.db-shm", "playerState.data", "playerState.data.bak", "playerState.data*",
        "secrets/platform_account", "secrets/platform_account.bak", "secrets/access_token", "secrets/access_token*",
        "settings.json", "stats", "configs/configsManifest.txt", "configs/*.json", "bundles/*", "crash-reports.jsonl", ".lock",
    ];

    public static IEnumerable<object[]> Recoverable =>
        from files in RecoverableFiles from damage in Enum.GetValues<Damage>() select new object[] { files, damage };

    [Fact]
    public void The_table_names_every_file() =>
        Assert.Equal([DatabaseFile], played.Files.Where(file => !RecoverableFiles.Any(row => PlayedFolder.Matches(row, file))));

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

        var error = Assert.Throws<ServerStartException>(() => installation.Launch(NothingPlanted));
        Assert.Contains($"{database} is damaged and has been left as it is. Move it away", error.Message);
        File.Move(database, database + ".old");

        AssertProgressIsBack(installation);
    }

    [Fact]
    public void An_account_with_both_copies_damaged_is_reported_and_the_advice_works()
    {
        using var installation = played.Copy("secrets/platform_account*", Damage.Garbage);
        var secrets = Path.Combine(installation.Folder, "secrets");

        using (var game = installation.Launch(NothingPlanted))
        {
            game.ExpectError("is damaged");
            game.Run(2);
            Assert.Contains(game.Root.FindAll<Label>(), label => label.Text.Contains("move the folder \"secrets\""));
        }

        Directory.Move(secrets, secrets + ".old");

        AssertProgressIsBack(installation);
    }

    private static void AssertProgressIsBack(Installation installation)
    {
        using var game = installation.Launch(NothingPlanted);
        game.RunToMap();
        game.Rules.ChangeGems(1);
        Log.e("A later fault");
        game.Run(0.5f);

        var stored = game.StoredPlayer();
        Assert.Equal((PlayedFolder.Gems + 1, PlayedFolder.Bags, false), (stored.gems, stored.bags, stored.isPlayerBanned));
        Assert.Empty(game.MissingResources);
    }
}
