namespace Zorvik.Engine;

/// <summary>Sums the playing sources for the sound device. A host without one provides no mixer, and the game is silent.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // Sums above this level are bent towards full scale instead of clipping.
    private const float Knee = 0.75f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    internal bool IsPaused { get; set; }

    /// <summary>Fills an interleaved stereo buffer with what is heard next. Called on the audio thread.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        if (IsPaused)
            return;

        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(stereo))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in stereo)
            sample = Limit(sample);
    }

    internal void Add(Voice voice)
    {
        lock (gate)
            voices.Add(voice);
    }

    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
