/*
 * Supplies the beach game's scene, pose and things, which Puzzle.Pictures turns into placed
 * pictures and silhouettes. Ring and board stand in the scene's coordinates, while the hat goes
 * through OnGuest and so follows the surfer's position and scale. The unwanted things stay at the
 * origin, as they have no place in the scene.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>A surfer who has come to the beach empty-handed.</summary>
internal sealed class BeachPuzzle() : Puzzle(Looks.Orvane)
{
    protected override float GuestX => -70;

    /// <summary>
    /// The white hills lie 16 above the sand with the same second value, so a strip of them shows
    /// along the water's edge.
    /// </summary>
    protected override Art Backdrop =>
    [
        OpenSky(Daylight.Noon),
        Water(-340, "#5FD0F5"),
        Hills(-196, 14, White),
        Hills(-180, 14, "#FFE6A8"),
        Palm(-286, -150, "#5FD37A"),
        Repeat(26, i => Dot(Scatter(i, 5) * 600 - 300, i * 14 - 150, 3, Wood, 0.45f)),
        Flat(Star(0, 0, 22), Lighter(Coral)).At(-230, 150, 20),
        Flat(Star(0, 0, 16), Lighter(Orange)).At(210, 130, -14),
    ];

    protected override Pose Pose => Poses.Astride().HandOnHip(Side.Left).Arm(Side.Right, 52, 130, Gesture.Open).Looking(Mood.Smile);

    /// <summary>
    /// The hat sits at y -588 of the rig, which OnGuest turns into -10 - 588 * 0.88 = -527 on the
    /// scene.
    /// </summary>
    protected override (string, Art)[] Wanted =>
        [("Ring", Ring().At(-222, -70, 20)), ("Board", Board().At(90, -224, 5)), ("Hat", OnGuest(Hat().At(-8, -588, -7, 0.92f)))];

    protected override (string, Art)[] Unwanted => [("Snowman", Snowman()), ("Mitten", Mitten().At(0, 0, 16))];

    /// <summary>
    /// Subtracting the inner circle leaves a real hole that shows the backdrop. The four wedges are
    /// a quarter turn apart and reach 80, past the rim at 64, so the stripes run to the edge.
    /// </summary>
    private static Art Ring() =>
    [
        Solid(Circle(0, 0, 64) - Circle(0, 0, 29), White, new Patch(Many(4, i => ((Shape)"M0 0L-34-80H34Z").Turned(i * 90)), Coral, true)),
        Gloss("M-16-48Q0-53 14-49"),
    ];

    private static Art Board() =>
    [
        Solid(
            "M0-210C74-120 70 90 34 200Q0 186-34 200C-70 90-74-120 0-210Z",
            Gold,
            new Patch("M-80 40L80 0V40L-80 80ZM-80 96L80 56V72L-80 112Z", Coral, true)),
        Inked(Puff(0, -76, 20, 20, 5, 1.2f), White, Seam),
        Inked(Circle(0, -76, 10), Coral, Seam),
        Gloss("M-14-166Q-32-130-38-90"),
    ];

    /// <summary>
    /// The brim comes first so that the crown covers its middle.
    /// </summary>
    private static Art Hat() =>
    [
        Solid(Oval(0, -2, 118, 26), "#FFDF8F"),
        Solid("M-60-8C-66-92 66-92 60-8Q0 10-60-8Z", "#FFDF8F", new Patch("M-70-32Q0-14 70-32V10H-70Z", Teal, true)),
        Gloss("M-40-44Q-30-58-14-60"),
        Accessories.Flower(40, -20, Coral),
    ];

    /// <summary>
    /// The sticks come first so that the body hides their inner ends. Each h.1 is a tiny stroke
    /// that shows as a dot.
    /// </summary>
    private static Art Snowman() =>
    [
        Tube("M-36 14L-72-12M36 14L72-12", Wood, 4),
        Ball(0, 32, 46, White),
        Ball(0, -34, 34, White),
        Solid("M-24-60L-17-98H21L26-58Z", Blue),
        Tube("M-26-6Q0 6 26-6M16 0L22 26", Coral, 11),
        Inked("M0-34L34-26 0-22Z", Orange, Seam),
        Line("M-12-42h.1M12-42h.1M-4 28h.1M-4 50h.1", Ink, 9),
    ];

    /// <summary>
    /// Three lines turned by 0, 60 and 120 degrees cross into a six-armed snowflake.
    /// </summary>
    private static Art Mitten() =>
    [
        Solid("M-34 40V14Q-74-10-62-30Q-50-42-36-20C-44-96 52-96 46-20L38 40Z", Red),
        Line(Many(3, i => ((Shape)"M0-21V21").Turned(i * 60)).Moved(4, -20), White, 5),
        Solid(Box(-44, 32, 92, 32, 14), White),
    ];
}
