using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.UI;

/// <summary>When a station offers its athlete's tapping game, and what it says of the next photo.</summary>
public sealed class PhotoIconTests
{
    private static readonly int[] OpeningLevels = [2, 5, 10, 25, 50];

    [Theory]
    [InlineData(1, 1, 0, false, "1", 0.5f)]
    [InlineData(16, 1, 0, true, "9", 0.4f)]
    [InlineData(16, 4, 0, false, "9", 0.4f)]
    [InlineData(60, 1, 0, true, null, 0)]
    [InlineData(60, 6, 0, true, null, 0)]
    [InlineData(60, 6, 3, false, null, 0)]
    public void The_icon_shows_while_a_game_can_be_played_and_the_ring_while_levels_are_missing(
        int level, int puzzleLevel, int championshipsWon, bool hasIcon, string? missing, float progress)
    {
        using var game = Start(level);
        var station = game.Station(Equipment1);
        game.Rules.GetOrCreatePuzzleStateByType(Equipment1).level = puzzleLevel;
        game.Rules.GetOrCreateChampionshipStateByType(Equipment1).level += championshipsWon;
        station.UpdatePhotoIcon();

        var ring = station.photoProgress;
        Assert.Equal(hasIcon, station.photoIcon.Active);
        Assert.Equal((missing, progress), ring.Active ? (ring.levelText.Text, ring.progress.FillAmount) : (null, 0));
        Assert.False(game.Station(Equipment2).photoIcon.Active);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, true, false)]
    public void The_configuration_switches_the_ring_or_both_off(bool iconGirl, bool disableActiveClicker, bool hasIcon)
    {
        using var game = Start(16, common => (common.iconGirl, common.disableActiveClicker) = (iconGirl, disableActiveClicker));
        var station = game.Station(Equipment1);
        Assert.Equal((hasIcon, false), (station.photoIcon.Active, station.photoProgress.Active));
    }

    [Theory]
    [InlineData(7200, true, "2h")]
    [InlineData(3601, true, "1h")]
    [InlineData(3600, true, "60m")]
    [InlineData(59, true, "0m")]
    [InlineData(0, true, null)]
    [InlineData(7200, false, null)]
    public void A_lost_game_puts_a_countdown_in_the_hearts_place(int secondsLeft, bool activeClickerLose, string? countdown)
    {
        using var game = Start(16, common => common.activeClickerLose = activeClickerLose);
        var station = game.Station(Equipment1);
        StoredSettings.SetInt("equipment_1_clicker_timer", Epoch.Current + secondsLeft);
        station.InitTimer();
        game.Step(seconds: 0);

        var icon = station.photoIcon;
        Assert.Equal(countdown, icon.timerObj.Active ? icon.timer.Text : null);
        Assert.Equal(countdown is null, icon.heartObj.Active);
    }

    [Fact]
    public void The_portrait_beats_twice_and_then_rests_for_the_delay()
    {
        using var game = Start(16);
        var portrait = game.Station(Equipment1).photoIcon.image.Object;
        var beats = new List<float>();
        var wasLow = true;
        for (var seconds = 0f; seconds < 20; seconds += HeadlessHost.FrameSeconds)
        {
            // A beat is counted as it swells through the middle of its way.
            var isLow = portrait.Scale.X < 1.035f;
            if (wasLow && !isLow)
                beats.Add(seconds);
            wasLow = isLow;
            Assert.InRange(portrait.Scale.X, 1, 1.0701f);
            game.Step();
        }

        // Each beat takes half a second, and a pair begins the same delay of 5 seconds, give or take one, after the last ended.
        var gaps = beats.Zip(beats.Skip(1), (earlier, later) => later - earlier).ToArray();
        var rest = gaps.Max();
        Assert.InRange(rest, 4.5f, 6.5f);
        Assert.InRange(gaps.Length, 5, 8);
        foreach (var (index, gap) in gaps.Index())
            Assert.Equal((gaps[0] < 1) == (index % 2 == 0) ? 0.5f : rest, gap, 0.02f);
    }

    private static TestGame Start(int level, Action<CommonConfig>? configure = null) => TestGame.Start(
        player => player.Equip(Equipment1, level),
        configure: configs =>
        {
            configs.commonConfig.iconGirl = true;
            configure?.Invoke(configs.commonConfig);
            foreach (var photo in configs.activeClickerConfig.GetEquipmentDataByType(Equipment1)!.levels)
                photo.openingLevel = OpeningLevels[photo.level - 1];
        });
}
