using System.Diagnostics;
using SDL;

namespace Zorvik.Desktop;

/// <summary>Drives the engine from the window at a steady pace.</summary>
internal sealed class FrameLoop(Runtime runtime, GameWindow window)
{
    private const int BackgroundFrameRate = 10;

    private static readonly TimeSpan SlowFrame = TimeSpan.FromMilliseconds(33);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly SpareTimeCollector collector = new();
    private TimeSpan lastFrame;
    private TimeSpan nextFrame;

    /// <summary>Plays until the window is closed or <paramref name="stop"/> is cancelled.</summary>
    public void Run(CancellationToken stop)
    {
        while (!window.IsCloseRequested && !stop.IsCancellationRequested)
        {
            window.PollEvents(runtime.Input);
            var isInFront = window.IsFocused && !window.IsMinimised;
            runtime.SetPaused(!isInFront);
            Step();
            if (!window.IsMinimised)
                window.Draw();
            ReportIfSlow();
            collector.AfterFrame(clock.Elapsed - lastFrame);
            Rest(isInFront ? runtime.TargetFrameRate : BackgroundFrameRate);
        }
    }

    /// <summary>Runs frames, without input or drawing, until <paramref name="task"/> has ended.</summary>
    public void RunUntil(Task task)
    {
        while (!task.IsCompleted)
        {
            Step();
            Rest(runtime.TargetFrameRate);
        }
    }

    private void Step()
    {
        var now = clock.Elapsed;
        runtime.Step((float)(now - lastFrame).TotalSeconds);
        lastFrame = now;
    }

    private void ReportIfSlow()
    {
        var duration = clock.Elapsed - lastFrame;
        if (duration > SlowFrame)
            EngineLog.Info($"Slow frame: {duration.TotalMilliseconds:F0} ms, at {lastFrame.TotalSeconds:F2} s");
    }

    private void Rest(int frameRate)
    {
        // A late frame is not made up for: the next one simply follows at once.
        var now = clock.Elapsed;
        nextFrame += TimeSpan.FromSeconds(1.0 / frameRate);
        if (nextFrame > now)
            SDL3.SDL_DelayNS((ulong)(nextFrame - now).TotalNanoseconds);
        else
            nextFrame = now;
    }
}
