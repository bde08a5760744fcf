namespace Zorvik.Engine;

/// <summary>An animation over time. The frame loop plays it unless it is put into a <see cref="Sequence"/>.</summary>
public abstract partial class Tween : Job
{
    public const int Forever = -1;

    private double elapsed;
    private long cycle;

    private protected Tween(ISceneNode owner, float duration)
        : base(owner)
    {
        Duration = duration;
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>Seconds of one cycle.</summary>
    public float Duration { get; private protected set; }

    public bool IsPaused { get; private set; }

    internal Easing Easing { get; set; } = Ease.OutQuad;

    internal float DelayTime { get; set; }

    internal int Loops { get; set; } = 1;

    internal bool IsYoyo { get; set; }

    internal bool IsUnscaled { get; set; }

    internal bool IsInSequence { get; set; }

    internal TweenChannel Channels { get; init; }

    internal Action? Completed { get; set; }

    internal Action? Updated { get; set; }

    internal bool HasBegun { get; private set; }

    internal bool HasFinished { get; private set; }

    /// <summary>The delay and all cycles; an endless tween counts one.</summary>
    internal float TotalTime => DelayTime + Duration * Math.Max(Loops, 1);

    internal override bool IsScheduled => IsAlive && !IsInSequence;

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Stops where it is; the completion callback does not run.</summary>
    public void Kill() => End();

    /// <summary>Jumps to the end and runs the completion callback. An endless tween has no end and goes on.</summary>
    public void Complete()
    {
        if (IsAlive && Loops != Forever)
            Seek(TotalTime);
    }

    internal override void Advance(FrameClock time)
    {
        if (!IsPaused)
            Seek(elapsed + (IsUnscaled ? time.RealDelta : time.Delta));
    }

    /// <summary>Plays on up to <paramref name="time"/>, which counts from before the delay.</summary>
    internal void Seek(double time)
    {
        elapsed = time;
        var played = time - DelayTime + Tolerance;
        if (played < 0 || HasFinished)
            return;

        if (!HasBegun)
        {
            HasBegun = true;
            Begin();
        }

        var isDone = Loops != Forever && played >= (double)Duration * Loops;
        var lastCycle = isDone ? Math.Max(Loops - 1, 0) : Duration > 0 ? (long)(played / Duration) : cycle;
        for (; cycle < lastCycle && IsAlive; cycle++)
        {
            ShowCycle(Duration);
            if (!IsYoyo || cycle % 2 == 1)
                Rewind();
        }

        if (IsAlive)
            ShowCycle(isDone ? Duration : (float)(played - cycle * (double)Duration));
        if (IsAlive)
            Guard.Run(Updated);
        if (isDone && IsAlive)
            Finish();
    }

    /// <summary>Shows an earlier moment of a tween that has played, without any callback.</summary>
    internal void ShowEarlier(float time)
    {
        if (HasBegun && IsAlive)
            ShowBackwards(Math.Clamp(time - DelayTime, 0, Duration));
    }

    /// <summary>Readies a member of a looping sequence for its next turn; it keeps the start value it took the first time.</summary>
    internal void Reset()
    {
        ShowEarlier(0);
        Rewind();
        (elapsed, cycle, HasFinished) = (0, 0, false);
    }

    /// <summary>Takes the start values.</summary>
    private protected virtual void Begin() { }

    private protected abstract void Show(float time);

    private protected virtual void ShowBackwards(float time) => Show(time);

    private protected virtual void Rewind() { }

    private void ShowCycle(float time)
    {
        if (IsYoyo && cycle % 2 == 1)
            ShowBackwards(Duration - time);
        else
            Show(time);
    }

    private void Finish()
    {
        HasFinished = true;
        if (!IsInSequence)
            End();
        Guard.Run(Completed);
    }
}
