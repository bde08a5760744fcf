/*
 * Builds a mountain top scene: Draw raises a peak out of a sea of clouds and stands the Planting
 * pose on it with a Flag.
 */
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

    /// <summary>
    /// The band in the horizon colour follows the far mountains to cover their feet, and clouds at
    /// x -300 to 300 then break its edge. On the peak, the shade patch comes before the snow patch,
    /// so snow lies on top. The last two clouds hide the peak's lower corners.
    /// </summary>
    public override Art Draw(Shot shot) =>
    [
        OpenSky(shot.Light),
        Mountain(-190, -60, 1.15f, shot.Light.Far(Navy)),
        Mountain(210, -40, 1, shot.Light.Far(Violet)),
        Ground(-50, shot.Light.Horizon),
        Repeat(5, i => Cloud(i * 150 - 300, -50 + i % 2 * 40, 1.5f)),
        Solid(
            "M-330 240L-286 130-244 104-226 30Q-200-14-140-16Q0-30 150-16Q206-12 224 34L236 92 284 126 330 240Z",
            shot.Light.On("#A79BC4"),
            new("M-90 60L-150 150-110 240H-40L-70 150ZM120 50L90 130 170 240H340L190 130Z", shot.Light.On("#8779AE")),
            new("M-330-40H330V40Q220 70 190 44Q150 96 100 62Q60 30 10 66Q-50 110-96 58Q-130 30-170 62Q-210 80-330 20Z", White)),
        Cloud(-250, 200, 1.6f),
        Cloud(270, 210, 1.3f),
        shot.ForSport().Subject(Planting, new Prop("flag", Flag(shot.Accent))),
    ];

    /// <summary>
    /// The right hand is pinned to x 150, the line of the pole in Flag; shift one and the other
    /// must follow.
    /// </summary>
    private static Pose Planting =>
        Poses.Astride().Arm(Side.Left, -124, -160).Hand(Side.Right, new(150, -420), 0.8f).Looking(Mood.Joy, -5, 22);

    private static Art Flag(string colour) =>
    [
        Solid("M150-750Q200-776 236-750T300-744V-650Q270-630 236-656T150-654Z", colour),
        Flat(Star(216, -706, 26), White),
        Tube("M150 0V-756", Wood, 9),
    ];
}
