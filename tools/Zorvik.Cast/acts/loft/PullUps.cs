/*
 * Poses pull-ups by moving the body under hands that stay on the bar. Action derives a lift with a
 * tremble at the top and a sway, Idle hangs with a slight breath, and Hanging places hips, hands,
 * feet and posts from these.
 */
namespace Zorvik.Cast;

/// <summary>Pulls herself up until her chin is over the bar.</summary>
internal sealed class PullUps : Act
{
    /// <summary>
    /// The posts are 604 + 16 = 620 tall, so they stand a little above the bar.
    /// </summary>
    private const float Bar = -604;

    public override float Scale => 0.4f;

    public override IReadOnlyList<Prop> Props { get; } =
    [
        new("shadow", FloorShadow(0, 250)),
        new("postLeft", Gear.Post(0, -Bar + 16, Teal)) { Image = "post" },
        new("postRight", Gear.Post(0, -Bar + 16, Teal)) { Image = "post" },
        new("bar", Crossbar(190).At(0, Bar)),
    ];

    public override Art Emblem => [Gear.Post(76, 190, Teal).Paired(), Crossbar(76).At(0, -180)];

    protected override float Seconds => 1.7f;

    public override Pose Action(float phase)
    {
        var lift = Hold(phase, 0.08f, 0.4f, 0.58f, 0.92f) + 0.05f * Shudder(phase, 0.36f, 0.64f);
        // The added 0.3 brings on the strained face once the lift passes 0.1 instead of 0.4.
        var mood = phase is > 0.4f and < 0.64f ? Mood.Joy : Straining(lift + 0.3f);
        return Hanging(lift, 16 * Wave(phase - 0.1f) + 9).Looking(mood, -5 * lift);
    }

    public override Pose Idle(float phase) => Resting(Hanging(Breath(phase) / 100, 12 * Wave(phase)), phase);

    private static Pose Hanging(float lift, float sway)
    {
        // The hips hang 306 below the bar and rise to 160 below it, 146 units in all; the elbows
        // must take up the difference.
        var hips = new Vector2(sway / 2, Bar + Lerp(306, 160, lift));
        return new Pose(View.Front, hips, -sway / 6) { IsFlexing = true, HipTilt = -sway / 3 }
            .Hand(Side.Left, new(-118, Bar), -1)
            .Hand(Side.Right, new(118, Bar), 1)
            .Foot(Side.Left, sway - 20, hips.Y + 226 + 44 * lift, 52, 0.2f)
            .Foot(Side.Right, sway + 18, hips.Y + 204 + 6 * lift, 62, -0.45f)
            .With("postLeft", new Vector2(-190, 0))
            .With("postRight", new Vector2(190, 0));
    }

    private static Art Crossbar(float post) =>
        [Tube($"M{-post - 26} 0H{post + 26}", Steel, 13), Solid(Box(post - 20, -22, 40, 44, 10), Gold).Paired()];
}
