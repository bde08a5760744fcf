namespace Zorvik.Cast;

/// <summary>The hairdos: a crown, a hairline that runs back across the face from right to left, and what hangs behind.</summary>
internal static class Hairstyles
{
    private const string Crown = "M-54 14L-63 0C-78-42-54-87 0-87C56-87 78-40 61 10";
    private const string Curtain = "M-53 16C-55 32-54 48-46 64C-92 56-94-88 0-88C92-88 90 54 48 64C58 46 60 28 60 10";

    private const string Swept = "C58-12 48-36 31-50C24-37 8-27-12-24L-5-35C-18-25-34-18-49-17C-52-6-52 6-54 16Z";
    private const string Parted = "C56-16 28-28 8-56C-8-30-46-26-54 16Z";
    private const string Bangs = "C58-2 57-14 54-25L37-24 33-38 27-24Q4-21-16-24L-21-37-27-24-47-24C-51-10-52 4-54 16Z";
    private const string Combed = "C58-8 55-24 46-36C35-48 20-51 8-47C-8-52-29-48-41-34C-49-22-51-4-54 14Z";

    private const string SweptStrands = "M31-50Q34-66 26-80M22-58Q0-46-30-42M40-56Q54-44 60-26";
    private const string PartedStrands = "M8-56Q9-72 4-84M-4-58Q-22-42-50-32M20-58Q36-42 56-32";
    private const string BangsStrands = "M33-38Q32-56 22-68M-21-37Q-20-54-10-66M6-34V-56";
    private const string CombedStrands = "M8-48Q4-66-6-80M-24-48Q-30-60-30-74M36-48Q34-66 22-78M-46-28Q-56-36-58-48";

    public static Hairstyle Ponytail { get; } = new(Crown + Swept, SweptStrands) { Tail = HighTail, TailRoot = new(-42, -72) };

    public static Hairstyle SleekPonytail { get; } = new(Crown + Combed, CombedStrands) { Tail = LongTail, TailRoot = new(-50, -58) };

    public static Hairstyle FringedPonytail { get; } = new(Crown + Bangs, BangsStrands) { Tail = CurlyTail, TailRoot = new(-50, -64) };

    public static Hairstyle TwinTails { get; } =
        new(Crown + Parted, PartedStrands) { Tail = LongTail, TailRoot = new(-48, -56), HasTwoTails = true };

    public static Hairstyle Braid { get; } = new(Crown + Parted, PartedStrands) { Tail = Plait, TailRoot = new(-56, 8) };

    public static Hairstyle BoxerBraids { get; } =
        new(Crown + Combed, "M8-48V-84M-12-52l-12-9 13-6-12-8M28-50l12-8-13-7 9-8M-42-38l-14-5 10-10-6-8")
        { Tail = Plait, TailRoot = new(-52, 10), HasTwoTails = true };

    public static Hairstyle Bob { get; } = new(Curtain + Bangs, BangsStrands) { Back = Nape };

    public static Hairstyle SweptBob { get; } = new(Curtain + Swept, SweptStrands + "M-66-6Q-70 24-60 46") { Back = Nape };

    public static Hairstyle FlickedBob { get; } = new(Crown + Swept, SweptStrands)
    {
        Back = colour => Mane(
            "M-60-50C-82-20-72 20-96 34C-92 44-84 46-78 46L-88 60C-70 76-46 70-30 60H30C46 70 70 76 88 60L78 46C84 46 92 44 96 34"
            + "C72 20 82-20 60-50Z",
            colour),
    };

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

    public static Hairstyle Afro { get; } = new(CurlyFront(), "M-34-62q8-10 18-4M14-68q10-6 18 4")
    {
        Back = colour => Curls(0, -30, 92, 82, 16, colour),
    };

    public static Hairstyle BigCurls { get; } = new(CurlyFront(), "M-34-66q8-10 18-4M14-72q10-6 18 4")
    {
        PortraitLength = 0.8f,
        Back = colour => Curls(0, 4, 86, 88, 14, colour),
    };

    public static Hairstyle Waves { get; } = new(Curtain + Swept, SweptStrands)
    {
        PortraitLength = 0.56f,
        Back = colour => Mane(
            "M-62-50C-96-10-72 20-92 54C-108 84-84 100-92 126C-70 134-56 124-48 112H48C56 124 70 134 92 126C84 100 108 84 92 54"
            + "C72 20 96-10 62-50Z",
            colour),
    };

    public static Hairstyle Long { get; } = new(Crown + Parted, PartedStrands)
    {
        PortraitLength = 0.46f,
        Back = colour => Mane(
            "M-60-50C-88-10-78 60-92 140Q-74 150-66 138Q-56 160-36 150H36Q56 160 66 138Q74 150 92 140C78 60 88-10 60-50Z",
            colour),
    };

