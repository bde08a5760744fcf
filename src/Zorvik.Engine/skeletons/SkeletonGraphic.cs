namespace Zorvik.Engine;

/// <summary>Shows an animated skeleton, with its origin at the object's pivot. While disabled it neither moves nor draws.</summary>
public sealed class SkeletonGraphic : Graphic
{
    private readonly Sprite?[] sprites;

    /// <param name="path">The packaged resource, such as "Cast/Olivia".</param>
    public SkeletonGraphic(string path)
        : this(PackagedResources.Load<SkeletonData>(path) ?? throw new ArgumentException($"There is no skeleton '{path}'.", nameof(path)))
    {
    }

    public SkeletonGraphic(SkeletonData data)
    {
        Skeleton = new Skeleton(data);
        AnimationState = new AnimationState(Skeleton);
        sprites = [.. data.Images.Select(PackagedResources.Load<Sprite>)];
    }

    public Skeleton Skeleton { get; }

    public AnimationState AnimationState { get; }

    /// <summary>Sets an animation on track 0. <paramref name="completed"/> runs at its end, or at the end of every loop.</summary>
    public TrackEntry Play(string animation, bool loop = false, Action? completed = null)
    {
        var entry = AnimationState.SetAnimation(0, animation, loop);
        if (completed is not null)
        {
            entry.Complete += _ => completed();
        }

        return entry;
    }

    protected override void Build()
    {
        Object.Size = Skeleton.Data.Size;
        Object.Pivot = Skeleton.Data.Pivot;
    }

    protected override void OnFrame() => AnimationState.Update(FrameTime.Delta);

    protected internal override void Draw(Painter painter)
    {
        var pose = Skeleton.Pose;
        for (var part = 0; part < Skeleton.Data.Parts.Count; part++)
        {
            if (sprites[(int)pose[part, Channel.Image]] is { } sprite)
            {
                painter.DrawSprite(sprite, Skeleton.PartTransform(part), Color.White.WithAlpha(Math.Min(pose[part, Channel.Alpha], 1)));
            }
        }
    }
}
