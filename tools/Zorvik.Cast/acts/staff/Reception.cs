/*
 * Poses a figure at a desk, with the desk and the phone as separate props. Poses start from
 * AtDesk, which also lays the phone in its cradle. Phoning starts from Idle(0) and then moves the
 * phone along with her left hand.
 */
namespace Zorvik.Cast;

/// <summary>Behind the front desk: typing, straightening her glasses, taking a call, cheering the athletes on.</summary>
internal sealed class Reception : Act
{
    /// <summary>
    /// Height of the counter, with up being negative. The front panel starts at Counter + 10 = -258
    /// and is 260 high, so it ends at 2, just past the floor line.
    /// </summary>
    private const float Counter = -268;

    /// <summary>
    /// The receiver is drawn upright, so a quarter turn lays it flat. Phoning starts its path here
    /// too, which lets the phone leave the cradle without a jump.
    /// </summary>
    private static readonly Placement Cradle = new(new(-150, Counter - 24), 90);

    public override float Scale => 0.44f;

    public override IReadOnlyList<Prop> Props { get; } =
        [new("shadow", FloorShadow(0, 290)), new("desk", Desk(), Layer.UnderHands), new("phone", Receiver(), Layer.UnderHands)];

    public override Art Emblem => Desk();

    public override IReadOnlyList<Clip> Clips => [.. base.Clips, new("idle2", 3.6f, Phoning), new("idle3", Seconds, Action)];

    protected override float Seconds => 1.6f;

    public override Pose Action(float phase)
    {
        var (beat, sway) = (Swell(4 * phase), Wave(phase));
        return AtDesk(4 + 14 * beat, 5 * sway).Swayed(-10 * sway)
            .Arm(Side.Left, -104 - 30 * sway, -164 - 6 * beat)
            .Arm(Side.Right, 104 - 30 * sway, 164 + 6 * beat)
            .Looking(Mood.Joy, 9 * sway);
    }

    public override Pose Idle(float phase)
    {
        // Typing is over at 0.5 and the nudge starts at 0.52, so the two gestures never overlap.
        var (typing, nudge) = (Hold(phase, 0.02f, 0.1f, 0.42f, 0.5f), Hold(phase, 0.52f, 0.68f, 0.8f, 0.98f));
        var body = AtDesk(6 + Breath(phase), 3 + 3 * typing - 4 * nudge).Swayed(-10)
            .Hand(Side.Right, new(96, Counter - 40 - 14 * typing * Swell(9 * phase)), -0.5f, Gesture.Resting)
            .HandOnHip(Side.Left)
            .Looking(Mood.Smile, 4 + 7 * typing - 10 * nudge);
        // The target differs from body in the left hand alone, so the blend takes that hand from
        // her hip to her glasses and back.
        return body.Towards(body.Hand(Side.Left, new(-74, -500), -0.8f, Gesture.Pointing), nudge);
    }

    private static Pose AtDesk(float drop, float lean) => Pose.Standing(View.Front, 0, drop, lean).With("phone", Cradle);

    private Pose Phoning(float phase)
    {
        // Reach is complete at 0.1, when lift starts, and falls from 0.9, when lift has ended: her
        // hand is at the cradle whenever the phone leaves or returns.
        var (reach, lift) = (Hold(phase, 0, 0.1f, 0.9f, 1), Hold(phase, 0.1f, 0.24f, 0.76f, 0.9f));
        var rest = Idle(0);
        // At lift 0 this starts from the cradle, (-150, -292), and at lift 1 from (-82, -520); the
        // Arc term bows the path to the left.
        var grip = Lerp(Cradle.At, new Vector2(-82, -520), lift) + new Vector2(-44 * Arc(lift), 0);
        var calling = rest.Hand(Side.Left, grip, Lerp(0.6f, -0.8f, lift))
            .Towards(rest.Hand(Side.Left, grip, -0.7f).Arm(Side.Right, 36, 150 + 14 * Wave(3 * phase), Gesture.Offering), lift)
            .Looking(phase is > 0.42f and < 0.62f ? Mood.Joy : Mood.Smile, -2 - 6 * lift);
        // The phone takes grip itself, not the blended hand, so it stays put while she is still
        // reaching for it.
        return rest.Towards(calling, reach).With("phone", grip, Lerp(Cradle.Angle, -14, lift));
    }

    private static Art Receiver() => Solid("M-4-46Q22-50 22-26L6-22V22L22 26Q22 50-4 46Q-24 0-4-46Z", Coral);

    /// <summary>
    /// Listed from back to front. The things on the counter stand at Counter - 8, and the slab
    /// drawn after them starts at Counter - 10, so it covers their lower edges.
    /// </summary>
    private static Art Desk() =>
    [
        Solid("M-192 0L-178-22H-122L-108 0Z", Coral).At(0, Counter - 8),
        Inked(Box(-44, Counter - 22, 136, 16, 5), Steel, 4.5f),
        Art.Stack([
            Tube("M0 0V-40", Slate, 14),
            Solid(Box(-62, -124, 124, 92, 12), Steel),
            Flat(Star(0, -78, 22), White),
        ]).At(176, Counter - 8),
        Solid(
            Box(-236, Counter + 10, 472, -Counter - 8, 18),
            Cream,
            new(Box(-250, -196, 500, 104), Violet, true),
            new(Box(-250, -34, 500, 40), Wood, true)),
        Solid(Box(-256, Counter - 10, 512, 34, 14), Wood),
        Inked(Circle(0, -144, 68), Gold),
        Gear.Dumbbell(Coral).At(0, -144, 68, 0.82f),
        Flat(Many(2, i => Star(120 + i * 62, -144, 20 - i * 5)).Paired(), White),
    ];
}
