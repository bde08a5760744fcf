namespace Zorvik.Sounds;

/// <summary>A looping piece in four-four time: one chord to the bar, patterns and melodies in eighth notes.</summary>
internal sealed class Song
{
    private const int StepsPerBar = 8;
    private const int LowestBassPitch = 36;
    private const int LowestChordPitch = 55;

    private readonly (int Root, int[] Intervals)[] chords;
    private readonly double step;

    public Song(int beatsPerMinute, string chordNames)
    {
        chords = [.. Notes.Line(chordNames).Select(bar => Notes.Chord(bar.Symbol))];
        step = 30.0 / beatsPerMinute;
        Track = new Track(chords.Length * StepsPerBar * step, loudness: 0.22, room: 0.5, isLoop: true);
    }

    public Track Track { get; }

    public Song Melody(Instrument instrument, string line, double gain, int fromBar = 0, double pan = 0, int transpose = 0)
    {
        Track.Play(instrument, line, step, fromBar * StepsPerBar * step, gain, pan, transpose);
        return this;
    }

    /// <summary>The pattern's numbers are semitones above each bar's root.</summary>
    public Song Bass(string pattern, double gain) => EachBar(pattern, .., (chord, symbol, at, held) =>
        Track.Add(at, Instruments.Bass(Notes.Hertz(LowestBassPitch + chord.Root + int.Parse(symbol)), held), gain));

    /// <summary>In the pattern "x" strikes the whole chord and a number one of its notes, counted upwards.</summary>
    public Song Chords(Instrument instrument, string pattern, double gain, double pan = 0, Range? bars = null) =>
        EachBar(pattern, bars ?? .., (chord, symbol, at, held) =>
        {
            var voicing = chord.Intervals.Select(i => LowestChordPitch + (chord.Root + i + 60 - LowestChordPitch) % 12).Order().ToArray();
            int[] pitches = int.TryParse(symbol, out var index) ? [voicing[index % 3] + 12 * (index / 3)] : voicing;
            foreach (var pitch in pitches)
                Track.Add(at, instrument(Notes.Hertz(pitch), held), gain, pan);
        });

    /// <summary>In the pattern "x" is a full stroke and "o" a soft one.</summary>
    public Song Drum(float[] drum, string pattern, double gain, double pan = 0, Range? bars = null) =>
        EachBar(pattern, bars ?? .., (_, symbol, at, _) => Track.Add(at, drum, symbol == "x" ? gain : gain / 2, pan));

    private Song EachBar(string pattern, Range bars, Action<(int Root, int[] Intervals), string, double, double> play)
    {
        var (first, count) = bars.GetOffsetAndLength(chords.Length);
        for (var bar = first; bar < first + count; bar++)
        {
            foreach (var (start, steps, symbol) in Notes.Line(pattern))
                play(chords[bar], symbol, (bar * StepsPerBar + start) * step, steps * step * 0.85);
        }

        return this;
    }
}
