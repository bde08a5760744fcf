/*
 * Poses a dancer whose hips, arms and hoops follow one turning angle. Action, Idle and Greet
 * differ mainly in the vigour they pass to Spinning, which scales the sway of body and arms but
 * not the hoop's offset from the hips. The waist hoop is two props, a back and a front half, which
 * share one placement so that they move as one ring.
 */
namespace Zorvik.Cast;

/// <summary>Spins a hoop round her waist and a small one on her raised arm.</summary>
internal sealed class HulaHoop : Act
{
    private const float Radius = 136;
    private const float Depth = 34;

    public override float Highlight => 0.08f;

    public override IReadOnlyList<Prop> Props { get; } =
    [
        new("shadow", [FloorShadow(0, 170), Hoop(Oval(0, -6, 160, 22), Blue)]),
        new("hoopBack", Hoop(Half(-1), Gold)),
        new("hoopFront", Hoop(Half(1), Gold), Layer.UnderHands),
        new("ring", Hoop(Oval(0, 0, 56, 16), Coral), Layer.InFront),
    ];

    public override Art Emblem => [Hoop(Circle(-34, 0, 80), Coral), Hoop(Circle(34, -20, 80), Gold), Hoop(Circle(10, 36, 66), Blue)];

    protected override float Seconds => 1.4f;

    /// <summary>
    /// Two whole turns a pass, so that the last frame meets the first.
    /// </summary>
    public override Pose Action(float phase) => Spinning(2 * phase, 1).Looking(phase < 0.5f ? Mood.Smile : Mood.Joy, 4 * Wave(2 * phase));

    /// <summary>A hoop that stops falls, so she rests at a lazy spin.</summary>
    public override Pose Idle(float phase) => Resting(Spinning(2 * phase, 0.45f), phase);

    protected override Pose Greet(float phase) => Spinning(2 * phase, 0.6f).Looking(Mood.Joy);

    private static Pose Spinning(float turns, float vigour)
    {
        var (across, towards) = (MathF.Cos(turns * MathF.Tau), Wave(turns));
        var body = Pose.Standing(View.Front, 14 * vigour * across, 14, -4 * vigour * across)
            .Swayed(-14 * vigour * across)
            .Foot(Side.Left, -60)
            .Foot(Side.Right, 60)
            .Arm(Side.Left, -84 + 8 * vigour * towards, -116 + 14 * vigour * towards, Gesture.Open)
            .Arm(Side.Right, 102, 160 + 8 * vigour * across, Gesture.Open);
        // The hoop is thrown against the sway: with across at 1 it sits 86 to the left of the hips
        // while they lean right.
        var hoop = new Placement(body.Hips + new Vector2(-86 * across, -56 + 12 * towards), -6 * across);
        return body.With("hoopBack", hoop).With("hoopFront", hoop)
            .With("ring", body.RightArm.Tip + new Vector2(34 * across - 6, 22), 10 * across);
    }

    /// <summary>
    /// The control points lie at 34 * 1.33 = 45.2, and such a curve reaches three quarters of that,
    /// 33.9, which is about Depth. A side of -1 bulges upwards, 1 downwards.
    /// </summary>
    private static Shape Half(int side) => $"M{-Radius} 0C{-Radius} {side * Depth * 1.33f} {Radius} {side * Depth * 1.33f} {Radius} 0";

    public static Art Hoop(Shape line, string colour) =>
        [Line(line, Ink, 19), Line(line, colour, 10), Dashes(line, White, 9)];
}
