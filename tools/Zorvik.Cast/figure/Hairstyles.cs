/*
 * Defines the ready-made Hairstyle values. Most fronts join two pieces of path text, Crown or
 * Curtain followed by a hairline, before the text becomes a Shape; Pixie, Shag and the curly
 * styles bring a whole outline of their own. Back and Tail hold functions that take the hair
 * colour, so one shared style serves heads of different colours. The private methods draw those
 * parts, with the face's centre as origin for backs and the tail's root as origin for tails.
 */
namespace Zorvik.Cast;

/// <summary>The hairdos: a crown, a hairline that runs back across the face from right to left, and what hangs behind.</summary>
internal static class Hairstyles
{
    /// <summary>
    /// An open outline from the left temple at (-45, 26) over the top to the right temple. It has
    /// no Z, because a hairline must be appended to complete it.
    /// </summary>
    private const string Crown = "M-45 26Q-52 22-54 14L-63 0C-78-42-54-87 0-87C56-87 78-40 61 10";
    /// <summary>
    /// Starts and ends much like Crown, so the same hairlines fit, but comes down to y = 66 on both
    /// sides of the face.
    /// </summary>
    private const string Curtain = "M-45 26Q-44 48-34 66C-96 68-96-88 0-88C94-88 94 66 42 66C54 48 60 28 60 10";

    /// <summary>
    /// The hairlines begin with a curve instead of a move, so they cannot be parsed by themselves.
    /// They continue in absolute coordinates from the right temple, return to (-45, 26) where the
    /// first piece began, and close there.
    /// </summary>
    private const string Swept = "C58-12 48-36 31-52C24-38 8-28-12-25Q-4-30-2-37C-16-26-34-19-48-18C-52-4-50 12-45 26Z";
    private const string Parted = "Q58 20 52 26C56-8 32-26 10-57C-2-30-52-26-45 26Z";
    private const string Bangs =
        "Q58 20 53 25C56 4 55-14 50-29L38-27Q36-34 33-41L28-27Q6-24-15-27L-20-40Q-24-34-26-27L-45-28C-50-10-49 10-45 26Z";

    private const string Combed = "C59-8 54-28 40-39C30-46 18-48 12-54C0-44-26-46-40-31C-48-20-50-4-45 26Z";

    /// <summary>
    /// Open lines, which HeadArt passes through Tapered. Each segment becomes a separate stroke
    /// with two points, so a long strand is best written as a single curve.
    /// </summary>
    private const string SweptStrands = "M31-50Q34-66 26-80M22-58Q0-46-30-42M40-56Q54-44 60-26";
    private const string PartedStrands = "M10-57Q10-72 4-84M-4-58Q-22-42-50-32M20-58Q36-42 56-32";
    private const string BangsStrands = "M33-38Q32-56 22-68M-21-37Q-20-54-10-66M6-34V-56";
    private const string CombedStrands = "M12-54Q8-70-2-84M-24-48Q-30-60-30-74M36-48Q34-66 22-78M-46-28Q-56-36-58-48";
    /// <summary>
    /// Stands in for the default sheen, whose jagged outline is laid out for a smooth crown.
    /// </summary>
    private const string CurlySheen = "M-48-50q4-16 20-12q-13 2-20 12ZM-18-66q10-14 24-4q-13-2-24 4ZM-22-46q9-11 20-3q-11-1-20 3Z";

    /// <summary>
    /// The tail is drawn with its root at the origin, and TailRoot says where on the head that root
    /// goes.
    /// </summary>
    public static Hairstyle Ponytail { get; } = new(Crown + Swept, SweptStrands) { Tail = HighTail, TailRoot = new(-42, -72) };

    public static Hairstyle SleekPonytail { get; } = new(Crown + Combed, CombedStrands) { Tail = LongTail, TailRoot = new(-50, -58) };

    public static Hairstyle FringedPonytail { get; } = new(Crown + Bangs, BangsStrands) { Tail = CurlyTail, TailRoot = new(-50, -64) };

