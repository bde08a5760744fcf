/*
 * Sets a dancer between a glittering backdrop and a dark front row, on a floor whose tile colours
 * move on with each take.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>On a lit dance floor.</summary>
internal sealed class Disco : Scene
{
    /// <summary>
    /// Five colours over six columns start each row one colour further on, giving diagonals; six
    /// would make plain stripes.
    /// </summary>
    private static readonly string[] Tiles = [Magenta, Sky, Gold, Pink, Teal];

    /// <summary>
    /// Follows the take modulo 3, apart from the tiles, which cycle by 5.
    /// </summary>
    public override Caption[] Captions { get; } =
    [
        new("Dancing counts as cardio!", "Танцы — это тоже кардио!"),
        new("They're playing our song!", "Это же наша песня!"),
        new("Ten thousand steps, all on the spot.", "Десять тысяч шагов, и все на одном месте."),
    ];

    /// <summary>
    /// Navy shows through the 6-unit gaps between tiles. The facets on the mirror ball use photo
    /// coordinates, so they must move with its centre at -764. The front row comes last, to stand
    /// before the dancer.
    /// </summary>
    public override Art Draw(Shot shot) =>
    [
        Wash("#2E1F73", Darker(shot.Accent, 0.15f)),
        Flat(Rays(0, -770, 14), White, 0.12f),
        Sparkles(Gold, 16),
        Speaker().At(240, -110).Paired(),
        Ground(-112, Navy),
        Repeat(24, i => Flat(Box(i % 6 * 100 - 297, i / 6 * 82 - 106, 94, 76, 8), Tiles[(i + shot.Take) % Tiles.Length], 0.85f)),
        Line("M0-850V-800", Steel, 4),
        Ball(0, -764, 54, Steel, new Patch(Many(18, i => Box(i % 3 * 40 - 60 + i / 3 % 2 * 20, i / 3 * 20 - 824, 19, 19)), White)),
        shot.Grounded(Dancing).At(0, 30),
        FrontRow("#2E1F73"),
    ];

    /// <summary>
    /// The right foot is 44 off the floor, so her weight is on the left.
    /// </summary>
    private static Pose Dancing => Pose.Standing(View.Front, -18, 12, -3).Swayed(17).Foot(Side.Left, -50, bend: 0.2f)
        .Foot(Side.Right, 96, -44, 34, -0.7f)
        .HandOnHip(Side.Left)
        .Arm(Side.Right, 132, 146, Gesture.Pointing)
        .Looking(Mood.Wink, -8, 20);

    /// <summary>
    /// Measured from the middle of its base, so it can stand on the floor's edge; the upper cone is
    /// the smaller, 32 against 42.
    /// </summary>
    private static Art Speaker() =>
    [
        Flat(Box(-56, -250, 112, 250, 12), Ink),
        Repeat(2, i => [Dot(0, -70 - i * 110, 42 - i * 10, Slate), Dot(0, -70 - i * 110, 16, Charcoal)]),
    ];
}
