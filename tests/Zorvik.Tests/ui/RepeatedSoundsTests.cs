using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.UI;

/// <summary>A sound that the player can set off again before it has ended is heard twice, not cut off by the second.</summary>
public sealed class RepeatedSoundsTests
{
    public enum Repeat
    {
        HeartTaps,
        RightDrops,
        WrongDrops,
        CaughtItems,
        Collects,
    }

    [Theory]
    [InlineData(Repeat.HeartTaps, "tap_heart_", 3)]
    [InlineData(Repeat.RightDrops, "crosspromo_correct", 2)]
    [InlineData(Repeat.WrongDrops, "crosspromo_incorrect", 2)]
    [InlineData(Repeat.CaughtItems, "buy_bonus", 2)]
    [InlineData(Repeat.Collects, "map_collect", 2)]
    public void Quick_plays_overlap(Repeat repeat, string clip, int plays)
    {
        using var game = TestGame.Start(
            player => player.EquipFrom(Equipment1, 2),
            configure: configs =>
            {
                AlbumPlay.Promoting(PromoGameType.Tamsk)(configs);
                configs.commonConfig.activeClickerDrop = repeat == Repeat.CaughtItems;
            });
        var play = Prepare(game, repeat);

        play();

        Assert.Equal(plays, game.Root.FindAll<AudioSource>().Count(source => source.IsPlaying && source.Clip.Name.StartsWith(clip, StringComparison.Ordinal)));
    }

    /// <summary>Sets the scene and hands back the plays, all within one clip's length.</summary>
    private static Action Prepare(TestGame game, Repeat repeat)
    {
        switch (repeat)
        {
            case Repeat.HeartTaps:
                var gauge = StartClicker(game).speedometerView;

                // The taps take turns between two clips, and each lasts longer than the three.
                return () =>
                {
                    for (var tap = 0; tap < 3; tap++)
                        game.Tap(gauge.Object.ScreenPosition);
                };

            case Repeat.RightDrops:
                game.OpenPromoGame();
                var right = game.Targets(isCorrect: true);
                return () =>
                {
                    game.Drag(right[0].Items[0], right[0].Object.ScreenPosition);
                    game.Drag(right[1].Items[0], right[1].Object.ScreenPosition);
                };

            case Repeat.WrongDrops:
                game.OpenPromoGame();
                var wrong = game.Targets(isCorrect: false).Single();
                return () =>
                {
                    game.Drag(wrong.Items[0], wrong.Object.ScreenPosition);
                    game.Drag(wrong.Items[1], wrong.Object.ScreenPosition);
                };

            case Repeat.CaughtItems:
                var clicker = StartClicker(game);
                var first = clicker.Drop(DropItemType.Energy);
                game.Run(0.5f);
                var second = clicker.Drop(DropItemType.Energy);
                game.Run(0.5f);
                return () =>
                {
                    game.Tap(first);
                    game.Tap(second);
                };

            default:
                game.Run(10);
                return () =>
                {
                    game.Tap(game.Station(Equipment1));
                    game.Tap(game.Station(Equipment2));
                };
        }
    }

    private static ActiveClickerPopup StartClicker(TestGame game)
    {
        var clicker = game.OpenClicker(Equipment1);
        game.Tap(clicker.startButton);
        game.Run(1);
        return clicker;
    }
}
