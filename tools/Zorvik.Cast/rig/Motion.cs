namespace Zorvik.Cast;

/// <summary>Curves for movement. A phase runs from 0 to 1 over one pass of an animation.</summary>
internal static class Motion
{
    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>Eases from 0 up to 1 half-way, and back.</summary>
    public static float Swell(float phase) => (1 - MathF.Cos(phase * MathF.Tau)) / 2;

    /// <summary>Eases from 0 to 1 between two moments, and holds.</summary>
    public static float Ramp(float phase, float start, float end) => Swell(Math.Clamp((phase - start) / (end - start), 0, 1) / 2);

    /// <summary>Eases up between the first two moments, holds, and eases down between the last two.</summary>
    public static float Hold(float phase, float start, float top, float release, float end) =>
        Ramp(phase, start, top) - Ramp(phase, release, end);

    /// <summary>What is left of a jolt: swings either way, first up to about 1, and dies down between two moments.</summary>
    public static float Shudder(float phase, float start, float end)
    {
        var time = Math.Clamp((phase - start) / (end - start), 0, 1);
        return 1.3f * Wave(1.5f * time) * (1 - time) * (1 - time);
    }

    /// <summary>The height of something thrown: 0 at both ends, 1 half-way.</summary>
    public static float Arc(float phase) => 4 * phase * (1 - phase);

    public static float Wrap(float phase) => phase - MathF.Floor(phase);

    public static float Lerp(float from, float to, float amount) => float.Lerp(from, to, amount);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float amount) => Vector2.Lerp(from, to, amount);

    /// <summary>A direction in degrees from straight down: 90 is to the right, 180 up.</summary>
    public static Vector2 Heading(float degrees) => new(float.SinPi(degrees / 180), float.CosPi(degrees / 180));

    /// <summary>A smooth closed curve through evenly timed values.</summary>
    public static float Cycle(float phase, params ReadOnlySpan<float> values)
    {
        var position = Wrap(phase) * values.Length;
        var (index, t, count) = ((int)position, position % 1, values.Length);
        var (a, b) = (values[(index + count - 1) % count], values[index % count]);
        var (c, d) = (values[(index + 1) % count], values[(index + 2) % count]);
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
