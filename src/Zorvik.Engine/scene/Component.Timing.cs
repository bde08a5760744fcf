namespace Zorvik.Engine;

// Everything started here ends when the component is destroyed, and goes on while it is merely inactive.
public abstract partial class Component
{
    /// <summary>Runs a resumable routine: at once up to its first wait, then on the frame loop.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>A delayed call in game time; chain <c>Unscaled()</c> for real time.</summary>
    public Tween After(float seconds, Action action) => Tween.Delay(this, seconds, action);

    /// <summary>Calls <paramref name="action"/> after every interval of game time, but at most once a frame.</summary>
    public Routine Repeat(float interval, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            // Counted from when a call was due, not from the frame that made it: otherwise every call adds its lateness to the next.
            for (var due = FrameTime.Now + interval; ; due = Math.Max(due + interval, FrameTime.Now))
            {
                yield return Wait.Seconds((float)(due - FrameTime.Now));
                Guard.Run(action);
            }
        }
    }

    /// <summary>Completes after real time has passed; never, if the component is destroyed first.</summary>
    public Task Delay(float realSeconds) => Until(Wait.RealSeconds(realSeconds));

    public Task NextFrame() => Until(Wait.Frame);

    public Task Until(Func<bool> condition) => condition() ? Task.CompletedTask : Until(Wait.Until(condition));

    private Task Until(Wait wait)
    {
        var completion = new TaskCompletionSource();
        StartRoutine(Steps());
        return completion.Task;

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            completion.SetResult();
        }
    }
}
