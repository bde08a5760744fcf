namespace Zorvik.Engine;

/// <summary>An animation playing on a track.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(SkeletonAnimation animation, bool loop)
    {
        Animation = animation;
        Loop = loop;
    }

    /// <summary>Raised at the end of the animation, or of each loop; never for an entry that was replaced first.</summary>
    public event Action<TrackEntry>? Complete;

    public SkeletonAnimation Animation { get; }

    public bool Loop { get; }

    /// <summary>Zero holds the pose.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds into the current pass.</summary>
    public float Time { get; set; }

    /// <summary>An animation played once has ended, and holds its last pose.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>Answers whether a pass ended.</summary>
    internal bool Advance(float seconds)
    {
        Time += IsFinished ? 0 : seconds * TimeScale;
        if (IsFinished || Time < Animation.Duration)
        {
            return false;
        }

        IsFinished = !Loop;
        Time = Loop ? Time % Animation.Duration : Animation.Duration;
        return true;
    }

    internal void NotifyComplete() => Guard.Run(Complete, this);
}