    public static Hairstyle Rolls { get; } = new(Crown + Combed, CombedStrands)
    {
        IsPiledUp = true,
        Back = colour => [Curls(0, 26, 72, 40, 10, colour), Knot(-36, -78, 28, colour), Knot(36, -80, 30, colour)],
    };

    public static Hairstyle Pixie { get; } = new(
        "M-54 16L-63 0C-72-20-72-40-66-54L-78-62-58-68C-44-90-16-98 8-92L22-104 28-90C62-84 82-50 78-18L68-28C68-12 66 0 61 10"
        + "L54-26C46-20 36-16 24-16L30-30C10-28-14-36-30-52C-44-38-50-12-54 16Z",
        "M-30-52Q-34-66-28-80M-16-62Q10-44 44-46M-6-76Q30-74 58-50");

    public static Hairstyle Shag { get; } = new(
        "M-54 18L-78 26-70 4-84-4-72-24C-76-62-46-88 0-88C48-88 76-60 72-24L84-4 70 4 78 26 59 18 52-22 40-34 32-20 14-38-2-22-18-38"
        + "-34-20-44-30Z",
        "M14-38Q14-56 6-70M-18-38Q-18-54-12-66")
    { Back = Nape };

    private static Shape CurlyFront() => Puff(2, -54, 58, 26, 11, 0.34f) | Puff(-58, -22, 11, 20, 5, 0.5f) | Puff(60, -22, 9, 20, 5, 0.5f);

    private static Art Nape(string colour) => Inked("M-62 0Q-66 54-40 62H40Q66 54 62 0Z", Darker(colour, 0.4f));

    private static Art Mane(Shape shape, string colour) =>
    [
        Solid(shape, colour, new Patch(Oval(0, 70, 52, 110), Darker(colour, 0.4f))),
        Line(((Shape)"M-70 10Q-68 34-74 52").Paired(), Darker(colour), Seam),
    ];

    private static Art Knot(float x, float y, float radius, string colour) =>
    [
        Solid(Circle(x, y, radius), colour),
        Line($"M{x - 16} {y + 8}c-2-22 28-26 30-6", Darker(colour), Seam),
        Line($"M{x - 19} {y - 8}q5-11 16-12", Lighter(colour), 5),
    ];

    private static Art Curls(float x, float y, float rx, float ry, int bumps, string colour) =>
    [
        Solid(Puff(x, y, rx, ry, bumps, 14 / rx), colour),
        Line(Many(5, i => Ringlet(i * 36, rx * 0.8f, ry * 0.8f)).Moved(x, y), Lighter(colour, 0.25f), 4.5f),
    ];

    private static Shape Ringlet(float degrees, float rx, float ry) =>
        ((Shape)"M-8 3q6-12 17-4").Turned(degrees - 90).Moved(Heading(265 - degrees).X * rx, Heading(265 - degrees).Y * ry);

    private static Art HighTail(string colour) =>
    [
        Solid("M10 0C2-34-40-40-60-10C-78 18-62 52-84 84C-72 88-62 84-54 78C-54 94-60 106-66 116C-24 104-10 62-14 22Z", colour),
        Line("M-18-6C-42 4-38 44-54 78M-22 40Q-24 70-40 92", Darker(colour), Seam),
        Line("M-22-20Q-46-18-55 6", Lighter(colour), 6),
    ];

    private static Art LongTail(string colour) =>
    [
        Solid("M8 0C-4-26-40-24-52 6C-64 40-52 80-62 118C-66 136-60 154-46 168C-46 154-42 146-36 138L-26 152C-10 110-14 60-10 20Z", colour),
        Line("M-20 4C-40 30-28 90-36 138", Darker(colour), Seam),
        Line("M-22-10Q-42-4-46 26", Lighter(colour), 6),
    ];

    private static Art CurlyTail(string colour) =>
    [
        Solid("M10 0C0-36-52-40-64-4C-72 22-54 40-64 58C-70 68-82 66-88 58C-90 94-44 106-24 74C-12 56-16 36-12 20Z", colour),
        Line("M-20-4C-48 6-26 56-56 80", Darker(colour), Seam),
        Line("M-22-20Q-48-20-55 4", Lighter(colour), 6),
    ];

    private static Art Plait(string colour) =>
    [
        Solid("M-22 112C-40 126-34 146-28 156C-22 148-8 138-14 112Z", colour),
        Inked(Box(-29, 104, 22, 13, 5), White, 4),
        Repeat(4, i => Inked("M-16-12C-24 4-12 18 0 22C12 18 22 2 15-12Z", colour, 5).At(-17 + i * 3, 86 - i * 25, i % 2 == 0 ? 18 : -6)),
        Line("M-17 10l3 8M-19 36l3 8M-23 60l3 8M-24 86l2 7", Lighter(colour), 4),
    ];
}
