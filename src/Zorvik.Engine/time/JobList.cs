namespace Zorvik.Engine;

/// <summary>Jobs in the order they were started. One that throws is logged and ended.</summary>
internal class JobList<T>
    where T : Job
{
    public IReadOnlyList<T> Listed => Jobs;

    protected List<T> Jobs { get; } = [];

    public void Add(T job) => Jobs.Add(job);

    public void StopAll(ISceneNode owner)
    {
        foreach (var job in Jobs)
        {
            if (job.Owner == owner)
                job.End();
        }
    }

    /// <summary>Jobs started on the way wait for the next frame.</summary>
    public virtual void Advance(FrameClock time)
    {
        for (int i = 0, count = Jobs.Count; i < count; i++)
        {
            if (Jobs[i].IsScheduled)
                Advance(Jobs[i], time);
        }

        Jobs.RemoveAll(static job => !job.IsScheduled);
    }

    public static void Advance(T job, FrameClock time)
    {
        try
        {
            job.Advance(time);
        }
        catch (Exception exception)
        {
            job.End();
            EngineLog.Exception(exception);
        }
    }
}
