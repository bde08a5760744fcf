namespace Zorvik.Cast;

/// <summary>Squats with a barbell across her shoulders.</summary>
internal sealed class BarbellSquats : Act
{
    public override float Highlight => 0.26f;

    public override IReadOnlyList<Prop> Props { get; } = [new("shadow", FloorShadow(0, 220)), new("barbell", Gear.Barbell(Red))];

    public override Art Emblem => Gear.Barbell(Red, 150).At(0, 0, -24);

    protected override float Seconds => 1.8f;

    public override Pose Action(float phase)
    {
        var depth = Hold(phase, 0, 0.46f, 0.54f, 0.96f);
        return Squatting(8 + 86 * depth, 1.2f * Wave(phase)).Looking(Straining(depth));
    }

    public override Pose Idle(float phase) => Resting(Squatting(8 + Breath(phase), Wave(phase)), phase);

    private static Pose Squatting(float drop, float lean)
    {
        var body = Pose.Standing(View.Front, 0, drop, lean);
        return body
            .Foot(Side.Left, -82, bend: 0.8f)
            .Foot(Side.Right, 82, bend: -0.8f)
            .Hand(Side.Left, body.OnBody(new(-138, -166)), -0.9f)
            .Hand(Side.Right, body.OnBody(new(138, -166)), 0.9f)
            .With("barbell", body.OnBody(new(0, -166)), lean);
    }
}
