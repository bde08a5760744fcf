using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using Perfolizer.Mathematics.OutlierDetection;
using SkiaSharp;

namespace Zorvik.Bench;

/// <summary>Times single frames of a running game at 540x960 on the CPU, saves included.</summary>
[Config(typeof(FrameByFrame))]
[MemoryDiagnoser]
public abstract class FrameBench
{
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 1800;

    private static readonly SKImageInfo Window = new(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul);

    private TestGame game = null!;
    private SKSurface surface = null!;

    [GlobalSetup]
    public void Start()
    {
        (game, surface) = (StartGame(), SKSurface.Create(Window));
        game.WaitsForBackground = false;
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
        Play();
        game.Step();
        Renderer.Current.Draw(surface.Canvas, Window.Width, Window.Height);
    }

    protected abstract TestGame StartGame();

    /// <summary>What the player does before each frame.</summary>
    protected virtual void Play() { }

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
