namespace Zorvik.Cast;

/// <summary>An animation, as the pose at each phase from 0 to 1.</summary>
internal sealed record Clip(string Name, float Duration, Func<float, Pose> PoseAt, bool Loops = true)
{
    /// <summary>Starts from nothing, as when an athlete comes out of her box.</summary>
    public bool PopsIn { get; init; }
}
