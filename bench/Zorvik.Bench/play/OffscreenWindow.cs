using System.Diagnostics;
using SkiaSharp;

namespace Zorvik.Bench;

/// <summary>Draws every frame of a test game on the CPU, as the desktop host does, and times it.</summary>
internal sealed class OffscreenWindow(int height = OffscreenWindow.UsualHeight) : IDisposable
{
    public const int UsualHeight = 960;

    private static readonly TimeSpan FrameInterval = TimeSpan.FromSeconds(HeadlessHost.FrameSeconds);

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(WidthFor(height), height, SKColorType.Bgra8888, SKAlphaType.Premul));
    private readonly Stopwatch frame = Stopwatch.StartNew();
    private readonly FrameCost.Meter meter = new();
    private readonly SpareTimeCollector collector = new();

    /// <summary>How long a frame took, with all that the player did since the one before.</summary>
    public event Action<FrameCost>? Drawn;

    /// <summary>Whether frames come at 60 a second, which leaves the worker threads the time that they have in the real game.</summary>
    public bool IsPaced { get; set; }

    public void Show(TestGame game)
    {
        Renderer.Current.IsRealTime = true;
        game.Stepped += Draw;
    }

    public void Dispose() => surface.Dispose();

    private static int WidthFor(int height) => height * 9 / 16;

    private void Draw()
    {
        Renderer.Current.Draw(surface.Canvas, WidthFor(height), height);
        collector.AfterFrame(frame.Elapsed);
        var duration = frame.Elapsed;
        var cost = meter.Take(duration);
        Drawn?.Invoke(cost);
        if (IsPaced && duration < FrameInterval)
            Thread.Sleep(FrameInterval - duration);
        frame.Restart();
    }
}
