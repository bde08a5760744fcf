/*
 * Draws small worn pieces from lines, filled shapes and the Shape builders, with the colours that
 * vary passed in by the caller. Order within a piece matters: discs, brims and knots come after
 * the parts whose ends they cover. Some pieces reuse others, as Bandana does with Headband and
 * Bow, and Cap and Visor with Peak. Positions are fixed numbers matched to the head or chest, so
 * they have to follow if those are reshaped.
 */
namespace Zorvik.Cast;

/// <summary>What is worn on the head (in the head's space) or on the chest (origin at the base of the neck).</summary>
internal static class Accessories
{
    /// <summary>
    /// The strokes are 0.1 long and 3.4 wide, so the line width, not the path, gives a freckle its
    /// size.
    /// </summary>
    public static Art Freckles => Line("M-34 29h.1M-26 33h.1M-37 36h.1M-19 29h.1M36 30h.1M44 33h.1M38 37h.1", "#C9703F", 3.4f);

    public static Art BeautySpot => Dot(36, 38, 2.2f, Ink);

    /// <summary>
    /// The box is centred on its own origin, so the angle tilts it in place on the cheek.
    /// </summary>
    public static Art Plaster => Inked(Box(-11, -5, 22, 10, 4), Cream, 2).At(-33, 34, -20);

    public static Art Whistle =>
        [Line("M-15-6Q-12 30 0 50Q12 30 15-6", Gold, 4), Inked("M-4 48H20V57H9A10 10 0 1 1-4 48Z", Steel, 3.5f)];

    public static Art NameBadge => [Inked(Box(10, 38, 24, 15, 3), White, 2.5f), Line("M16 46h12", Coral, 3)];

    /// <summary>
    /// The ribbon's tip is at y = 52 and the disc begins at 66 - 19 = 47, so the disc hides the
    /// tip.
    /// </summary>
    public static Art Medal =>
    [
        Tube("M-16-4L0 52 16-4", Coral, 6),
        Inked(Circle(0, 66, 19), Gold, 4),
        Flat(Star(0, 66, 12), Cream),
    ];

    public static Art CheekStar(string colour) => Flat(Star(-34, 34, 9), colour);

    public static Art Headband(string colour) =>
        [Solid("M-66-24C-50-62 44-72 66-28L62-48C38-86-44-80-65-44Z", colour), Gloss("M-44-53Q-26-64-6-66", 4)];

    public static Art Sweatband(string colour) =>
        [Solid("M-66-22Q0-46 66-24L64-44Q0-68-64-42Z", colour), Line("M-60-33Q0-56 60-35", White, 4)];

    public static Art Bandana(string colour) =>
        [Headband(colour), Bow(colour).At(-34, -72, -24), Line("M-4-64h.1M18-62h.1M40-54h.1", White, 5)];

    /// <summary>
    /// One loop is drawn to the left of the origin and mirrored; the circle then covers the point
    /// where the two meet.
    /// </summary>
    public static Art Bow(string colour) =>
        [Solid("M0 0C-12-26-38-22-34 0C-34 18-12 16 0 0Z", colour).Paired(), Inked(Circle(0, 0, 8), colour, 4)];

    public static Art Cap(string colour, string peak) =>
    [
        Solid(
            "M-68-28C-74-74-40-95 0-95C42-95 72-72 67-34Q0-54-68-28Z",
            colour,
            new Patch("M-14-30Q-18-80 8-98Q46-84 52-30Z", White, true)),
        Flat(Star(16, -68, 12), peak),
        Peak(peak),
    ];

    /// <summary>
    /// The pompom comes first so that the crown overlaps its lower part, and the brim last so that
    /// it covers the crown's bottom edge.
    /// </summary>
    public static Art Beanie(string colour) =>
    [
        Solid(Puff(-8, -110, 17, 17, 8), White),
        Solid("M-68-34C-70-122 66-122 66-38Z", colour),
        Solid("M-72-22Q0-46 70-26L68-52Q0-74-70-48Z", White),
    ];

    public static Art Helmet(string colour) =>
    [
        Solid("M-74-14C-86-122 76-126 72-32Q0-52-74-14Z", colour, new Patch("M-8-120Q-26-70-18-20H6Q0-70 18-120Z", White)),
        Gloss("M-56-52Q-50-72-36-80"),
    ];

