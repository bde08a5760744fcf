/*
 * Builds a skating scene, in which Draw joins the Gliding pose to two copies of Blade over a pond
 * and a row of firs.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>Gliding across a frozen pond.</summary>
internal sealed class IceSkating : Scene
{
    public override Caption[] Captions { get; } =
    [
        new("Cold nose, warm heart, sharp blades.", "Нос холодный, сердце горячее, коньки острые."),
        new("Not a single fall today. Almost.", "Сегодня ни одного падения. Почти."),
        new("Hot cocoa is waiting at the finish.", "На финише ждёт горячее какао."),
    ];

    /// <summary>
    /// The blades repeat the foot positions of Gliding, (30, -42) and (-238, -250) turned by 96, so
    /// a foot and its blade must be changed together. Fir 5 shows the tree pattern: x 290, y -200,
    /// scale 1.4.
    /// </summary>
    public override Art Draw(Shot shot) =>
    [
        OpenSky(shot.Light),
        Hills(-250, 50, shot.Light.Far(White)),
        Repeat(6, i => Fir(i * 116 - 290, -170 - i % 2 * 30, 1 + i % 3 * 0.2f, shot.Light.On("#3FB59A"), snowy: true)),
        Ground(-180, White),
        Flat(Oval(0, 60, 460, 200), shot.Light.On("#B4E8FF")),
        Line("M-300 90C-120 150 260 110 200 40S-120-20-20 8M-240-60l70-30M170 150l90-30", White, 6, 0.8f),
        shot.WrappedUp().Grounded(Gliding, new Prop("blades", [Blade().At(30, -42), Blade().At(-238, -250, 96)])),
        Snowfall(),
    ];

    private static Pose Gliding => new Pose(View.Turned, new(10, -318), 24)
        .Foot(Side.Right, 30, -42)
        .Foot(Side.Left, -238, -250, 96)
        .Arm(Side.Left, -84, -100, Gesture.Open)
        .Arm(Side.Right, 100, 122, Gesture.Open)
        .Looking(Mood.Smile, 6, 30);

    /// <summary>
    /// Drawn about the foot's own origin, with the runner about 41 below it, so that placing it at
    /// a foot's coordinates fits it under the boot.
    /// </summary>
    private static Art Blade() => Tube("M-4 26V40M36 26V40M-22 41H54q10 0 10-10", Steel, 4);
}
