/*
 * Poses a run on the spot above a belt at a fixed height. Action bobs the hips, swings the arms
 * and sends each leg through Step, half a stride apart. Idle stands with one hand on the hip and
 * the other on the rail. Both finish in WithRollers, which places the two rollers, turning in
 * Action and still in Idle.
 */
namespace Zorvik.Cast;

/// <summary>Runs on a treadmill.</summary>
internal sealed class Treadmill : Act
{
    /// <summary>
    /// The running surface, with up negative; hips and feet are measured from it.
    /// </summary>
    private const float Belt = -58;

    public override float Scale => 0.4f;

    public override float Highlight => 0.46f;

    public override IReadOnlyList<Prop> Props { get; } =
    [
        new("machine", [FloorShadow(0, 310), Machine(-280, 400)]),
        new("rollerBack", Roller()) { Image = "roller" },
        new("rollerFront", Roller()) { Image = "roller" },
    ];

    public override Art Emblem => [Machine(-40, 230), Roller().At(-10, -30), Roller().At(170, -30)];

    protected override float Seconds => 1.3f;

    public override Pose Action(float phase)
    {
        // Two whole strides a pass, so the clip loops. The hips bob twice a stride, once for each
        // foot.
        var stride = 2 * phase;
        var swing = MathF.Cos(stride * MathF.Tau);
        var pose = new Pose(View.Turned, new(-30, Belt - 292 + 11 * MathF.Cos((2 * stride - 0.3f) * MathF.Tau)), 10)
            .Arm(Side.Left, -22 - 50 * swing, 66 - 54 * swing)
            .Arm(Side.Right, -8 + 48 * swing, 78 + 56 * swing)
            .Looking(Mood.Smile, 3 + 3 * Wave(2 * stride - 0.2f), 34);
        // The rollers make two whole turns too, and so also end as they began.
        return WithRollers(Step(Step(pose, Side.Left, stride), Side.Right, stride + 0.5f), -720 * phase);
    }

    public override Pose Idle(float phase)
    {
        var pose = new Pose(View.Turned, new(-30, Belt - 305 + Breath(phase)), 0)
            .Swayed(6)
            .Foot(Side.Left, -92, Belt + Physique.AnkleY - 20, 28)
            .Foot(Side.Right, -6, Belt + Physique.AnkleY)
            .HandOnHip(Side.Left)
            .Hand(Side.Right, new(116, -392), 1);
        return WithRollers(Resting(pose, phase), 0);
    }

    /// <summary>
    /// Three tables, read at the same stride, give the foot's x, its height above the belt and its
    /// angle. Their entries belong together by position, so a change to one moment may touch all
    /// three. The first entries give x -30 + 84 = 54, y -58 - 32 = -90 and an angle of -10.
    /// </summary>
    private static Pose Step(Pose pose, Side side, float stride) => pose.Foot(
        side,
        -30 + Cycle(stride, 84, 16, -62, -142, -176, -108, 8, 96),
        Belt - Cycle(stride, 32, 28, 32, 66, 142, 166, 130, 74),
        Cycle(stride, -10, 0, 8, 52, 96, 92, 36, -4));

    private static Pose WithRollers(Pose pose, float angle) =>
        pose.With("rollerBack", new(-250, -30), angle).With("rollerFront", new(170, -30), angle);

    private static Art Roller() => [Inked(Circle(0, 0, 18), Gold, 4.5f), Line("M-11 0H11M0-11V11", Ink, 4)];

    /// <summary>
    /// The front end stays at x 240 whatever the back: -280 gives a deck 520 long, and -40 the
    /// emblem's short one of 280. With a height of 400 the rail starts at 104, -386, close to where
    /// the idle hand rests.
    /// </summary>
    private static Art Machine(float back, float height) =>
    [
        Tube($"M104 {14 - height}L214 {20 - height}", Charcoal, 14),
        Tube($"M250-60L214 {-height}", Steel, 26),
        Solid(Box(back, Belt, 240 - back, 58, 28), Charcoal, new Patch(Box(-290, -46, 540, 32), Blue, true)),
        Line($"M{back + 70}-30H130", White, 6, 0.7f),
        Solid("M200 0V-60Q202-98 246-98Q292-94 294-20Q294 0 274 0Z", Blue),
        Art.Stack([
            Solid(Box(-62, -42, 124, 84, 18), Blue),
            Inked(Box(-46, -27, 92, 50, 8), Ink, Seam),
            Line("M-36 0h16l8-16 12 30 8-14h28", Lime, 5),
        ]).At(222, -height - 28, -18),
    ];
}
