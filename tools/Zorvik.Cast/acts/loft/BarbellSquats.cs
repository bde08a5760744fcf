/*
 * Poses a squat with the bar resting on the body. Action turns the phase into a depth, a small
 * breath beforehand and a jolt on standing up; Idle only breathes and leans. Squatting sets the
 * body, then fixes hands and bar to it.
 */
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
        // Down by 0.44, held until 0.54 and up by 0.8, when the mood turns to joy. Full depth
        // lowers the hips by 12 + 88 = 100.
        var depth = Hold(phase, 0.06f, 0.44f, 0.54f, 0.8f);
        var (breath, jolt) = (Hold(phase, 0, 0.06f, 0.06f, 0.2f), Shudder(phase, 0.74f, 1));
        var mood = phase > 0.8f ? Mood.Joy : Straining(depth);
        return Squatting(12 + 88 * depth - 5 * breath - 7 * jolt, 2.5f * depth * Wave(3 * phase)).Looking(mood, 4 * jolt);
    }

    public override Pose Idle(float phase) => Resting(Squatting(10 + Breath(phase), 2 * Wave(phase)), phase);

    private static Pose Squatting(float drop, float lean)
    {
        // Hands and bar share the height -166 on this body, so they drop and lean together.
        var body = Pose.Standing(View.Front, 0, drop, lean).Swayed(-2 * lean);
        return body
            .Foot(Side.Left, -82, bend: 0.9f)
            .Foot(Side.Right, 82, bend: -1)
            .Hand(Side.Left, body.OnBody(new(-138, -166)), -1)
            .Hand(Side.Right, body.OnBody(new(138, -166)), 1)
            .With("barbell", body.OnBody(new(0, -166)), lean) with
        { IsFlexing = true };
    }
}
