namespace Zorvik.Engine;

/// <summary>A named movement of a skeleton.</summary>
public sealed class SkeletonAnimation
{
    private readonly Timeline[] timelines;

    internal SkeletonAnimation(string name, float duration, float blend, Timeline[] timelines)
    {
        Name = name;
        Duration = duration;
        Blend = blend;
        this.timelines = timelines;
    }

    public string Name { get; }

    /// <summary>In seconds; always above zero.</summary>
    public float Duration { get; }

    /// <summary>The seconds it takes to get from the pose before into this animation.</summary>
    public float Blend { get; }

    /// <summary>Sets the channels that this animation has keys for, and leaves the others alone.</summary>
    public void Apply(SkeletonPose pose, float time)
    {
        foreach (var timeline in timelines)
        {
            pose[timeline.Target, timeline.Channel] = timeline.ValueAt(time);
        }
    }
}
