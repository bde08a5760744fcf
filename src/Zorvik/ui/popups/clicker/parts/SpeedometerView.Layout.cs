/*
 * Holds the gauge's pictures and particles and stacks them around the needle's hub. The other half
 * of the class drives them: SetAngleFract turns the arrow and fills the dial, Activate swaps the
 * hearts, and Click sets off the burst.
 */
namespace Zorvik.UI.Popups;

public sealed partial class SpeedometerView
{
    /// <summary>
    /// Pivoted at its bottom end so that it swings around the hub; it starts at the angle for zero
    /// speed.
    /// </summary>
    internal readonly Image arrow = Kit.Picture("Clicker/Needle").Pivoted(Anchor.Bottom).Rotated(StartAngle);
    internal readonly Image speedometerFill = Kit.Picture("Clicker/GaugeFill");

    private const float HeartSide = 262;

    private readonly Image heartRed = Kit.Picture("Icons/IconHeart", HeartSide);
    private readonly Image heartWhite = Kit.Picture("Clicker/HeartIdle", HeartSide);

    private readonly ParticleEmitter particles = new(Kit.Art("Sparkle")!)
    {
        IsEmitting = false,
        Lifetime = (0.35f, 0.6f),
        Direction = (-10, 190),
        Speed = (550, 1000),
        Scale = (0.35f, 0.8f),
        Gravity = 900,
        Tints = [Color.White, Theme.Gold, Theme.Red],
    };

    // The origin is the needle's hub. Taps count all over the console, and well above it.
    protected override void Build()
    {
        (speedometerFill.Fill, speedometerFill.FillAmount) = (FillMethod.RadialFromBottom, GradientFrom);
        // Both hearts sit in the same place, and Activate makes one of them active at a time.
        this.Sized(Screen.Width, 900).With(
            Kit.Picture("Clicker/Console").At(0, 30),
            speedometerFill,
            Kit.Picture("Clicker/GaugeMarks").Pivoted(Anchor.Bottom),
            arrow,
            particles.Sized(80),
            heartWhite,
            heartRed);
    }
}
