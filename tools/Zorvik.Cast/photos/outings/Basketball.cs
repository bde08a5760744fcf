/*
 * Paints an arena in shades of the take's accent, then a player leaping at the hoop with the ball
 * in her raised hand.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>Flying to the hoop.</summary>
internal sealed class Basketball : Scene
{
    /// <summary>
    /// Captions repeat every 3 takes and accents every 5, so a pairing returns only after 15.
    /// </summary>
    public override Caption[] Captions { get; } =
    [
        new("Two points, coming right up!", "Два очка уже в пути!"),
        new("Gravity is only a suggestion.", "Гравитация — всего лишь совет."),
        new("Three seconds left. Plenty of time.", "Три секунды до сирены. Времени полно."),
    ];

    /// <summary>
    /// The hoop is painted before the player, so her ball passes in front of the net. With partners
    /// each gets her own ball, as it is a prop.
    /// </summary>
    public override Art Draw(Shot shot) =>
    [
        Wash(Darker(shot.Accent, 0.45f), Lighter(shot.Accent)),
        Bunting(-840),
        Crowd(-150, Lighter(shot.Accent, 0.15f)),
        Ground(-150, "#F5BE78"),
        Line(Many(9, i => $"M{i * 80 - 320}-148L{i * 150 - 600} 220"), Wood, 3, 0.5f),
        Flat(Oval(200, 30, 260, 100), shot.Accent, 0.4f),
        Line(Oval(200, 30, 260, 100), White, 7),
        Hoop().At(226, -620),
        shot.ForSport().Grounded(Dunking, Prop.Held(Side.Right, "ball", Leather())).At(-70, 20),
    ];

    /// <summary>
    /// Limbs are set by angles, not by points, which is why the ball is held by the hand instead of
    /// being placed at fixed coordinates.
    /// </summary>
    private static Pose Dunking => new Pose(View.Turned, new(0, -410), 6)
        .Leg(Side.Left, 84, -14, 40)
        .Leg(Side.Right, -12, -40, 76)
        .Arm(Side.Left, -52, -18, Gesture.Open)
        .Arm(Side.Right, 124, 158, Gesture.Open)
        .Looking(Mood.Effort, -4, 20);

    /// <summary>
    /// The seams span the ball exactly, 48 ± 44 across and 16 ± 44 down; change them with its
    /// centre or radius.
    /// </summary>
    private static Art Leather() => [Ball(48, 16, 44, Orange), Line("M4 16H92M48-28V60M18-16Q40 16 18 48M78-16Q56 16 78 48", Ink, Seam)];

    /// <summary>
    /// The rim goes last to cover the upper ends of the net.
    /// </summary>
    private static Art Hoop() =>
    [
        Inked(Box(-50, -150, 190, 170, 12), White),
        Line(Box(-10, -76, 90, 70), Red, 7),
        Line("M-62 4L-38 92 0 4 16 92 40 4M-62 4L-12 92 40 4M-30 4L-38 92M-52 44H30", White, 4),
        Tube(Oval(-10, 0, 56, 11), Red, 6),
    ];
}
