/*
 * Start runs the iterator up to its first yield at once and lists the routine with the runtime;
 * later calls to Advance resume it once the stored wait is over, and end it when the iterator has
 * no more steps.
 */
namespace Zorvik.Engine;

/// <summary>A resumable routine: an iterator that the frame loop resumes whenever the <see cref="Wait"/> it yielded is over.</summary>
public sealed class Routine : Job
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double resumeAt;
    private long yieldedInFrame = -1;

    private Routine(ISceneNode owner, IEnumerator<Wait> steps)
        : base(owner) => this.steps = steps;

    public void Stop() => End();

    internal static Routine Start(ISceneNode owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsAlive)
        {
            // Listed before its first step, so routines started within that step come after it.
            Runtime.Current.Routines.Add(routine);
            JobList<Routine>.Advance(routine, Runtime.Current.Time);
        }

        return routine;
    }

    internal override void Advance(FrameClock time)
    {
        if (time.FrameCount == yieldedInFrame || Now(time) < resumeAt - Tolerance || wait.Condition?.Invoke() == false)
            return;

        if (!steps.MoveNext())
        {
            End();
            return;
        }

        wait = steps.Current;
        // Now picks the clock by the wait just stored, so that assignment has to come first.
        resumeAt = Now(time) + wait.Duration;
        yieldedInFrame = time.FrameCount;
    }

    private double Now(FrameClock time) => wait.IsReal ? time.RealNow : time.Now;
}
