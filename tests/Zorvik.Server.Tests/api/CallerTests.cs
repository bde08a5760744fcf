/*
 * Tests whom the server answers, judged by the Host header, the Origin, the content type and the
 * number of new accounts from one address. Some tests use the built-in server through TestServer,
 * others a standalone one started from parsed command-line words, and the web page test runs
 * against both. Refusals are checked by their status and by what is left in the database or by
 * whether a later login is new. The standalone server takes its time from a clock in this class,
 * so the limit per minute is tested without waiting.
 */
using System.Net;
using Microsoft.Data.Sqlite;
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
        // The client still connects to the server's real address; only the Host header claims
        // another name, as after a DNS rebinding.
        var page = new TestClient(server) { Headers = { ["Host"] = $"{host}:{server.Address.Port}" } };

        Assert.Equal(status, page.LogIn().Status);
        Assert.Equal(status, page.Get("api/profile").Status);
        // A genuine client logs in under the same name. It is new only if the refused request made
        // no player, and no longer new after an accepted one.
        Assert.Equal(status != OK, new TestClient(server).LogIn()["is_new_user"].GetBoolean());
    }

    /// <summary>
    /// Case does not matter, and neither does a port that differs from the one listened on. The
    /// server's own address keeps working beside the hosts it is given.
    /// </summary>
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

    /// <summary>
    /// The minute slides with each account. With a limit of 2, the accounts are made at 0 and 30
    /// seconds. A third is refused at 59 and accepted at 60, when the first has aged out, and the
    /// next is refused because those of 30 and 60 still count.
    /// </summary>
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
        // Logging in to an existing account and saving its profile are not counted, even while the
        // limit is reached.
        Assert.Equal(OK, first.LogIn("player0").Status);
        Assert.Equal(OK, first.PutProfile(TestProfile.Complete("""{"gems":5}""")));

        time.Advance(TimeSpan.FromSeconds(1));
        // Also shows that the refusal a second earlier took up no place; otherwise this login
        // would be refused too.
        Assert.True(new TestClient(server.Address).LogIn("one too many")["is_new_user"].GetBoolean());
        Assert.Equal(TooManyRequests, new TestClient(server.Address).LogIn("one more").Status);
    }

    /// <summary>Every route and method, each with a body that it would store, and a preflight such as a browser sends.</summary>
    private static readonly (string Method, string Path, string? Body)[] Routes =
    [
        ("POST", "api/quelpa/auth", $$"""{"provider_id":"page","oauth_secret":"{{TestClient.Secret}}"}"""),
        ("POST", "api/quelpa/auth-web", $$"""{"provider_id":"web page","oauth_secret":"{{TestClient.Secret}}"}"""),
        ("PUT", "api/profile", """{"gems":7}"""),
        ("GET", "api/profile", null),
        ("POST", "api/push", """{"token":"page"}"""),
        ("POST", "api/track", """{"action":"page"}"""),
        ("POST", "api/track/all", """{"data":[{"action":"page"}]}"""),
        ("POST", "api/feedback", """{"type":"rate_us","title":"","message":"From a page","email":""}"""),
        ("GET", "configs/1.0.0/Common.json", null),
        ("GET", $"bundles/android/5.1/{GameSettings.Platform}", null),
        ("HEAD", "configs/1.0.0/Common.json", null),
        ("OPTIONS", "api/profile", null),
    ];

    /// <summary>
    /// A null origin or type means that the header is not sent, whereas an empty origin is sent and
    /// refused. The fifth case is wrong in both ways and expects Forbidden, so the origin is judged
    /// before the type. The 14 cases run against both servers and make 28 rows.
    /// </summary>
    public static TheoryData<bool, string?, string?, HttpStatusCode> PageRequests()
    {
        (string? Origin, string? Type, HttpStatusCode Status)[] cases =
        [
            ("https://page.example", "application/json", Forbidden),
            ("null", "application/json", Forbidden),
            ("", "application/json", Forbidden),
            ("http://127.0.0.1", "application/json", Forbidden),
            ("https://page.example", "text/plain", Forbidden),
            (null, "text/plain", UnsupportedMediaType),
            (null, "text/plain; charset=utf-8", UnsupportedMediaType),
            (null, "application/x-www-form-urlencoded", UnsupportedMediaType),
            (null, "multipart/form-data; boundary=page", UnsupportedMediaType),
            (null, null, UnsupportedMediaType),
            (null, "application/problem+json", UnsupportedMediaType),
            (null, "application/json, text/plain", UnsupportedMediaType),
            (null, "application/json-seq", UnsupportedMediaType),
            (null, "json", UnsupportedMediaType),
        ];
        TheoryData<bool, string?, string?, HttpStatusCode> rows = [];
        foreach (var standalone in new[] { false, true })
        {
            foreach (var (origin, type, status) in cases)
                rows.Add(standalone, origin, type, status);
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(PageRequests))]
    public void WhatAWebPageCouldSendIsRefusedAndStoresNothing(bool standalone, string? origin, string? type, HttpStatusCode status)
    {
        // The server comes back in a tuple, which a using declaration cannot take apart, so it
        // gets a variable of its own for its disposal.
        var (server, address, database) = Start(standalone);
        using var running = server;
        var ann = new TestClient(address);
        ann.LogIn();
        var profile = TestProfile.Complete("""{"gems":5}""");
        ann.PutProfile(profile);
        // Taken after ann's login and save, so that whatever differs at the end was written by the
        // page's requests.
        var stored = StoredRows(database);

        // The page is given the player's token and hashes, so that nothing but the check stands in its way.
        var page = new TestClient(address) { Headers = { ["Access-Control-Request-Method"] = "PUT" } };
        foreach (var (name, value) in ann.Headers)
            page.Headers[name] = value;
        // Has to follow the copying, which would otherwise put ann's own content type in place of
        // the one under test.
        page.Headers.Remove("Content-Type");
        if (type is not null)
            page.Headers["Content-Type"] = type;
        if (origin is not null)
            page.Headers["Origin"] = origin;

        Assert.All(Routes, route =>
        {
            // Without an origin, only a body's type is judged, so every route is sent one.
            var answer = page.Send(route.Method, route.Path, origin is null ? route.Body ?? "{}" : route.Body);
            // Method and path are equal on both sides by design: they make a failure tell which
            // route gave the wrong status.
            Assert.Equal((route.Method, route.Path, status), (route.Method, route.Path, answer.Status));
            // Without these headers a browser gets no permission for its page to read the answer
            // or to go on after a preflight.
            Assert.DoesNotContain(answer.HeaderNames, name => name.StartsWith("Access-Control-", StringComparison.OrdinalIgnoreCase));
        });
        // One comparison covers all the routes, as a row added or changed by any of them would
        // still be there.
        Assert.Equal(stored, StoredRows(database));
        Assert.Equal(profile, ann.GetProfile());
    }

    [Theory]
    [InlineData("application/json")]
    [InlineData("application/json; charset=utf-8")]
    [InlineData("Application/JSON;charset=UTF-8")]
    public void JsonIsTakenWithOrWithoutACharsetAndAGetNeedsNoType(string type)
    {
        // The media type is compared without regard to case or to the space before the charset.
        // The second client sends no type at all and can still download.
        using var server = new TestServer();
        var client = new TestClient(server) { Headers = { ["Content-Type"] = type } };
        var download = new TestClient(server);
        download.Headers.Remove("Content-Type");

        Assert.True(client.LogIn()["is_new_user"].GetBoolean());
        var profile = TestProfile.Complete("""{"gems":5}""");
        Assert.Equal(OK, client.PutProfile(profile));
        Assert.Equal(profile, client.GetProfile());
        Assert.Equal(OK, client.Get("configs/1.0.0/Common.json").Status);
        Assert.Equal(OK, download.Get($"bundles/android/5.1/{GameSettings.Platform}").Status);
    }

    // Every row of every table, to show that a refused request left no trace.
    private static List<string> StoredRows(string database)
    {
        // Opened for reading only, beside the running server. Without pooling, closing the
        // connection also releases the file, which the temporary folder needs when it is deleted.
        using var connection = new SqliteConnection($"Data Source={database};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var tables = connection.CreateCommand();
        // A fixed order of tables keeps two snapshots comparable, since the lists are compared
        // position by position.
        tables.CommandText = "SELECT name FROM sqlite_master WHERE type = 'table' ORDER BY name";
        List<string> names = [];
        using (var reader = tables.ExecuteReader())
        {
            while (reader.Read())
                names.Add(reader.GetString(0));
        }

        List<string> rows = [];
        foreach (var name in names)
        {
            using var query = connection.CreateCommand();
            query.CommandText = $"SELECT * FROM \"{name}\"";
            using var reader = query.ExecuteReader();
            while (reader.Read())
                rows.Add($"{name}: {string.Join(", ", Enumerable.Range(0, reader.FieldCount).Select(reader.GetValue))}");
        }

        return rows;
    }

    /// <summary>
    /// The caller disposes the server. The built-in one brings its own data folder, while the
    /// standalone one uses the folder of this class, so each has its database elsewhere.
    /// </summary>
    private (IDisposable Server, Uri Address, string Database) Start(bool standalone)
    {
        if (!standalone)
        {
            var builtIn = new TestServer();
            return (builtIn, builtIn.Address, builtIn.DatabasePath);
        }

        var server = StartFromCommandLine("");
        return (server, server.Address, Path.Combine(folder.Path, Database.FileName));
    }

    /// <summary>
    /// Takes the options as one string split at spaces, so no value in it may contain a space; the
    /// data folder is passed as a word of its own and may. Port 0 lets the system pick a free port,
    /// and this default gives way if the arguments have their own --urls.
    /// </summary>
    private GameServer StartFromCommandLine(string arguments)
    {
        string[] words = arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var parsed = Program.Command.Parse(
            [.. words.Contains("--urls") ? [] : new[] { "--urls", "http://127.0.0.1:0" }, "--data", folder.Path, .. words]);
        Assert.Empty(parsed.Errors);
        // The clock cannot come from the command line, so it is put into the options afterwards.
        return GameServer.Start(Program.ReadOptions(parsed) with { Clock = time });
    }

    /// <summary>A clock that moves only when told.</summary>
    private sealed class SteppedTime : TimeProvider
    {
        private DateTimeOffset now = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

        public void Advance(TimeSpan time) => now += time;

        /// <summary>
        /// Only the time of day is replaced; timers and timestamps taken from this provider would
        /// still follow the real clock.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => now;
    }
}
