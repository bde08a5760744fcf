/*
 * Poses a seated swing in which bar, grips, hips and ropes all follow from one angle about Pivot.
 * Action swings widely with a leg kick, Idle barely moves, and both go through Swinging. The masts
 * are placed there too, at fixed spots, while the beam is already drawn at its height.
 */
namespace Zorvik.Cast;

/// <summary>Swings, sitting on a trapeze between two masts.</summary>
internal sealed class Trapeze : Act
{
    private const float RopeLength = 428;

    /// <summary>
    /// Its height also sets the beam and the masts, which are 700 + 10 = 710 tall.
    /// </summary>
    private static readonly Vector2 Pivot = new(0, -700);

    public override float Scale => 0.42f;

    public override float Highlight => 0.18f;

    public override IReadOnlyList<Prop> Props { get; } =
    [
        new("shadow", FloorShadow(0, 330)),
        new("ropeLeft", Rope(RopeLength)) { Image = "rope" },
        new("ropeRight", Rope(RopeLength)) { Image = "rope" },
        new("beam", Beam(310).At(0, Pivot.Y)),
        new("mastLeft", Gear.Mast(-Pivot.Y + 10)) { Image = "mast" },
        new("mastRight", Gear.Mast(-Pivot.Y + 10)) { Image = "mast" },
        new("bar", Bar()),
    ];

    public override Art Emblem => [Rope(190).At(-100, 0).Paired(), Beam(130), Bar().At(0, 190), Inked(Star(0, 114, 46), Gold)];

    protected override float Seconds => 2.2f;

    /// <summary>
    /// The kick reads the wave 0.08 of a pass early, so the legs lead the swing.
    /// </summary>
    public override Pose Action(float phase) =>
        Swinging(14 * Wave(phase), Wave(phase + 0.08f)).Looking(Wave(phase) > 0.5f ? Mood.Joy : Mood.Smile, -8 * Wave(phase));

    public override Pose Idle(float phase) => Resting(Swinging(2.5f * Wave(phase), 0.25f * Wave(2 * phase)), phase);

    private static Pose Swinging(float angle, float kick)
    {
        var bar = Pivot + Heading(angle) * RopeLength;
        // The hands hold the ropes 190 above the bar, 428 - 190 = 238 from the pivot. Shifting
        // them by the same 112 as the rope tops keeps them on the ropes at any angle.
        var grip = Pivot + Heading(angle) * (RopeLength - 190);
        var across = new Vector2(112, 0);
        return new Pose(View.Turned, bar + new Vector2(-6, -30), -4 - angle * 0.8f)
            .Hand(Side.Left, grip - across, -0.8f)
            .Hand(Side.Right, grip + across, 0.8f)
            .Leg(Side.Left, 58 + 14 * kick, 8 + 56 * kick, 46 - 56 * kick)
            .Leg(Side.Right, 72 + 10 * kick, -16 + 44 * kick, 70 - 44 * kick)
            .With("ropeLeft", Pivot - across, -angle)
            .With("ropeRight", Pivot + across, -angle)
            .With("bar", bar)
            .With("mastLeft", new Vector2(-310, 0))
            .With("mastRight", new Vector2(310, 0));
    }

    private static Art Rope(float length) => Tube($"M0 0V{length}", Cream, 6);

    private static Art Bar() => [Tube("M-126 0H126", Gold, 14), Inked(Circle(128, 0, 14), Coral).Paired()];

    /// <summary>
    /// The pennants are 60 apart and their count is the whole part of halfWidth / 30: 310 gives 10,
    /// from x -270 to 270, and 130 gives 4, from -90 to 90.
    /// </summary>
    private static Art Beam(float halfWidth) =>
    [
        Repeat((int)halfWidth / 30, i => Inked("M-22 0H22L0 44Z", i % 2 == 0 ? Coral : Teal, 4).At(40 - halfWidth + i * 60, 4)),
        Tube($"M{-halfWidth} 0H{halfWidth}", Gold, 16),
    ];
}
