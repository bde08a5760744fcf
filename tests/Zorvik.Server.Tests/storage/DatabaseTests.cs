/*
 * Tests what the database file keeps, loses and reveals, through crashes, damage, edits by hand
 * and an upgrade. Most tests store something through the client, change the file with the helpers
 * at the end, and look at the server's answers again. Helpers that replace or move the file stop
 * the server first and restart it on the same folder. The client keeps its token across a restart,
 * which lets the tests ask whether an old session is still honoured.
 */
using System.Net;
using Microsoft.Data.Sqlite;
using static System.Net.HttpStatusCode;

namespace Zorvik.Server.Tests;

public sealed class DatabaseTests : IDisposable
{
    /// <summary>
    /// Properly closed JSON whose only trouble is its depth. It is a constant because attribute
    /// arguments have to be.
    /// </summary>
    private const string Nested100 =
        "[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[" +
        "]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]";

    private readonly TestServer server = new();
    private readonly TestClient ann;

    public DatabaseTests() => ann = new TestClient(server);

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAcknowledgedProfileSurvivesACrash(bool isLogKept)
    {
        ann.LogIn();
        ann.PutProfile(TestProfile.Complete("""{"gems":5}"""));

        // The files of a server that is still running are what a killed one leaves behind.
        using var successor = new TestServer();
        // The successor was started only to get a folder, and is stopped so that its database can
        // be replaced. The copy of the log does not overwrite, so it relies on the stop having
        // left no log there.
        successor.Stop();
        File.Copy(server.DatabasePath, successor.DatabasePath, overwrite: true);
        // Without the log, the profile can only come from the main file, so it must be there by
        // the time the save is answered.
        if (isLogKept)
            File.Copy(server.DatabasePath + "-wal", successor.DatabasePath + "-wal");
        successor.Restart();

        var annAgain = new TestClient(successor);
        annAgain.LogIn();
        Assert.Equal(TestProfile.Complete("""{"gems":5}"""), annAgain.GetProfile());
    }

    [Fact]
    public void SecretsAndTokensAreNotStored()
    {
        var token = ann.LogIn("findable-user")["key"].ToString();
        server.Stop();

        var stored = File.ReadAllText(server.DatabasePath);
        // Finding the name proves that the search works on this file; without it, the two absences
        // below would mean little.
        Assert.Contains("findable-user", stored, StringComparison.Ordinal);
        Assert.DoesNotContain(TestClient.Secret, stored, StringComparison.Ordinal);
        Assert.DoesNotContain(token, stored, StringComparison.Ordinal);
    }

    [Fact]
    public void OldAnalyticsMakeRoomForNewOnesButNeverPushOutFeedback()
    {
        ann.LogIn();
        ann.Send("POST", "api/feedback", """{"message":"Nice"}""");
        // Sends about 20 MB in batches numbered 0 to 19. The number stands at the start of each
        // body, so the query for '[19,%' finds the newest.
        for (var batch = 0; batch < 20; batch++)
            ann.Send("POST", "api/track/all", $$"""{"data":[{{batch}},"{{new string('x', 1_000_000)}}"]}""");
        server.Stop();

        using var database = Database.Open(server.Options.DataFolder);
        // The total may pass the analytics allowance by at most one request body. Feedback was
        // sent before all the batches, so it would be the first to go if age alone decided.
        Assert.InRange(database.Query<long>("SELECT sum(length(body)) FROM journals"), 0, Api.AnalyticsBytes + HttpJson.MaxBodyBytes);
        Assert.True(database.Query<bool>("SELECT 1 FROM journals WHERE body LIKE '[19,%'"));
        Assert.True(database.Query<bool>("SELECT 1 FROM journals WHERE name = 'feedback'"));
    }

    /// <summary>
    /// In the first two cases the player's row goes but the database stays, and a new player must
    /// get a higher id than ann had. In the third the database is new and ids may start over, so
    /// ann's token has to fail even if bob has her number.
    /// </summary>
    [Theory]
    [InlineData("deleted by hand", true)]
    [InlineData("deleted from an older database", true)]
    [InlineData("lost with the database", false)]
    public void AStaleTokenNeverReachesANewerPlayer(string loss, bool isIdKept)
    {
        var annId = ann.LogIn()["player_id"].GetInt32();
        ann.PutProfile(TestProfile.Complete("""{"gems":5}"""));
        // The change to the older form comes before the deletion, so that the player is removed
        // from a database that the restarted server has already taken over.
        if (loss == "deleted from an older database")
            MakeOlderDatabase(server);
        if (loss == "lost with the database")
            MoveDatabaseAway(server);
        else
            ByHand(server, "DELETE FROM players WHERE provider_id = 'ann'");

        var bob = new TestClient(server);
        var bobId = bob.LogIn("bob")["player_id"].GetInt32();
        bob.PutProfile(TestProfile.Complete("""{"gems":1}"""));

        Assert.Equal(HttpStatusCode.Unauthorized, ann.Get("api/profile").Status);
        Assert.Equal(HttpStatusCode.Unauthorized, ann.PutProfile(TestProfile.Complete("""{"gems":500}""")));
        Assert.Equal(TestProfile.Complete("""{"gems":1}"""), bob.GetProfile());
        Assert.True(!isIdKept || bobId > annId);
    }

