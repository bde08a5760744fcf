namespace Zorvik.Server.Tests;

public sealed class DatabaseTests : IDisposable
{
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
        ann.PutProfile("""{"gems":5}""");

        // The files of a server that is still running are what a killed one leaves behind.
        using var successor = new TestServer();
        successor.Stop();
        File.Copy(server.DatabasePath, successor.DatabasePath, overwrite: true);
        if (isLogKept)
            File.Copy(server.DatabasePath + "-wal", successor.DatabasePath + "-wal");
        successor.Restart();

        var annAgain = new TestClient(successor);
        annAgain.LogIn();
        Assert.Equal("""{"gems":5}""", annAgain.GetProfile());
    }

    [Fact]
    public void SecretsAndTokensAreNotStored()
    {
        var token = ann.LogIn("findable-user")["key"].ToString();
        server.Stop();

        var stored = File.ReadAllText(server.DatabasePath);
        Assert.Contains("findable-user", stored, StringComparison.Ordinal);
        Assert.DoesNotContain(TestClient.Secret, stored, StringComparison.Ordinal);
        Assert.DoesNotContain(token, stored, StringComparison.Ordinal);
    }

    [Fact]
    public void OldAnalyticsMakeRoomForNewOnesButNeverPushOutFeedback()
    {
        ann.LogIn();
        ann.Send("POST", "api/feedback", """{"message":"Nice"}""");
        for (var batch = 0; batch < 20; batch++)
            ann.Send("POST", "api/track/all", $$"""{"data":[{{batch}},"{{new string('x', 1_000_000)}}"]}""");
        server.Stop();

        using var database = Database.Open(server.Options.DataFolder);
        Assert.InRange(database.Query<long>("SELECT sum(length(body)) FROM journals"), 0, Api.AnalyticsBytes + HttpJson.MaxBodyBytes);
        Assert.True(database.Query<bool>("SELECT 1 FROM journals WHERE body LIKE '[19,%'"));
        Assert.True(database.Query<bool>("SELECT 1 FROM journals WHERE name = 'feedback'"));
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("truncated")]
    [InlineData("header overwritten")]
    [InlineData("pages overwritten")]
    [InlineData("profile overwritten")]
    public void ADamagedDatabaseIsReportedAndLeftAlone(string damage)
    {
        ann.LogIn();
        ann.PutProfile("""{"gems":5}""");
        server.Stop();
        var sound = File.ReadAllBytes(server.DatabasePath);
        var inProfile = sound.AsSpan().IndexOf("gems"u8);
        byte[] damaged = damage switch
        {
            "emptied" => [],
            "truncated" => sound[..(sound.Length / 2)],
            "header overwritten" => [.. new byte[100], .. sound[100..]],
            "profile overwritten" => [.. sound[..inProfile], .. "\"\"\"\""u8, .. sound[(inProfile + 4)..]],
            _ => [.. sound[..4096], .. new byte[sound.Length - 4096]],
        };
        File.WriteAllBytes(server.DatabasePath, damaged);

        var error = Assert.Throws<ServerStartException>(server.Restart);

        Assert.Contains($"{server.DatabasePath} is damaged", error.Message);
        Assert.Equal(damaged, File.ReadAllBytes(server.DatabasePath));
    }
}
