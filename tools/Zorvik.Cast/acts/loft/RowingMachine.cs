/*
 * Poses a rowing stroke from two amounts, one for the legs and one for the arms. Rowing places the
 * hips and the lean first, since the handle is measured from the shoulder, and then hangs hands,
 * seat and chain on the results. Action runs both amounts through the stroke, and Idle keeps them
 * small with the fan at rest.
 */
namespace Zorvik.Cast;

/// <summary>Rows: the legs drive, the back swings, the arms finish.</summary>
internal sealed class RowingMachine : Act
{
    private const float ChainLength = 200;

    private static readonly Vector2 Fan = new(236, -150);

    public override float Scale => 0.52f;

    public override float Highlight => 0.3f;

    public override IReadOnlyList<Prop> Props { get; } =
    [
        new("rail", [FloorShadow(10, 320), Rail()]),
        new("seat", Seat()),
        new("chain", Line($"M0 0H{ChainLength}", Ink, 5), Layer.BetweenLegs),
        new("fan", Gear.Flywheel(80, Blue), Layer.BetweenLegs),
        new("handle", Tube("M-10 16L22-16", Gold, 14), Layer.UnderHands),
    ];

    public override Art Emblem =>
    [
        Tube("M-20-60L-34-14M190-60L236-150 270-14", Charcoal, 24),
        Solid(Box(-54, -76, 270, 32, 12), Steel),
        Seat().At(20, 0),
        Line("M236-200L70-230", Ink, 8),
        Tube("M54-196L86-262", Gold, 20),
        Gear.Flywheel(90, Blue).At(Fan.X, Fan.Y),
    ];

    protected override float Seconds => 1.8f;

    public override Pose Action(float phase)
    {
        // The arms start at 0.14, after the legs, and are out again by 0.8, before the legs finish
        // at 1.
        var (legs, arms) = (Hold(phase, 0, 0.36f, 0.56f, 1), Hold(phase, 0.14f, 0.46f, 0.48f, 0.8f));
        // Two whole turns of the fan, so that the clip loops.
        return Rowing(legs, arms, 720 * phase).Looking(phase < 0.5f ? Straining(legs) : Mood.Smile, 6 - 16 * arms);
    }

    public override Pose Idle(float phase) => Resting(Rowing(0.2f + Breath(phase) / 60, 0.1f, 0), phase);

    private static Pose Rowing(float legs, float arms, float fanAngle)
    {
        // The arms count twice as much as the legs for the lean: legs alone bring it from 18 to
        // about 4.7, both together to -22.
        var body = new Pose(View.Turned, new(Lerp(-66, -166, legs), -132), Lerp(18, -22, (legs + 2 * arms) / 3));
        // An offset from the shoulder, so the handle travels with the body even before the arms
        // bend.
        var handle = body.Shoulder(Side.Left) + Lerp(new Vector2(166, 36), new Vector2(64, 52), arms);
        return body
            .Hand(Side.Left, handle, 1)
            .Hand(Side.Right, handle + new Vector2(18, -14), 1)
            .Foot(Side.Left, 92, -104, -52)
            .Foot(Side.Right, 106, -112, -52)
            .With("seat", new Vector2(body.Hips.X, 0))
            .With("handle", handle)
            .With("chain", Placement.Between(handle, Fan + new Vector2(0, -50), ChainLength))
            .With("fan", Fan, fanAngle);
    }

    /// <summary>
    /// Drawn at its real height above the floor, so its placement only needs the hips' x.
    /// </summary>
    private static Art Seat() => [Inked(Circle(26, -80, 9), Steel).Paired(), Solid(Box(-52, -108, 104, 24, 11), Coral)];

    private static Art Rail() =>
    [
        Tube("M-250-60L-270-14M180-60L236-150 280-14", Charcoal, 20),
        Solid(Box(-284, -76, 480, 28, 12), Steel),
        Tube("M106-68L164-142", Charcoal, 18),
        Solid(Box(-306, -20, 76, 22, 10), Blue),
        Solid(Box(240, -20, 80, 22, 10), Blue),
    ];
}
