namespace Zorvik.Sounds;

/// <summary>Reads our small notation. Pitches are semitone numbers on which middle C ("C4") is 60.</summary>
internal static class Notes
{
    private const string Letters = "C D EF G A B";

    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);

    /// <summary>"F#5" or "Bb3".</summary>
    public static int Pitch(string note) => PitchClass(note[..^1]) + 12 * (note[^1] - '0' + 1);

    /// <summary>The root (0 to 11) and the intervals of a chord such as "G" or "F#m".</summary>
    public static (int Root, int[] Intervals) Chord(string name) =>
        ((PitchClass(name.TrimEnd('m')) + 12) % 12, name.EndsWith('m') ? [0, 3, 7] : [0, 4, 7]);

    /// <summary>Splits a line of equal steps: "-" holds the step before, "." rests, and "|" is only for the eye.</summary>
    public static IEnumerable<(int Step, int Steps, string Symbol)> Line(string line)
    {
        var symbols = line.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var step = 0; step < symbols.Length; step++)
        {
            if (symbols[step] is not ("-" or "."))
                yield return (step, 1 + symbols.Skip(step + 1).TakeWhile(symbol => symbol == "-").Count(), symbols[step]);
        }
    }

    private static int PitchClass(string name) => Letters.IndexOf(name[0]) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };
}
