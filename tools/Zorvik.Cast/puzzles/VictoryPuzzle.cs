/*
 * Supplies the podium game's scene, pose and prizes for Puzzle.Pictures to export. Cup and medal
 * go through OnGuest and follow the champion; the balloons stand in the scene by themselves. The
 * backdrop's podium and light are drawn around her x, so GuestX cannot change alone.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>A champion on the podium, still waiting for her prizes.</summary>
internal sealed class VictoryPuzzle() : Puzzle(Looks.Drimwell)
{
    protected override string Hint => White;

    protected override float GuestX => -54;

    /// <summary>
    /// Scaling about y -110 halves the skyline's height but keeps its base on the horizon. The
    /// podium box runs from -204 to 96, centred on GuestX at -54.
    /// </summary>
    protected override Art Backdrop =>
    [
        Wash(Daylight.Night.Zenith, Daylight.Night.Horizon),
        Sparkles(White, 18),
        Skyline(-110, "#40308F", Gold, 4).Placed(Matrix3x2.CreateScale(1, 0.5f, new(0, -110))),
        Ground(-112, "#7C62CF"),
        Flat("M-110-850H0L130-10H-238Z", Cream, 0.13f),
        Flat(Box(-204, -14, 300, 40) | Oval(-54, 24, 150, 28), "#F0961A"),
        Flat(Oval(-54, -14, 150, 28), Gold),
        Confetti().Faded(0.7f),
    ];

    /// <summary>
    /// The cup in Wanted is placed 24 above this hand and must move with it.
    /// </summary>
    protected override Pose Pose => Poses.Relaxed().HandOnHip(Side.Left).Hand(Side.Right, new(156, -540), 1).Looking(Mood.Smile, -6);

    protected override (string, Art)[] Wanted =>
    [
        ("Cup", OnGuest(Gear.Trophy().At(152, -564, 2, 1.05f))),
        ("Medal", OnGuest(Medal().At(-18, -474, -3))),
        ("Balloons", Balloons().At(-214, -330)),
    ];

    protected override (string, Art)[] Unwanted => [("Cone", Cone()), ("Boot", Boot())];

    /// <summary>
    /// The medal's top edge, 76 - 30 = 46, covers the ribbon's point at 58.
    /// </summary>
    private static Art Medal() => [Tube("M-24 0L0 58 24 0", Coral, 10), Ball(0, 76, 30, Gold), Flat(Star(0, 76, 18), Cream)];

    /// <summary>
    /// The strings come first, so the balloons hide their upper ends and the bow hides the knot at
    /// the origin.
    /// </summary>
    private static Art Balloons() =>
    [
        Line("M0 0Q-10-50-34-104M0 0Q4-80 0-170M0 0Q14-40 34-96", Pink, 4.5f),
        Balloon(Teal).At(0, -214),
        Balloon(Coral).At(-38, -146, -10),
        Balloon(Gold).At(38, -138, 10),
        Accessories.Bow(Pink).At(0, -4, 0, 0.7f),
    ];

    private static Art Balloon(string colour) =>
        [Inked("M0 38L-9 54H9Z", colour, 4), Solid(Oval(0, 0, 37, 44), colour), Gloss("M-23-8Q-22-26-8-30")];

    private static Art Cone() =>
    [
        Solid("M-12-76Q0-84 12-76L50 50H-50Z", Orange, new Patch("M-60-42H60V-18H-60ZM-60 6H60V28H-60Z", White, true)),
        Solid(Box(-68, 46, 136, 20, 7), Orange),
    ];

    /// <summary>
    /// The eyelets alternate between x -30 and -2, one every 22 down.
    /// </summary>
    private static Art Boot() =>
    [
        Solid("M-48-64H16V2Q74 8 72 52H-50Z", Green, new Patch(Many(4, i => Circle(i % 2 * 28 - 30, i * 22 - 34, 7)), Cream)),
        Solid(Box(-55, -76, 78, 20, 7), Lime),
        Solid("M-54 48H76V66H-8V60H-20V66H-54Z", Charcoal),
    ];
}
