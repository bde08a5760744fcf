namespace Zorvik.UI.Components;

/// <summary>Makes its object pulse twice, again and again, with a pause before each pair.</summary>
public sealed class ExclamationSign : Component
{
    public float delay = 1.5f;

    private const int Pulses = 2;
    private const float PulseScale = 1.4f;
    private const float StepSeconds = 0.25f;

    protected override void OnFirstFrame()
    {
        var anim = new Sequence(this).AppendWait(delay);
        for (var i = 0; i < Pulses; i++)
            anim.Append(this.ScaleTo(PulseScale, StepSeconds)).Append(this.ScaleTo(1, StepSeconds));
        anim.Looped();
    }
}
