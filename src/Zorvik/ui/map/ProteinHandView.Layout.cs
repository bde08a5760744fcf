namespace Zorvik.UI.Map;

public sealed partial class ProteinHandView
{
    // The sleeve runs on beyond the screen's edge, so the picture is wider than what can be tapped.
    internal readonly SceneButton btn = new SceneButton(new Image { Enabled = false })
        .Sized(170, 220)
        .Wearing(Kit.Picture("Icons/ProteinHand").Docked(Anchor.Left, -20));

    private const float ButtonX = -100;

    // Turns about the wrist, which is at the screen's edge.
    private readonly SceneObject hand = Kit.Box(0, 0);

    protected override void Build() => this.Anchored(Anchor.Right).At(0, -415).With(hand.With(btn.At(ButtonX, 0)));
}
