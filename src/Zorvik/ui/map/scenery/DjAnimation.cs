namespace Zorvik.UI.Map;

/// <summary>The disc jockey of the decor, who changes moves every few bars.</summary>
public sealed class DjAnimation : Component
{
    private readonly SkeletonGraphic anim = new("Map/Dj");

    protected override void Build() => this.Having(anim);

    protected override void OnFirstFrame() => anim.Play("activation", completed: new IdleRotation(anim).PlayIdle);
}
