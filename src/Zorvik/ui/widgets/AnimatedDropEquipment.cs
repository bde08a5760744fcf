/*
 * Pops a drop in and then lets it hop until it is hidden. OnCreate builds the loop paused, and
 * Show plays it only once the pop-in has ended, since both scale the same object.
 */
namespace Zorvik.UI.Components;

/// <summary>The drop that hops above a piece of equipment with something to collect; put it on the icon's object.</summary>
public sealed class AnimatedDropEquipment : Component
{
    private const float HopHeight = 0.1f * Screen.UnitsPerWorldUnit;
    private const float SquashSeconds = 0.15f;
    private const float HopSeconds = 0.2f;
    private const float PopInSeconds = 0.6f;

    private static readonly Vector2 Crouched = new(1.2f, 0.9f);
    private static readonly Vector2 Stretched = new(0.9f, 1.1f);
    private static readonly Easing PopInEasing = Ease.OutElasticWith(amplitude: 1.2f);

    private Sequence? mainLoopAnimation;
    private Tween? popIn;
    private bool shown;

    public void Show(bool value)
    {
        if (value == shown)
            return;

        Active = shown = value;
        // Without this, a pop-in cut short by hiding could still finish and start the loop on a
        // hidden drop.
        popIn?.Kill();
        mainLoopAnimation?.Pause();
        if (shown)
            popIn = this.Scaled(0).ScaleTo(1, PopInSeconds).Eased(PopInEasing).Then(() => mainLoopAnimation?.Play());
    }

    protected override void OnCreate()
    {
        var rest = Object.Position;
        // One round lasts 0.15 + 0.2 + 0.2 = 0.55 seconds, as the fall outlasts the scaling that
        // it is joined to.
        mainLoopAnimation = new Sequence(this)
            .Append(this.ScaleTo(Crouched, SquashSeconds))
            .Append(this.ScaleTo(Stretched, HopSeconds))
            .Join(this.MoveTo(rest + new Vector2(0, HopHeight), HopSeconds))
            .Append(this.ScaleTo(1, SquashSeconds))
            .Join(this.MoveTo(rest, HopSeconds))
            .Looped()
            .Paused();
        Active = shown;
    }
}
