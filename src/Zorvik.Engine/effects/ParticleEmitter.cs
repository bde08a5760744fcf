using System.Runtime.InteropServices;

namespace Zorvik.Engine;

/// <summary>Throws copies of a sprite from random points of its object's rectangle. Each pair of values is a random range.</summary>
public sealed class ParticleEmitter(Sprite sprite) : Graphic
{
    // Shares of a particle's life.
    private const float GrowsFor = 0.1f;
    private const float FadesFor = 0.3f;

    private readonly List<Particle> particles = [];
    private float owed;

    /// <summary>Particles per second while <see cref="IsEmitting"/>.</summary>
    public float Rate { get; init; } = 10;

    public bool IsEmitting { get; set; } = true;

    public (float Min, float Max) Lifetime { get; init; } = (1, 1.5f);

    /// <summary>Degrees counter-clockwise from the right; 90 is up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>Screen units per second.</summary>
    public (float Min, float Max) Speed { get; init; } = (200, 400);

    /// <summary>Multiples of the sprite's native size.</summary>
    public (float Min, float Max) Scale { get; init; } = (0.6f, 1);

    /// <summary>Degrees per second.</summary>
    public (float Min, float Max) Spin { get; init; } = (-90, 90);

    /// <summary>Screen units per second squared, downwards.</summary>
    public float Gravity { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];

    public void Play() => IsEmitting = true;

    /// <summary>The particles in the air fly on.</summary>
    public void Stop() => IsEmitting = false;

    public void Burst(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Roll(Direction)));
            var start = Object.Rect.Min + Object.Size * new Vector2(Dice.Value, Dice.Value);
            var velocity = new Vector2(cos, sin) * Roll(Speed);
            particles.Add(new Particle(start, velocity, Roll(Lifetime), Roll(Scale), Roll(Spin), Dice.Pick(Tints)));
        }
    }

    protected internal override void Draw(Painter painter)
    {
        var centred = Matrix3x2.CreateTranslation(-sprite.Bounds.Center);
        foreach (var particle in particles)
        {
            var (age, lived) = (particle.Age, particle.Age / particle.Lifetime);
            var transform = centred
                * Matrix3x2.CreateScale(particle.Scale * MathF.Min(1, lived / GrowsFor))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * age))
                * Matrix3x2.CreateTranslation(particle.Start + particle.Velocity * age - new Vector2(0, Gravity * age * age / 2));
            painter.DrawSprite(sprite, transform, particle.Tint.WithAlpha(particle.Tint.A * MathF.Min(1, (1 - lived) / FadesFor)));
        }
    }

    protected override void OnFrame()
    {
        var seconds = FrameTime.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Age += seconds;
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        owed += IsEmitting ? Rate * seconds : 0;
        Burst((int)owed);
        owed %= 1;
    }

    protected override void OnDisabled() => particles.Clear();

    private static float Roll((float Min, float Max) range) => Dice.Range(range.Min, range.Max);

    private record struct Particle(Vector2 Start, Vector2 Velocity, float Lifetime, float Scale, float Spin, Color Tint, float Age = 0);
}
