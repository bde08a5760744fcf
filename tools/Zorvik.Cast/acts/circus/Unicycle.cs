/*
 * Poses a ride in which the wheel's turn is derived from how far it has rolled. Riding takes the
 * position, the tilt and the flap of the arms, finds the axle and the pedals, and sets hips, feet
 * and props from them. Action and Idle roll to and fro, while Greet stands still and only flaps.
 * The parasol is a held prop, so Riding gives it no placement.
 */
namespace Zorvik.Cast;

/// <summary>Rides a unicycle to and fro, balancing with a parasol.</summary>
internal sealed class Unicycle : Act
{
    private const float Radius = 74;
    private const float CrankLength = 32;
    private const float SeatHeight = 236;

    public override float Scale => 0.44f;

    public override float Highlight => 0.15f;

    public override IReadOnlyList<Prop> Props { get; } =
    [
        new("shadow", FloorShadow(0, 130)),
        new("wheel", Gear.Wheel(Radius, Teal, Gold), Layer.BetweenLegs),
        new("fork", Fork(), Layer.BetweenLegs),
        new("crank", Gear.Crank(CrankLength), Layer.BetweenLegs),
        Prop.Held(Side.Right, "parasol", Parasol()),
    ];

    public override Art Emblem => Art.Stack([Gear.Wheel(Radius, Teal, Gold), Fork(), Gear.Crank(CrankLength).At(0, 0, 60)]).At(0, 0, 20);

    protected override float Seconds => 2.4f;

    public override Pose Action(float phase) =>
        Riding(84 * Wave(phase), -7 * Wave(phase), 14 * Wave(2 * phase))
            .Looking(phase is > 0.1f and < 0.4f ? Mood.Joy : Mood.Smile, 5 * Wave(phase));

    public override Pose Idle(float phase) => Resting(Riding(14 * Wave(2 * phase), -2 * Wave(2 * phase), 4 * Wave(phase)), phase);

    protected override Pose Greet(float phase) => Riding(0, 0, 24 * Wave(2 * phase)).Looking(Mood.Joy, 6 * Wave(phase));

    private static Pose Riding(float x, float tilt, float flap)
    {
        // The axle is 84 above the floor, the drawn radius and 10 for the tyre.
        var axle = new Vector2(x, -Radius - 10);
        // Rolling without slipping makes distance over radius the turn in radians. At x 84 this is
        // 84 / 84 = 1, or 57.3 degrees, so the 10 must match the one in the axle's height.
        var turn = float.RadiansToDegrees(x / (Radius + 10));
        // Points to the left pedal; the right foot uses its negative, half a turn away. The crank
        // is drawn along y, hence its own angle of turn - 90.
        var crank = Heading(90 - turn) * CrankLength;
        // The hips lie on the fork's line, 26 beyond the seat, and so stay over it as it tilts.
        return new Pose(View.Turned, axle + Heading(180 - tilt) * (SeatHeight + 26), 3 + tilt / 2)
            .Foot(Side.Left, axle.X + crank.X - 12, axle.Y + crank.Y - 28)
            .Foot(Side.Right, axle.X - crank.X - 12, axle.Y - crank.Y - 28)
            .Arm(Side.Left, -72 - flap, -92 - 1.5f * flap, Gesture.Open)
            .Arm(Side.Right, 62 - flap / 2, 104 - flap / 2)
            .With("shadow", new Vector2(x, 0))
            .With("wheel", axle, turn)
            .With("crank", axle, turn - 90)
            .With("fork", axle, tilt);
    }

    private static Art Fork() =>
    [
        Tube($"M0-120V{-SeatHeight}", Steel, 12),
        Tube("M0 0V-130", Coral, 16),
        Solid("M-46-14Q0 0 46-12Q50 12 0 14Q-50 12-46-14Z", Violet).At(0, -SeatHeight),
    ];

    public static Art Parasol() => Art.Stack([
        Tube("M0 24V-200", Wood, 6),
        Solid(
            "M-96-130C-90-214 90-214 96-130Q72-148 48-130Q24-148 0-130Q-24-148-48-130Q-72-148-96-130Z",
            Coral,
            new Patch("M0-196L-48-126H0ZM0-196L48-126H110Z", White)),
    ]).At(0, 0, 24);
}