    /// <summary>
    /// The leaves climb evenly but move inwards with the square of i, which bends the row over the
    /// head: leaf 0 is at (-66, -18) turned -20 degrees, leaf 4 at (-18, -70) turned 68. They grow
    /// from their own origin, so they turn about the stem end.
    /// </summary>
    public static Art Laurel() =>
        Repeat(5, i => Inked("M0 0Q-16-16 0-34Q16-16 0 0Z", i % 2 == 0 ? Gold : Lime, 3.5f).At(-66 + i * i * 3, -18 - i * 13, i * 22 - 20))
            .Paired();

    public static Art Visor(string colour) => [Solid("M-68-26Q0-52 67-32L63-54Q0-76-66-48Z", White), Peak(colour)];

    /// <summary>
    /// Drawn upright around the middle of the brim, then tilted and set on the head as a whole. The
    /// band's box is 100 wide against the crown's 84, so it spans the crown from side to side.
    /// </summary>
    public static Art Bowler(string colour, string band) =>
        Art.Stack([
            Solid("M-42 0C-48-62 48-62 42 0Z", colour, new Patch(Box(-50, -16, 100, 16), band, true)),
            Solid("M-62-6Q0 6 62-6Q66 12 0 14Q-66 12-62-6Z", colour),
            Gloss("M-28-26Q-22-38-8-40"),
        ]).At(-12, -78, -12);

    public static Art TopHat(string colour, string band) =>
        Art.Stack([
            Solid("M-40 0L-48-66Q0-80 48-66L40 0Z", colour, new Patch(Box(-50, -24, 100, 22), band, true)),
            Solid("M-72-8Q0 6 72-8Q76 14 0 16Q-76 14-72-8Z", colour),
            Gloss("M-33-58L-30-34"),
        ]).At(6, -70, 7);

    public static Art Tiara(string gem) =>
    [
        Solid("M4-78C-22-104-14-138 16-150C8-134 34-112 4-78Z", gem),
        Solid("M-40-58L-42-82-20-72 5-98 28-72 48-80 45-56Q4-70-40-58Z", Gold),
        Inked(Circle(4, -76, 6), gem, 2.5f),
    ];

    /// <summary>
    /// A depth of 1.2 puts the handles at 2.2 times the radius, so the petals reach about 16 from
    /// the centre although the oval's radius is 10.
    /// </summary>
    public static Art Flower(float x, float y, string colour) =>
        [Inked(Puff(x, y, 10, 10, 5, 1.2f), colour, 4), Inked(Circle(x, y, 5.5f), Gold, 2.5f)];

    public static Art StarClip(float x, float y, string colour) => Inked(Star(x, y, 18), colour, 4);

    public static Art Scrunchie(float x, float y, float angle, string colour) => Inked(Box(-19, -7, 38, 14, 7), colour, 4).At(x, y, angle);

    /// <summary>
    /// The same ring is stroked twice, 8 wide in ink and 3.6 wide in colour, which leaves an ink
    /// rim of 2.2 on either side.
    /// </summary>
    public static Art Hoops(string colour) =>
        Art.Stack([Line(Circle(-61, 37, 10), Ink, 8), Line(Circle(-61, 37, 10), colour, 3.6f)]).Paired();

    public static Art Studs(string colour) => Inked(Circle(-61, 27, 5), colour, 2.5f);

    /// <summary>
    /// The lenses are centred at x = -21.5 and 33.5 to fit the eyes that FaceArt puts at -21 and
    /// 33; move them together.
    /// </summary>
    public static Art Glasses(string colour) =>
    [
        Flat($"{Box(-43, -11, 43, 33, 13)}{Box(13, -11, 41, 33, 13)}", White, 0.15f),
        Line($"{Box(-43, -11, 43, 33, 13)}{Box(13, -11, 41, 33, 13)}M0 4q6-5 13 0M-44 2L-57-2", colour, 3.4f),
    ];

    public static Art Shades(string colour) =>
    [
        Inked($"{Box(-40, -72, 42, 25, 11)}{Box(10, -72, 40, 25, 11)}", colour, 4.5f),
        Line("M2-63h8"),
        Gloss("M-28-55l8-10M22-55l8-10", 4),
    ];

    /// <summary>
    /// The band ends at x = -68 and 67, behind the two cups that are drawn over it.
    /// </summary>
    public static Art Headphones(string colour) =>
        [Tube("M-68 0C-80-112 78-112 67 0", colour, 7), Solid(Box(-82, -10, 26, 46, 13), colour), Solid(Box(58, -10, 20, 46, 10), colour)];

    private static Art Peak(string colour) => Solid("M-38-36C0-58 62-58 98-28C76-18 30-44-38-36Z", colour);
}
