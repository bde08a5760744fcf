namespace Zorvik.Engine;

/// <summary>Tweens and calls laid out on one time line.</summary>
public sealed class Sequence(ISceneNode owner) : Tween(owner, 0)
{
    // Ordered by start time.
    private readonly List<(float Start, Tween Tween)> members = [];
    private float lastAppendedAt;

    /// <summary>Plays <paramref name="tween"/> after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Plays <paramref name="tween"/> together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsInSequence = true;
        members.Insert(members.FindLastIndex(member => member.Start <= at) + 1, (at, tween));
        Duration = MathF.Max(Duration, at + tween.TotalTime);
        return this;
    }

    public Sequence AppendCall(Action action) => Append(Delay(Owner, 0, action));

    public Sequence AppendWait(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    /// <summary>Puts a wait before everything so far; unlike a delay, it is part of every loop.</summary>
    public Sequence PrependWait(float seconds)
    {
        for (var i = 0; i < members.Count; i++)
            members[i] = (members[i].Start + seconds, members[i].Tween);
        lastAppendedAt += seconds;
        Duration += seconds;
        return this;
    }

    private protected override void Show(float time)
    {
        for (var i = 0; i < members.Count && IsAlive; i++)
        {
            var (start, tween) = members[i];
            if (tween.IsAlive)
                tween.Seek(time >= Duration ? tween.TotalTime : time - start);
        }
    }

    private protected override void ShowBackwards(float time)
    {
        for (var i = members.Count - 1; i >= 0; i--)
        {
            var (start, tween) = members[i];
            if (time <= start + tween.TotalTime)
                tween.ShowEarlier(time - start);
        }
    }

    private protected override void Rewind()
    {
        for (var i = members.Count - 1; i >= 0; i--)
            members[i].Tween.Reset();
    }
}
