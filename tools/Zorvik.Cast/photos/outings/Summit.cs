using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>On a mountain top, with a flag.</summary>
internal sealed class Summit : Scene
{
    public override Caption[] Captions { get; } =
    [
        new("Six hours up, and worth every step!", "Шесть часов вверх — и каждый шаг того стоил!"),
        new("The best view comes after the hardest climb.", "Лучший вид открывается после самого трудного подъёма."),
        new("Leg day, above the clouds.", "День ног, только выше облаков."),
    ];

    public override Art Draw(Shot shot) =>
    [
        OpenSky(shot.Light),
        Mountain(-190, -60, 1.15f, shot.Light.Far(Navy)),
        Mountain(210, -40, 1, shot.Light.Far(Violet)),
        Ground(-50, shot.Light.Horizon),
        Repeat(5, i => Cloud(i * 150 - 300, -50 + i % 2 * 40, 1.5f)),
        Solid(
            "M-330 240L-250 60-216-8H214L262 70 330 240Z",
            shot.Light.On("#A79BC4"),
            new Patch("M-330-20H330V40L180 30 110 74 30 36-70 80-150 34-330 70Z", White)),
        shot.ForSport().Subject(Planting, new Prop("flag", Flag(shot.Accent))),
    ];

    private static Pose Planting =>
        Poses.Astride().Arm(Side.Left, -124, -160).Hand(Side.Right, new(150, -420), 0.8f).Looking(Mood.Joy, -5, 22);

    private static Art Flag(string colour) =>
    [
        Solid("M150-750Q200-776 236-750T300-744V-650Q270-630 236-656T150-654Z", colour),
        Flat(Star(216, -706, 26), White),
        Tube("M150 0V-756", Wood, 9),
    ];
}
