namespace Zorvik.UI.Map;

public sealed partial class ProteinHandView
{
    // The sleeve runs on beyond the screen's edge, so the picture is wider than what can be tapped.
    internal readonly SceneButton btn = new SceneButton(new Image { Enabled = false })
        .Sized(130, 190)
        .Wearing(Kit.Picture("Icons/ProteinHand", 216).Docked(Anchor.Left, -22));

    private const float ButtonX = -80;

    // Turns about the wrist, which is at the screen's edge.
    private readonly SceneObject hand = Kit.Box(0, 0);

    protected override void Build() => this.Anchored(Anchor.Right).At(0, -176).With(hand.With(btn.At(ButtonX, 0)));
}
