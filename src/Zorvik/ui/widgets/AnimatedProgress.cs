namespace Zorvik.UI.Components;

/// <summary>Endlessly running stripes: the fill of a bar whose cycle is too fast to follow.</summary>
public sealed class AnimatedProgress : Component
{
    private const float TilesPerSecond = 2;

    private readonly Image image = Kit.Decoration("Stripes");
    private float offset;

    protected override void Build() => this.With(image.Stretch());

    protected override void OnFrame()
    {
        offset = (offset + TilesPerSecond * FrameTime.Delta) % 1;
        image.TextureRect = new Rect(offset, 0, 1, 1);
        image.CornerRadius = Object.Height / 2;
    }
}
