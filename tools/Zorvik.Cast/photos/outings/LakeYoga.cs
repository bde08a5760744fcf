/*
 * Builds a lake scene: Draw lays mountains, water, lilies and a jetty behind the TreePose figure.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>The tree pose on a jetty.</summary>
internal sealed class LakeYoga : Scene
{
    public override Caption[] Captions { get; } =
    [
        new("Breathe in. Breathe out. Don't wobble.", "Вдох. Выдох. Главное — не качаться."),
        new("Even strong muscles love a quiet hour.", "Даже сильным мышцам нужен час тишины."),
        new("Balance found. Please do not disturb.", "Равновесие найдено. Просьба не беспокоить."),
    ];

    /// <summary>
    /// Even lilies go left, at x -236 and -204, and odd ones right, at 230 and 210, clear of the
    /// jetty's far end. The plank lines widen with the jetty's slanted sides, and the gaps between
    /// them grow from 48 to 60 to 72 for depth; a new outline needs new lines.
    /// </summary>
    public override Art Draw(Shot shot) =>
    [
        OpenSky(shot.Light),
        Mountain(-150, -250, 0.9f, shot.Light.Far(Violet)),
        Mountain(190, -250, 0.65f, shot.Light.Far(Blue)),
        Water(-252, shot.Light.On("#7AD6F0")),
        Repeat(4, i => Lily().At(i % 2 == 0 ? -236 + i * 16 : 240 - i * 10, -190 + i * 34)),
        Flat("M-210-50H210L330 220H-330Z", shot.Light.On(Wood)),
        Line("M-222-20H222M-244 28H244M-270 88H270M-300 160H300", Darker(Wood, 0.2f), 4),
        Inked("M-190-24H190L214 34H-214Z", shot.Accent, 4),
        shot.Subject(TreePose),
    ];

    /// <summary>
    /// The right foot is lifted to y -184 beside the standing leg.
    /// </summary>
    private static Pose TreePose => Pose.Standing(View.Front).Swayed(-7)
        .Foot(Side.Left, -10)
        .Foot(Side.Right, 24, -184, 96, -1)
        .Arms(34, 112, Gesture.Offering)
        .Looking(Mood.Calm, 4);

    private static Art Lily() => [Flat(Oval(0, 0, 40, 12), Green), Flat("M-18-2L-24-26-8-16 0-34 8-16 24-26 18-2Z", Pink)];
}
