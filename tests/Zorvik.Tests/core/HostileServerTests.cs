/*
 * Puts start-up, quitting and logging against a server that is down, hangs, or sends broken or
 * unplayable answers. Tests set Intercept on the game: a returned task replaces the server's
 * answer, and null lets the call through. They run the game for a while, check that it has neither
 * opened the map nor shown a wrong player, then lift the trouble and expect the saved gems. Launch
 * builds a game whose player owns Gems, and Hang imitates a silent server in game time.
 */
using System.Text;

namespace Zorvik.Tests;

/// <summary>Whatever the server does, the player gets their own progress in the end, and never a new player's.</summary>
public sealed class HostileServerTests
{
    /// <summary>
    /// Differs from the 100 gems that a new player starts with, so finding it at the map proves
    /// that the player's own progress was loaded.
    /// </summary>
    private const int Gems = 4321;

    /// <summary>A list nested 100 deep, past the readers' own limit of 64.</summary>
    private const string Nested100 =
        "[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[" +
        "]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]";

    [Fact]
    public void Start_up_waits_for_a_server_that_is_down()
    {
        using var server = new TestServer();
        server.Stop();
        using var game = Launch(server);
        // With a retry every five seconds, twelve seconds hold attempts at about 0, 5 and 10,
        // hence three calls. The failure is still reported only once.
        game.Run(12);
        Assert.Equal(3, game.CallsTo("quelpa/auth").Count);
        Assert.Single(game.CrashReports.Messages, "Network. Authorization failed");
        Assert.Contains(game.Root.FindAll<Label>(), label => label.Text.StartsWith("The server is not answering."));

        server.Restart();

        Assert.Equal(Gems, game.RunToMap().Player.gems);
    }

    /// <summary>
    /// The rows cover an error status, a body that is not JSON, a wrong type, a key with a line
    /// break, a profile under status 500 or 202, and an empty body or object. A usable body does
    /// not count unless the status is right too.
    /// </summary>
    [Theory]
    [InlineData("quelpa/auth", 500, "Oops")]
    [InlineData("quelpa/auth", 200, "<html>")]
    [InlineData("quelpa/auth", 200, """{"player_id":1}""")]
    [InlineData("quelpa/auth", 200, """{"key":"two\nlines"}""")]
    [InlineData("profile", 500, """{"player":{}}""")]
    [InlineData("profile", 202, """{"player":{}}""")]
    [InlineData("profile", 200, "")]
    [InlineData("profile", 200, "{}")]
    public void A_bad_answer_is_asked_for_again_every_five_seconds(string route, int status, string text)
    {
        using var game = Launch();
        game.Intercept = call => call.Url.EndsWith(route) ? Task.FromResult(new WebAnswer(status, text)) : null;
        game.Run(12);
        Assert.Equal(3, game.CallsTo(route).Count);
        Assert.Null(game.Player);

        game.Intercept = null;

        Assert.Equal(Gems, game.RunToMap().Player.gems);
    }

    [Theory]
    [InlineData(false, "move the file \"server.db\" out", """{"player":{"drops":"many"}}""")]
    [InlineData(true, "The server's keeper can mend it", """{"player":{"drops":"many"}}""")]
    [InlineData(false, "move the file \"server.db\" out", """{"player":null}""")]
    [InlineData(false, "move the file \"server.db\" out", """{"profile_fault":"'drops' is missing"}""")]
    [InlineData(false, "move the file \"server.db\" out", "{\"player\":{\"drops\":" + Nested100 + "}}")]
    public void A_profile_that_cannot_be_played_is_asked_for_once_and_explained_when_no_save_can_stand_in(
        bool isServerCustom, string advice, string answer)
    {
        using var game = TestGame.Launch(new TestGameOptions { Player = player => player.gems = Gems, IsServerCustom = isServerCustom });
        game.ExpectError("cannot be played");
        game.Intercept = call => call.Url.EndsWith("profile") ? Task.FromResult(new WebAnswer(200, answer)) : null;
        // Twelve seconds would hold three attempts if the game retried. An answer that arrives
        // intact but cannot be played would be the same next time, so one call is expected,
        // followed by advice that depends on who runs the server.
        game.Run(12);

        Assert.Single(game.CallsTo("profile"));
        Assert.Null(game.Player);
        Assert.Contains(game.Root.FindAll<Label>(), label => label.Text.Contains(advice));
    }

    [Theory]
    [InlineData("/quelpa/auth")]
    [InlineData("/profile")]
    [InlineData("/configs/")]
    [InlineData("/bundles/")]
    public void Start_up_outlasts_a_server_that_hangs_or_talks_nonsense(string part)
    {
        using var game = Launch();
        game.ExpectError("Error parsing config");
        // First the matching calls run into their timeouts, then they succeed with bytes that are
        // not valid UTF-8, since 0xFF never occurs in it. After fifty seconds the map must still
        // be closed: none of these routes may be skipped.
        game.Intercept = call => call.Url.Contains(part) ? Hang(game, call) : null;
        game.Run(25);
        game.Intercept = call => call.Url.Contains(part) ? Task.FromResult(new WebAnswer(200, [0xFF, 0, 0x7B])) : null;
        game.Run(25);
        Assert.False(game.Manager.IsMapOpen);

        game.Intercept = null;

        Assert.Equal(Gems, game.RunToMap().Player.gems);
    }

    [Fact]
    public void Quitting_gives_a_hanging_server_three_seconds()
    {
        using var game = TestGame.Start();
        // Hang holds each call for its whole timeout, so the three seconds measured below must
        // come from a limit in Quit itself. Its false result says that the last save was not
        // confirmed.
        game.Intercept = call => Hang(game, call);
        var closedAt = game.Clock.UtcNow;

        Assert.False(game.Quit());

        Assert.Equal(3, (game.Clock.UtcNow - closedAt).TotalSeconds, tolerance: 0.1);
    }

    [Fact]
    public void The_secrets_reach_no_log_crash_report_or_plain_file()
    {
        using var game = Launch();
        // The answer echoes the request's body, so an error message that quotes the answer would
        // carry the login data into the logs.
        game.Intercept = call => call.Url.EndsWith("auth") ? Task.FromResult(new WebAnswer(500, $"Bad body: {call.Body}")) : null;
        game.Run(2);
        game.Intercept = null;
        game.RunToMap();
        // Read after the login has succeeded and before quitting, while the game still holds the
        // tokens.
        string[] secrets = [Game.NetworkManager.AccessToken, QuelpaHelper.Instance.AccessToken, QuelpaHelper.Instance.AccessTokenSecret];
        game.Quit();

        // Collected after Quit, so that files written on the way out are searched as well.
        var traces = string.Concat([
            .. game.Logged.Select(line => line.Text),
            .. game.CrashReports.Breadcrumbs,
            .. game.CrashReports.Messages,
            .. game.Files.Contents.Values.Select(Encoding.UTF8.GetString)]);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, traces));
    }

    /// <summary>
    /// Uses TestGame.Launch, so start-up has not finished and the test decides how long it runs.
    /// "Network. " errors are announced here because the tests provoke them.
    /// </summary>
    private static TestGame Launch(TestServer? server = null)
    {
        var game = TestGame.Launch(new TestGameOptions { Player = player => player.gems = Gems, Server = server });
        game.ExpectError("Network. ");
        return game;
    }

    private static async Task<WebAnswer> Hang(TestGame game, WebCall call)
    {
        // Waits on the game's clock, so the call ends only as the test runs frames, and then
        // answers as a timeout would.
        await game.Manager.Delay((float)call.Timeout.TotalSeconds);
        return WebAnswer.TimedOut;
    }
}
