/*
 * Hangs a figure from two straps. Action, Idle and Greet choose how far the arms are spread and
 * how much she sways; Supported turns that into a pose, working from the rings to the hands and
 * then to the hips. The straps and posts are placed anew with the pose.
 */
namespace Zorvik.Cast;

/// <summary>Lowers from a support on the rings into a straddled cross, and presses back up.</summary>
internal sealed class GymnasticRings : Act
{
    private const float Beam = -740;
    private const float StrapLength = 248;
    private const float RingRadius = 30;

    public override float Scale => 0.41f;

    /// <summary>
    /// Posts and straps come in pairs that share an image, and are drawn at the origin for
    /// Supported to place.
    /// </summary>
    public override IReadOnlyList<Prop> Props { get; } =
    [
        new("shadow", [FloorShadow(0, 320), Solid(Box(-190, -26, 380, 30, 12), Blue)]),
        new("postLeft", Gear.Post(0, -Beam, Violet)) { Image = "post" },
        new("postRight", Gear.Post(0, -Beam, Violet)) { Image = "post" },
        new("strapLeft", Ring(StrapLength)) { Image = "strap" },
        new("strapRight", Ring(StrapLength)) { Image = "strap" },
        new("beam", Tube($"M-290 {Beam}H290", Violet, 22)),
    ];

    public override Art Emblem => [Ring(84).At(-42, 0, 94).Paired(), Tube("M-76 0H76", Violet, 14)];

    protected override float Seconds => 2.4f;

    public override Pose Action(float phase)
    {
        // A cross of 0 is the support with arms near the body, and 1 is the full spread.
        var cross = Hold(phase, 0, 0.38f, 0.62f, 1);
        return Supported(cross, 7 * Shudder(phase, 0.36f, 0.7f)).Looking(cross > 0.98f ? Mood.Joy : Straining(cross + 0.2f));
    }

    public override Pose Idle(float phase) => Resting(Supported(Breath(phase) / 120, 8 * Wave(phase)), phase);

    /// <summary>Both hands are busy, so she greets with a flourish of her legs.</summary>
    protected override Pose Greet(float phase) => Supported(0.4f * Swell(phase), 0).Looking(Mood.Joy, 6 * Wave(phase));

    private static Pose Supported(float cross, float sway)
    {
        var anchor = new Vector2(124, Beam);
        var arm = Heading(Lerp(40, 84, cross)) * 181;
        var handX = 46 + arm.X;
        // The hand holds the far side of the ring, so the distance from the beam is the strap plus
        // a whole diameter: 248 + 60 = 308.
        var reach = StrapLength + 2 * RingRadius;
        // Pythagoras keeps the strap's length constant as the hand moves sideways: a hand 102 from
        // its anchor hangs about 291 below the beam. The gap must stay within reach, or the root
        // is not a number.
        var hand = new Vector2(handX, Beam + MathF.Sqrt(reach * reach - (handX - anchor.X) * (handX - anchor.X)));
        // Taking the arm off the hand gives the shoulder; the hips lie 143 below that, or 151 at
        // cross 0.
        var hips = new Vector2(0, hand.Y - arm.Y + 143 + 8 * (1 - cross));
        var mirror = new Vector2(-1, 1);
        // Runs from -1, legs together, to 45, a wide straddle.
        var legs = 46 * cross - 1;
        return new Pose(View.Front, hips, 0).Swayed(-sway / 2)
            .Hand(Side.Left, hand * mirror, 0.5f)
            .Hand(Side.Right, hand, -0.5f)
            .Leg(Side.Left, sway / 3 - legs, sway / 3 - legs + 1, 66 - legs)
            .Leg(Side.Right, sway / 3 + legs, sway / 3 + legs - 1, 66 - legs)
            .With("strapLeft", Placement.Between(anchor * mirror, hand * mirror, reach))
            .With("strapRight", Placement.Between(anchor, hand, reach))
            .With("postLeft", new Vector2(-290, 0))
            .With("postRight", new Vector2(290, 0));
    }

    /// <summary>A strap along x with a ring at its end.</summary>
    private static Art Ring(float length) =>
        [Tube(Circle(length + RingRadius, 0, RingRadius), Wood, 9), Tube($"M0 0H{length + 4}", White, 7)];
}
