/*
 * Animates one thrower and a ball that crosses to the other side and back in a loop. Reach sets
 * how far the arms are out, and Grip turns that into the ball's place, from which Passing sets the
 * hands. The return flight is the first one mirrored across x = 0.
 */
namespace Zorvik.Cast;

/// <summary>One half of a pair who pass a ball; the partner mirrors her, half a pass later.</summary>
internal sealed class MedicineBall : Act
{
    private const float Place = -232;
    /// <summary>
    /// Release and Catch are fractions of the whole loop, not of one pass.
    /// </summary>
    private const float Release = 0.16f;
    private const float Catch = 0.4f;

    public override float Highlight => 0.24f;

    public override IReadOnlyList<Prop> Props { get; } =
        [new("shadow", FloorShadow(Place, 110).Paired()), new("ball", Leather(), Layer.UnderHands)];

    public override Art Emblem => [Leather().At(52, -30, 40, 0.75f), Leather().At(0, 0, -20)];

    protected override float Seconds => 2;

    public override Pose Action(float phase)
    {
        // Folds the loop onto one pass, from 0 to 0.5: phase 0.7 gives 0.2, a ball in flight,
        // which is mirrored below because the phase is past 0.5.
        var half = Wrap(2 * phase) / 2;
        // The ball is in her hands, then in the air, then with the partner. The partner is half a
        // loop apart, hence the added 0.5.
        var ball = half switch
        {
            < Release => Grip(Reach(half)),
            < Catch => Flight((half - Release) / (Catch - Release)),
            _ => Mirrored(Grip(Reach(half + 0.5f))),
        };
        var mood = Wrap(phase) is > 0.08f and < 0.3f ? Mood.Joy : Mood.Smile;
        // Turns 180 on the way out and back again on the return, so the loop closes at the angle
        // it started with.
        var spin = 180 * Hold(phase, Release, Catch, Release + 0.5f, Catch + 0.5f);
        return Passing(Reach(phase), 0, 20 * Hold(phase, 0.86f, 0.94f, 0.94f, 1)).Looking(mood, -6 * Reach(phase))
            .With("ball", Wrap(phase) < 0.5f ? ball : Mirrored(ball), spin);
    }

    /// <summary>
    /// The ball gets the same breath as the hands in Passing, so they move together.
    /// </summary>
    public override Pose Idle(float phase) =>
        Resting(Passing(0, Breath(phase)), phase).With("ball", Grip(0) + new Vector2(0, Breath(phase)));

    /// <summary>The arms go out to throw, and again to catch.</summary>
    private static float Reach(float phase) => Hold(phase, 0.02f, Release + 0.02f, 0.24f, 0.5f) + Hold(phase, 0.66f, 0.84f, 0.88f, 1);

    private static Vector2 Grip(float reach) => Lerp(new Vector2(Place + 88, -372), new Vector2(Place + 166, -452), reach);

    private static Vector2 Mirrored(Vector2 point) => point with { X = -point.X };

    /// <summary>
    /// Starts and ends at full reach, from (-66, -452) to (66, -452), with the arc lifting the ball
    /// by up to 120.
    /// </summary>
    private static Vector2 Flight(float phase) => Lerp(Grip(1), Mirrored(Grip(1)), phase) - new Vector2(0, 120 * Arc(phase));

    /// <param name="give">How far her knees give under the ball as she catches it.</param>
    private static Pose Passing(float reach, float breath, float give = 0)
    {
        var grip = Grip(reach) + new Vector2(0, breath);
        return Pose.Standing(View.Turned, Place - 12 + 30 * reach, 24 - 14 * reach + breath + give, 2 + 7 * reach)
            .Foot(Side.Left, Place - 70, Physique.AnkleY - 18 * reach, 26 * reach)
            .Foot(Side.Right, Place + 50)
            .Hand(Side.Left, grip + new Vector2(-34, 18), 1, Gesture.Offering)
            .Hand(Side.Right, grip + new Vector2(-6, 30), 1, Gesture.Offering);
    }

    public static Art Leather() =>
        [Ball(0, 0, 48, Orange, new Patch("M-10-60Q-26 0-10 60H10Q26 0 10-60Z", Violet, true)), Flat(Star(0, 0, 15), White)];
}
