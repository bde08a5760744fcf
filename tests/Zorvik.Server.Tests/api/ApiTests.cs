/*
 * Tests the HTTP interface from outside, with a real server and a client that logs in and then
 * sends its token and hashes as headers. Most refusals are checked twice: by the status, and by
 * reading back the profile stored beforehand, which must be unchanged. The profile tests start
 * from a complete, valid profile and alter a few keys, so that the alteration alone decides the
 * answer. Each test has a server and a data folder of its own.
 */
using System.Text.Json.Nodes;
using static System.Net.HttpStatusCode;

namespace Zorvik.Server.Tests;

public sealed class ApiTests : IDisposable
{
    /// <summary>
    /// Compared as text after a round trip. The 30 digits of drops exceed a 64-bit integer, and the
    /// Cyrillic name shows any loss in encoding.
    /// </summary>
    private static readonly string Profile = TestProfile.Complete("""{"gems":5,"drops":"123456789012345678901234567890","name":"Аня"}""");

    private readonly TestServer server = new();
    private readonly TestClient ann;

    public ApiTests() => ann = new TestClient(server);

    public void Dispose() => server.Dispose();

    [Fact]
    public void ANewPlayerStartsEmptyAndFindsTheProfileAfterARestart()
    {
        var first = ann.LogIn();
        Assert.True(first["is_new_user"].GetBoolean());
        // The local clock is read after the login, so the difference is not negative unless the
        // server's time runs ahead; up to ten minutes behind is accepted.
        Assert.InRange(DateTimeOffset.UtcNow.ToUnixTimeSeconds() - first["unixtime"].GetInt32(), 0, 600);
        Assert.Equal("{}", ann.GetProfile());
        Assert.Equal(OK, ann.PutProfile(Profile));

        server.Restart();
        var second = ann.LogIn();

        Assert.False(second["is_new_user"].GetBoolean());
        Assert.Equal(first["player_id"].GetInt32(), second["player_id"].GetInt32());
        Assert.Equal(Profile, ann.GetProfile());
    }

    [Fact]
    public void APlayerReachesOnlyTheirOwnProfile()
    {
        LogInWithProfile();
        var bob = new TestClient(server);

        Assert.Equal(Unauthorized, bob.LogIn("ann", "another secret, long enough").Status);
        // The quotes are only part of a name: the login makes another player with an empty profile
        // and does not match ann.
        Assert.Equal(OK, bob.LogIn("ann' OR '1'='1").Status);
        Assert.Equal("{}", bob.GetProfile());
        // A player_id inside the body does not choose whose profile is written, which the last
        // line shows by reading ann's.
        Assert.Equal(OK, bob.PutProfile(TestProfile.Complete("""{"player_id":1,"gems":0}""")));
        Assert.Equal(Profile, ann.GetProfile());
    }

    [Theory]
    [InlineData("Authorization", "", 401)]
    [InlineData("Authorization", "Token 0000", 401)]
    [InlineData("Request-Hash", "", 403)]
    [InlineData("Settings-Hash", "tampered", 403)]
    [InlineData("Version", "2.0.0", 403)]
    public void ABadHeaderIsRefusedAndChangesNothing(string header, string value, int status)
    {
        LogInWithProfile();
        var genuine = ann.Headers[header];

        ann.Headers[header] = value;
        Assert.Equal(status, (int)ann.PutProfile("{}"));
        // Without a valid token the read is refused as well. The headers that give 403 on the
        // write do not stop a read, which still answers OK.
        Assert.Equal(status == 401 ? Unauthorized : OK, ann.Get("api/profile").Status);

        // The genuine header has to be back before the profile can be read for the comparison.
        ann.Headers[header] = genuine;
        Assert.Equal(Profile, ann.GetProfile());
    }

    [Fact]
    public void AMalformedOrOversizedProfileIsRefusedAndChangesNothing()
    {
        LogInWithProfile();
        // Well-formed JSON, 41 levels deep with the outer object, so its depth is the only thing
        // wrong with it.
        var tooDeep = $$"""{"a":{{new string('[', 40)}}{{new string(']', 40)}}}""";
        string[] malformed = ["", "null", "[]", """{"gems":""", """{"name":"\ud800"}""", tooDeep];

        Assert.All(malformed, body => Assert.Equal(BadRequest, ann.PutProfile(body)));
        // Spaces after the closing brace are legal JSON, so only the size is at fault, first by a
        // single byte and then five times over.
        Assert.Equal(RequestEntityTooLarge, ann.PutProfile("{}".PadRight(HttpJson.MaxBodyBytes + 1)));
        Assert.Equal(RequestEntityTooLarge, ann.PutProfile("{}".PadRight(5 * HttpJson.MaxBodyBytes)));
        Assert.Equal(Profile, ann.GetProfile());
        // The limit itself is still allowed: padded to exactly MaxBodyBytes, a complete profile is
        // stored.
        Assert.Equal(OK, ann.PutProfile(TestProfile.Complete().PadRight(HttpJson.MaxBodyBytes)));
    }

