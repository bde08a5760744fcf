/*
 * Builds a football scene: Draw lists its art from back to front, ending with the player in the
 * Kicking pose and the ball.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>A shot at goal.</summary>
internal sealed class Football : Scene
{
    public override Caption[] Captions { get; } =
    [
        new("Top corner. No chance for the keeper!", "В девятку! У вратаря ни единого шанса."),
        new("The gym team wins again!", "Команда нашего зала снова побеждает!"),
        new("Muddy boots, happy day.", "Бутсы в грязи — день удался."),
    ];

    /// <summary>
    /// The net takes ten strings each way, uprights at x 60 to 294 and rows at y -410 to -212,
    /// which keeps them inside the navy box. On the ball, star 0 sits in the centre and stars 1 to
    /// 5 turn 72 degrees further each. The ball is placed apart from the player, so moving one
    /// leaves the other behind.
    /// </summary>
    public override Art Draw(Shot shot) =>
    [
        OpenSky(shot.Light),
        Floodlight(-220, -660),
        Crowd(-220, Lighter(shot.Accent, 0.2f)),
        Ground(-220, shot.Light.On("#62D060")),
        Flat("M-302-170H302v60H-302ZM-302-40H302v84H-302ZM-302 130H302v90H-302Z", White, 0.14f),
        Tufts(-150, "#62D060"),
        Line("M-302 110L120-150H302", White, 7, 0.7f),
        Flat(Box(40, -424, 264, 224), Navy, 0.6f),
        Line(Many(10, i => $"M{60 + i * 26}-420v220M40 {i * 22 - 410}H302"), White, 2.5f, 0.7f),
        Line("M40-196V-424H310", White, 13),
        shot.ForSport().Grounded(Kicking).At(-84, 20),
        Ball(0, 0, 44, White, new Patch(Many(6, i => Star(0, i == 0 ? 0 : 43, 16, 5, 0.81f).Turned(i * 72)), Ink)).At(246, -316),
    ];

    private static Pose Kicking => new Pose(View.Turned, new(0, -300), -12)
        .Foot(Side.Right, -24)
        .Leg(Side.Left, 88, 70, -16)
        .Arm(Side.Left, -50, -4, Gesture.Open)
        .Arm(Side.Right, 70, 118)
        .Looking(Mood.Effort, 2, 14);
}
