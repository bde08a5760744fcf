/*
 * Poses a rider whose hips and hands stay fixed while the legs follow the crank. Riding takes a
 * number of turns and a lean, finds both pedals from the crank's heading, and sets feet, pedals,
 * crank and flywheel from it. Action makes whole turns, while Idle rocks the pedals by 0.02 of a
 * turn, about 7 degrees, and breathes through the lean.
 */
namespace Zorvik.Cast;

/// <summary>Pedals hard, leaning on the handlebar.</summary>
internal sealed class ExerciseBike : Act
{
    private const float CrankLength = 44;

    private static readonly Vector2 Axle = new(-14, -118);
    private static readonly Vector2 FlywheelAxle = new(150, -122);

    public override float Scale => 0.45f;

    public override float Highlight => 0.3f;

    /// <summary>
    /// The right pedal comes first and the left one last, with flywheel, frame and crank between
    /// them.
    /// </summary>
    public override IReadOnlyList<Prop> Props { get; } =
    [
        new("shadow", FloorShadow(20, 250)),
        new("pedalRight", Gear.Pedal()) { Image = "pedal" },
        new("flywheel", Gear.Flywheel(88, Gold), Layer.BetweenLegs),
        new("frame", Frame(), Layer.BetweenLegs),
        new("crank", Gear.Crank(CrankLength), Layer.BetweenLegs),
        new("pedalLeft", Gear.Pedal(), Layer.BetweenLegs) { Image = "pedal" },
    ];

    public override Art Emblem =>
        [Gear.Flywheel(88, Gold).At(FlywheelAxle.X, FlywheelAxle.Y), Frame(), Gear.Crank(CrankLength).At(Axle.X, Axle.Y, 40)];

    protected override float Seconds => 1.4f;

    /// <summary>
    /// Two whole turns a pass let the clip loop. The lean waves four times, once for each leg's
    /// push.
    /// </summary>
    public override Pose Action(float phase) =>
        Riding(2 * phase, 33 + 3.5f * Wave(4 * phase)).Looking(Mood.Effort, 9 + 3 * Wave(4 * phase - 0.2f), 30);

    public override Pose Idle(float phase) => Resting(Riding(0.02f * Wave(phase), 21 + Breath(phase) / 2), phase);

    private static Pose Riding(float turns, float lean)
    {
        // The heading and the crank's angle run opposite ways: a quarter turn gives a heading of
        // -20 and a crank angle of 20. Change the 70 in both or the pedals leave the crank.
        var crank = Heading(70 - 360 * turns) * CrankLength;
        var (left, right) = (Axle + crank, Axle - crank);
        return new Pose(View.Turned, new(-84, -356), lean)
            .Hand(Side.Left, new(100, -424), 1)
            .Hand(Side.Right, new(142, -436), 1)
            .Foot(Side.Left, left.X - 16, left.Y - 34, 8)
            .Foot(Side.Right, right.X - 16, right.Y - 34, 8)
            .With("pedalLeft", left, 8)
            .With("pedalRight", right, 8)
            .With("crank", Axle, 360 * turns - 70)
            .With("flywheel", FlywheelAxle, 360 * turns);
    }

    /// <summary>
    /// Drawn in floor coordinates and never placed. Its tubes repeat the points of Axle, -14 -118,
    /// and FlywheelAxle, 150 -122, as plain numbers, so moving either constant means editing the
    /// paths too.
    /// </summary>
    private static Art Frame() =>
    [
        Tube("M-66-250L-86-316M116-320L106-408", Steel, 14),
        Tube("M-150-18L-14-118-66-256M-14-118L122-250M196-18L150-122 114-330", Coral, 24),
        Solid(Box(-196, -24, 440, 26, 12), Charcoal),
        Solid(Circle(Axle.X, Axle.Y, 38), White),
        Solid("M-136-334Q-90-342-30-326Q-26-312-50-310H-118Q-142-314-136-334Z", Charcoal),
        Tube("M80-420L140-428Q184-432 186-470", Charcoal, 14),
        Art.Stack([Solid(Box(-30, -20, 60, 40, 9), White), Inked(Box(-20, -11, 40, 22, 4), Lime, Seam)]).At(148, -392, -24),
    ];
}
