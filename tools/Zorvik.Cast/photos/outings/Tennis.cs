/*
 * Builds a tennis scene: Draw sets a court before a fence and trees, and the Swinging pose meets a
 * ball with its Racket.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>A forehand on the court.</summary>
internal sealed class Tennis : Scene
{
    public override Caption[] Captions { get; } =
    [
        new("Game, set and smile!", "Гейм, сет и улыбка!"),
        new("Right on the line. Honestly!", "Точно в линию. Честное слово!"),
        new("Your serve, coach!", "Ваша подача, тренер!"),
    ];

    /// <summary>
    /// The fence has 25 posts, 25 apart from x -300 to 300, but the remainder by 5 leaves just five
    /// wire heights, -240 to -152: wire 7 falls on wire 2 at -196. The white rail comes later and
    /// caps the posts, which start at -260.
    /// </summary>
    public override Art Draw(Shot shot) =>
    [
        OpenSky(shot.Light),
        Repeat(4, i => Tree(i * 170 - 260, -240, 0.9f + i % 2 * 0.25f, shot.Light.On(Lighter(Green, 0.2f)))),
        Ground(-310, shot.Light.On("#35B588")),
        Ground(-210, shot.Light.On("#EE8F62")),
        Line("M-170-200L-380 220M170-200L380 220M0-200V70M-300 70H300", White, 7, 0.85f),
        Line(Many(25, i => $"M{i * 25 - 300}-260v110M-300 {i % 5 * 22 - 240}H300"), Navy, 2, 0.4f),
        Ball(-220, 130, 19, Lime),
        Ball(-166, 160, 21, Lime),
        Line("M-300-262H300", White, 12),
        shot.Grounded(Swinging, Prop.Held(Side.Right, "racket", Racket(shot.Accent))).At(-40, 20),
        Line("M250-790l-20 50M284-770l-26 40", White, 6, 0.8f),
        Ball(226, -706, 19, Lime),
    ];

    private static Pose Swinging => Pose.Standing(View.Front, 22, 34, 9).Swayed(8)
        .Foot(Side.Left, -136, -46, 28, 0.2f)
        .Foot(Side.Right, 92, bend: -0.9f)
        .Arm(Side.Left, -58, -96, Gesture.Open)
        .Arm(Side.Right, 76, 150)
        .Looking(Mood.Effort, 5, 18);

    /// <summary>
    /// The grip lies at the origin, where the hand holds it, and the shaft ends at 76, just inside
    /// the head, which starts at 74. The rim comes last to cover the shaft's end.
    /// </summary>
    private static Art Racket(string colour) =>
    [
        Tube("M-22 0H76", Charcoal, 9),
        Flat(Oval(134, 0, 60, 46), White, 0.35f),
        Line("M104-38V38M124-44V44M144-44V44M164-38V38M84-22H184M76 0H192M84 22H184", White, 2.5f),
        Tube(Oval(134, 0, 60, 46), colour, 7),
    ];
}
