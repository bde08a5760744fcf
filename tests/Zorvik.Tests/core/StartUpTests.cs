/*
 * Follows start-up from launch to the open map and across restarts: what is saved and restored,
 * how the progress bar moves, which records are sent and when pausing takes effect. Tests that
 * look inside loading use TestGame.Launch and run the game themselves; the others begin with
 * Start. Restart and LaunchAgain carry a game's stored state into the next one, which shows what
 * really persisted. The last two tests need no full game and use a bare HeadlessHost.
 */
namespace Zorvik.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void A_new_player_plays_quits_and_finds_everything_again()
    {
        using var first = TestGame.Start(new TestGameOptions { IsNewPlayer = true });
        var playerId = Game.NetworkManager.PlayerId;
        Assert.Equal(100, first.Player.gems);
        Assert.Equal("zorvik-balance-1", first.Configs.commonConfig.secureHash);
        Assert.NotNull(Game.Resources.GetSprite("Gyms/Gym1Background"));
        // The new player's 100 gems become 70, the amount expected after the second launch.
        Game.PlayerManager.ChangeGems(-30);

        // A change that no rule has saved yet.
        first.Player.bags = 7;
        // True means that the final save was delivered; the deletion below relies on it.
        Assert.True(first.Quit());

        // Only the server can know it now.
        foreach (var path in first.Files.Contents.Keys.Where(path => path.StartsWith(PlayerManager.SaveId)))
            first.Files.Delete(path);
        // Only the player's saves are gone, not the account, so the second launch logs in as the
        // same player and must fetch gems and bags from the server.
        using var second = first.LaunchAgain().RunToMap();

        Assert.Equal((playerId, 70, 7), (Game.NetworkManager.PlayerId, second.Player.gems, second.Player.bags));
    }

    [Fact]
    public void Loading_fits_inside_the_fixed_waits_and_the_bar_never_goes_back()
    {
        // Loading contains two fixed waits, 3 and 0.5 seconds. A total beyond 3.5, give or take
        // 0.1, means that some step has begun to cost time of its own.
        const double linkAndMapWaits = 3 + 0.5;
        using var game = TestGame.Launch(new TestGameOptions());
        List<float> bar = [];

        game.RunUntil(() =>
        {
            bar.Add(game.Manager.Progress);
            return game.Manager.IsMapOpen;
        });

        Assert.Equal(linkAndMapWaits, FrameTime.RealNow, tolerance: 0.1);
        // A list equal to its sorted self never decreases; equal neighbours are allowed.
        Assert.Equal(bar.Order(), bar);
    }

    [Fact]
    public void The_bar_stops_at_every_step_of_start_up_in_order()
    {
        // Adding, removing or moving a step in start-up means changing this list as well.
        float[] steps = [0, .01f, .02f, .03f, .04f, .05f, .06f, .08f, .09f, .1f, .15f, .16f, .2f, .91f, .92f, .93f, .94f, .95f, .96f, .97f, .98f, .99f, 1];
        using var game = TestGame.Launch(new TestGameOptions());
        List<float> bar = [];
        // Must be subscribed before the game runs, or the first steps would be missed.
        game.Manager.OnProgress += bar.Add;

        game.RunToMap();

        // Between the fixed steps, the downloads move the bar by their share: the configuration up to 0.3, the bundles up to 0.9.
        Assert.Equal(steps, bar.Where(value => value is <= .2f or > .9f and <= .99f or 1).Distinct());
        // The filter above drops values over 0.2 up to 0.9, so the ends of the two downloads are
        // checked separately.
        Assert.Contains(.3f, bar);
        Assert.Contains(.9f, bar);
        Assert.Equal(bar.Order(), bar);
    }

    [Fact]
    public void The_login_record_comes_first_and_reports_the_drops_collected_since_the_last_one()
    {
        using var server = new TestServer(options => options with { AbGroup = "b", AbName = "prices" });
        using var game = TestGame.Start(new TestGameOptions
        {
            Server = server,
            Player = player => player.collectedDropsBetweenLogins = 12_345_678_901,
        });

        Assert.Equal([Stats.login, Stats.collect_soft], game.Records.Select(record => record.action));
        var login = Assert.Single(game.Tracked<LoginTrackEvent>());
        // The group field joins the server's test name and group as "prices:b".
        Assert.Equal(("prices:b", "", "192.0.2.1", "android"), (login.abg, login.ref_link, login.ip, login.platform));
        var collected = Assert.Single(game.Tracked<CollectSoftTrackEvent>());
        // 12,345,678,901 is sent as 12.345 and the exponent 9. The mantissa is cut, not rounded,
        // which would have given 12.346.
        Assert.Equal((12.345f, 9), (collected.g_soft0, collected.g_soft1));
        // The counter goes back to 0 once reported, so the next login does not count the same
        // drops again.
        Assert.Equal(("b", 0), (game.Player.abGroup, game.Player.collectedDropsBetweenLogins));
        Assert.Empty(Game.Stats.Pending);
    }

    [Fact]
    public void Pausing_saves_and_moves_the_reminders_only_once_start_up_is_complete()
    {
        using var game = TestGame.Launch(new TestGameOptions
        {
            Configure = configs => configs.commonConfig.notificationMissedDays = [1, 3],
        });
        // Two seconds lie within the 3.5 that loading takes. A pause here must neither send a
        // profile nor schedule anything, because the player is not ready yet.
        game.Run(2);
        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        game.Run(0.5f);
        Assert.Empty(game.CallsTo("profile", "PUT"));
        Assert.Empty(game.Notifications.Scheduled);

        game.RunToMap().Skip(TimeSpan.FromHours(2));
        game.Player.bags = 3;
        game.Runtime.SetPaused(true);
        var pausedAt = game.Clock.UtcNow;
        game.Run(0.5f);

        Assert.Equal(3, game.StoredPlayer().bags);
        // Missed days 1 and 3 fill the slots 2 and 4, each one higher than its day. The times
        // count from this pause, not from the launch two hours earlier.
        Assert.Equal(
            [(2, pausedAt.AddDays(1)), (4, pausedAt.AddDays(3))],
            game.Notifications.Scheduled.Select(slot => (slot.Key, slot.Value.FireTime)));
    }

    [Fact]
    public void The_one_instructor_of_an_old_profile_moves_to_the_first_gym_once()
    {
        // Writes the old form, a single instructor and an income factor of 6. The restart turns it
        // into one list entry for Gym1 and halves the factor to 3.
        using var first = TestGame.Start(player =>
        {
            player.instructorState = new InstructorState { IsActive = true, endTime = Epoch.CurrentTicks + TimeSpan.TicksPerHour };
            player.GlobalIncomeFactor = 6;
        });
        using var game = first.Restart();

        Assert.Equal(GymType.Gym1, Assert.Single(game.Player.instructorStates).gymType);
        Assert.Equal(3, game.Player.GlobalIncomeFactor);
    }

    [Theory]
    [InlineData(true, false, 5)]
    [InlineData(false, false, 5)]
    [InlineData(true, true, 0)]
    public void A_login_that_asks_for_no_reload_takes_the_local_save_while_it_is_readable(bool isOnline, bool isDamaged, int bags)
    {
        // SameUser makes the next login name the same user and ask for no reload, which is the
        // condition for preferring the local save.
        using var first = TestGame.Start(new TestGameOptions { Prepare = game => game.Runtime.Provide<ISocialManager>(new SameUser()) });
        // With all calls timing out, the 5 bags reach only the local save and the server keeps 0.
        // The number seen later therefore tells which of the two was loaded.
        first.Intercept = _ => Task.FromResult(WebAnswer.TimedOut);
        first.Player.bags = 5;
        first.Quit();
        // The isDamaged test sits inside the filter, so for the other rows the loop changes
        // nothing.
        foreach (var path in first.Files.Contents.Keys.Where(path => isDamaged && path.StartsWith(PlayerManager.SaveId)))
            first.Files.WriteText(path, "rubbish");

        using var game = first.LaunchAgain();
        game.ExpectError("LoadAsync result False");
        game.Network.IsReachable = isOnline;
        game.RunToMap();

        Assert.Equal(bags, game.Player.bags);
        // Offline, the map opens from the local save without a single request.
        Assert.Equal(isOnline, game.Http.Calls.Count > 0);
    }

    [Theory]
    [InlineData("1.2.10", "link", true)]
    [InlineData("1.3", "link", true)]
    [InlineData("1.2.9", "link", false)]
    [InlineData("1.2.9.0", "link", false)]
    [InlineData("1.2.8", "link", false)]
    [InlineData("2.0", "", false)]
    [InlineData("soon", "link", false)]
    [InlineData(null, "link", false)]
    public void Only_a_later_version_with_a_store_link_demands_an_update(string? latest, string link, bool isDemanded)
    {
        using var host = new HeadlessHost();
        host.Device.AppVersion = "1.2.9";

        Assert.Equal(isDemanded, GameManager.CheckNewAppVersion(latest, link));
    }

    [Fact]
    public void A_second_manager_removes_itself()
    {
        using var host = new HeadlessHost();
        Assert.Null(Game.PlayerManager);
        var first = host.Add(new GameManager { StartsUp = false });

        var second = host.Add(new GameManager());

        Assert.True(second.IsDestroyed);
        // The second manager must not replace the shared PlayerManager before it goes, or the
        // first would be left with a player that nobody else sees.
        Assert.Same(first.playerManager, Game.PlayerManager);
    }

    private sealed class SameUser : ISocialManager
    {
        public override void Init() { }

        /// <summary>
        /// Reads the current user's id at each call, so the login matches whoever is signed in; the
        /// false asks for no forced reload.
        /// </summary>
        public override Task<(AuthData? data, bool forceReload)> Auth() =>
            Task.FromResult<(AuthData?, bool)>((new AuthData { providerId = QuelpaHelper.Instance.UserID }, false));
    }
}
