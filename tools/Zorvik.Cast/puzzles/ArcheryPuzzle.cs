/*
 * Describes one drag game for Puzzle, whose Pictures method reads these properties and exports the
 * art. The backdrop and the free-standing things use the scene's coordinates; whatever passes
 * through OnGuest uses those of the archer's rig and moves with GuestX. The private methods draw
 * each thing around its own origin, and Wanted then puts it in place.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>An archer in an autumn wood, with nothing to shoot and nothing to shoot at.</summary>
internal sealed class ArcheryPuzzle() : Puzzle(Looks.Tamsk)
{
    protected override float GuestX => -96;

    /// <summary>
    /// Painted from back to front. The sixteen leaves step down by 58 from -700 to 170, and Scatter
    /// spreads them sideways.
    /// </summary>
    protected override Art Backdrop =>
    [
        OpenSky(Daylight.Dawn),
        Hills(-300, 50, Daylight.Dawn.Far(Orange)),
        Tree(-250, -220, 1.5f, Lighter(Orange)),
        Tree(110, -250, 0.9f, Lighter(Gold)),
        Tree(260, -230, 1.4f, Lighter(Coral)),
        Hills(-220, 16, "#DCDA7C"),
        Hills(-10, 22, "#C9CF66"),
        Repeat(16, i => Flat("M-13 0Q0-13 13 0Q0 13-13 0Z", i % 2 == 0 ? Orange : Coral)
            .At(Scatter(i, 4) * 580 - 290, i * 58 - 700, i * 50)),
    ];

    /// <summary>
    /// The hand's target must equal the bow's position in Wanted, whose grip lies at its origin. On
    /// the scene, x 190 becomes -96 + 190 * 0.88 = 71, clear of the tray at 180.
    /// </summary>
    protected override Pose Pose => Poses.Relaxed().HandOnHip(Side.Left).Hand(Side.Right, new(190, -490), 1).Looking(Mood.Smile, -5);

    /// <summary>
    /// Pictures reads this twice, for the things and for their silhouettes, so both reads must give
    /// the same art.
    /// </summary>
    protected override (string, Art)[] Wanted =>
        [("Bow", OnGuest(Bow().At(190, -490, -14))), ("Target", Target().At(86, -150)), ("Quiver", Quiver().At(-226, -14, -2, 0.92f))];

    protected override (string, Art)[] Unwanted => [("Pan", Pan()), ("Duck", Duck())];

    private static Art Bow() =>
    [
        Line("M-76-150V150", Ink, 5),
        Tube("M-76-150Q-68-116-34-88Q34 0-34 88Q-68 116-76 150", Coral, 15),
        Gloss("M-50-106Q-26-82-16-60", 4),
        Tube("M-1-22V22", Cream, 19),
        Ball(-76, -152, 9, Gold),
        Ball(-76, 152, 9, Gold),
    ];

    /// <summary>
    /// The rings have radii 54, 36 and 18. The largest comes first, or it would hide the others.
    /// </summary>
    private static Art Target() =>
    [
        Tube("M-48 116L-10 10M48 116L10 10M-36 86H36", Wood, 11),
        Ball(0, 0, 72, White),
        Repeat(3, i => Inked(Circle(0, 0, 54 - i * 18), new[] { Blue, Coral, Gold }[i], Seam)),
    ];

    /// <summary>
    /// The arrows, fanned by -12, 0 and 12 degrees, come first so that the quiver hides their lower
    /// ends.
    /// </summary>
    private static Art Quiver() =>
    [
        Repeat(3, i => Arrow(new[] { Coral, Blue, Gold }[i]).At(0, -40, i * 12 - 12)),
        Solid("M-36-128H36L28-10Q0 8-28-10Z", "#B5653A", new Patch(Box(-40, -44, 80, 14), Gold, true)),
        Solid(Box(-42, -138, 84, 22, 9), Wood),
        Flat(Star(0, -80, 17), Cream),
    ];

    private static Art Arrow(string feathers) =>
        [Tube("M0 0V-140", Cream, 4), Inked("M0-126L-14-142V-180L0-168 14-180V-142Z", feathers, 4.5f)];

    private static Art Pan() =>
    [
        Tube("M40-40L96-96", Wood, 20),
        Ball(0, 0, 66, Slate),
        Inked(Circle(0, 0, 52), Charcoal, Seam),
        Flat(Puff(0, 0, 32, 28, 6, 0.15f), White),
        Ball(2, -2, 15, Gold),
    ];

    /// <summary>
    /// Head and body are joined into one shape, so no outline runs between them.
    /// </summary>
    private static Art Duck() =>
    [
        Solid("M44-52Q82-62 84-40Q72-22 42-28Z", Orange),
        Solid(Circle(18, -46, 36) | "M-72-22Q-50 0-10-14Q62-26 60 20Q56 56-6 56Q-76 56-72-22Z", Gold),
        Line("M-36 14Q-22 42 16 22", Ink, 4),
        Dot(30, -52, 6, Ink),
        Gloss("M-6-54Q0-70 14-72"),
    ];
}
