namespace Zorvik.Engine;

/// <summary>Something that runs over several frames and dies with its owner.</summary>
public abstract class Job(ISceneNode owner)
{
    // Frame times are single precision: without this, sixty frames would fall just short of a second.
    private protected const double Tolerance = 1e-5;

    private bool isOver;

    /// <summary>False once it has finished, was stopped, or lost its owner.</summary>
    public bool IsAlive => !isOver && !Owner.IsDestroyed;

    internal ISceneNode Owner { get; } = owner;

    /// <summary>Whether the frame loop still has to advance it.</summary>
    internal virtual bool IsScheduled => IsAlive;

    internal void End() => isOver = true;

    internal abstract void Advance(FrameClock time);
}
