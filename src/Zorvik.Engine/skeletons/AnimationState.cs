namespace Zorvik.Engine;

/// <summary>Plays a skeleton's animations on numbered tracks; a higher track overrides the channels it has keys for.</summary>
public sealed class AnimationState(Skeleton skeleton)
{
    private readonly List<TrackEntry?> tracks = [];
    private readonly SkeletonPose earlierPose = skeleton.Pose.Copy();
    private bool hasPlayed;
    private float blendDuration;
    private float blendLeft;

    /// <summary>Raised after an entry's own <see cref="TrackEntry.Complete"/>, for every track.</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>Multiplies the speed of every track.</summary>
    public float TimeScale { get; set; } = 1;

    public TrackEntry? GetCurrent(int track) => track < tracks.Count ? tracks[track] : null;

    /// <summary>Replaces what the track plays, blending over from the pose on screen.</summary>
    public TrackEntry SetAnimation(int track, string name, bool loop)
    {
        if (!skeleton.Data.Animations.TryGetValue(name, out var animation))
        {
            throw new ArgumentException($"The skeleton has no animation '{name}'.", nameof(name));
        }

        while (tracks.Count <= track)
        {
            tracks.Add(null);
        }

        var entry = new TrackEntry(animation, loop);
        tracks[track] = entry;
        earlierPose.CopyFrom(skeleton.Pose);
        blendLeft = blendDuration = hasPlayed ? animation.Blend : 0;
        ApplyTracks();
        return entry;
    }

    /// <summary>Stops everything without notices; the figure stays as it is until the next animation.</summary>
    public void ClearTracks() => tracks.Clear();

    public void Update(float seconds)
    {
        blendLeft -= seconds;
        for (var track = 0; track < tracks.Count; track++)
        {
            if (tracks[track] is { } entry && entry.Advance(seconds * TimeScale))
            {
                entry.NotifyComplete();
                Guard.Run(Complete, entry);
            }
        }

        if (tracks.Count > 0)
        {
            hasPlayed = true;
            ApplyTracks();
        }
    }

    private void ApplyTracks()
    {
        skeleton.ResetPose();
        foreach (var entry in tracks)
        {
            entry?.Animation.Apply(skeleton.Pose, entry.Time);
        }

        if (blendLeft > 0)
        {
            skeleton.Pose.MixIn(earlierPose, Ease.InOutSine(blendLeft / blendDuration));
        }

        skeleton.PlaceBones();
    }
}
