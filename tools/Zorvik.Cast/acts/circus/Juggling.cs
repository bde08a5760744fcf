/*
 * Poses a juggler on a drum, with the ball positions computed apart from the hands. In Action the
 * balls share the path in Flight, a third of a cycle apart, while the hands move to the same beat.
 * Idle and Greet park two balls at the left hand and toss the third from the right. The names
 * "ball0" to "ball2" come from the index in Colours and must agree between Props and the poses.
 */
namespace Zorvik.Cast;

/// <summary>Keeps three balls in a shower over her head, standing on a drum.</summary>
internal sealed class Juggling : Act
{
    /// <summary>
    /// Height of the drum's top, with up negative; the drum, the hips and the feet are all built
    /// from it.
    /// </summary>
    private const float Stage = -50;
    private const float HandLevel = -420;
    private const float FlightShare = 0.78f;

    private static readonly string[] Colours = [Coral, Gold, Blue];

    public override float Scale => 0.4f;

    public override float Highlight => 0.06f;

    public override IReadOnlyList<Prop> Props { get; } =
    [
        new("drum", [FloorShadow(0, 200), Gear.Drum(140, -Stage, Red)]),
        .. Colours.Select((colour, index) => new Prop($"ball{index}", StarBall(colour), Layer.InFront)),
    ];

    public override Art Emblem => [StarBall(Gold).At(0, -52), StarBall(Coral).At(-34, 0), StarBall(Blue).At(34, 0)];

    protected override float Seconds => 1.6f;

    public override Pose Action(float phase)
    {
        // One beat for each ball, so three a pass.
        var beat = 3 * phase;
        var pose = Standing(8 + 8 * Swell(beat), 3 * Wave(phase))
            .Hand(Side.Left, new(-150 + 12 * Wave(beat), HandLevel + 22 - 26 * Wave(beat + 0.15f)), -0.8f, Gesture.Offering)
            .Hand(Side.Right, new(150 - 12 * Wave(beat), HandLevel + 22 + 26 * Wave(beat - 0.3f)), 0.8f, Gesture.Offering)
            .Looking(Mood.Smile, 5 * Wave(phase));
        // At phase 0.5, ball 1 is at 0.83 of its path, past FlightShare, and so on the low way
        // back.
        return Enumerable.Range(0, Colours.Length)
            .Aggregate(pose, (juggling, ball) => juggling.With($"ball{ball}", Flight(Wrap(phase + ball / 3f)), 360 * phase));
    }

    public override Pose Idle(float phase)
    {
        var level = HandLevel + 20 + Breath(phase);
        // The clamp confines the toss to phases 0.3 to 0.5; at 0.4 the ball is halfway through its
        // arc.
        var toss = 130 * Arc(Math.Clamp((phase - 0.3f) / 0.2f, 0, 1));
        return Resting(Standing(6 + Breath(phase), -2 - Wave(phase)), phase)
            .Hand(Side.Left, new(-150, level), -0.8f, Gesture.Offering)
            .Hand(Side.Right, new(150, level - 16 * Hold(phase, 0.24f, 0.32f, 0.34f, 0.44f)), 0.8f, Gesture.Offering)
            .With("ball0", new Vector2(-164, level - 36))
            .With("ball1", new Vector2(-160, level - 92))
            .With("ball2", new Vector2(164, level - 36 - toss));
    }

    protected override Pose Greet(float phase) => Idle(phase).Looking(Mood.Joy, 6 * Wave(phase));

    private static Pose Standing(float drop, float lean) => Pose.Standing(View.Front, 0, Stage + drop, lean).Swayed(-3 * lean)
        .Foot(Side.Left, -52, Stage + Physique.AnkleY)
        .Foot(Side.Right, 52, Stage + Physique.AnkleY);

    /// <summary>High from the left hand to the right, then quickly back across.</summary>
    private static Vector2 Flight(float phase)
    {
        // Each share of the phase is stretched to 0 to 1. At phase 0.39 high is 0.5, its cosine is
        // 0 and the ball is over the middle. The high throw ends at x 164, where the low one
        // starts, and the low one ends at -164, so the path closes without a jump.
        var (high, low) = (phase / FlightShare, (phase - FlightShare) / (1 - FlightShare));
        return phase < FlightShare
            ? new(-164 * MathF.Cos(high * MathF.PI), HandLevel - 16 - 330 * Arc(high))
            : new(Lerp(164, -164, low), HandLevel - 16 + 24 * Arc(low));
    }

    public static Art StarBall(string colour) => [Solid(Circle(0, 0, 30), colour), Flat(Star(0, 0, 17), White)];
}
