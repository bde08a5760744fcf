/*
 * Poses and clips for a figure whose left hand holds a stopwatch. Idle and the idle2 clip both
 * build on AtEase, so they share one stance, while Action builds its own. The two turn clips blend
 * between the opening poses of Idle and Action.
 */
namespace Zorvik.Cast;

/// <summary>The instructor: waits with her stopwatch, and once hired drives the athletes on.</summary>
internal sealed class Coaching : Act
{
    private const float TurnSeconds = 0.5f;

    public override float Scale => 0.43f;

    public override float Highlight => 0.25f;

    public override IReadOnlyList<Prop> Props { get; } =
    [
        new("shadow", FloorShadow(0, 130)),
        Prop.Held(Side.Left, "stopwatch", Gear.Stopwatch().At(30, 0, 90)),
    ];

    public override Art Emblem => Gear.Stopwatch();

    /// <summary>
    /// The turns run between Idle(0) and Action(0), so changing either pose at phase 0 moves the
    /// ends of both turns too.
    /// </summary>
    public override IReadOnlyList<Clip> Clips =>
    [
        .. base.Clips,
        new("idle2", 3, Timing),
        new("actionIn", TurnSeconds, phase => Idle(0).Towards(Action(0), Ramp(phase, 0, 1)), Loops: false),
        new("actionOut", TurnSeconds, phase => Action(0).Towards(Idle(0), Ramp(phase, 0, 1)), Loops: false),
    ];

    protected override float Seconds => 1.6f;

    public override Pose Action(float phase)
    {
        // There are two beats to a loop, one for each knee; the side changes at phase 0.5, where
        // the second beat begins.
        var (beat, knee) = (Swell(2 * phase), phase < 0.5f ? Side.Left : Side.Right);
        // The enum's number serves as a mirror sign, so left must be negative: the foot goes from
        // sign * 44 out to sign * 52.
        var sign = (int)knee;
        return Pose.Standing(View.Front, -sign * 10 * beat, 20 - 16 * beat, -3 * beat).Swayed(-sign * 9 * beat)
            .Foot(knee, sign * (44 + 8 * beat), Physique.AnkleY - 78 * beat, 34 * beat)
            .Arm(Side.Left, -40, -156)
            .Arm(Side.Right, 62 + 78 * beat, 172 - 14 * beat, knee == Side.Left ? Gesture.Fist : Gesture.Pointing)
            .Looking(knee == Side.Left ? Mood.Joy : Mood.Smile, -5 * beat);
    }

    public override Pose Idle(float phase) => Resting(AtEase(Breath(phase), 0, 0), phase);

    /// <summary>Her weight on one leg and the watch at the ready; <paramref name="look"/> brings it up to her eyes.</summary>
    private static Pose AtEase(float breath, float look, float tap) =>
        Pose.Standing(View.Front, 6, 2 + breath, 4 - 4 * look).Swayed(-14)
            .Foot(Side.Right, 22, bend: -0.1f)
            .Foot(Side.Left, -58, Physique.AnkleY - 2 * tap, -22 * tap, 0.3f)
            .HandOnHip(Side.Right)
            .Arm(Side.Left, -12 - 34 * look, -168 - 6 * look + breath);

    /// <summary>She checks the watch and taps a foot.</summary>
    private static Pose Timing(float phase)
    {
        var look = Hold(phase, 0.05f, 0.25f, 0.75f, 0.95f);
        var mood = phase is > 0.56f and < 0.7f ? Mood.Wink : Mood.Smile;
        // Scaling the tap by look keeps her foot still while the watch is down.
        return AtEase(Breath(phase), look, look * Swell(6 * phase)).Looking(mood, -12 * look);
    }
}
