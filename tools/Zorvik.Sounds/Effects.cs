/*
 * Builds each effect as a track of layers: glides, bursts and whooshes for the body of a sound,
 * and lines of notes played by the band's instruments. Effect and Frequent open a track with a
 * length, loudness and room; Add, Repeat and Play then lay sounds on it at times given in seconds.
 * The layers are timed against each other by hand, so a new step, count or start in one may call
 * for a change in the next.
 */
using static Zorvik.Sounds.Instruments;
using static Zorvik.Sounds.Sound;

namespace Zorvik.Sounds;

/// <summary>The sound effects. The tuned ones stay in the map theme's key.</summary>
internal static class Effects
{
    /// <summary>
    /// The groups' bare names get their folder here, while the promo effects carry a whole path.
    /// The tracks are built anew on each call. In the line "E3 . C3 - -", E3 lasts one step, the
    /// dot rests, and C3 starts on step 2, at 0.14 seconds, and holds for three steps.
    /// </summary>
    public static IEnumerable<(string, Track)> All() =>
    [
        .. Interface().Concat(Map()).Concat(Rewards()).Concat(Clicker()).Select(effect => ($"Sounds/{effect.Name}", effect.Track)),
        ("PromoGames/crosspromo_correct", Effect(0.8).Add(0, Glide(400, 800, 0.08)).Play(Bell, "E5 C6", 0.09, at: 0.03)),
        ("PromoGames/crosspromo_incorrect", Effect(0.45).Play(Lead, "E3 . C3 - -", 0.07)),
    ];

    /// <summary>
    /// The text loop has to join up with itself: 8 ticks, one every 0.08 seconds, fill its 0.64
    /// exactly, so the gap at the seam equals the others. A new count or spacing needs a new
    /// length.
    /// </summary>
    private static (string Name, Track Track)[] Interface() =>
    [
        ("tap_interface", Frequent(0.14).Add(0, Glide(760, 420, 0.07)).Add(0, Burst(3000, 0.015), 0.3)),
        ("tap_internal_menu", Frequent(0.2).Play(Marimba, "G5", 0.1).Add(0, Burst(1800, 0.02), 0.4)),
        ("window_appearance", Frequent(0.4).Add(0, Whoosh(500, 2400, 0.18)).Play(Marimba, "C5 G5", 0.06, at: 0.07, gain: 0.6)),
        ("window_close", Frequent(0.32).Add(0, Whoosh(2000, 450, 0.16)).Play(Marimba, "G4 C4", 0.05, at: 0.03, gain: 0.6)),
        ("text_loop", new Track(0.64, loudness: 0.05, room: 0, isLoop: true).Repeat(Glide(1300, 900, 0.03), 8, every: 0.08)),
        ("tutorial_illumination", Frequent(0.9).Play(Bell, "G5 D6 G6", 0.07).Add(0, Whoosh(3000, 7000, 0.4), 0.12)),
    ];

    /// <summary>
    /// Later layers wait for earlier ones: in location_building the knocks start at 0, 0.11 and
    /// 0.22 and last 0.09, so they are over by 0.31 and the brass enters at 0.36.
    /// </summary>
    private static (string Name, Track Track)[] Map() =>
    [
        ("map_collect", Frequent(0.18).Add(0, Glide(520, 1250, 0.09)).Add(0.045, Glide(1050, 1570, 0.08), 0.3)),
        ("location_unlock", Effect(0.9).Repeat(Burst(2600, 0.03), 2, every: 0.07).Play(Bell, "G5 C6 E6", 0.08, at: 0.12, gain: 0.6)),
        ("location_building", Effect(1.2)
            .Repeat(Glide(260, 130, 0.09), 3, every: 0.11)
            .Repeat(Burst(1400, 0.04), 3, every: 0.11, gain: 0.7)
            .Play(Brass, "G4 C5+E4+G4 - - -", 0.1, at: 0.36, gain: 0.4)),
        ("location_upgrade", Frequent(0.35).Play(Pluck, "C5 E5 G5", 0.035).Add(0, Glide(300, 700, 0.1), 0.4)),
        ("location_upgrade_exit", Frequent(0.4).Play(Pluck, "G5 E5 C5 G4", 0.045).Add(0, Whoosh(2500, 600, 0.22), 0.5)),
        ("animation_bonus_trainer", Effect(0.65).Add(0, Whistle(0.12)).Add(0.18, Whistle(0.34))),
        ("show_bonus_sportpit_start", Frequent(0.5).Add(0, Whoosh(400, 1800, 0.3)).Add(0.2, Glide(420, 900, 0.16), 0.7)),
        ("show_bonus_sportpit_shake", Frequent(0.6)
            .Repeat(Whoosh(1500, 3600, 0.1), 4, every: 0.12)
            .Repeat(Glide(330, 520, 0.06), 4, every: 0.12, at: 0.04, gain: 0.25)),
        ("show_bonus_sportpit_end", Frequent(0.45).Add(0, Glide(850, 380, 0.16), 0.7).Add(0.05, Whoosh(1800, 400, 0.3))),
        ("close_curtain", Effect(1.1).Add(0, Whoosh(2400, 500, 0.7)).Add(0.6, Glide(130, 55, 0.25), 0.8)),
        ("open_curtain", Effect(1.3).Add(0, Whoosh(500, 2800, 0.7)).Play(Pluck, "C4 E4 G4 C5 E5 G5 C6 - -", 0.06, at: 0.25, gain: 0.35)),
    ];