    [Fact]
    public void AnOlderDatabaseKeepsItsPlayersAndTheirSessions()
    {
        var annId = ann.LogIn()["player_id"].GetInt32();
        ann.PutProfile(TestProfile.Complete("""{"gems":5}"""));
        MakeOlderDatabase(server);

        // Ann does not log in again before this, so the answer shows that her earlier token still
        // works after the upgrade.
        Assert.Equal(TestProfile.Complete("""{"gems":5}"""), ann.GetProfile());
        Assert.Equal(OK, ann.PutProfile(TestProfile.Complete("""{"gems":6}""")));
        Assert.Equal(annId, new TestClient(server).LogIn()["player_id"].GetInt32());
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("truncated")]
    [InlineData("header overwritten")]
    [InlineData("pages overwritten")]
    public void ADamagedDatabaseIsReportedAndLeftAlone(string damage)
    {
        ann.LogIn();
        ann.PutProfile(TestProfile.Complete("""{"gems":5}"""));
        server.Stop();
        var sound = File.ReadAllBytes(server.DatabasePath);
        // The last two cases keep the file's length and fill part of it with zeros: the 100 bytes
        // of SQLite's header, or everything after the first 4096 bytes. SQLite by itself would
        // take an empty file for a new database, but here it must count as damage.
        byte[] damaged = damage switch
        {
            "emptied" => [],
            "truncated" => sound[..(sound.Length / 2)],
            "header overwritten" => [.. new byte[100], .. sound[100..]],
            _ => [.. sound[..4096], .. new byte[sound.Length - 4096]],
        };
        File.WriteAllBytes(server.DatabasePath, damaged);

        var error = Assert.Throws<ServerStartException>(server.Restart);

        Assert.Contains($"{server.DatabasePath} is damaged", error.Message);
        // The bytes must be the same as before the start, so the server has neither repaired nor
        // replaced the file.
        Assert.Equal(damaged, File.ReadAllBytes(server.DatabasePath));
    }

    [Theory]
    [InlineData("{\"gems\":", "")]
    [InlineData("null", "null")]
    [InlineData("[]", "")]
    [InlineData("{\"drops\":" + Nested100 + "}", "depth")]
    [InlineData("{\"gems\":5}", "is missing")]
    public void AProfileDamagedInTheFileIsReportedToItsPlayerAlone(string stored, string reason)
    {
        var bobs = TestProfile.Complete("""{"gems":1}""");
        var bob = new TestClient(server);
        bob.LogIn("bob");
        bob.PutProfile(bobs);
        ann.LogIn();
        server.Stop();
        // The text goes into the SQL between single quotes, so the stored samples must not contain
        // any.
        ByHand(server, $"UPDATE players SET profile = '{stored}' WHERE provider_id = 'ann'");
        server.Restart();
        ann.LogIn();
        bob.LogIn("bob");

        var answer = ann.Get("api/profile");

        // The read succeeds and carries the fault in a field of its own, without a player. Saving
        // a complete profile afterwards replaces the damaged one.
        Assert.Equal(OK, answer.Status);
        Assert.Contains(reason, answer["profile_fault"].GetString());
        Assert.DoesNotContain("\"player\"", answer.Text);
        Assert.Equal(bobs, bob.GetProfile());
        var mended = TestProfile.Complete("""{"gems":6}""");
        Assert.Equal(OK, ann.PutProfile(mended));
        Assert.Equal(mended, ann.GetProfile());
    }

    // As someone with the sqlite3 shell would, beside the running server: the shell leaves foreign keys unchecked.
    private static void ByHand(TestServer server, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={server.DatabasePath};Pooling=False;Foreign Keys=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    // The first schema reused the highest id once its player was gone, and left that player's sessions behind.
    private static void MakeOlderDatabase(TestServer server)
    {
        server.Stop();
        // The rebuilt table lacks AUTOINCREMENT, so SQLite gives out the highest id plus one and
        // reuses the id of a deleted last player. SELECT * copies by position, so the columns must
        // stand in the same order as in players. The ids are copied too, which keeps sessions
        // matched to their players, and the version of 1 marks the file as old for the restart.
        ByHand(server, """
            DROP TRIGGER sessions_go_with_their_player;
            CREATE TABLE players_first (
                id INTEGER PRIMARY KEY,
                provider_id TEXT NOT NULL UNIQUE,
                secret_hash TEXT NOT NULL,
                profile TEXT NOT NULL DEFAULT '{}',
                push_token TEXT
            );
            INSERT INTO players_first SELECT * FROM players;
            DROP TABLE players;
            ALTER TABLE players_first RENAME TO players;
            DELETE FROM sqlite_sequence;
            PRAGMA user_version = 1;
            """);
        server.Restart();
    }

    private static void MoveDatabaseAway(TestServer server)
    {
        server.Stop();
        // The pattern also takes files beside the database, such as its log, so nothing of the old
        // one is left to the new. The list is complete before the first move, so renamed files are
        // not met again.
        foreach (var file in Directory.GetFiles(server.Options.DataFolder, Database.FileName + "*"))
            File.Move(file, file + ".old");
        server.Restart();
    }
}
