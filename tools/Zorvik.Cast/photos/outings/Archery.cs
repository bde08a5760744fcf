/*
 * Paints an autumn wood from back to front, then places an archer whose hands are set to the exact
 * points of the bow she holds.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>Drawing a bow in an autumn wood.</summary>
internal sealed class Archery : Scene
{
    /// <summary>
    /// Three captions and three lights both follow the take, so the first always goes with noon,
    /// the second with sunset and the third with dawn.
    /// </summary>
    public override Caption[] Captions { get; } =
    [
        new("Steady hand, sharp eye.", "Твёрдая рука, зоркий глаз."),
        new("Always aim a little higher.", "Всегда целься чуть выше."),
        new("Bullseye! The apple may relax.", "В яблочко! Само яблоко не пострадало."),
    ];

    /// <summary>
    /// The falling leaves come before the archer, so none covers her.
    /// </summary>
    public override Art Draw(Shot shot) =>
    [
        OpenSky(shot.Light),
        Hills(-250, 50, shot.Light.Far(Orange)),
        Tree(-220, -150, 1.8f, Orange),
        Tree(30, -200, 1.1f, Gold),
        Tree(250, -170, 1.5f, Coral),
        Hills(-150, 16, shot.Light.On("#D5CE62")),
        Tufts(-110, "#D5CE62"),
        Bushes(Orange, Gold),
        Target().At(206, -170),
        Repeat(14, i => Flat("M-13 0Q0-13 13 0Q0 13-13 0Z", i % 2 == 0 ? Orange : Red).At(Scatter(i, 4) * 580 - 290, i * 70 - 760, i * 50)),
        shot.Grounded(Aiming, new Prop("bow", Bow(shot.Accent))).At(-50, 30),
    ];

    /// <summary>
    /// The right hand is at the middle of the bow's curve and the left by the nock at -36, -478;
    /// move them together with Bow.
    /// </summary>
    private static Pose Aiming =>
        Poses.Astride().Hand(Side.Right, new(226, -462), 1).Hand(Side.Left, new(-44, -478), -1).Looking(Mood.Wink, 5);

    /// <summary>
    /// String and limbs share their ends at 160, -650 and 160, -274.
    /// </summary>
    private static Art Bow(string colour) =>
    [
        Line("M160-650L-36-478 160-274", White, 3.5f),
        Tube("M160-650Q166-610 200-570Q252-462 200-354Q166-314 160-274", colour, 10),
        Tube("M-36-478H290", Wood, 3),
        Inked("M286-490L318-478 286-466Z", Steel, 4),
    ];

    /// <summary>
    /// Rings shrink from radius 66 to 15, so the largest must be painted first.
    /// </summary>
    private static Art Target() =>
        [Line("M-40 110L0 0 40 110", Wood, 10), Repeat(4, i => Dot(0, 0, 66 - i * 17, new[] { White, Blue, Coral, Gold }[i]))];
}
