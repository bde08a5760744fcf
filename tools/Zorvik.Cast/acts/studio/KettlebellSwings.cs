/*
 * Swings a weight with a pose made from two values, the bend of the hips and the angle of the
 * arms. Action runs both through matching keys, and Idle holds them nearly still.
 */
namespace Zorvik.Cast;

/// <summary>Swings a kettlebell from her knees to the height of her shoulders.</summary>
internal sealed class KettlebellSwings : Act
{
    public override IReadOnlyList<Prop> Props { get; } =
    [
        new("spares", [FloorShadow(-20, 270), Standing(Gold, 0.75f).At(-262, -2), Standing(Teal, 1).At(-190, 4)]),
        Prop.Held(Side.Left, "kettlebell", Gear.Kettlebell(Violet)),
    ];

    public override Art Emblem => [Standing(Gold, 0.7f).At(62, 0), Standing(Violet, 1)];

    protected override float Seconds => 1.5f;

    public override Pose Action(float phase)
    {
        // Both Cycle lists have six keys, so they line up: the deepest bend, 1, falls with the
        // arms at -4, and the upright 0 with 92.
        var hinge = Cycle(phase, 0.3f, 1, 0.4f, 0, 0, 0);
        var mood = phase is > 0.48f and < 0.74f ? Mood.Joy : Straining(hinge);
        return Swinging(hinge, Cycle(phase, 16, -4, 46, 92, 90, 54), 0).Looking(mood, 14 * hinge - 6);
    }

    public override Pose Idle(float phase) => Resting(Swinging(0.1f, 18 + 2 * Wave(phase), Breath(phase)), phase);

    private static Pose Swinging(float hinge, float arms, float drop)
    {
        var body = Pose.Standing(View.Turned, -10 - 54 * hinge, 6 + 44 * hinge + drop, -5 + 46 * hinge);
        // The hands are found from the bent body's left shoulder, 181 along the arm, so they
        // follow the hinge.
        var grip = body.Shoulder(Side.Left) + Heading(arms) * 181;
        return body.Foot(Side.Left, -62).Foot(Side.Right, 48).Hand(Side.Left, grip, 1).Hand(Side.Right, grip + new Vector2(14, -12), 0.6f);
    }

    /// <summary>
    /// The lift grows with the scale, 88.5 at 0.75 and 118 at 1, so bells of different sizes stand
    /// on one floor.
    /// </summary>
    private static Art Standing(string colour, float scale) => Gear.Kettlebell(colour).At(0, -118 * scale, 90, scale);
}
