/*
 * Builds the end of a race, with the shared Sprinting pose given new arms and gaze.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>First through the tape.</summary>
internal sealed class FinishLine : Scene
{
    public override Caption[] Captions { get; } =
    [
        new("First through the tape!", "Финишная лента — наша!"),
        new("A new record, by a whole second!", "Новый рекорд — на целую секунду быстрее!"),
        new("The last hundred metres were pure willpower.", "Последние сто метров — на одном характере."),
    ];

    /// <summary>
    /// The chequered line has two columns that take turns by row and slide 6 to the right after
    /// each pair: box 3 is at x 130, y -61. The tape follows the runner in the list, so it crosses
    /// in front.
    /// </summary>
    public override Art Draw(Shot shot) =>
    [
        Track(shot),
        Flat(Many(20, i => Box(90 + i % 2 * 34 + i / 2 * 6, -112 + i * 17, 34, 17)), White, 0.9f),
        Confetti(),
        shot.ForSport().Grounded(Poses.Sprinting.Arm(Side.Left, -116, -150).Arm(Side.Right, 120, 156).Looking(Mood.Joy, -6, 36)),
        Tube("M-310-330Q-180-420-60-372Q30-340 70-376Q190-440 310-350", Red, 16).At(0, 40),
    ];
}