    public static Hairstyle TwinTails { get; } =
        new(Crown + Parted, PartedStrands) { Tail = LongTail, TailRoot = new(-48, -56), HasTwoTails = true };

    /// <summary>
    /// A root with y above 0 counts as low in HeadArt.Portrait, which then shifts the tail by (-12,
    /// -18) and scales it to 0.54 instead of 0.7. Changing the sign of y therefore changes the
    /// portrait too.
    /// </summary>
    public static Hairstyle Braid { get; } = new(Crown + Parted, PartedStrands) { Tail = Plait, TailRoot = new(-56, 8) };

    public static Hairstyle BoxerBraids { get; } =
        new(Crown + Swept, SweptStrands) { Tail = Plait, TailRoot = new(-48, 6), HasTwoTails = true };

    public static Hairstyle Bob { get; } = new(Curtain + Bangs, BangsStrands) { Back = Nape };

    /// <summary>
    /// More strands can be added by joining text, since the added piece starts with its own move.
    /// </summary>
    public static Hairstyle SweptBob { get; } = new(Curtain + Swept, SweptStrands + "M-66-6Q-70 24-60 46") { Back = Nape };

    public static Hairstyle FlickedBob { get; } = new(Crown + Swept, SweptStrands)
    {
        Back = colour => Mane(
            "M-60-50C-82-20-72 20-96 34C-92 44-84 46-78 46L-88 60C-70 76-46 70-30 60H30C46 70 70 76 88 60L78 46C84 46 92 44 96 34"
            + "C72 20 82-20 60-50Z",
            colour),
    };

    /// <summary>
    /// The knot reaches from y = -131 to -69 while the crown's top is at -87, so the front hair
    /// overlaps its base. IsPiledUp lets UnderHat drop it.
    /// </summary>
    public static Hairstyle Bun { get; } = new(Crown + Parted, PartedStrands)
    {
        IsPiledUp = true,
        Back = colour => Knot(-6, -100, 31, colour),
    };

    public static Hairstyle TwinBuns { get; } = new(Crown + Bangs, BangsStrands)
    {
        IsPiledUp = true,
        Back = colour => [Knot(-56, -74, 27, colour), Knot(56, -74, 27, colour)],
    };

    public static Hairstyle HighPuff { get; } = new(Crown + Combed, CombedStrands)
    {
        IsPiledUp = true,
        Back = colour => Curls(-12, -104, 52, 40, 11, colour),
    };

    /// <summary>
    /// Not marked as piled up, so these curls remain behind the head when UnderHat is applied.
    /// </summary>
    public static Hairstyle Afro { get; } = new(CurlyFront(), "M-34-62q8-10 18-4M14-68q10-6 18 4")
    {
        Sheen = CurlySheen,
        Back = colour => Curls(0, -30, 92, 82, 16, colour),
    };

    public static Hairstyle BigCurls { get; } = new(CurlyFront(), "M-34-66q8-10 18-4M14-72q10-6 18 4")
    {
        Sheen = CurlySheen,
        PortraitLength = 0.8f,
        Back = colour => Curls(0, 4, 86, 88, 14, colour),
    };

    /// <summary>
    /// Portrait scales the back vertically about the face's centre: the tips at y = 126 come up to
    /// about 71.
    /// </summary>
    public static Hairstyle Waves { get; } = new(Curtain + Swept, SweptStrands)
    {
        PortraitLength = 0.56f,
        Back = colour => Mane(
            "M-62-50C-96-10-72 20-92 54C-108 84-84 100-92 126C-70 134-56 124-48 112H48C56 124 70 134 92 126C84 100 108 84 92 54"
            + "C72 20 96-10 62-50Z",
            colour),
    };

