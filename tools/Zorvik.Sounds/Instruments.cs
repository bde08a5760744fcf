/*
 * Makes the sounds that tracks are built from. The drums are fixed arrays, rendered once and
 * shared by whoever uses them, so they must not be written to. The pitched instruments render an
 * array on each call from a function of time in seconds, mostly a sum of overtones shaped by Decay
 * and Gate.
 */
using static Zorvik.Sounds.Sound;

namespace Zorvik.Sounds;

/// <summary>The band.</summary>
internal static class Instruments
{
    public static readonly float[] Kick = Glide(150, 42, 0.2);
    public static readonly float[] Snare = Burst(2200, 0.16);
    public static readonly float[] Hat = Burst(8500, 0.05);
    public static readonly float[] Shaker = Whoosh(6000, 8000, 0.07);
    public static readonly float[] Cymbal = Burst(7000, 1.1);

    /// <summary>
    /// The held time is ignored here and in Bell: a struck note rings out in its own time, the
    /// higher partials dying first.
    /// </summary>
    public static float[] Marimba(double hertz, double held) => Of(0.6, t =>
        Partial(hertz, t, 0.14) + 0.3 * Partial(hertz * 4, t, 0.035) + 0.08 * Partial(hertz * 9.2, t, 0.012));

    public static float[] Bell(double hertz, double held) => Of(1, t =>
        0.8 * Partial(hertz, t, 0.24) + 0.25 * Partial(hertz * 2, t, 0.15) + 0.14 * Partial(hertz * 2.76, t, 0.07));

    public static float[] Keys(double hertz, double held) => Of(held + 0.25, t =>
        Sine(hertz * t + 0.22 * Decay(t, 0.25) * Sine(hertz * t)) * Decay(t, 0.8) * Gate(t, 0.004, held, 0.05));

    public static float[] Pluck(double hertz, double held) => Of(held + 0.25, t =>
        Harmonics(hertz, hertz * t, 8, n => Decay(t, 0.4 / n) / n) * 0.7 * Gate(t, 0.002, held, 0.06));

    public static float[] Bass(double hertz, double held) => Of(held + 0.08, t =>
        Harmonics(hertz, hertz * t, 5, n => Decay(t, 0.9 / n) / Math.Pow(n, 1.3)) * Gate(t, 0.006, held, 0.02));

    public static float[] Flute(double hertz, double held) => Of(held + 0.2, t =>
        Harmonics(hertz, Vibrato(hertz, t), 3, n => 0.7 / Math.Pow(n, 2.4)) * Gate(t, 0.03, held, 0.05));

    /// <summary>
    /// Overtone n swells in over n/60 seconds, the first by 0.017 and the eighth by 0.133, so the
    /// tone brightens after its start.
    /// </summary>
    public static float[] Brass(double hertz, double held) => Of(held + 0.2, t =>
        Harmonics(hertz, Vibrato(hertz, t), 8, n => 0.5 * Math.Min(1, t * 60 / n) / Math.Pow(n, 1.25)) * Gate(t, 0.015, held, 0.045));

    /// <summary>A rounded square wave.</summary>
    public static float[] Lead(double hertz, double held) => Of(held + 0.15, t =>
        Harmonics(hertz, Vibrato(hertz, t), 7, n => n % 2 * 0.7 / Math.Pow(n, 1.4)) * Decay(t, 0.9) * Gate(t, 0.006, held, 0.035));

    public static float[] Pad(double hertz, double held) => Of(held + 0.6, t =>
        Harmonics(hertz, hertz * t + 0.15 * Sine(0.9 * t), 4, n => 0.6 / (n * n)) * Gate(t, 0.25, held, 0.15));

    private static double Partial(double hertz, double t, double ring) => IsAudible(hertz) ? Sine(hertz * t) * Decay(t, ring) : 0;

    /// <summary>
    /// The phase counts cycles, so multiplying it by n keeps the overtones in tune while the pitch
    /// wavers; hertz only decides which of them are audible.
    /// </summary>
    private static double Harmonics(double hertz, double phase, int count, Func<int, double> level)
    {
        var sum = 0.0;
        // Overtones rise with n, so the first one that is too high can end the sum.
        for (var n = 1; n <= count && IsAudible(hertz * n); n++)
            sum += level(n) * Sine(phase * n);
        return sum;
    }

    // The phase of a note whose pitch starts to waver gently once it is held.
    private static double Vibrato(double hertz, double t) => hertz * (t + 0.00014 * Math.Min(1, t * 3) * Sine(5.5 * t));

    // Anything higher would fold back as a false note.
    private static bool IsAudible(double hertz) => hertz < SampleRate * 0.45;
}
