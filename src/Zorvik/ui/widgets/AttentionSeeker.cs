namespace Zorvik.UI.Components;

/// <summary>Makes its object wiggle or jitter every few seconds for as long as this component runs.</summary>
public sealed class AttentionSeeker : Component
{
    private const int ShortestPause = 1;
    private const int LongestPause = 3;
    private const float StepSeconds = 0.1f;
    private const int JitterSteps = 4;
    private const int JitterReach = 10;

    private static readonly float[] WiggleDegrees = [-1.5f, 3, -3, 3, -3, 1.5f, 0];

    private Tween? pause;
    private Sequence? sequence;

    protected override void OnEnabled() => RunNexAnim();

    protected override void OnDisabled()
    {
        // Finishing the movement puts the object back where it belongs.
        sequence?.Complete();
        pause?.Kill();
    }

    private void RunNexAnim() => pause = After(Dice.Range(ShortestPause, LongestPause + 1), Move).Unscaled();

    private void Move() => sequence = (Dice.Value > 0.5f ? Wiggle() : Jitter()).Then(RunNexAnim);

    private Sequence Wiggle()
    {
        var wiggle = new Sequence(this);
        foreach (var degrees in WiggleDegrees)
            wiggle.Append(this.RotateTo(degrees, StepSeconds));
        return wiggle;
    }

    private Sequence Jitter()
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
