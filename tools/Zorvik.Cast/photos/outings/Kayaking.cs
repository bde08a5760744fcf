/*
 * Builds a river scene: Draw puts the Paddling pose together with Paddle and Boat as one subject,
 * so the closing shift, tilt and scale move all three alike.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>Paddling down a forest river.</summary>
internal sealed class Kayaking : Scene
{
    public override Caption[] Captions { get; } =
    [
        new("Left, right, left, splash!", "Слева, справа, слева — плюх!"),
        new("The river sets the pace today.", "Сегодня темп задаёт река."),
        new("The sandwiches stayed dry. A perfect trip.", "Бутерброды не промокли. Идеальный поход."),
    ];

    /// <summary>
    /// The layers carry the illusion: the paddle goes under the hands, which then seem to grip it,
    /// and the boat goes in front, where the hull hides the legs.
    /// </summary>
    public override Art Draw(Shot shot) =>
    [
        OpenSky(shot.Light),
        Mountain(60, -330, 1.1f, shot.Light.Far(Navy)),
        Hills(-330, 30, shot.Light.Far(Green)),
        Repeat(7, i => Fir(i * 100 - 300, -270 + i % 2 * 16, 0.8f + i % 3 * 0.18f, shot.Light.On("#2FA874"))),
        Water(-256, shot.Light.On("#35BEE0")),
        Flat("M170-170q20-70 80-50q50 10 56 50ZM-310 150q30-70 100-40q30 14 34 40Z", shot.Light.On(Slate)),
        shot.Helmeted().Subject(Paddling, new("paddle", Paddle(), Layer.UnderHands), new("boat", Boat(shot.Accent), Layer.InFront))
            .At(0, -20, -3, 1.15f),
    ];

    /// <summary>
    /// Both feet share one point because the hull covers them.
    /// </summary>
    private static Pose Paddling => new Pose(View.Turned, new(-30, -70), 4)
        .Foot(Side.Left, 170, -46, -80, -0.1f)
        .Foot(Side.Right, 170, -46, -80, -0.1f)
        .Hand(Side.Left, new(-50, -140), 1)
        .Hand(Side.Right, new(100, -250), 1)
        .Looking(Mood.Joy, -4, 16);

    /// <summary>
    /// The placement comes from the hands in Paddling: (25, -195) is the midpoint of (-50, -140)
    /// and (100, -250), and -36 degrees is the slope between them. Move a hand and this must be
    /// worked out again. Paired adds the second blade as a mirror image.
    /// </summary>
    private static Art Paddle() =>
        Art.Stack([Tube("M-190 0H190", Steel, 8), Solid("M150 0Q200-38 246-20V20Q200 38 150 0Z", Gold).Paired()]).At(25, -195, -36);

    private static Art Boat(string colour) =>
    [
        Solid(
            "M-250-112Q-40-76 60-100Q180-124 262-118Q220 4 0 4Q-210 4-250-112Z",
            colour,
            new Patch("M-260-74Q0-36 270-80V-64Q0-20-260-58Z", White)),
        Repeat(7, i => Flat(Puff(i * 62 - 186, 4 - i % 2 * 8, 38, 17, 7), White)),
    ];
}
