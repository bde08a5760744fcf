/*
 * Times two punches and the answer of a hanging bag. Action derives the punches, the swing and the
 * flash from separate windows of one phase, which have to be retuned together. Boxing turns the
 * punches into a body and two fists.
 */
namespace Zorvik.Cast;

/// <summary>A jab and a cross that set the bag swinging.</summary>
internal sealed class PunchingBag : Act
{
    /// <summary>
    /// The bag is drawn with its straps meeting at the origin, so placing it here and turning it
    /// swings it from the hook.
    /// </summary>
    private static readonly Vector2 Hook = new(150, -620);

    public override float Highlight => 0.6f;

    public override IReadOnlyList<Prop> Props { get; } =
    [
        new("stand", [FloorShadow(20, 300), Gear.Post(290, 560, Slate), Tube("M290-550Q290-628 220-628H144", Slate, 20)]),
        new("bag", Bag()),
        new("impact", Inked(Star(0, 0, 50, 8, 0.55f), Gold, 4)),
        Prop.Held(Side.Left, "glove", Glove(), Layer.InFront),
        Prop.Held(Side.Right, "glove", Glove(), Layer.InFront),
    ];

    public override Art Emblem => [Bag(), Glove().At(-100, 330, -70, 1.9f), Glove().At(96, 350, -110, 1.9f)];

    protected override float Seconds => 1.3f;

    public override Pose Action(float phase)
    {
        // The right fist jabs and is back by 0.38; the left one starts its cross at 0.44.
        var (jab, cross) = (Hold(phase, 0.04f, 0.16f, 0.2f, 0.38f), Hold(phase, 0.44f, 0.58f, 0.64f, 0.88f));
        var swing = 5 * Shudder(phase, 0.14f, 0.7f) + 12 * Hold(phase, 0.56f, 0.66f, 0.68f, 1);
        // Peaks just before the cross and is taken off it in the call below. At -0.3 the body
        // moves 13.8 to the left before it drives forward.
        var windUp = Hold(phase, 0.3f, 0.42f, 0.44f, 0.52f);
        // One flash for each punch, at its height just after the fist arrives. The windows lie
        // apart, so the sum can serve as an opacity.
        var flash = Hold(phase, 0.12f, 0.17f, 0.2f, 0.3f) + Hold(phase, 0.54f, 0.59f, 0.64f, 0.76f);
        return Boxing(jab, cross - 0.3f * windUp, 7 * Swell(2 * phase) + 10 * windUp)
            .Looking(Mood.Effort, 4 + 4 * cross)
            .With("bag", Hook, -swing)
            .With("impact", new Placement(new(112, -428), 60 * flash, Alpha: flash));
    }

    /// <summary>
    /// The star is a prop here too, so it is hidden with an alpha of 0.
    /// </summary>
    public override Pose Idle(float phase) => Resting(Boxing(0, 0, 2 * Breath(2 * phase)), phase)
        .With("bag", Hook, Wave(phase))
        .With("impact", new Placement(new(112, -428), Alpha: 0));

    private static Pose Boxing(float jab, float cross, float drop)
    {
        var body = Pose.Standing(View.Turned, -146 + 16 * jab + 46 * cross, 22 + drop, 5 + 3 * jab + 10 * cross);
        // The fists start from points on the body and end at fixed points, x = 84 and 70, just
        // short of the bag's near side at 150 - 60 = 90.
        return body
            .Foot(Side.Left, -224, -36 - 14 * cross, 12 + 22 * cross)
            .Foot(Side.Right, -66)
            .Hand(Side.Left, Lerp(body.OnBody(new(40, -126)), new Vector2(84, -420), cross), 1)
            .Hand(Side.Right, Lerp(body.OnBody(new(104, -170)), new Vector2(70, -440), jab), 1);
    }

    private static Art Bag() =>
    [
        Line("M-40 86L0 0 40 86"),
        Solid(
            Box(-60, 80, 120, 350, 40),
            Blue,
            new(Box(-70, 120, 140, 22), Navy),
            new(Box(-70, 366, 140, 22), Navy),
            new(Star(0, 256, 38), White)),
        Gloss("M-40 164v70", 8),
    ];

    public static Art Glove() =>
    [
        Inked(Box(-34, -18, 22, 36, 5), White, 5),
        Solid("M-18-18C-6-36 42-34 42 0C42 32-4 32-18 18Z", Red),
        Line("M-4-14Q10-8 16-22", Ink, 3.5f),
    ];
}
