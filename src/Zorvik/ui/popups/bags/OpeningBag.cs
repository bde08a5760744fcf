/*
 * Plays the opening of a bag as a timed sequence over layered pictures. Build puts the parts in
 * place; DropAndOpen resets them and returns the sequence, to which the caller can add steps of
 * its own, such as items flying out of Mouth from OpensAt on. The squash in that sequence ends in
 * Burst, which swaps the closed picture for the opened one and fires the confetti.
 */
namespace Zorvik.UI.Popups;

/// <summary>A big gym bag that drops onto its origin, squashes, and bursts open in light and confetti.</summary>
public sealed class OpeningBag : Component
{
    /// <summary>Seconds from the start of <see cref="DropAndOpen"/>.</summary>
    public const float OpensAt = LandsAt + SquashSeconds;

    private const float DropHeight = 300;
    private const float FallsAt = 0.2f;
    private const float LandsAt = 0.6f;
    private const float SquashSeconds = 0.1f;
    private const float RecoverySeconds = 0.2f;
    private const float Stretched = 1.1f;
    private const float Squashed = 0.9f;
    private const float ShadowInTheAir = 0.6f;
    private const float LightSeconds = 0.5f;
    private const int ConfettiCount = 70;

    private readonly SceneObject bag = new("Bag");
    private readonly Image bagClosed = Kit.Picture("Bag/Closed");
    private readonly Image bagOpened = Kit.Picture("Bag/Opened");
    private readonly Image podium = Kit.Picture("Bag/Podium");
    private readonly Image shadow = Kit.Picture("Bag/Shadow");
    private readonly SceneObject light = Kit.Rays(1300);
    private readonly ParticleEmitter confetti = Kit.ConfettiCannon();

    /// <summary>Where the contents come out, in the parent's space.</summary>
    public Vector2 Mouth => Object.LocalPosition + new Vector2(0, DropHeight);

    public Sequence DropAndOpen()
    {
        // The same bag can be dropped again for the next opening, so the state the last run left
        // is undone first.
        ShowOpened(false);
        bag.At(0, DropHeight);
        shadow.Scaled(ShadowInTheAir);
        light.Scaled(0);
        // The bag falls from 0.2 to 0.6 s, is squashed until 0.7 s, when it bursts, and has its
        // shape back at 0.9 s; the light is full at 1.2 s.
        return new Sequence(this)
            .Insert(FallsAt, bag.MoveLocalYTo(0, LandsAt - FallsAt).Eased(Ease.InBack))
            .Insert(FallsAt, shadow.ScaleTo(1, LandsAt - FallsAt).Eased(Ease.InBack))
            .Insert(FallsAt, bag.ScaleYTo(Stretched, LandsAt - FallsAt))
            .Insert(LandsAt, bag.ScaleTo(new Vector2(Stretched, Squashed), SquashSeconds).Then(Burst))
            .Insert(OpensAt, bag.ScaleTo(1, RecoverySeconds))
            .Insert(OpensAt, light.ScaleTo(1, LightSeconds).Eased(Ease.OutBack));
    }

    /// <summary>
    /// Both bag pictures are pivoted at the bottom, so stretching and squashing leave the base
    /// where it stands.
    /// </summary>
    protected override void Build() => this.With(
        light.At(0, DropHeight + 60).Scaled(0),
        podium.At(0, -14),
        shadow.At(0, 12),
        bag.With(bagClosed.Pivoted(Anchor.Bottom), bagOpened.Pivoted(Anchor.Bottom).Hidden()),
        confetti.Sized(300, 20).At(0, DropHeight));

    private void Burst()
    {
        ShowOpened(true);
        confetti.Burst(ConfettiCount);
    }

    /// <summary>
    /// Sets both pictures together, so that one is active and the other is not.
    /// </summary>
    private void ShowOpened(bool isOpened) => (bagOpened.Active, bagClosed.Active) = (isOpened, !isOpened);
}
