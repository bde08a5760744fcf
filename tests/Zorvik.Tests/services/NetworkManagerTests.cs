/*
 * Checks the client's side of the server protocol: status and crash report for each answer,
 * refusals, the order of requests, their bodies and headers, and the upload of the profile. Tests
 * send feedback or a profile and set game.Intercept where they need to choose the answer
 * themselves; without it the fake server replies. HoldNextAnswer keeps one request in flight,
 * which lets a test see what waits behind it. Requests are queued, so the game must run before
 * their outcome shows.
 */
using System.Text.Json;

namespace Zorvik.Tests;

public sealed class NetworkManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    private static NetworkManager Network => Game.NetworkManager;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(200, "{}", NetworkEventStatus.Success, null)]
    [InlineData(200, "", NetworkEventStatus.ParsingError, "URL:")]
    [InlineData(200, "[]", NetworkEventStatus.ParsingError, "URL:")]
    [InlineData(201, "{}", NetworkEventStatus.ServerError, "URL:")]
    [InlineData(404, "{}", NetworkEventStatus.NetworkError, "POST")]
    [InlineData(0, "", NetworkEventStatus.NetworkError, null)]
    public void Each_kind_of_answer_has_its_status_and_its_report(int code, string text, NetworkEventStatus expected, string? report)
    {
        game.ExpectError("Network. ");
        // Code 0 stands for a request that timed out. Of the others only 200 with a JSON object
        // succeeds: an array or an empty text is a parsing error, and even 201 is refused.
        game.Intercept = _ => Task.FromResult(code == 0 ? WebAnswer.TimedOut : new WebAnswer(code, text));
        List<(NetworkEventStatus, bool)> outcomes = [];

        SendFeedback((status, response) => outcomes.Add((status, response is not null)));
        game.Run(1);

        // The handler gets a response object on success only, so it must expect null with any
        // other status.
        Assert.Equal([(expected, expected == NetworkEventStatus.Success)], outcomes);
        // A timeout leaves no crash report, unlike the other failures.
        Assert.Equal(report is null ? [] : [$"Network. {report} {ServerConfig.ApiUrl}/feedback"], game.CrashReports.Messages);
    }

    [Fact]
    public void A_request_without_a_network_or_a_token_is_refused_at_once()
    {
        List<NetworkEventStatus> outcomes = [];

        game.Network.IsReachable = false;
        SendFeedback((status, _) => outcomes.Add(status));
        // The network is still unreachable, so the answer EmptyToken shows that the token is
        // checked first.
        Network.AccessToken = "";
        SendFeedback((status, _) => outcomes.Add(status));

        Assert.Equal([NetworkEventStatus.NetworkError, NetworkEventStatus.EmptyToken], outcomes);
        Assert.False(Network.IsInQueue(EventType.Feedback));
    }

    [Fact]
    public void Requests_leave_one_by_one_past_a_throwing_handler_and_a_clock_that_was_set_back()
    {
        var firstAnswer = HoldNextAnswer();
        game.ExpectError("handler bug");
        NetworkEventStatus? second = null;
        SendFeedback((_, _) => throw new InvalidOperationException("handler bug"));
        SendFeedback((status, _) => second = status);
        game.Run(1);
        // The first request has no answer yet, so the second must still be waiting.
        Assert.Single(game.CallsTo("feedback"));

        firstAnswer.SetResult(new WebAnswer(200, "{}"));
        // The queue has to get past two obstacles here: the first handler throws, and the clock
        // goes back an hour. Either could leave the second request waiting.
        game.Skip(TimeSpan.FromHours(-1));

        Assert.Equal(NetworkEventStatus.Success, second);
    }

    [Fact]
    public void The_server_gets_the_bodies_and_headers_that_it_expects()
    {
        SendFeedback(null);
        game.Run(1);

        var login = Assert.Single(game.CallsTo("quelpa/auth"));
        Assert.Equal(
            "user_agent device ip version device_id platform username provider_id provider_name oauth_token oauth_secret " +
            "signature is_mobile_web client_type release",
            string.Join(' ', JsonElement.Parse(login.Body!).EnumerateObject().Select(member => member.Name)));
        Assert.EndsWith(""","signature":null,"is_mobile_web":false,"client_type":"mobile","release":true}""", login.Body);
        // The login goes out before there is a token, so it has no Authorization header, unlike
        // the profile request after it.
        Assert.Equal(["Content-Type"], login.Headers.Keys);
        Assert.Equal(["Authorization", "Content-Type"], Assert.Single(game.CallsTo("profile", "GET")).Headers.Keys.Order());

        var feedback = Assert.Single(game.CallsTo("feedback"));
        Assert.Equal("""{"type":"rate_us","title":"Title","message":"Message","email":""}""", feedback.Body);
        // The hash covers the player's hash, the configured secret and the version, joined in this
        // order without separators. The server can only match it if both sides keep to that order.
        Assert.Equal(
            CryptoHelper.ComputeSha256Hash($"{feedback.Headers["Player-Hash"]}{game.Configs.commonConfig.secureHash}1.0.0"),
            feedback.Headers["Request-Hash"]);
    }

    [Fact]
    public void Saves_that_wait_share_an_upload_and_one_made_in_flight_follows_it()
    {
        // Starting the game may already have uploaded the profile, so only the increase counts.
        var uploadsBefore = game.CallsTo("profile", "PUT").Count;
        var firstAnswer = HoldNextAnswer();
        Network.UpdateProfile(game.Player);
        Network.UpdateProfile(game.Player);
        game.Run(1);
        game.Player.bags = 9;
        // The upload in flight was sent before the bags changed, so a second must follow it with
        // the 9 bags. The two earlier calls share the first, which makes two uploads for three
        // calls.
        Network.UpdateProfile(game.Player);

        firstAnswer.SetResult(new WebAnswer(200, "{}"));
        game.Run(1);

        Assert.Equal(9, game.StoredPlayer().bags);
        Assert.Equal(uploadsBefore + 2, game.CallsTo("profile", "PUT").Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_upload_is_repeated_until_it_arrives(bool isOnline)
    {
        game.Network.IsReachable = isOnline;
        // Online, the upload times out; offline, it does not get through either. Both must lead to
        // the same retry.
        game.Intercept = _ => Task.FromResult(WebAnswer.TimedOut);
        game.Player.bags = 9;
        Network.UpdateProfile(game.Player);
        game.Run(7);
        Assert.False(Network.IsProfileUploaded);

        game.Network.IsReachable = true;
        game.Intercept = null;
        // UpdateProfile is not called again, so the upload that arrives here comes from the
        // manager's own retry.
        game.Run(NetworkManager.RetrySeconds);

        Assert.True(Network.IsProfileUploaded);
        Assert.Equal(9, game.StoredPlayer().bags);
    }

    private static void SendFeedback(ResponseHandler? callback) => Network.Feedback(hasSubject: false, "Title", "Message", "", callback);

    private TaskCompletionSource<WebAnswer> HoldNextAnswer()
    {
        var answer = new TaskCompletionSource<WebAnswer>();
        game.Intercept = _ =>
        {
            // The hook removes itself at the first request, so only that one is held and later
            // ones are answered as usual. The test must set the result, or the queue stays blocked
            // behind it.
            game.Intercept = null;
            return answer.Task;
        };
        return answer;
    }
}
