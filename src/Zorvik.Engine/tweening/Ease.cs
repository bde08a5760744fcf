namespace Zorvik.Engine;

/// <summary>Maps the share of a tween's time that has passed (0 to 1) to the share of its way.</summary>
public delegate float Easing(float t);

/// <summary>The easing curves. A tween that names none uses <see cref="OutQuad"/>.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = Reversed(InQuad);
    public static readonly Easing OutCubic = Reversed(t => t * t * t);
    public static readonly Easing InOutSine = t => (1 - MathF.Cos(t * MathF.PI)) / 2;
    public static readonly Easing OutCirc = t => MathF.Sqrt(t * (2 - t));
    public static readonly Easing InBack = Back(Overshoot);
    public static readonly Easing OutBack = Reversed(InBack);
    public static readonly Easing InOutBack = ThenReversed(Back(Overshoot * 1.525f));
    public static readonly Easing OutElastic = OutElasticWith(amplitude: Overshoot);
    public static readonly Easing OutBounce = Bounce;

    public static Easing OutElasticWith(float amplitude)
    {
        var phase = MathF.Asin(1 / amplitude);
        return t => 1 + amplitude * MathF.Pow(2, -10 * t) * MathF.Sin(t * MathF.Tau / ElasticPeriod - phase);
    }

    private static Easing Back(float overshoot) => t => t * t * ((overshoot + 1) * t - overshoot);

    private static Easing Reversed(Easing easing) => t => 1 - easing(1 - t);

    private static Easing ThenReversed(Easing easing) => t => t < 0.5f ? easing(2 * t) / 2 : 1 - easing(2 - 2 * t) / 2;

    // A fall and three parabolic hops, each half as long and a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (apex, reach) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - reach * reach + (x - apex) * (x - apex);
    }
}
