namespace Zorvik.Sounds;

/// <summary>Plays one note: its frequency in hertz and how long it is held in seconds.</summary>
internal delegate float[] Instrument(double hertz, double held);

/// <summary>The building blocks of mono sounds. Times are seconds.</summary>
internal static class Sound
{
    public const int SampleRate = 32000;

    private const double Attack = 0.003;
    private const double Release = 0.015;

    /// <summary>Samples a wave, in order of time, with softened edges.</summary>
    public static float[] Of(double length, Func<double, double> wave)
    {
        var samples = new float[(int)(length * SampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / SampleRate;
            samples[i] = (float)(wave(t) * Math.Min(1, t / Attack) * Math.Min(1, (length - t) / Release));
        }

        return samples;
    }

    public static double Sine(double cycles) => Math.Sin(cycles * Math.Tau);

    public static double Decay(double t, double timeConstant) => Math.Exp(-t / timeConstant);

    /// <summary>Rises over <paramref name="attack"/>, stays while held, then dies away.</summary>
    public static double Gate(double t, double attack, double held, double release) =>
        Math.Min(1, t / attack) * (t < held ? 1 : Decay(t - held, release));

    /// <summary>A sine whose pitch slides while it fades: drops, pops and thumps.</summary>
    public static float[] Glide(double fromHertz, double toHertz, double length)
    {
        var phase = 0.0;
        return Of(length, t => Sine(phase += Slide(fromHertz, toHertz, t / length) / SampleRate) * Decay(t, length / 3));
    }

    /// <summary>Noise through a band whose centre slides; <paramref name="shape"/> gives the level from start (0) to end (1).</summary>
    public static float[] Noise(double fromHertz, double toHertz, double length, Func<double, double> shape)
    {
        const double damping = 0.8;
        var random = new Random((int)(fromHertz + toHertz));
        double low = 0, band = 0;
        return Of(length, t =>
        {
            var g = Math.Tan(Math.PI * Slide(fromHertz, toHertz, t / length) / SampleRate);
            var passed = (band + g * (random.NextDouble() * 2 - 1 - low)) / (1 + g * (g + damping));
            band = 2 * passed - band;
            low += 2 * g * passed;
            return passed * shape(t / length);
        });
    }

    public static float[] Whoosh(double fromHertz, double toHertz, double length) =>
        Noise(fromHertz, toHertz, length, way => 2 * Math.Pow(Math.Sin(way * Math.PI), 2));

    public static float[] Burst(double hertz, double length) => Noise(hertz, hertz * 0.8, length, way => Decay(way, 0.22));

    private static double Slide(double from, double to, double way) => from * Math.Pow(to / from, way);
}
