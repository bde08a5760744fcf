/*
 * Builds its poses from Ready, a stance with the left hand on the barre and the feet turned out.
 * Action blends from Ready into a low pose and then a raised one, and sets the free arm last. Idle
 * is Ready with breathing.
 */
namespace Zorvik.Cast;

/// <summary>A plié at the barre, then a rise with one foot drawn up and an arm overhead.</summary>
internal sealed class BalletBarre : Act
{
    /// <summary>
    /// Height of the top rail, shared by the stand and her hand. The emblem's ribbons have -346
    /// written in their path, so change both together.
    /// </summary>
    private const float Barre = -346;

    public override float Scale => 0.44f;

    public override float Highlight => 0.68f;

    public override IReadOnlyList<Prop> Props { get; } = [new("barre", [FloorShadow(0, 280), Stand(230)])];

    public override Art Emblem =>
        [Stand(170), Line("M-10-346L-40-230M10-346L44-240", Pink, 7), Slipper().At(-42, -232, 8), Slipper().At(44, -244, -10)];

    protected override float Seconds => 3;

    public override Pose Action(float phase)
    {
        var plie = Ready(46).Looking(Mood.Smile, 6);
        var risen = Ready(-20, -4).Swayed(-6)
            .Foot(Side.Left, -6, -50, 50)
            .Foot(Side.Right, 34, -190, 100, -1)
            .Looking(Mood.Calm, -9);
        // The rise begins at 0.34, before the plié has faded out at 0.44, so one flows into the
        // other.
        var sweep = Hold(phase, 0.34f, 0.62f, 0.76f, 1);
        // The arm is set after the blends because it follows its own seven keys. The first, 26 and
        // -4, matches the arm in Ready.
        return Ready(0).Towards(plie, Hold(phase, 0, 0.18f, 0.22f, 0.44f)).Towards(risen, sweep)
            .Arm(Side.Right, Cycle(phase, 26, 58, 76, 104, 124, 126, 92), Cycle(phase, -4, 56, 88, 136, 178, 182, 100), Gesture.Offering);
    }

    public override Pose Idle(float phase) => Resting(Ready(Breath(phase)), phase);

    private static Pose Ready(float drop, float lean = 0) => Pose.Standing(View.Front, 0, drop, lean)
        .Foot(Side.Left, -20, bend: 0.9f)
        .Foot(Side.Right, 20, bend: -0.9f)
        .Hand(Side.Left, new(-166, Barre - 4), -0.7f)
        .Arm(Side.Right, 26, -4, Gesture.Offering);

    private static Art Stand(float halfWidth) =>
    [
        Gear.Post(halfWidth, -Barre, White).Paired(),
        Tube($"M{-halfWidth - 34} {Barre}H{halfWidth + 34}M{-halfWidth} {Barre + 110}H{halfWidth}", Wood, 18),
    ];

    private static Art Slipper() =>
    [
        Solid("M0 0C40 0 38 90 22 150H-22C-38 90-40 0 0 0Z", Pink),
        Inked(Oval(0, 54, 17, 38), Cream, 4),
        Line("M-16 40L16 66M16 40L-16 66", Coral, 5),
    ];
}
