using System.Collections.Concurrent;

namespace Zorvik.Engine;

/// <summary>The main-thread dispatcher: runs queued actions at the start of the next frame. An <c>await</c> resumes through it.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> queue = new();
    private int backgroundJobs;

    /// <summary>Whether work started through <see cref="Background"/> has yet to hand in its result.</summary>
    public bool HasBackgroundWork => Volatile.Read(ref backgroundJobs) > 0;

    /// <summary>Safe on any thread.</summary>
    public void Enqueue(Action action) => queue.Enqueue(action);

    public override void Post(SendOrPostCallback d, object? state) => Enqueue(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    internal void BackgroundJobStarted() => Interlocked.Increment(ref backgroundJobs);

    internal void BackgroundJobEnded(Action handIn)
    {
        Enqueue(handIn);
        Interlocked.Decrement(ref backgroundJobs);
    }

    internal void RunQueued()
    {
        // Only what is there now: an action that queues itself again must not hold the frame.
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var action); left--)
            Guard.Run(action);
    }
}
