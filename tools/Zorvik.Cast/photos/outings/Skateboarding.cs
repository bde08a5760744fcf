/*
 * Builds a skate park scene: Draw paints a wall and a ramp, then lifts the Flying pose and its
 * Board off the ground as one subject.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>A jump in the skate park.</summary>
internal sealed class Skateboarding : Scene
{
    public override Caption[] Captions { get; } =
    [
        new("Landed it on the fortieth try!", "Получилось с сороковой попытки!"),
        new("The fastest way to the gym.", "Самый быстрый путь до спортзала."),
        new("Helmet on, worries off.", "Шлем надет, заботы — прочь."),
    ];

    /// <summary>
    /// The graffiti has to come after the wall at -250 that carries it. The shadow is an item of
    /// its own, so it stays on the ground while skater and board rise by 90 and tilt by 12 degrees.
    /// </summary>
    public override Art Draw(Shot shot) =>
    [
        OpenSky(shot.Light),
        Skyline(-240, shot.Light.Far(Navy), White, 2),
        Ground(-250, shot.Light.On("#F5B9A0")),
        Flat(Puff(-180, -170, 90, 44, 8), Lighter(shot.Accent)),
        Flat(Star(200, -170, 62), Gold),
        Line("M-250-160l30-36 20 46 30-44 24 40M40-130q30-90 70-40", White, 10),
        Ground(-80, shot.Light.On(Steel)),
        Flat("M-302-220H-270Q-250 0-40 30H-302Z", shot.Light.On(Slate)),
        FloorShadow(30, 150).At(0, 50),
        SpeedLines(),
        shot.Helmeted().Subject(Flying, new Prop("board", Board(shot.Accent))).At(20, -90, -12),
    ];

    private static Pose Flying => Pose.Standing(View.Turned, -10, 84, 20).Foot(Side.Left, -74).Foot(Side.Right, 58)
        .Arm(Side.Left, -78, -58, Gesture.Open)
        .Arm(Side.Right, 92, 134, Gesture.Open)
        .Looking(Mood.Wink, 10, 30);

    /// <summary>
    /// The deck is 12 thick around y 6, which puts its flat top at y 0. Wheels are drawn for one
    /// side and mirrored by Paired.
    /// </summary>
    private static Art Board(string colour) =>
    [
        Art.Stack([Inked(Circle(80, 32, 18), Gold), Dot(80, 32, 5, Ink)]).Paired(),
        Tube("M-146-14Q-134 6-110 6H110Q134 6 146-14", colour, 12),
    ];
}
