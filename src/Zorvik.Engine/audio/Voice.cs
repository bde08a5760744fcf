namespace Zorvik.Engine;

/// <summary>One playing of a clip. The main thread sets its controls; only the audio thread moves its position.</summary>
internal sealed class Voice(AudioClip clip)
{
    private double position;
    private float? heardGain;

    public float Gain { get; set; }

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>Adds the next frames to a stereo buffer; false once the voice is over.</summary>
    public bool MixInto(Span<float> stereo)
    {
        var isStopped = IsStopped;
        if (IsPaused || !clip.Samples.IsCompletedSuccessfully)
            return !isStopped && !clip.Samples.IsFaulted;

        var samples = clip.Samples.Result;
        var frames = samples.Length / clip.Channels;
        var step = (double)Pitch * clip.SampleRate / Mixer.SampleRate;

        // A change of volume, a stop included, is spread over the buffer so that it does not click.
        var (fromGain, toGain) = (heardGain ?? Gain, isStopped ? 0 : Gain);
        heardGain = toGain;
        for (var i = 0; i < stereo.Length; i += Mixer.Channels, position += step)
        {
            if (position >= frames && (!Loop || frames == 0))
                return false;

            position %= frames;
            var gain = float.Lerp(fromGain, toGain, (float)i / stereo.Length) / short.MaxValue;
            stereo[i] += gain * Sample(samples, frames, channel: 0);
            stereo[i + 1] += gain * Sample(samples, frames, channel: clip.Channels - 1);
        }

        return !isStopped;
    }

    private float Sample(short[] samples, int frames, int channel)
    {
        var frame = (int)position;
        var next = frame + 1 < frames ? frame + 1 : Loop ? 0 : frame;
        return float.Lerp(samples[frame * clip.Channels + channel], samples[next * clip.Channels + channel], (float)(position - frame));
    }
}
