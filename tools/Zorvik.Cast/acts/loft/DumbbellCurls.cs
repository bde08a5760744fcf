namespace Zorvik.Cast;

/// <summary>Curls with each arm in turn, in front of a rack.</summary>
internal sealed class DumbbellCurls : Act
{
    public override float Highlight => 0.75f;

    public override IReadOnlyList<Prop> Props { get; } =
    [
        new("rack", [FloorShadow(-40, 250), Rack().At(-190, -8), Gear.Bottle(Blue).At(170, 0)]),
        Prop.Held(Side.Left, "dumbbell", Gear.Dumbbell(Magenta)),
        Prop.Held(Side.Right, "dumbbell", Gear.Dumbbell(Magenta)),
    ];

    public override Art Emblem => [Gear.Dumbbell(Teal).At(34, -36, 112), Gear.Dumbbell(Magenta).At(0, 0, 62, 1.15f)];

    protected override float Seconds => 1.8f;

    public override Pose Action(float phase)
    {
        var (left, right) = (Hold(phase, 0, 0.22f, 0.28f, 0.54f), Hold(phase, 0.46f, 0.72f, 0.78f, 1));
        return Lifting(left, right, 8 * (left + right)).Looking(Straining(left), 6 * (right - left));
    }

    public override Pose Idle(float phase) => Resting(Lifting(0, 0, Breath(phase)), phase);

    private static Pose Lifting(float left, float right, float drop) =>
        Pose.Standing(View.Front, 14 + 6 * (left - right), drop + 3, 3 * (right - left))
            .Foot(Side.Left, -46)
            .Foot(Side.Right, 74)
            .Arm(Side.Left, -14 - 34 * left, -20 - 146 * left)
            .Arm(Side.Right, 14 + 34 * right, 20 + 146 * right);

    private static Art Rack() =>
    [
        Tube("M-62-8L-34-250H34L62-8", Slate, 14),
        Gear.Dumbbell(Gold).At(0, -226, 90, 0.8f),
        Gear.Dumbbell(Teal).At(0, -152, 90, 0.98f),
        Gear.Dumbbell(Coral).At(0, -66, 90, 1.16f),
    ];
}
