namespace Zorvik.Engine;

/// <summary>Makes its object, a child of a skeleton's, move and fade with one of the skeleton's parts.</summary>
public sealed class PartFollower(SkeletonGraphic graphic, string partName) : Component
{
    private readonly int part = graphic.Skeleton.Data.Parts.Index().First(entry => entry.Item.Name == partName).Index;
    private readonly CanvasGroup group = new();

    protected override void Build() => this.Having(group);

    protected override void OnLateFrame()
    {
        var transform = graphic.Skeleton.PartTransform(part);
        Object.LocalPosition = transform.Translation;
        Object.Scale = new Vector2(float.Hypot(transform.M11, transform.M12), float.Hypot(transform.M21, transform.M22));
        Object.Rotation = float.RadiansToDegrees(MathF.Atan2(transform.M12, transform.M11));
        group.Alpha = graphic.Skeleton.Pose[part, Channel.Alpha];
    }
}
