/*
 * Each test drives the local save and the server's profile apart in a first game, then launches
 * again and checks whose count of bags wins. Intercept cuts the game off: an answer it returns
 * replaces the real one, and null lets the call through. The number of bags serves as the mark of
 * a version.
 */
namespace Zorvik.Tests;

/// <summary>At the start, the local save takes the place of the server's profile exactly when it knows better.</summary>
public sealed class LocalSaveTests
{
    private static readonly TestGameOptions Veteran = new()
    {
        Player = player =>
        {
            player.bags = 1;
            player.FillGym(GymType.Gym1);
        },
    };

    /// <summary>
    /// When the first upload arrives but its answer is lost, the server holds 2 bags and the game
    /// does not know it. The save with 100 must still win.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Play_during_a_long_outage_is_kept_and_uploaded(bool doesFirstUploadArrive)
    {
        using var first = TestGame.Start(Veteran);
        using var wire = new SystemHttp();
        var lostAnswers = doesFirstUploadArrive ? 1 : 0;
        // The counter falls only on a PUT, so at most the first upload is really sent.
        first.Intercept = call => call.Method == "PUT" && lostAnswers-- > 0 ? LoseAnswer(wire.Send(call)) : Timeout(call);
        for (var bags = 2; bags <= 100; bags++)
            SaveBags(first, bags);
        Assert.False(first.Quit());

        using var game = first.LaunchAgain().RunToMap();

        Assert.Equal((100, 100), (game.Player.bags, game.StoredPlayer().bags));
        Assert.DoesNotContain("lineage", game.CallsTo("profile", "PUT")[0].Body);
    }

    [Fact]
    public void A_save_that_fell_behind_on_a_full_disk_gives_way()
    {
        using var first = TestGame.Start(Veteran);
        first.Intercept = Timeout;
        SaveBags(first, 2);
        first.ExpectError("SaveAsync result False");
        first.Files.FillDisk();
        // The network is back but the disk is full, so 3 reaches the server while the local save
        // stays at 2.
        first.Intercept = null;
        SaveBags(first, 3);
        first.Quit();
        first.Files.BeforeWrite = null;

        using var game = first.LaunchAgain().RunToMap();

        Assert.Equal(3, game.Player.bags);
    }

    [Fact]
    public void What_another_device_has_uploaded_meanwhile_is_not_overwritten()
    {
        using var first = TestGame.Start(Veteran);
        first.Intercept = Timeout;
        SaveBags(first, 2);
        // Goes to the server past the first game's Intercept, as another device would.
        first.Onlooker.PutProfile(TestProfile.Complete("""{"bags":50,"tutorial_state":null}"""));
        first.Quit();

        using var game = first.LaunchAgain().RunToMap();

        Assert.Equal(50, game.Player.bags);
    }

    [Fact]
    public void A_server_that_demands_a_reload_gets_its_way()
    {
        using var first = TestGame.Start(Veteran);
        var token = Game.NetworkManager.AccessToken;
        first.Intercept = Timeout;
        SaveBags(first, 2);
        first.Quit();

        using var game = first.LaunchAgain();
        // Repeats the valid token, because the calls after this forged answer go to the real
        // server.
        var demand = new WebAnswer(200, $$"""{"key":"{{token}}","force_reload":true}""");
        // Set before the game runs, so RunToMap cannot be chained to the launch here.
        game.Intercept = call => call.Url.EndsWith("auth") ? Task.FromResult(demand) : null;
        game.RunUntil(() => game.Player is not null);

        Assert.Equal(1, game.Player.bags);
    }

    [Fact]
    public void Another_server_neither_gets_the_save_nor_spoils_it()
    {
        using var otherServer = new TestServer();
        using var first = TestGame.Start(Veteran);
        first.Intercept = Timeout;
        SaveBags(first, 2);
        first.Quit();

        using var visit = first.LaunchAgain(changed: Veteran with { Server = otherServer, IsServerCustom = true }).RunToMap();
        // Neither 2 nor 1: the other server's player starts afresh.
        Assert.Equal(0, visit.Player.bags);
        visit.Quit();
        using var game = visit.LaunchAgain(changed: Veteran).RunToMap();

        Assert.Equal(2, game.Player.bags);
    }

    private static void SaveBags(TestGame game, int bags)
    {
        game.Player.bags = bags;
        game.Rules.SaveAsync();
        // The save is not awaited; running the game briefly lets it proceed.
        game.Run(0.1f);
    }

    private static Task<WebAnswer> Timeout(WebCall call) => Task.FromResult(WebAnswer.TimedOut);

    private static async Task<WebAnswer> LoseAnswer(Task<WebAnswer> answer)
    {
        // Makes sure that the upload truly succeeded before it is reported as timed out.
        Assert.Null((await answer).Error);
        return WebAnswer.TimedOut;
    }
}
