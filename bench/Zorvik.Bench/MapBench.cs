using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using Perfolizer.Mathematics.OutlierDetection;
using SkiaSharp;

namespace Zorvik.Bench;

/// <summary>
/// Single frames of the fullest map (six automated pieces, all decor, doping) at 540x960 on the CPU, saves included.
/// Budget: a median of 8 ms and a 99th percentile of 16 ms.
/// </summary>
[Config(typeof(FrameByFrame))]
[MemoryDiagnoser]
public class MapBench
{
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 1800;

    private static readonly SKImageInfo Window = new(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul);

    private TestGame game = null!;
    private SKSurface surface = null!;

    [Params(false, true)]
    public bool IsFingerHeld { get; set; }

    [GlobalSetup]
    public void Start()
    {
        (game, surface) = (TestGame.Start(player => player.FillGym(GymType.Gym1)), SKSurface.Create(Window));
        game.Rules.ActivateDoping();
        game.WaitsForBackground = false;
        if (IsFingerHeld)
            game.Press(game.Station(GymEquipmentType.Equipment1));
    }

    [GlobalCleanup]
    public void Stop()
    {
        surface.Dispose();
        game.Dispose();
    }

    [Benchmark]
    public void Frame()
    {
        game.Step();
        Renderer.Current.Draw(surface.Canvas, Window.Width, Window.Height);
    }

    /// <summary>Every frame is a sample of its own, and neither the slow ones nor the collector's work are taken out.</summary>
    private sealed class FrameByFrame : ManualConfig
    {
        public FrameByFrame()
        {
            AddJob(BenchmarkDotNet.Jobs.Job.Default
                .WithStrategy(RunStrategy.Monitoring)
                .WithWarmupCount(WarmUpFrames)
                .WithIterationCount(MeasuredFrames)
                .WithOutlierMode(OutlierMode.DontRemove)
                .WithGcForce(false));
            AddColumn(StatisticColumn.Median, new Percentile99Column(), StatisticColumn.Max);
        }
    }
}
