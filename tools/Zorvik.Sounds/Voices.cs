/*
 * Yields one short mono clip for each pairing of character and ending. Motif and ending are joined
 * into one line, played on the character's instrument and transposed by the character's semitones.
 * Clips are synthesised lazily, as the caller enumerates.
 */
using static Zorvik.Sounds.Instruments;

namespace Zorvik.Sounds;

/// <summary>The photos' voice lines: each character's own motif on her own instrument, with another ending for each photo.</summary>
internal static class Voices
{
    private const double Step = 0.1;
    /// <summary>
    /// Time for the last note and its echoes to die away; Track.Add drops whatever lies beyond the
    /// end.
    /// </summary>
    private const double Ring = 0.3;

    private static readonly (string Id, Instrument Instrument, string Motif, int Key)[] Characters =
    [
        ("olivia", Marimba, "C5 E5 G5", 0),
        ("lucy", Bell, "G5 G5 E5", 2),
        ("sandra", Pluck, "C5 D5 E5 G5", 4),
        ("vic", Brass, "G4 - C5", -2),
        ("ruth", Flute, "E5 - D5", -3),
        ("jessica", Keys, "C4 G4 C5", -1),
        ("lola_lillian", Marimba, "C5+E5 D5+F5 E5+G5", 5),
        ("genevieve", Bell, "E5 G5 C6", -4),
        ("stella", Lead, "C5 C5 . G4", -3),
        ("ruby", Pluck, "G4 C5 G4", -2),
        ("leslie", Keys, "E5 C5 E5 G5", 2),
        ("xing", Flute, "G5 A5 G5", 1),
        ("alex", Marimba, "G5 C5 A5 D5", 3),
        ("kira", Lead, "E5 D#5 E5", 2),
        ("melissa", Flute, "C5 E5 C5 G4", 5),
        ("ginger", Brass, "C4 E4 G4", -5),
        ("tina", Pluck, "C4 C5 E4 E5", 7),
        ("rebecca", Bell, "C6 - G5", -1),
        ("alice", Keys, "G5 E5 G5", 0),
    ];

    /// <summary>
    /// An entry's position gives the number in the resource name, so inserting or reordering
    /// entries renames clips.
    /// </summary>
    private static readonly string[] Endings =
    [
        "E5 C5 - -", "A5 G5 - -", "D5 E5 - -", ". G5 C6 -", "F5 E5 C5 -", "G5 B5 C6 - -", "A5 G5 E5+G5 - -", "E5 G5 C5+E5+C6 - -",
    ];

    /// <summary>
    /// Splitting on spaces counts the steps, with C5+E5 as one: olivia's first line has 7, giving 7
    /// * 0.1 + 0.3 = 1 second.
    /// </summary>
    public static IEnumerable<(string, Track)> All() =>
        from character in Characters
        from ending in Endings.Index()
        let line = $"{character.Motif} {ending.Item}"
        let track = new Track(line.Split(' ').Length * Step + Ring, loudness: 0.14, room: 0.4)
        select ($"Sounds/{character.Id}_{ending.Index + 1}", track.Play(character.Instrument, line, Step, transpose: character.Key));
}
