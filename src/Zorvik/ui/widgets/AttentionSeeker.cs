namespace Zorvik.UI.Components;

/// <summary>Makes its object wiggle or jitter every few seconds for as long as this component runs.</summary>
public sealed class AttentionSeeker : Component
{
    private const int ShortestPause = 1;
    private const int LongestPause = 3;
    private const float StepSeconds = 0.1f;
    private const float WiggleDegrees = 3;
    private const int JitterSteps = 4;
    private const int JitterReach = 10;

    // A moment rather than a delayed call, so that coming to rest allocates nothing.
    private double? nextMoveAt;
    private Sequence? sequence;

    protected override void OnEnabled() => RunNexAnim();

    // Finishing the movement puts the object back where it belongs.
    protected override void OnDisabled() => sequence?.Complete();

    protected override void OnLateFrame()
    {
        if (FrameTime.RealNow >= nextMoveAt)
            Move();
    }

    private void RunNexAnim() => nextMoveAt = FrameTime.RealNow + Dice.Range(ShortestPause, LongestPause + 1);

    private void Move()
    {
        nextMoveAt = null;
        sequence = (Dice.Value > 0.5f ? Anim1() : Anim2()).Then(RunNexAnim);
    }

    /// <summary>The wiggle.</summary>
    private Sequence Anim1() => new Sequence(this).AppendWobble(this, WiggleDegrees, StepSeconds);

    /// <summary>The jitter.</summary>
    private Sequence Anim2()
    {
        var (jitter, rest) = (new Sequence(this), Object.Position);
        for (var i = 0; i < JitterSteps; i++)
        {
            var shift = new Vector2(Dice.Range(-JitterReach, JitterReach), Dice.Range(-JitterReach, JitterReach));
            jitter.Append(this.MoveTo(rest + shift, StepSeconds));
        }

        return jitter.Append(this.MoveTo(rest, StepSeconds));
    }
}
