namespace Zorvik.UI;

// Each emitter throws from its own rectangle, so give it a size.
public static partial class Kit
{
    private static readonly Color[] ConfettiColors = [Theme.Gold, Theme.Red, Theme.Green, Theme.Drops, Theme.Gems, Color.White];

    /// <summary>Throws copies of an icon into the air from <c>Play</c> to <c>Stop</c>.</summary>
    public static ParticleEmitter Fountain(string icon) => new(Game.Resources.GetSprite(icon)!)
    {
        IsEmitting = false,
        Rate = 22,
        Lifetime = (1.4f, 1.9f),
        Direction = (55, 125),
        Speed = (1100, 1700),
        Gravity = 1700,
        Scale = (0.9f, 1.4f),
        Spin = (-240, 240),
    };

    /// <summary>Shoots confetti upwards at each <c>Burst</c>.</summary>
    public static ParticleEmitter ConfettiCannon() => new(Art("Confetti")!)
    {
        IsEmitting = false,
        Lifetime = (1.3f, 2),
        Direction = (50, 130),
        Speed = (700, 1700),
        Gravity = 1500,
        Scale = (0.7f, 1.3f),
        Spin = (-540, 540),
        Tints = ConfettiColors,
    };

    /// <summary>Scatters coloured sparkles all around at each <c>Burst</c>.</summary>
    public static ParticleEmitter Firework() =>
        new(Art("Sparkle")!) { IsEmitting = false, Speed = (500, 1500), Gravity = 1100, Tints = ConfettiColors };

    /// <summary>Lets confetti drift down without end.</summary>
    public static ParticleEmitter ConfettiRain() => new(Art("Confetti")!)
    {
        Rate = 12,
        Lifetime = (2, 2.6f),
        Direction = (255, 285),
        Speed = (140, 240),
        Scale = (0.5f, 0.8f),
        Spin = (-240, 240),
        Tints = ConfettiColors,
    };
}
