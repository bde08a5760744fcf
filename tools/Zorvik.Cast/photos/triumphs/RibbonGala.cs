/*
 * Builds a stage scene, with the Leaping pose and a Ribbon between mirrored curtains and a dark
 * front row.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>A ribbon dance in the spotlights.</summary>
internal sealed class RibbonGala : Scene
{
    public override Caption[] Captions { get; } =
    [
        new("A perfect ten from every judge!", "Десятки от всех судей!"),
        new("The whole hall held its breath.", "Весь зал затаил дыхание."),
        new("Encore? With pleasure!", "На бис? С удовольствием!"),
    ];

    /// <summary>
    /// Spotlights come after the curtains, so their beams fall across them, and before the dancer.
    /// </summary>
    public override Art Draw(Shot shot) =>
    [
        Wash("#2E1F73", "#7A4BD6"),
        Sparkles(Cream, 18),
        Ground(-110, "#C98A62"),
        Art.Stack([
            Flat("M-302-852H-130Q-150-480-262-330Q-220-200-232-90H-302Z", Red),
            Line("M-190-850Q-200-520-274-340M-250-850Q-250-560-288-350", Darker(Red, 0.25f), 8),
            Line("M-302-326H-258", Gold, 14),
        ]).Paired(),
        Spotlights(Cream),
        shot.Grounded(Poses.Leaping.Looking(Mood.Calm, -9, 20), new Prop("ribbon", Ribbon(Lighter(shot.Accent, 0.2f)))),
        FrontRow("#2E1F73"),
    ];

    /// <summary>
    /// The ribbon starts at (196, -720), the tip of the white stick. Its coordinates are fixed
    /// rather than tied to a hand, so a change to the right arm of Leaping means moving both paths.
    /// </summary>
    private static Art Ribbon(string colour) =>
    [
        Tube("M196-720C100-850-170-800-226-640S-110-400-190-300S-200-70-40-90S250-150 230-260C216-330 150-300 176-250", colour, 13),
        Tube("M166-664L196-720", White, 4),
    ];
}