    /// <summary>
    /// Each row pairs one bad value with words that the error must contain, often the path of the
    /// field. Indexes count from zero, so a level of -1 in the second entry is reported as
    /// 'gym_equipment_states[1].level'. The number 1e400 is valid JSON but beyond the range of a
    /// double.
    /// </summary>
    [Theory]
    [InlineData("""{"drops":"x"}""", "drops")]
    [InlineData("""{"gym_equipment_states":"x"}""", "gym_equipment_states")]
    [InlineData("""{"gems":1e400}""", "gems")]
    [InlineData("""{"tutorial_state":{"section":"intro"}}""", "section")]
    [InlineData("""{"gems":-1}""", "'gems' is -1")]
    [InlineData("""{"drops":"-123456789012345678901234567890"}""", "'drops' is -1234")]
    [InlineData("""{"bags":-2}""", "'bags' is -2")]
    [InlineData("""{"stats":{"s_hard":-1}}""", "'stats.s_hard'")]
    [InlineData("""{"circus_state":{"coins":"-1"}}""", "'circus_state.coins'")]
    [InlineData("""{"gym_equipment_states":[{"level":3},{"level":-1}]}""", "'gym_equipment_states[1].level'")]
    [InlineData("""{"gym_equipment_states":[{"accumulated_drops":"-7"}]}""", "'gym_equipment_states[0].accumulated_drops'")]
    [InlineData("""{"gym_equipment_states":[{"details_level":-2}]}""", "'gym_equipment_states[0].details_level' is -2, below -1")]
    [InlineData("""{"puzzle_states":[{"puzzles_count":-1}]}""", "'puzzle_states[0].puzzles_count'")]
    [InlineData("""{"dynamic_items_steps":{"12":-1}}""", "'dynamic_items_steps.12'")]
    public void AProfileThatTheGameCannotPlayIsRefusedAndChangesNothing(string body, string reason)
    {
        LogInWithProfile();

        var answer = ann.Send("PUT", "api/profile", TestProfile.Complete(body));

        Assert.Equal(BadRequest, answer.Status);
        Assert.Contains(reason, answer["error"].GetString());
        Assert.Equal(Profile, ann.GetProfile());
    }

    /// <summary>
    /// The last values that still pass: details_level may be -1 where -2 is refused, and gems may
    /// reach the largest int. These three keys may be null, unlike circus_state in the next test.
    /// </summary>
    [Theory]
    [InlineData("""{"gym_equipment_states":[{"details_level":-1}],"season_number":0,"gems":0}""")]
    [InlineData("""{"instructor_state":null,"tutorial_state":null,"ab":null,"gems":2147483647}""")]
    public void AProfileAtTheEdgeOfTheRulesIsStored(string changes)
    {
        LogInWithProfile();
        var body = TestProfile.Complete(changes);

        Assert.Equal(OK, ann.PutProfile(body));
        Assert.Equal(body, ann.GetProfile());
    }

    /// <summary>
    /// A C# null takes the key out of the profile, while the text "null" leaves it there with a
    /// JSON null. 1e39 lies past the largest float, about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("drops", null, "'drops' is missing")]
    [InlineData("circus_state", "null", "'circus_state' is null")]
    [InlineData("sale_states", "null", "'sale_states' is null")]
    [InlineData("stats", """{"s_hard":1}""", "'stats.s_premium_soft' is missing")]
    [InlineData("global_income_factor", "1e39", "'global_income_factor' is 1e39")]
    public void AProfileThatLacksWhatTheGameAlwaysWritesIsRefused(string key, string? value, string reason)
    {
        LogInWithProfile();
        var body = JsonNode.Parse(TestProfile.Complete())!.AsObject();
        body.Remove(key);
        if (value is not null)
            body[key] = JsonNode.Parse(value);

        var answer = ann.Send("PUT", "api/profile", body.ToJsonString());

        Assert.Equal(BadRequest, answer.Status);
        Assert.Contains(reason, answer["error"].GetString());
        Assert.Equal(Profile, ann.GetProfile());
    }

    [Theory]
    [InlineData("quelpa/auth-web", """{"provider_id":"b","oauth_secret":"0123456789abcdef"}""", """{"provider_id":"b"}""")]
    [InlineData("push", """{"token":"abc"}""", """{"token":5}""")]
    [InlineData("track", """{"action":"login"}""", "[]")]
    [InlineData("track/all", """{"data":[{"action":"login"}]}""", """{"data":null}""")]
    [InlineData("feedback", """{"type":"rate_us","title":"","message":"Nice","email":""}""", "{}")]
    public void TheOtherRoutesTakeTheirBodiesAndNoOthers(string route, string good, string bad)
    {
        ann.LogIn();

        Assert.True(ann.Send("POST", "api/" + route, good)["unixtime"].GetInt32() > 0);
        Assert.Equal(BadRequest, ann.Send("POST", "api/" + route, bad).Status);
    }

    [Fact]
    public void ATokenOutlivesAFewLaterLoginsButNotMany()
    {
        ann.LogIn();
        var laterRun = new TestClient(server);

        // Ann's own login is the first session, so the loop fills the allowance exactly: with 5
        // allowed it adds 4, and her token still works. One more login pushes out the oldest
        // session, which is hers.
        for (var logins = 1; logins < PlayerStore.SessionsPerPlayer; logins++)
            laterRun.LogIn();
        Assert.Equal(OK, ann.PutProfile(Profile));

        laterRun.LogIn();
        Assert.Equal(Unauthorized, ann.PutProfile(Profile));
    }

    [Fact]
    public void SimultaneousFirstLoginsMakeOnePlayer()
    {
        // All eight log in under the same name. Whichever comes first makes the player, and the
        // others must find that one and not report a new user or fail.
        var logins = Enumerable.Range(0, 8).AsParallel().Select(_ => new TestClient(server).LogIn()).ToArray();

        Assert.Single(logins.DistinctBy(login => login["player_id"].GetInt32()));
        Assert.Single(logins, login => login["is_new_user"].GetBoolean());
    }

    /// <summary>
    /// The status of the write is not checked here; a failed one shows when the test compares the
    /// stored profile.
    /// </summary>
    private void LogInWithProfile()
    {
        ann.LogIn();
        ann.PutProfile(Profile);
    }
}
