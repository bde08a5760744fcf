using System.Runtime;
using SkiaSharp;

namespace Zorvik.Tests.UI;

/// <summary>What the fullest map allocates. It runs alone, since other tests would push its pictures out of the shared cache.</summary>
[CollectionDefinition(nameof(MapAllocationTests), DisableParallelization = true)]
[Collection(nameof(MapAllocationTests))]
public sealed class MapAllocationTests
{
    private const int SettlingFrames = 120;
    private const int WatchedFrames = 600;
    private const int Width = 135;
    private const int Height = 240;

    [Fact]
    public void An_untouched_map_allocates_only_for_income_a_changed_label_or_a_new_animation()
    {
        var quietFrames = WithBlockingCollections(() =>
        {
            // A picture is rasterised once in a process, when it is first seen. The same seed shows the same pictures again.
            _ = WatchUntouchedMap();
            return WatchUntouchedMap().FindAll(frame => !frame.HasIncome && !frame.HasNewText && !frame.HasNewAnimation);
        });

        Assert.Empty(quietFrames.FindAll(frame => frame.Bytes > 0));
        Assert.True(quietFrames.Count > WatchedFrames / 2, $"The rule was put to only {quietFrames.Count} frames.");
    }

    /// <summary>
    /// A background collection that begins while the thread is in native drawing code adds up to some eight kilobytes to the thread's
    /// allocation count across a call that allocates nothing. Once other tests have filled the heap such a collection may come at any
    /// frame, so only blocking ones are allowed here; every frame is still watched and every byte counted.
    /// </summary>
    private static T WithBlockingCollections<T>(Func<T> watch)
    {
        var mode = GCSettings.LatencyMode;
        GCSettings.LatencyMode = GCLatencyMode.Batch;
        try
        {
            return watch();
        }
        finally
        {
            GCSettings.LatencyMode = mode;
        }
    }

    private static List<Frame> WatchUntouchedMap()
    {
        using var game = TestGame.Start(player => player.FillGym(GymType.Gym1));
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888));
        var payments = 0;
        game.Rules.OnProgressUpdated += (_, _, _) => payments++;
        return Enumerable.Range(0, SettlingFrames + WatchedFrames).Select(Play).ToList()[SettlingFrames..];

        Frame Play(int number)
        {
            var (paid, texts, animations) = (payments, Texts().ToList(), game.Animations.ToList());
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            Renderer.Current.Draw(surface.Canvas, Width, Height);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            return new Frame(number, bytes, payments > paid, Texts().Except(texts).Any(), game.Animations.Except(animations).Any());
        }

        IEnumerable<(Label, string)> Texts() => game.Root.FindAll<Label>().Select(label => (label, label.Text));
    }

    private sealed record Frame(int Number, long Bytes, bool HasIncome, bool HasNewText, bool HasNewAnimation);
}
