namespace Zorvik.Sounds;

/// <summary>Sounds laid out in time: a mono effect, or a stereo loop whose tails wrap round to its start.</summary>
internal sealed class Track(double length, double loudness, double room, bool isLoop = false)
{
    private const double Ceiling = 0.82;
    private const double EffectFadeOut = 0.06;
    private const double NoteLegato = 0.88;

    private readonly float[][] channels = [.. Enumerable.Range(0, isLoop ? 2 : 1).Select(_ => new float[Frames(length)])];

    public bool IsLoop => isLoop;

    public int Channels => channels.Length;

    /// <summary>Adds a sound; <paramref name="pan"/> runs from -1 (left) to 1 (right).</summary>
    public Track Add(double at, float[] sound, double gain = 1, double pan = 0)
    {
        for (var c = 0; c < Channels; c++)
        {
            var (channel, level) = (channels[c], gain * (1 + (c == 0 ? -pan : pan)));
            for (int i = 0, frame = Frames(at); i < sound.Length && (isLoop || frame < channel.Length); i++, frame++)
                channel[frame % channel.Length] += (float)(sound[i] * level);
        }

        return this;
    }

    /// <summary>Plays a line of notes (see <see cref="Notes.Line"/>); "C4+E4" sounds both.</summary>
    public Track Play(Instrument instrument, string line, double step, double at = 0, double gain = 1, double pan = 0, int transpose = 0)
    {
        foreach (var (start, steps, symbol) in Notes.Line(line))
        {
            foreach (var note in symbol.Split('+'))
                Add(at + start * step, instrument(Notes.Hertz(Notes.Pitch(note) + transpose), steps * step * NoteLegato), gain, pan);
        }

        return this;
    }

    public Track Repeat(float[] sound, int times, double every, double at = 0, double gain = 1)
    {
        for (var i = 0; i < times; i++)
            Add(at + i * every, sound, gain);
        return this;
    }

    /// <summary>The interleaved samples, with the room added, at the track's loudness and never near clipping.</summary>
    public short[] Master()
    {
        var mixed = channels.Select((channel, side) => Reverb.Apply(channel, room, side, isLoop)).ToArray();
        var gain = Math.Min(loudness / mixed.Max(LoudestStretch), Ceiling / mixed.Max(channel => channel.Max(Math.Abs)));
        var frames = mixed[0].Length;
        var samples = new short[frames * Channels];
        for (var i = 0; i < samples.Length; i++)
        {
            var (frame, channel) = Math.DivRem(i, Channels);
            var fade = isLoop ? 1 : Math.Min(1, (double)(frames - frame) / Frames(EffectFadeOut));
            samples[i] = (short)(mixed[channel][frame] * gain * fade * short.MaxValue);
        }

        return samples;
    }

    private static int Frames(double seconds) => (int)Math.Round(seconds * Sound.SampleRate);

    // The ear judges a short sound by its loudest tenth of a second.
    private static double LoudestStretch(float[] samples) =>
        samples.Chunk(Frames(0.1)).Max(stretch => Math.Sqrt(stretch.Sum(sample => sample * sample) / Frames(0.1)));
}
