/*
 * Animates knee lifts on a low step. OnStep raises the standing pose by the height of the step,
 * and both Action and Idle start from it; Action then overrides one foot and both arms.
 */
namespace Zorvik.Cast;

/// <summary>Lifts each knee in turn on a step, arms pumping to the music.</summary>
internal sealed class StepAerobics : Act
{
    /// <summary>
    /// Ankle height on the step, which is 58 above the floor. OnStep takes the same 58 off the
    /// drop, so change both together.
    /// </summary>
    private const float Ankle = -58 + Physique.AnkleY;

    public override float Scale => 0.44f;

    public override float Highlight => 0.25f;

    public override IReadOnlyList<Prop> Props { get; } = [new("step", [FloorShadow(30, 290), Step(), Radio().At(252, 0)])];

    public override Art Emblem => [Radio().At(0, -58, 0, 1.7f), Step()];

    protected override float Seconds => 1.4f;

    public override Pose Action(float phase)
    {
        // The sides swap at 0.5, as the second of the two lifts begins.
        var side = phase < 0.5f ? Side.Left : Side.Right;
        var (lift, sign) = (Swell(2 * phase), (int)side);
        // The hips move away from the lifted knee, over the standing leg: for the left knee sign
        // is -1 and x reaches 20. The arm opposite the knee is found by negating the side, so the
        // two sides must be opposite numbers.
        return OnStep(-sign * 20 * lift, 22 * (1 - lift) + 2, sign * 6 * lift).Swayed(-sign * 12 * lift)
            .Foot(side, sign * (48 + 26 * lift), Ankle - 130 * lift, 44 * lift, -sign * (0.5f + 0.45f * lift))
            .Arm((Side)(-sign), -sign * (40 + 102 * lift), -sign * (150 + 8 * lift))
            .Arm(side, sign * (40 + 30 * lift), sign * (150 + 10 * lift))
            .Looking(side == Side.Left && lift > 0.3f ? Mood.Joy : Mood.Smile, -sign * 6 * lift);
    }

    public override Pose Idle(float phase)
    {
        var beat = Wave(2 * phase);
        var swaying = OnStep(6 * beat, 7 + Breath(2 * phase), 3 * beat).Swayed(-11 * beat);
        return Resting(swaying.HandOnHip(Side.Left).HandOnHip(Side.Right), phase);
    }

    private static Pose OnStep(float x, float drop, float lean) =>
        Pose.Standing(View.Front, x, drop - 58, lean).Foot(Side.Left, -48, Ankle).Foot(Side.Right, 48, Ankle);

    /// <summary>
    /// The dark patch reaches past the slab and is cut to its edge, leaving a strip from -62 down
    /// to -50.
    /// </summary>
    private static Art Step() =>
    [
        Solid(Box(84, -34, 74, 36, 8), Violet).Paired(),
        Solid(Box(-172, -62, 344, 34, 14), Coral, new Patch(Box(-180, -70, 360, 20), Charcoal, true)),
    ];

    private static Art Radio() =>
    [
        Tube("M-36-78V-100H36V-78", Steel, 7),
        Solid(Box(-66, -80, 132, 80, 14), Gold),
        Art.Stack([Inked(Circle(34, -34, 22), Charcoal, 4), Dot(34, -34, 8, Sky)]).Paired(),
        Line("M-16-68h32", Ink, 5),
    ];
}