    /// <summary>
    /// The hem at y = 156 becomes about 72 in a portrait, close to where Waves ends.
    /// </summary>
    public static Hairstyle Long { get; } = new(Crown + Parted, PartedStrands)
    {
        PortraitLength = 0.46f,
        Back = colour => Mane(
            "M-58-56C-90-20-70 30-88 76C-98 104-92 128-76 146Q-76 134-70 126Q-64 152-36 156H36Q64 152 70 126Q76 134 76 146"
            + "C92 128 98 104 88 76C70 30 90-20 58-56Z",
            colour),
    };

    /// <summary>
    /// The curls at the neck and the rolls on top share one Back, so UnderHat removes them
    /// together.
    /// </summary>
    public static Hairstyle Rolls { get; } = new(Crown + Combed, CombedStrands)
    {
        IsPiledUp = true,
        Back = colour => [Curls(0, 26, 72, 40, 10, colour), Knot(-36, -78, 28, colour), Knot(36, -80, 30, colour)],
    };

    /// <summary>
    /// A complete outline that starts and closes at (-54, 12), so no Crown is joined to it. With no
    /// Back or Tail, the whole hairdo lies in front.
    /// </summary>
    public static Hairstyle Pixie { get; } = new(
        "M-54 12L-62-2C-74-30-66-66-38-76C-20-100 30-102 56-76C70-64 72-50 84-42Q78-38 73-40Q76-22 70-10"
        + "Q68-18 64-22Q66-4 58 14Q58-8 52-22Q44-20 30-22Q38-26 40-33C14-26-14-36-28-54C-42-42-50-14-46 20Q-52 18-54 12Z",
        "M-28-54Q-34-66-30-80M-16-60Q10-42 44-44M0-72Q36-68 62-40M-44-46Q-56-36-58-18")
    {
        Sheen = "M-22-72Q0-92 34-82L22-78 32-70 12-73 16-64-2-70-4-64ZM-58-42Q-54-58-42-64L-46-52Z",
    };

    public static Hairstyle Shag { get; } = new(
        "M-50 30Q-66 38-80 28Q-70 22-69 10Q-78 10-86 2Q-72-6-72-26C-72-64-44-88 0-88C46-88 72-62 72-26Q72-6 86 2Q78 10 69 10Q70 22 80 28"
        + "Q66 38 54 28Q58-6 44-36Q40-28 32-24Q26-38 18-46Q12-30-4-24Q-10-34-12-44Q-20-30-38-25L-41-32Q-54-4-50 30Z",
        "M18-46Q16-60 8-72M-12-44Q-14-56-10-66M-60-20Q-58 6-66 22M60-20Q60 6 67 22")
    { Back = Nape };

    /// <summary>
    /// The union merges the fringe and the two side tufts into one outline, so no lines are drawn
    /// where they overlap.
    /// </summary>
    private static Shape CurlyFront() => Puff(2, -54, 56, 25, 9, 0.36f) | Puff(-56, -24, 10, 18, 3, 0.9f) | Puff(58, -24, 9, 18, 3, 0.9f);

    /// <summary>
    /// Fills the space behind the neck in a darker shade, so that it reads as the inside of the
    /// hair.
    /// </summary>
    private static Art Nape(string colour) => Inked("M-58 0Q-62 54-38 63H40Q62 54 58 0Z", Darker(colour, 0.4f));

    /// <summary>
    /// The darker oval shades the middle, behind the neck. The cast is needed because Tapered
    /// belongs to Shape, not to the string.
    /// </summary>
    private static Art Mane(Shape shape, string colour) =>
    [
        Solid(shape, colour, new Patch(Oval(0, 70, 52, 110), Darker(colour, 0.4f))),
        Flat(((Shape)"M-70 0Q-66 30-76 56M-60 30Q-58 46-62 62").Tapered(4).Paired(), Darker(colour)),
    ];

    /// <summary>
    /// The line offsets do not grow with the radius. They start up to about 21 from the centre,
    /// which suits the radii of 27 to 31 in use; a much smaller knot would let them stick out.
    /// </summary>
    private static Art Knot(float x, float y, float radius, string colour) =>
    [
        Solid(Circle(x, y, radius), colour),
        Line($"M{x - 16} {y + 8}c-2-22 28-26 30-6", Darker(colour), Seam),
        Line($"M{x - 19} {y - 8}q5-11 16-12", Lighter(colour), 5),
    ];

