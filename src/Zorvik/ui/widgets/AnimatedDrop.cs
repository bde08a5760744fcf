namespace Zorvik.UI.Components;

/// <summary>The squash of a balance icon when a flying drop lands in it; put it on the icon's object.</summary>
public sealed class AnimatedDrop : Component
{
    private const float SquashSeconds = 0.1f;
    private const float SettleSeconds = 0.4f;

    private static readonly Vector2 Tall = new(0.8f, 1.2f);
    private static readonly Vector2 Flat = new(1.2f, 0.8f);

    private Sequence? sequence;

    public void Animate()
    {
        if (sequence is { IsAlive: true })
            return;

        sequence = new Sequence(this)
            .Append(this.ScaleTo(Tall, SquashSeconds))
            .Append(this.ScaleTo(Flat, SquashSeconds))
            .Append(this.ScaleTo(1, SettleSeconds).Eased(Ease.OutElastic));
    }
}
