using System.Net;
using static System.Net.HttpStatusCode;

namespace Zorvik.Server.Tests;

public sealed class CallerTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly SteppedTime time = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("127.0.0.1", OK)]
    [InlineData("rebound.example", MisdirectedRequest)]
    [InlineData("localhost", MisdirectedRequest)]
    [InlineData("127.0.0.1.rebound.example", MisdirectedRequest)]
    public void TheBuiltInServerAnswersOnlyToItsOwnAddress(string host, HttpStatusCode status)
    {
        using var server = new TestServer();
        var page = new TestClient(server) { Headers = { ["Host"] = $"{host}:{server.Address.Port}" } };

        Assert.Equal(status, page.LogIn().Status);
        Assert.Equal(status, page.Get("api/profile").Status);
        Assert.Equal(status != OK, new TestClient(server).LogIn()["is_new_user"].GetBoolean());
    }

    [Theory]
    [InlineData("zorvik.example", OK)]
    [InlineData("ZORVIK.example:443", OK)]
    [InlineData("play.example", OK)]
    [InlineData("127.0.0.1", OK)]
    [InlineData("rebound.example", MisdirectedRequest)]
    public void TheStandaloneServerAlsoAnswersToTheHostsThatItIsGiven(string host, HttpStatusCode status)
    {
        using var server = StartFromCommandLine("--hosts zorvik.example play.example");
        var client = new TestClient(server.Address) { Headers = { ["Host"] = host } };

        Assert.Equal(status, client.LogIn().Status);
    }

    [Fact]
    public void AServerOnEveryAddressMustBeToldItsHostNames()
    {
        var error = Assert.Throws<ServerStartException>(() => StartFromCommandLine("--urls http://0.0.0.0:0"));

        Assert.Contains("--hosts", error.Message);
    }

    [Theory]
    [InlineData(ServerOptions.DefaultNewAccountsPerMinute, "")]
    [InlineData(2, "--new-accounts-per-minute 2")]
    public void OneAddressMakesOnlySoManyAccountsAMinute(int limit, string arguments)
    {
        using var server = StartFromCommandLine(arguments);
        var first = new TestClient(server.Address);
        first.LogIn("player0");
        time.Advance(TimeSpan.FromSeconds(30));
        for (var player = 1; player < limit; player++)
            Assert.Equal(OK, new TestClient(server.Address).LogIn($"player{player}").Status);

        time.Advance(TimeSpan.FromSeconds(29));
        Assert.Equal(TooManyRequests, new TestClient(server.Address).LogIn("one too many").Status);
        Assert.Equal(OK, first.LogIn("player0").Status);
        Assert.Equal(OK, first.PutProfile(TestProfile.Complete("""{"gems":5}""")));

        time.Advance(TimeSpan.FromSeconds(1));
        Assert.True(new TestClient(server.Address).LogIn("one too many")["is_new_user"].GetBoolean());
        Assert.Equal(TooManyRequests, new TestClient(server.Address).LogIn("one more").Status);
    }

    private GameServer StartFromCommandLine(string arguments)
    {
        string[] words = arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var parsed = Program.Command.Parse(
            [.. words.Contains("--urls") ? [] : new[] { "--urls", "http://127.0.0.1:0" }, "--data", folder.Path, .. words]);
        Assert.Empty(parsed.Errors);
        return GameServer.Start(Program.ReadOptions(parsed) with { Clock = time });
    }

    /// <summary>A clock that moves only when told.</summary>
    private sealed class SteppedTime : TimeProvider
    {
        private DateTimeOffset now = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

        public void Advance(TimeSpan time) => now += time;

        public override DateTimeOffset GetUtcNow() => now;
    }
}