    /// <summary>
    /// Dividing by rx keeps the bumps' handles about 14 units out horizontally at any size: 14 / 92
    /// is 0.15 for Afro, 14 / 52 is 0.27 for HighPuff. The ringlets follow an oval at 0.8 of the
    /// radii.
    /// </summary>
    private static Art Curls(float x, float y, float rx, float ry, int bumps, string colour) =>
    [
        Solid(Puff(x, y, rx, ry, bumps, 14 / rx), colour),
        Line(Many(5, i => Ringlet(i * 36, rx * 0.8f, ry * 0.8f)).Moved(x, y), Lighter(colour, 0.25f), 4.5f),
    ];

    /// <summary>
    /// The curl is turned about its own origin before it moves, otherwise the turn would swing it
    /// away from its place. At 72 degrees it is turned by -18 and placed along heading 193.
    /// </summary>
    private static Shape Ringlet(float degrees, float rx, float ry) =>
        ((Shape)"M-8 3q6-12 17-4").Turned(degrees - 90).Moved(Heading(265 - degrees).X * rx, Heading(265 - degrees).Y * ry);

    private static Art HighTail(string colour) =>
    [
        Solid("M10 0C2-34-40-40-60-10C-78 18-62 52-84 84C-72 88-62 84-54 78C-54 94-60 106-66 116C-24 104-10 62-14 22Z", colour),
        Line("M-18-6C-42 4-38 44-54 78M-22 40Q-24 70-40 92", Darker(colour), Seam),
        Flat(((Shape)"M-22-20Q-46-18-55 6").Tapered(9), Lighter(colour, 0.3f)),
    ];

    /// <summary>
    /// Hangs down to y = 168. At the portrait scale of 0.7, from TwinTails' root at -56, that ends
    /// near y = 62.
    /// </summary>
    private static Art LongTail(string colour) =>
    [
        Solid("M8 0C-4-26-40-24-52 6C-64 40-52 80-62 118C-66 136-60 154-46 168C-46 154-42 146-36 138L-26 152C-10 110-14 60-10 20Z", colour),
        Line("M-20 4C-40 30-28 90-36 138", Darker(colour), Seam),
        Flat(((Shape)"M-22-10Q-42-4-46 26").Tapered(9), Lighter(colour, 0.3f)),
    ];

    private static Art CurlyTail(string colour) =>
    [
        Solid("M10 0C0-36-52-40-64-4C-72 22-54 40-64 58C-70 68-82 66-88 58C-90 94-44 106-24 74C-12 56-16 36-12 20Z", colour),
        Line("M-20-4C-48 6-26 56-56 80", Darker(colour), Seam),
        Flat(((Shape)"M-22-20Q-48-20-55 4").Tapered(9), Lighter(colour, 0.3f)),
    ];

    /// <summary>
    /// The links go from the bottom up, 25 apart and about 34 tall, so a higher one overlaps the
    /// one below: link 0 is at (-17, 86), link 3 at (-8, 11). Alternating angles of 18 and -6
    /// suggest the weave, and the tie covers the top of the loose end.
    /// </summary>
    private static Art Plait(string colour) =>
    [
        Solid("M-22 112C-40 126-34 146-28 156C-22 148-8 138-14 112Z", colour),
        Inked(Box(-29, 104, 22, 13, 5), White, 4),
        Repeat(4, i => Inked("M-16-12C-24 4-12 18 0 22C12 18 22 2 15-12Z", colour, 5).At(-17 + i * 3, 86 - i * 25, i % 2 == 0 ? 18 : -6)),
        Line("M-17 10l3 8M-19 36l3 8M-23 60l3 8M-24 86l2 7", Lighter(colour), 4),
    ];
}
