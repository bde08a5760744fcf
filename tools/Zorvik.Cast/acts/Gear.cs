namespace Zorvik.Cast;

/// <summary>Pieces of apparatus that several acts and photos use, each drawn around its own origin.</summary>
internal static class Gear
{
    /// <summary>Upright, so that it lies across the forearm of the hand that holds it.</summary>
    public static Art Dumbbell(string colour) =>
    [
        Tube("M0-58V58", Steel, 11),
        Solid(Box(-29, -52, 58, 30, 11), colour),
        Solid(Box(-29, 22, 58, 30, 11), colour),
        Gloss("M-18-42h16M-18 32h16", 5),
    ];

    public static Art Barbell(string colour, float halfLength = 268) =>
    [
        Tube($"M{-halfLength} 0H{halfLength}", Steel, 12),
        Art.Stack([
            Solid(Box(222, -46, 26, 92, 10), Gold),
            Solid(Box(186, -80, 38, 160, 14), colour),
            Inked(Box(172, -18, 14, 36, 5), Slate),
            Gloss("M198-60v50"),
        ]).At(halfLength - 268, 0).Paired(),
    ];

    /// <summary>Hangs by its handle along x.</summary>
    public static Art Kettlebell(string colour) =>
        Art.Stack([Tube("M-26 44C-48-14 48-14 26 44", Slate, 13), Ball(0, 72, 46, colour), Flat(Star(0, 74, 19), White)]).At(0, 0, -90);

    public static Art Stopwatch() =>
    [
        Inked(Box(-8, -40, 16, 16, 3), Coral, 4),
        Inked(Circle(0, 0, 28), Steel),
        Inked(Circle(0, 0, 19), White, 2.5f),
        Line("M0-12V0L8 6", Red, 3.5f),
    ];

    public static Art Bottle(string colour) =>
        [Inked(Box(-11, -98, 22, 20, 4), White), Solid(Box(-23, -82, 46, 82, 12), colour, new Patch(Box(-30, -56, 60, 24), White))];

    public static Art Trophy() =>
    [
        Tube("M-40-112C-92-122-84-60-30-56", Gold, 9).Paired(),
        Solid("M-10-44H10L14-16H-14Z", Gold),
        Solid("M-52-130H52C54-70 32-40 0-40C-32-40-54-70-52-130Z", Gold),
        Solid(Box(-36, -18, 72, 26, 6), Violet),
        Flat(Star(0, -90, 22), Cream),
        Gloss("M-38-116Q-38-90-30-74"),
    ];

    public static Art Pompom(string colour) => [Solid(Star(0, 0, 52, 14, 0.74f), colour), Line(Star(0, 0, 28, 7, 0.5f), White, 4, 0.7f)];

    /// <summary>A spoked wheel, whose turning can be seen.</summary>
    public static Art Wheel(float radius, string colour, string hub) =>
    [
        Line(Many(4, i => ((Shape)$"M{-radius} 0H{radius}").Turned(i * 45)), Slate, 4),
        Line(Circle(0, 0, radius), Ink, 24),
        Line(Circle(0, 0, radius), colour, 14),
        Line(Many(4, i => ((Shape)$"M-7 {radius}h14").Turned(i * 90)), White, 6),
        Inked(Circle(0, 0, 14), hub),
    ];

    public static Art Flywheel(float radius, string colour) =>
    [
        Inked(Circle(0, 0, radius), Charcoal),
        Inked(Circle(0, 0, radius - 14), colour, Seam),
        Flat(Many(3, i => ((Shape)$"M0 0L-20 {22 - radius}H20Z").Turned(i * 120)), White, 0.8f),
        Inked(Circle(0, 0, 14), Steel),
    ];

    /// <summary>A post with a foot, standing on the floor.</summary>
    public static Art Post(float x, float height, string colour) =>
        [Tube($"M{x}-14V{-height}", colour, 20), Solid(Box(x - 46, -22, 92, 24, 10), Charcoal)];

    /// <summary>A red and white circus mast with a gold knob.</summary>
    public static Art Mast(float height) =>
    [
        Solid(
            Box(-13, -height, 26, height - 10),
            White,
            new Patch(Many((int)height / 70, i => $"M-20 {-30 - i * 70}l40-24v-32l-40 24Z"), Red)),
        Ball(0, -height - 8, 22, Gold),
        Solid(Box(-44, -26, 88, 28, 10), Navy),
    ];

    /// <summary>A circus pedestal whose top is at the given height.</summary>
    public static Art Drum(float halfWidth, float height, string colour)
    {
        var tooth = halfWidth * 0.22f;
        var teeth = Many(5, i => $"M{(2 * i - 5) * tooth} 14l{tooth} {-height}l{tooth} {height}Z");
        return
        [
            Solid($"M{-halfWidth} {-height}H{halfWidth}L{halfWidth + 12} 0Q0 24 {-halfWidth - 12} 0Z", colour, new Patch(teeth, White)),
            Solid(Oval(0, -height, halfWidth + 4, 18), Gold),
        ];
    }

    /// <summary>Both pedal arms, along y.</summary>
    public static Art Crank(float length) => [Tube($"M0 {-length}V{length}", Steel, 9), Inked(Circle(0, 0, 11), Slate)];

    public static Art Pedal() => Inked(Box(-22, -5, 44, 12, 5), Charcoal, 4.5f);
}