    /// <summary>
    /// In get_daily_bonus five marimba steps of 0.09 end at 0.45, just where the bell chord starts.
    /// In quest_complete the last chord falls on step 6, at 0.51, together with the cymbal added at
    /// 0.5.
    /// </summary>
    private static (string Name, Track Track)[] Rewards() =>
    [
        ("buy_bonus", Effect(0.9).Add(0, Burst(3500, 0.06)).Play(Bell, "G5+B5 C6+E6", 0.1, at: 0.04, gain: 0.5)),
        ("buy_crystals", Effect(1.1).Play(Bell, "C6 G6 E6 A6 G6 C7", 0.055).Add(0, Whoosh(5000, 9000, 0.5), 0.12)),
        ("get_gold_coins", Effect(1.3).Play(Bell, "B5 E6 . A5 D6 B5 E6 . G6 D6 E6 G6", 0.05).Repeat(Hat, 7, every: 0.085, gain: 0.4)),
        ("get_daily_bonus", Effect(1.4).Play(Marimba, "C5 E5 G5 E5 G5", 0.09).Play(Bell, "C5+E5+G5+C6", 0.4, at: 0.45, gain: 0.5)),
        ("quest_complete", Effect(1.3).Play(Brass, "G4 G4 G4 C5+E4 - G4 E5+C5+G4 - - -", 0.085).Add(0.5, Cymbal, 0.25)),
        ("bag_unpack_v2", Effect(1.2)
            .Repeat(Burst(2800, 0.018), 14, every: 0.02)
            .Add(0.3, Glide(240, 820, 0.12))
            .Play(Bell, "E5 G5 C6 E6", 0.06, at: 0.38, gain: 0.5)),
    ];

    /// <summary>
    /// The two heart taps are one sound at two heights: D5 to G5 is five semitones, a ratio of
    /// about 1.33, and the glide's start goes up alike from 330 to 440. Retune both layers
    /// together.
    /// </summary>
    private static (string Name, Track Track)[] Clicker() =>
    [
        ("open_active_clicker", Effect(1).Play(Lead, "D5 . D5 . G5 - - -", 0.08).Add(0, Whoosh(600, 3500, 0.35), 0.5)),
        ("tap_heart_1", Frequent(0.18).Add(0, Glide(330, 590, 0.06)).Play(Marimba, "D5", 0.1, gain: 0.6)),
        ("tap_heart_2", Frequent(0.18).Add(0, Glide(440, 780, 0.06)).Play(Marimba, "G5", 0.1, gain: 0.6)),
        ("time_end", Effect(1.1).Play(Bell, "A5 F5 A5 F5 A5 F5 A5 F5", 0.06)),
        ("lose_active_clicker", Effect(1.5).Play(Brass, "G4 - F#4 - F4 - E4+C4 - - - -", 0.11)),
    ];

    private static Track Effect(double length) => new(length, loudness: 0.17, room: 0.35);

    /// <summary>Quieter and drier, for what is heard over and over.</summary>
    private static Track Frequent(double length) => new(length, loudness: 0.11, room: 0.12);

    // The pea rattling inside makes both pitch and level flutter.
    private static float[] Whistle(double length) =>
        Of(length, t => Sine(2093 * t + 0.5 * Sine(38 * t)) * (0.7 + 0.3 * Sine(38 * t)) * Math.Min(1, t / 0.02));
}
