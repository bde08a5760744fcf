using System.Text.Json;

namespace Zorvik.Tests;

public sealed class StatsManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(player => player.drops = 1000);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Records_leave_in_batches_of_fifty_and_only_once_the_server_has_them()
    {
        Game.Stats.GetBag("circus", 120);
        game.Intercept = _ => Task.FromResult(WebAnswer.TimedOut);
        game.Run(17);
        Assert.Equal(120, Game.Stats.Pending.Count);

        game.Intercept = null;
        game.Run(48);

        Assert.Equal([1, 50, 50, 50, 20], game.CallsTo("track/all").Select(call => RecordsOf(call).Count));
        Assert.Empty(Game.Stats.Pending);
    }

    [Fact]
    public void Unsent_records_of_every_kind_survive_a_restart_and_travel_without_type_tags()
    {
        var kinds = typeof(TrackEvent).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TrackEvent)) && !type.IsAbstract)
            .ToList();
        foreach (var kind in kinds)
            Game.Stats.Track("any", (TrackEvent?)Activator.CreateInstance(kind));
        Game.Stats.Track(Stats.sell_gym, new SellGymTrackEvent { g_premium_soft0 = 1.5f, s_soft1 = 9 });

        using var next = game.Restart();

        Assert.Equal(kinds, next.Records.Take(kinds.Count).Select(record => record.data.GetType()));
        var sale = RecordsOf(next.CallsTo("track/all")[0])[kinds.Count];
        Assert.Equal(["action", "data", "balance", "timestamp", "player_id"], sale.EnumerateObject().Select(member => member.Name));
        Assert.Equal("""{"g_premium_soft0":1.5,"g_premium_soft1":0,"s_soft0":0,"s_soft1":9}""", sale.GetProperty("data").GetRawText());
        Assert.Equal(1000, sale.GetProperty("balance").GetProperty("soft0").GetSingle());
    }

    [Fact]
    public void Records_are_stamped_in_server_time_and_a_clock_set_back_lifts_only_the_next()
    {
        game.Intercept = _ => Task.FromResult(new WebAnswer(200, $$"""{"unixtime":{{Epoch.Current + 100}}}"""));
        Game.NetworkManager.SendPushToken("token");
        game.RunUntil(() => Game.NetworkManager.UnixtimeFault == 100);
        var serverTime = Epoch.Current + 100;

        Game.Stats.Track("before");
        game.Clock.Advance(TimeSpan.FromSeconds(-200));
        Game.Stats.Track("lifted");
        Game.Stats.Track("after");

        Assert.Equal([serverTime, serverTime - 200], Game.Stats.Pending.Skip(1).Select(record => record.timestamp));
        game.Run(1);
        Assert.Empty(Game.Stats.Pending);
    }

    [Fact]
    public void A_blocked_player_is_reported_once_and_never_tracked_again()
    {
        game.ExpectError("User was blocked in stats");
        Game.Stats.BlockUser("invalid_currency", "gems", 5);
        Game.Stats.BlockUser("invalid_currency", "drops", 6);
        game.Player.isPlayerBanned = false;

        using var next = game.Restart();

        Assert.Equal("gems", Assert.IsType<UserBlockedTrackEvent>(Assert.Single(next.Records).data).currency);
        Assert.True(next.Player.isPlayerBanned);
        Assert.Single(next.CallsTo("track/all"));
    }

    [Theory]
    [InlineData("Disk full: stats", 0)]
    [InlineData("Access denied", 1)]
    public void A_file_that_cannot_be_written_loses_no_record(string failure, int reports)
    {
        game.ExpectError("Saving stats exception");
        game.Files.BeforeWrite = path => _ = path == StatsManager.SaveDataName ? throw new IOException(failure) : path;

        Game.Stats.Track(Stats.circus_unlocked);
        game.Run(1);

        Assert.Single(Game.Stats.Pending);
        Assert.Equal(reports, game.CrashReports.Events.Count);
    }

    [Theory]
    [InlineData(RewardType.DropsMultiplier, 1.8f, 800, 0, 0, 1.8f)]
    [InlineData(RewardType.DropsMultiplier, 1.05f, 0, 0, 0, 1.05f)]
    [InlineData(RewardType.Drops, 2, 77, 0, 0, 0)]
    [InlineData(RewardType.Gems, 2, 0, 3, 0, 0)]
    [InlineData(RewardType.RewindTime, 2, 0, 0, 3, 2)]
    public void A_reward_reports_what_it_adds(RewardType type, float factor, float drops, int gems, int intValue, float floatValue)
    {
        var reward = new RewardData { rewardType = type, data = { intParameter = 3, floatParameter = factor, bigIntParameter = 77 } };
        var payload = new TakeAdsRewardTrackEvent();

        payload.SetRewardsData(reward, Game.PlayerManager, itemId: -1);

        Assert.Equal((drops, gems, intValue, floatValue), (payload.g_soft0, payload.g_hard, payload.int_value, payload.float_value));
    }

    private static List<JsonElement> RecordsOf(WebCall upload) => [.. JsonElement.Parse(upload.Body!).GetProperty("data").EnumerateArray()];
}
