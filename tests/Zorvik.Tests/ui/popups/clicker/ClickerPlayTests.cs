/*
 * Covers a clicker game from the first tap to the win or the exit: scoring, upgrades, the gauge,
 * falling items and music. StartGame is the common entry point, also used by the neighbouring
 * clicker tests, and switches item drops off so that scores stay predictable. Tests then open the
 * clicker, tap the heart or the start button, let time run, and compare the popup's state with
 * tracked events and the player's data. The tap that starts a game already scores, which many of
 * the expected numbers depend on.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.UI;

public sealed class ClickerPlayTests
{
    /// <summary>Olivia's first level takes 50 points in 10 seconds. Nothing falls unless a test drops it.</summary>
    internal static TestGame StartGame(int gems = 0, int detailsLevel = 0, Action<ConfigsManager>? configure = null) => TestGame.Start(
        player => (player.gems, player.Equip(Equipment1).detailsLevel) = (gems, detailsLevel),
        configure: configs =>
        {
            // Set before the caller's configure runs, so a test can switch drops on again.
            configs.commonConfig.activeClickerDrop = false;
            configure?.Invoke(configs);
        });

    [Fact]
    public void A_game_won_from_the_map_gives_its_photo_and_loses_no_tap()
    {
        using var game = StartGame();
        game.Tap(game.Station(Equipment1).photoIcon);
        Assert.Equal(ActiveClickerPopupMode.Info, game.Popup<ActiveClickerPopup>().Mode);
        var clicker = game.Clicker();

        game.TapHeart(1);
        // The first tap starts the game and also scores, so 1 + 48 gives 49. At 15 taps a second
        // these take about 3.2 of the 10 seconds, hence the range for the clock.
        game.TapHeart(48);
        Assert.Equal(49, clicker.CurrentPoints);
        Assert.InRange(clicker.clock.CurrentTime, 6.7f, 6.9f);
        Assert.Contains("49/50", TestGame.TextsOf(clicker));

        game.TapHeart(1);
        Assert.True(clicker.IsClosed);
        var photoId = game.Configs.activeClickerConfig.GetEquipmentDataByType(Equipment1)!.levels[0].photoId;
        Assert.True(Assert.Single(game.Player.photoStates).isInSlot);
        Assert.Equal(photoId, Assert.Single(game.Tracked<AddPhotoTrackEvent>()).photo_id);
        Assert.Equal(2, game.Rules.GetOrCreatePuzzleStateByType(Equipment1).level);

        var (start, end) = (Assert.Single(game.Tracked<BonusGameStartTrackEvent>()), Assert.Single(game.Tracked<BonusGameEndTrackEvent>()));
        Assert.Equal((true, start.game_id, 1, 1), (end.is_win, end.game_id, end.attempts, end.total_games_count));
        Assert.False(StoredSettings.HasKey("equipment_1_game_id"));
    }

    /// <summary>
    /// At details level 3 a tap is worth 1 + 3 points, so three taps give 12. With detailsBonus a
    /// tap stays at 1 and the goal drops from 333 to 233 instead. With dynamicPoints the goal grows
    /// tenfold, while slow taps earn no more than before.
    /// </summary>
    [Theory]
    [InlineData(false, false, 333, 12)]
    [InlineData(true, false, 233, 3)]
    [InlineData(false, true, 3330, 12)]
    public void Upgrades_multiply_the_taps_or_lower_the_goal(bool detailsBonus, bool dynamicPoints, int needed, int afterThreeSlowTaps)
    {
        using var game = StartGame(detailsLevel: 3, configure: configs =>
            (configs.commonConfig.detailsBonus, configs.activeClickerConfig.dynamicPoints) = (detailsBonus, dynamicPoints));
        var clicker = game.OpenClicker(Equipment1, level: 2);
        for (var tap = 0; tap < 3; tap++)
        {
            game.TapHeart(1);
            // The pause keeps the pace down; with dynamicPoints, quick taps would be worth more
            // and the total would not be 12.
            game.Run(1.5f);
        }

        Assert.Equal((needed, afterThreeSlowTaps), (clicker.NeededPoints, clicker.CurrentPoints));
    }

    [Fact]
    public void The_gauge_follows_the_last_second_of_taps()
    {
        using var game = StartGame(configure: configs => configs.activeClickerConfig.dynamicPoints = true);
        var clicker = game.OpenClicker(Equipment1, level: 2);
        var gauge = clicker.speedometerView;
        var points = new List<int>();
        gauge.OnPointsReceived += points.Add;

        // Thirty quick taps raise the value of a tap from 1 to 10 and push the gauge to its upper
        // end.
        game.TapHeart(30);
        Assert.Equal((1, 10), (points[0], points[^1]));
        Assert.Equal((-90, 0.75f, 2), (gauge.arrow.Object.Rotation, gauge.speedometerFill.FillAmount, clicker.stage.Pace));

        // Two clicks with no time between them count once: 30 heart taps and one click make 31.
        gauge.Click();
        gauge.Click();
        Assert.Equal(31, points.Count);

        game.Run(2);
        Assert.Equal((90, 0.25f, 1), (gauge.arrow.Object.Rotation, gauge.speedometerFill.FillAmount, clicker.stage.Pace));
    }

    [Fact]
    public void Caught_items_double_taps_add_points_and_add_bonus_time()
    {
        using var game = StartGame(configure: configs => configs.commonConfig.activeClickerDrop = true);
        var clicker = game.OpenClicker(Equipment1);
        game.Tap(clicker.startButton);

        Catch(DropItemType.Energy);
        Catch(DropItemType.Energy);
        // Doubling does not stack: after two energy items a tap adds 2 to the start tap's 1,
        // giving 3. It still holds 1.7 seconds after the second catch but has ended about 0.4
        // seconds later, when a tap adds 1.
        game.Run(1.7f);
        game.TapHeart(1);
        Assert.Equal(3, clicker.CurrentPoints);
        game.Run(0.4f);
        game.TapHeart(1);
        Assert.Equal(4, clicker.CurrentPoints);

        Catch(DropItemType.Clock);
        Assert.Equal(2, clicker.clock.CurrentAdditionalTime);
        // Juice is worth 20 points, so 4 becomes 24. Two more would make 64, but the game ends at
        // its goal and reports 50.
        Catch(DropItemType.Juice);
        Assert.Equal(24, clicker.CurrentPoints);
        Catch(DropItemType.Juice);
        Catch(DropItemType.Juice);
        var end = Assert.Single(game.Tracked<BonusGameEndTrackEvent>());
        Assert.Equal((true, 50, 2, 3, 1), (end.is_win, end.points, end.energetic, end.juice, end.clocks));

        // Lets the item fall briefly, then taps the same place twice. The second tap must neither
        // catch the item again nor score.
        void Catch(DropItemType type)
        {
            var item = clicker.Drop(type);
            game.Run(0.7f);
            game.Tap(item);
            game.Tap(item.Object.ScreenPosition);
        }
    }

    [Fact]
    public void Items_fall_only_while_the_game_runs()
    {
        using var game = StartGame(configure: configs =>
            (configs.commonConfig.activeClickerDrop, configs.activeClickerConfig.defaultTime) = (true, 60));
        var clicker = game.OpenClicker(Equipment1);
        game.Run(20);
        Assert.Null(clicker.Object.Find<ClickerDropItem>(includeInactive: true));

        game.Tap(clicker.startButton);
        game.RunUntil(() => clicker.Object.Find<ClickerDropItem>() is not null);
        var item = clicker.Object.Find<ClickerDropItem>()!;
        game.Run(4);
        Assert.True(item.IsDestroyed);
    }

    [Fact]
    public void A_won_level_that_is_not_configured_grants_no_photo()
    {
        // Details level 999 makes one tap worth 1000, exactly the goal here, so the tap on the
        // start button wins at once.
        using var game = StartGame(detailsLevel: 999);
        game.ExpectError("grants no photo");
        var clicker = game.OpenClicker(Equipment1, level: 77);
        game.Tap(clicker.startButton);

        Assert.Equal((1000, true), (clicker.NeededPoints, clicker.IsClosed));
        Assert.Empty(game.Player.photoStates);
    }

    /// <summary>
    /// Only the close button reports the abandoned game as an end event; the back button leaves
    /// without one.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Leaving_brings_the_maps_music_back(bool byButton, int endReports)
    {
        using var game = StartGame();
        var clicker = game.OpenClicker(Equipment1);
        game.Tap(clicker.startButton);
        // Two seconds let one theme give way to the other, since Assert.Single fails while two
        // looping sources are playing.
        game.Run(2);
        Assert.Contains("theme_active_clicker", Assert.Single(Music()));

        if (byButton)
            game.Tap(clicker.closePopupButton);
        else
            game.PressBack();
        game.Run(2);

        Assert.Contains("theme_map", Assert.Single(Music()));
        Assert.Equal(endReports, game.Tracked<BonusGameEndTrackEvent>().Count(end => end is { is_win: false, total_seconds: 0 }));

        IEnumerable<string> Music() =>
            game.Root.FindAll<AudioSource>().Where(source => source is { IsPlaying: true, Loop: true }).Select(source => source.Clip!.Name);
    }
}
