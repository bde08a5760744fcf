/*
 * Advance adds each frame's seconds to a real and a scaled total, and the scaled part also fills a
 * store that TakeFixedStep empties one step at a time.
 */
namespace Zorvik.Engine;

/// <summary>The state behind <see cref="FrameTime"/>.</summary>
internal sealed class FrameClock
{
    // After a stall, game time moves on gently instead of jumping.
    private const float LongestGameFrame = 1 / 3f;

    private double unstepped;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public long FrameCount { get; private set; }

    public void Advance(float seconds)
    {
        RealDelta = seconds;
        // The cap comes before the scale: a two-second stall at Scale 2 gives 2/3, not 1/3.
        Delta = MathF.Min(seconds, LongestGameFrame) * Scale;
        RealNow += RealDelta;
        Now += Delta;
        unstepped += Delta;
        FrameCount++;
    }

    /// <summary>
    /// Meant to be repeated until false: 0.05 stored seconds give two steps and leave about 0.01
    /// for later frames.
    /// </summary>
    public bool TakeFixedStep()
    {
        if (unstepped < FrameTime.FixedStep)
            return false;

        unstepped -= FrameTime.FixedStep;
        return true;
    }
}
