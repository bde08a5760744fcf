/*
 * Splits each pass into a contact with the bed and a flight, and poses the jump from both. Action
 * computes a sink for the first and an air share for the second; while one runs, the other stays
 * 0. Bouncing turns them into hips, feet and bed, and Action then blends in the star legs.
 */
namespace Zorvik.Cast;

/// <summary>Bounces into a star jump.</summary>
internal sealed class Trampoline : Act
{
    private const float Bed = -66;
    private const float Contact = 0.26f;

    public override float Scale => 0.4f;

    /// <summary>
    /// The middle of the flight, (0.63 - 0.26) / 0.74 = 0.5, so it depends on Contact.
    /// </summary>
    public override float Highlight => 0.63f;

    public override IReadOnlyList<Prop> Props { get; } = [new("frame", [FloorShadow(0, 290), Frame()]), new("bed", Canvas())];

    public override Art Emblem =>
        [Art.Stack([Frame(), Canvas().At(0, Bed)]).Placed(Matrix3x2.CreateScale(1, 1.7f)), Inked(Star(0, -290, 130), Gold, 12)];

    protected override float Seconds => 1.1f;

    public override Pose Action(float phase)
    {
        var sink = phase < Contact ? Arc(phase / Contact) : 0;
        var air = phase < Contact ? 0 : (phase - Contact) / (1 - Contact);
        var (spread, pose) = (Swell(air), Bouncing(sink, 86 * Arc(air)));
        var legs = 3 + 36 * spread;
        // Built from the bounced pose, so only the legs differ; blending back to it by the end of
        // the flight brings the feet together for landing.
        var star = pose.Leg(Side.Left, -legs, 1 - legs, 60 - legs).Leg(Side.Right, legs, legs - 1, 60 - legs);
        return pose.Towards(star, Hold(air, 0, 0.2f, 0.8f, 1))
            .Arms(30 + 98 * spread - 10 * sink, 40 + 100 * spread - 10 * sink, Gesture.Open)
            .Looking(spread > 0.4f ? Mood.Joy : Mood.Smile);
    }

    public override Pose Idle(float phase) =>
        Resting(Bouncing(0.3f * Swell(3 * phase), 0).Arms(26, 36 + 6 * Swell(3 * phase), Gesture.Open), phase);

    private static Pose Bouncing(float sink, float height)
    {
        // At full sink the ankles go down 18 but the hips 54, which bends the knees. Height lifts
        // both equally.
        var ankle = Bed + Physique.AnkleY + 18 * sink - height;
        return Pose.Standing(View.Front, 0, Bed + 54 * sink - height)
            .Foot(Side.Left, -34, ankle)
            .Foot(Side.Right, 34, ankle)
            .With("bed", new Placement(new(0, Bed + 6 * sink), 0, 1 - 0.05f * sink, 1 + 0.2f * sink));
    }

    private static Art Frame() =>
    [
        Tube("M-220-60L-232-6M-90-30V10", Steel, 14).Paired(),
        Solid(Oval(0, Bed, 262, 52), Red, new Patch(Scenery.Rays(0, 0, 6).Scaled(1, 0.2f).Moved(0, Bed), Gold)),
    ];

    private static Art Canvas() => [Inked(Oval(0, -3, 204, 32), Navy), Line(Oval(0, -3, 110, 16), White, 4, 0.6f)];
}
