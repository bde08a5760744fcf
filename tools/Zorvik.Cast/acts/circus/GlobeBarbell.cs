/*
 * Poses a front-view barbell press from the phase. Action derives a press amount, a dip and a
 * wobble, while Idle passes a press of 0 with only breath and wobble. Both go through Pressing,
 * which sets the body first, then the bar on the body, then the hands on the bar.
 */
namespace Zorvik.Cast;

/// <summary>The strongwoman's press: a dip, a drive, and the globes overhead.</summary>
internal sealed class GlobeBarbell : Act
{
    public override float Scale => 0.45f;

    public override IReadOnlyList<Prop> Props { get; } = [new("shadow", FloorShadow(0, 220)), new("barbell", Globes(236))];

    public override Art Emblem => Globes(116).At(0, 0, -40);

    protected override float Seconds => 2;

    public override Pose Action(float phase)
    {
        var press = Hold(phase, 0.16f, 0.42f, 0.68f, 0.96f);
        var mood = press > 0.95f ? Mood.Joy : phase is > 0.06f and < 0.5f ? Mood.Effort : Mood.Smile;
        var dip = 48 * Hold(phase, 0, 0.14f, 0.16f, 0.34f) + 12 * Hold(phase, 0.84f, 0.94f, 0.94f, 1);
        return Pressing(press, dip, 2.5f * press * Wave(3 * phase)).Looking(mood, -5 * press);
    }

    public override Pose Idle(float phase) => Resting(Pressing(0, Breath(phase), Wave(phase)), phase);

    private static Pose Pressing(float press, float drop, float wobble)
    {
        var body = Pose.Standing(View.Front, 0, 10 + drop).Swayed(3 * wobble).Foot(Side.Left, -78).Foot(Side.Right, 78);
        // In body coordinates, with up negative, the bar rises from -172 to -306, so a press of
        // 0.5 puts it at -239.
        var bar = new Placement(body.OnBody(new(0, Lerp(-172, -306, press))), wobble);
        // The bar's matrix carries both grips, so they stay on the bar while it wobbles.
        return body
            .Hand(Side.Left, Vector2.Transform(new(-124, 0), bar.Matrix), -1)
            .Hand(Side.Right, Vector2.Transform(new(124, 0), bar.Matrix), 1)
            .With("barbell", bar) with
        { IsFlexing = true };
    }

    public static Art Globes(float spread) => [Tube($"M{-spread} 0H{spread}", Gold, 12), Globe().At(-spread, 0), Globe().At(spread, 0)];

    private static Art Globe() => [Ball(0, 0, 72, Charcoal), Flat(Star(0, 2, 34), Gold)];
}
