/*
 * Places two spark emitters in the bottom corners of a stretched area, idle until Activate plays
 * them both. Deactivate ends the component's life: it stops the emitters and later destroys the
 * object, so another run needs a new instance.
 */
namespace Zorvik.UI.Components;

/// <summary>The two fountains of sparks that frame the map while an energy drink runs.</summary>
public sealed class EnergyDrinkParticles : Component
{
    /// <summary>
    /// Longer than the longest spark lifetime of 2.4 seconds, so that sparks in flight burn out
    /// before the object goes.
    /// </summary>
    private const float LingerSeconds = 4;

    private readonly ParticleEmitter particlesLeft = Fountain(direction: (62, 88));
    private readonly ParticleEmitter particlesRight = Fountain(direction: (92, 118));

    public void Activate()
    {
        particlesLeft.Play();
        particlesRight.Play();
    }

    public void Deactivate()
    {
        particlesLeft.Stop();
        particlesRight.Stop();
        After(LingerSeconds, Object.Destroy).Unscaled();
    }

    protected override void Build() =>
        this.Stretch().With(particlesLeft.Anchored(Anchor.BottomLeft), particlesRight.Anchored(Anchor.BottomRight));

    private static ParticleEmitter Fountain((float Min, float Max) direction) => new(Kit.Art("Sparkle")!)
    {
        IsEmitting = false,
        Rate = 16,
        Direction = direction,
        Speed = (900, 1700),
        Gravity = 900,
        Lifetime = (1.4f, 2.4f),
        Tints = [Theme.Gold, Theme.Drops, Theme.Gems, Color.White],
    };
}
