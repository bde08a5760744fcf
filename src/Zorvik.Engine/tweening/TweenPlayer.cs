namespace Zorvik.Engine;

/// <summary>Advances the tweens, and lets each new one replace those that are writing the same property.</summary>
internal sealed class TweenPlayer : JobList<Tween>
{
    // Settled before anything moves rather than at creation: only then is it known whether a tween is delayed or in a sequence.
    public override void Advance(FrameClock time)
    {
        for (var i = 0; i < Jobs.Count; i++)
        {
            if (Jobs[i] is { HasBegun: false, Channels: not TweenChannel.None } tween && IsWriting(tween))
                ReplaceOlder(i);
        }

        base.Advance(time);
    }

    private static bool IsWriting(Tween tween) => tween.IsScheduled && !tween.IsPaused && (tween.HasBegun || tween.DelayTime == 0);

    private void ReplaceOlder(int index)
    {
        var newer = Jobs[index];
        for (var i = 0; i < index; i++)
        {
            if (Jobs[i].Owner == newer.Owner && (Jobs[i].Channels & newer.Channels) != 0 && IsWriting(Jobs[i]))
                Jobs[i].Kill();
        }
    }
}
