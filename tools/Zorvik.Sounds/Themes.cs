/*
 * Builds the looping themes and pairs them with their resource paths. Each builder starts a Song
 * whose chord list fixes the number of bars, then chains layers that mix into the song's one
 * Track. Accompaniment patterns repeat in each bar of their range, while a melody is laid down
 * once from its starting bar. A melody that runs past the last bar wraps round onto the start.
 */
using static Zorvik.Sounds.Instruments;

namespace Zorvik.Sounds;

/// <summary>The four pieces of music.</summary>
internal static class Themes
{
    private const string MapVerse = """
        E5 - G5 E5 . C5 D5 E5 | D5 - - B4 G4 - . . | C5 - E5 C5 . A4 B4 C5 | A4 - C5 - F5 - E5 D5
        E5 - G5 E5 . C5 D5 E5 | G5 - - D5 B4 - D5 - | F5 - E5 - D5 - C5 D5 | C5 - - - . . . .
        """;

    private const string MapBridge = """
        A5 - - G5 F5 - C5 - | D5 - G5 - B5 - A5 G5 | G5 - - E5 B4 - E5 - | E5 - - - C5 - D5 E5
        F5 - - E5 D5 - A4 - | C5 - F5 - A5 - G5 F5 | G5 - - - D5 - G5 A5 | B5 - A5 - G5 - . .
        """;

    private const string ClickerTune = """
        B4 D5 G5 - G5 . F#5 G5 | E5 - B4 - E5 - . . | C5 E5 G5 - G5 . A5 G5 | F#5 - D5 - A4 - . .
        B4 D5 G5 - G5 . A5 B5 | B5 - G5 - E5 - G5 - | A5 - G5 E5 C5 - E5 - | D5 - F#5 - A5 - . .
        """;

    private const string EnergyTune = """
        F#5 A5 D6 . A5 . F#5 A5 | G5 B5 D6 . B5 . G5 B5 | F#5 B5 D6 . C#6 . B5 F#5 | E5 A5 C#6 . E6 - C#6 A5
        D6 - A5 . F#5 A5 D6 - | D6 - B5 . G5 B5 D6 - | E6 - B5 . G5 B5 E6 D6 | C#6 - A5 - E5 - A5 .
        """;

    /// <summary>
    /// The songs are all built before the caller receives the first; reverb and loudness come
    /// later, in Track.Master.
    /// </summary>
    public static IEnumerable<(string, Track)> All() =>
    [
        ("Sounds/theme_loading", Loading().Track),
        ("Sounds/theme_map", Map().Track),
        ("Sounds/theme_bonus_energy_drink", EnergyDrink().Track),
        ("Sounds/theme_active_clicker", Clicker().Track),
    ];

    /// <summary>
    /// Four chords at 96 beats a minute: 4 * 8 steps of 30 / 96 = 0.3125 seconds make a 10-second
    /// loop.
    /// </summary>
    private static Song Loading() => new Song(96, "C Am F G")
        .Melody(Bell, "E5 - G5 E5 . C5 D5 E5 | C5 - - - A4 - . . | A4 - C5 - F5 - E5 - | D5 - - - G4 - B4 D5", 0.45)
        .Chords(Pad, "x - - - - - - -", 0.16)
        .Chords(Pluck, "0 1 2 3 2 1 2 1", 0.2, pan: -0.3)
        .Bass("0 - - - 7 - 0 -", 0.35)
        .Drum(Shaker, "o . x . o . x o", 0.14, pan: 0.4);

    /// <summary>
    /// The verse fills bars 0 to 7 and the bridge 8 to 15; the verse returns at 16, doubled by Bell
    /// an octave higher.
    /// </summary>
    private static Song Map() => new Song(110, "C G Am F C G F C | F G Em Am Dm F G G | C G Am F C G F C")
        .Melody(Marimba, MapVerse, 0.62)
        .Melody(Flute, MapBridge, 0.4, fromBar: 8)
        .Melody(Marimba, MapVerse, 0.55, fromBar: 16)
        .Melody(Bell, MapVerse, 0.14, fromBar: 16, pan: 0.4, transpose: 12)
        .Chords(Keys, ". x . x - . x .", 0.13, pan: -0.3)
        .Chords(Pad, "x - - - - - - -", 0.09, bars: 8..)
        .Chords(Pluck, "0 2 3 2 1 2 3 2", 0.15, pan: 0.45, bars: 8..16)
        .Bass("0 - . 0 7 - 12 7", 0.36)
        .Drum(Kick, "x . . o x . . .", 0.5)
        .Drum(Snare, ". . x . . . x .", 0.3, pan: -0.1, bars: 4..)
        .Drum(Shaker, "o x o x o x o x", 0.11, pan: 0.4);

    /// <summary>
    /// Lead and Bell share one tune, Lead an octave lower. The range ..1 limits the cymbal to the
    /// first bar.
    /// </summary>
    private static Song EnergyDrink() => new Song(148, "D G Bm A D G Em A")
        .Melody(Lead, EnergyTune, 0.34, transpose: -12)
        .Melody(Bell, EnergyTune, 0.26, pan: 0.3)
        .Chords(Keys, ". x . x . x . x", 0.16, pan: -0.35)
        .Bass("0 12 0 12 0 12 7 12", 0.36)
        .Drum(Kick, "x . x . x . x .", 0.62)
        .Drum(Snare, ". . x . . . x o", 0.42)
        .Drum(Hat, "o x o x o x o x", 0.22, pan: 0.35)
        .Drum(Cymbal, "x", 0.16, bars: ..1);

    /// <summary>
    /// The eight-bar tune is played twice, by Pluck and then by Brass from bar 8, where the cymbal
    /// strikes once. In the Marimba pattern 3 means the lowest chord note (3 % 3 = 0) raised by one
    /// octave (3 / 3 = 1).
    /// </summary>
    private static Song Clicker() => new Song(134, "G Em C D G Em Am D | G Em C D G Em Am D")
        .Melody(Pluck, ClickerTune, 0.5)
        .Melody(Brass, ClickerTune, 0.42, fromBar: 8)
        .Chords(Keys, "x - . x - . x .", 0.14, pan: -0.3)
        .Chords(Marimba, "3 4 5 4 3 4 5 4", 0.15, pan: 0.45, bars: 8..)
        .Bass("0 0 . 0 7 . 12 0", 0.38)
        .Drum(Kick, "x . x . x . x .", 0.56)
        .Drum(Snare, ". . x . . . x .", 0.4)
        .Drum(Hat, "o x o x o x o x", 0.18, pan: 0.35)
        .Drum(Cymbal, "x", 0.14, bars: 8..9);
}
