using System.Runtime;

namespace Zorvik.Bench;

/// <summary>How long a frame took, and how much of that the runtime spent compiling code on the frame's thread and collecting garbage.</summary>
internal readonly record struct FrameCost(TimeSpan Duration, TimeSpan Compiling, long Compiled, TimeSpan Collecting)
{
    public double Milliseconds => Duration.TotalMilliseconds;

    public override string ToString() =>
        $"compiling {Compiling.TotalMilliseconds:F1} ms ({Compiled} methods), collecting garbage {Collecting.TotalMilliseconds:F1} ms";

    /// <summary>Reads the runtime's running totals for the thread that draws, so that a frame's share is the difference of two.</summary>
    public sealed class Meter
    {
        private FrameCost last = Totals();

        public FrameCost Take(TimeSpan duration)
        {
            var now = Totals();
            var cost = new FrameCost(duration, now.Compiling - last.Compiling, now.Compiled - last.Compiled, now.Collecting - last.Collecting);
            last = now;
            return cost;
        }

        private static FrameCost Totals() =>
            new(TimeSpan.Zero, JitInfo.GetCompilationTime(currentThread: true), JitInfo.GetCompiledMethodCount(currentThread: true), GC.GetTotalPauseDuration());
    }
}
