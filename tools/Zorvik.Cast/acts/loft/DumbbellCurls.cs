/*
 * Poses curls in which the two arms take turns and the hips answer the lifted weight. Action
 * derives a lift for each arm, and Lifting turns both into arm angles, drop and sway; Idle passes
 * no lift at all. The dumbbells are held props and need no placement of their own.
 */
namespace Zorvik.Cast;

/// <summary>Curls with each arm in turn, in front of a rack.</summary>
internal sealed class DumbbellCurls : Act
{
    /// <summary>
    /// The middle of the right arm's hold at the top, 0.72 to 0.78.
    /// </summary>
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
        // The lifts overlap from 0.46 to 0.54, so one arm rises while the other finishes its way
        // down.
        var (left, right) = (Hold(phase, 0, 0.22f, 0.28f, 0.54f), Hold(phase, 0.46f, 0.72f, 0.78f, 1));
        var effort = left + right;
        // At phase 0.25 left is 1 and right is 0, so the drop is 0 and the sway 11.
        return Lifting(left, right, 12 * (1 - effort), 11 * (left - right)).Looking(Straining(left), 7 * (right - left));
    }

    public override Pose Idle(float phase) => Resting(Lifting(0, 0, Breath(phase), 8 + 4 * Wave(phase)), phase);

    /// <summary>Her hips swing under the weight that she lifts.</summary>
    private static Pose Lifting(float left, float right, float drop, float sway) =>
        new Pose(View.Front, new(14 - sway / 2, Physique.StandingHipsY + drop + 5), -sway / 3) { IsFlexing = true }.Swayed(sway)
            .Foot(Side.Left, -40, bend: 0.3f)
            .Foot(Side.Right, 72, bend: -0.3f)
            .Arm(Side.Left, -16 - 36 * left, -20 - 152 * left)
            .Arm(Side.Right, 16 + 36 * right, 20 + 152 * right);

    private static Art Rack() =>
    [
        Tube("M-62-8L-34-250H34L62-8", Slate, 14),
        Gear.Dumbbell(Gold).At(0, -226, 90, 0.8f),
        Gear.Dumbbell(Teal).At(0, -152, 90, 0.98f),
        Gear.Dumbbell(Coral).At(0, -66, 90, 1.16f),
    ];
}
