/*
 * Supplies the backdrops, weather, crowds and overlays that the photo scenes stack behind and in
 * front of their subjects. Coordinates are those of Photo: 600 units wide, centred on 0, and
 * visible from -850 down to about 217. Pieces with an x and y are drawn around their own origin
 * and then moved into place, while Ground, Wash and the like span the whole frame. Scattered
 * pieces take their positions from Scatter, which depends only on index and salt, so the same call
 * always draws the same picture.
 */
namespace Zorvik.Cast;

/// <summary>Skies, land and effects for photos. Scenery has no outline, so that the subject stands out.</summary>
internal static class Scenery
{
    /// <summary>
    /// White must stay last: Bunting picks from the first five only, while Confetti and Fan use the
    /// whole list.
    /// </summary>
    private static readonly string[] Party = [Coral, Gold, Teal, Blue, Magenta, White];
    /// <summary>
    /// Fan fades these towards the stand's colour before use.
    /// </summary>
    private static readonly string[] Skins = ["#FFD6B5", "#E3A470", "#96593B"];

    /// <summary>A fixed number between 0 and 1 that looks random.</summary>
    public static float Scatter(int index, int salt) => (float)((index * 0.618034 + salt * 0.37 + index * index * salt * 0.0713) % 1);

    /// <summary>Wedges that fan out from a point, far beyond any picture.</summary>
    public static Shape Rays(float x, float y, int count) =>
        Many(count, i => ((Shape)$"M0 0L{-2200f / count} 1400H{2200f / count}Z").Turned(i * 360f / count).Moved(x, y));

    /// <summary>Fills the photo, changing colour from its top down to the horizon.</summary>
    public static Art Wash(string top, string bottom) =>
    [
        new($"""
            <linearGradient id="wash" x2="0" y2="0.62"><stop stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>
            """),
        Ground(Photo.Top - 2, "url(#wash)"),
    ];

    /// <summary>Everything from a height down.</summary>
    public static Art Ground(float y, string colour) =>
        Flat(Box(Photo.Left - 2, y, Photo.Width + 4, Photo.Top + Photo.Height + 4 - y), colour);

    /// <summary>
    /// The sun is three discs of radius 110, 80 and 50; the two faint ones overlap into a glow
    /// around the solid one. Shot.Light offers only Noon, Sunset and Dawn, so stars appear only
    /// when a caller passes Night itself.
    /// </summary>
    public static Art OpenSky(Daylight light) =>
    [
        Wash(light.Zenith, light.Horizon),
        Repeat(3, i => Dot(light.SunAt.X, light.SunAt.Y, 110 - i * 30, light.Sun, i == 2 ? 1 : 0.22f)),
        light == Daylight.Night ? Sparkles(White, 22) : Clouds(),
    ];

    /// <summary>
    /// The second shape shades the underside, and reuses the base line at 20 so that it stays
    /// within the cloud.
    /// </summary>
    public static Art Cloud(float x, float y, float scale) => Art.Stack([
        Flat("M-80 20C-112 20-108-20-74-16C-72-52-22-58-8-30C10-50 52-42 52-12C96-22 104 20 72 20Z", White, 0.92f),
        Flat("M-80 20Q-96 20-100 8Q-70 16-52 2Q-24 18 4 2Q40 18 90 4Q88 20 72 20Z", Lilac, 0.28f),
    ]).At(x, y, 0, scale);

    /// <summary>
    /// The ridge starts at y on the left, crests about one rise higher, dips, and leaves on the
    /// right 1.2 rises above y. With y -250 and rise 50 the right end is at -310.
    /// </summary>
    public static Art Hills(float y, float rise, string colour) =>
        Flat($"M-302 {y}q110 {-rise * 2} 270 {-rise * 0.2f}t334 {-rise}V220H-302Z", colour);

    /// <summary>
    /// Origin at the middle of the base. The snow and the shaded side repeat points of the rock's
    /// outline, so all three must change together; the shade goes last to darken snow and rock
    /// alike.
    /// </summary>
    public static Art Mountain(float x, float y, float scale, string colour) => Art.Stack([
        Flat("M-260 0L-20-300Q0-318 20-300L260 0Z", colour),
        Flat("M-92-210L-20-300Q0-318 20-300L92-210 48-226 20-186-14-230-48-194Z", White),
        Flat("M4-309L20-300 260 0H70L20-130 44-190Z", Violet, 0.16f),
    ]).At(x, y, 0, scale);

    /// <summary>
    /// The origin is the foot of the trunk. Foliage goes from the dark, broad mass to the small
    /// light one, hiding the branch tips.
    /// </summary>
    public static Art Tree(float x, float y, float scale, string leaves) => Art.Stack([
        Flat(Oval(8, 0, 64, 11), Ink, 0.1f),
        Flat("M-20 0Q-8-30-10-100L-40-150-32-156-4-122 20-164 30-158 10-104Q8-30 22 0Z", "#B07A55"),
        Flat(Puff(0, -204, 88, 66, 9, 0.3f), Darker(leaves, 0.14f)),
        Flat(Puff(-8, -238, 66, 58, 8, 0.34f), leaves),
        Flat(Puff(-24, -262, 34, 24, 5, 0.5f), Lighter(leaves, 0.28f)),
    ]).At(x, y, 0, scale);

    /// <summary>
    /// Tiers sit at -30, -96 and -162 with scales 1, 0.8 and 0.6, so each overlaps the one below
    /// and the tip is 228 above the foot.
    /// </summary>
    public static Art Fir(float x, float y, float scale, string colour, bool snowy = false) => Art.Stack([
        Flat(Box(-9, -30, 18, 30), "#9A6B55"),
        Repeat(3, i => Boughs(colour, snowy ? White : Lighter(colour, 0.2f)).At(0, -30 - i * 66, 0, 1 - i * 0.2f)),
    ]).At(x, y, 0, scale);

    /// <summary>
    /// The fronds turn in steps of 44 degrees about the trunk's top at 40, -380; the coconuts come
    /// last to cover the joint.
    /// </summary>
    public static Art Palm(float x, float y, string leaves) => Art.Stack([
        Line("M0 0Q-14-200 40-380", "#C48D5E", 24),
        Repeat(6, i => Flat("M0 0Q70-70 150 10Q70-16 0 0Z", i % 2 == 0 ? leaves : Darker(leaves, 0.15f)).At(40, -380, 30 - i * 44)),
        Dot(30, -368, 13, "#8A5A3C"),
        Dot(54, -366, 13, "#8A5A3C"),
    ]).At(x, y);

    /// <summary>
    /// Ripples are spread evenly from y down to 200 and grow from 30 to 75 long, which makes the
    /// near water look closer.
    /// </summary>
    public static Art Water(float y, string colour) =>
    [
        Ground(y, colour),
        Line(Many(16, i => $"M{Scatter(i, 1) * 600 - 320} {y + 16 + i * (200 - y) / 16}h{30 + i * 3}"), White, 5, 0.5f),
    ];

    /// <summary>
    /// The salt both shifts the row and changes the heights, so two skylines with different salts
    /// do not line up.
    /// </summary>
    public static Art Skyline(float y, string colour, string windows, int salt) => Repeat(7, i =>
    {
        // Whole rows of two panes are counted: a height of 200 gives 200 / 44 = 4 rows, so 8
        // panes. The integer division must come before the doubling.
        var (x, height) = (i * 90 - 316 + salt * 14, 150 + 210 * Scatter(i, salt));
        var panes = Many((int)height / 44 * 2, pane => Box(x + 16 + pane % 2 * 30, y - height + 18 + pane / 2 * 42, 16, 22));
        return [Flat(Box(x, y - height, 80, height + 2), colour), Flat(panes, windows, 0.7f)];
    });

    /// <summary>Stands full of spectators, down to a painted barrier at the given height.</summary>
    public static Art Crowd(float y, string colour) =>
    [
        Ground(y - 250, Darker(colour, 0.35f)),
        Repeat(4, row => Repeat(13, i => Fan(row * 13 + i, colour).At(i * 50 - 312 + row % 2 * 25, y - 222 + row * 48))),
        Ground(y - 56, colour),
        Flat(Many(7, i => Star(i * 90 - 270, y - 28, 17)), White, 0.8f),
    ];

    /// <summary>
    /// The origin is the middle of the lamps, not the foot; the pole hangs 330 below it, and Track
    /// hides its end behind the crowd.
    /// </summary>
    public static Art Floodlight(float x, float y) => Art.Stack([
        Line("M0 0V330", Slate, 10),
        Dot(0, 0, 80, White, 0.25f),
        Flat(Box(-46, -30, 92, 60, 10), Slate),
        Flat(Many(6, i => Circle(i % 3 * 28 - 28, i / 3 * 26 - 13, 10)), "#FFFBD8"),
    ]).At(x, y);

    /// <summary>A stadium with a running track.</summary>
    public static Art Track(Shot shot) =>
    [
        OpenSky(shot.Light),
        Floodlight(230, -640).Paired(),
        Crowd(-170, Lighter(shot.Accent, 0.2f)),
        Ground(-170, shot.Light.On("#7FD96B")),
        Ground(-120, shot.Light.On("#F2795C")),
        Line("M-300-112H300M-300-56H300M-300 30H300M-300 140H300", White, 6, 0.8f),
    ];

    /// <summary>
    /// Both layers are translucent and tint whatever is already painted, so draw them after the
    /// backdrop.
    /// </summary>
    public static Art Spotlights(string colour) =>
        [Flat("M-300-850H-220L190 0H-190Z", colour, 0.2f).Paired(), Flat(Oval(0, 4, 230, 52), colour, 0.45f)];

    /// <summary>
    /// Pieces fall 21 apart from -840 to 105. As 3 divides the six colours, stars are only ever
    /// coral or blue.
    /// </summary>
    public static Art Confetti() => Repeat(46, i =>
        Flat(i % 3 == 0 ? Star(0, 0, 11) : Box(-9, -4, 18, 8), Party[i % Party.Length])
            .At(Scatter(i, 3) * 600 - 300, i * 21 - 840, i * 47));

    /// <summary>
    /// Heights run from -830 to just above -310, however many are asked for, keeping the stars in
    /// the upper part.
    /// </summary>
    public static Art Sparkles(string colour, int count) =>
        Repeat(count, i => Flat(Star(Scatter(i, 5) * 580 - 290, i * 520f / count - 830, 5 + 10 * Scatter(i, 6), 4, 0.3f), colour, 0.85f));

    /// <summary>
    /// Flakes run from -840 to 174, over the whole height, with radii from 3 to 7.
    /// </summary>
    public static Art Snowfall() => Repeat(40, i => Dot(Scatter(i, 7) * 600 - 300, i * 26 - 840, 3 + 4 * Scatter(i, 8), White, 0.85f));

    /// <summary>
    /// A curve whose control point is 120 down sags 60 in the middle, hence the 60 for the
    /// pennants. The 36 turns a pennant's x, counted from -264, into a distance from the string's
    /// start at -300.
    /// </summary>
    public static Art Bunting(float y) =>
    [
        Line($"M-300 {y}Q0 {y + 120} 300 {y}", White, 4),
        Repeat(9, i => Flat("M-24 0H24L0 52Z", Party[i % 5]).At(i * 66 - 264, y + 60 * Arc((i * 66 + 36) / 600f), 20 - i * 5)),
    ];

    /// <summary>
    /// The streaks lie on the left only, so they suit a subject moving right. The cast is needed to
    /// call Tapered on the text.
    /// </summary>
    public static Art SpeedLines() => Flat(((Shape)"M-296-520h130M-270-470h150M-300-330h110M-290-250h90").Tapered(10), White, 0.8f);

    /// <summary>Bushes in the bottom corners, between the camera and the subject.</summary>
    public static Art Bushes(string leaves, string blossom) => Art.Stack([
        Flat(Puff(268, 176, 110, 96, 9, 0.26f), Darker(leaves, 0.3f)),
        Flat(Puff(190, 226, 120, 70, 9, 0.3f), Darker(leaves, 0.14f)),
        Flat(Many(4, i => Puff(140 + i * 42, 196 - i * 16 - i % 2 * 22, 7, 7, 5, 1)), blossom),
    ]).Paired();

    /// <summary>Tufts of grass from a height down, larger as they come nearer.</summary>
    public static Art Tufts(float y, string grass) => Repeat(12, i =>
        Flat("M-10 0L-14-14-5-6 0-20 5-6 14-14 10 0Z", Darker(grass, 0.14f))
            .At(Scatter(i, 2) * 580 - 290, y + i * (200 - y) / 12, 0, 0.7f + i * 0.07f));

    /// <summary>The heads and raised arms of the front row, dark against the stage.</summary>
    public static Art FrontRow(string colour) => Repeat(7, i => Art.Stack([
        i % 2 == 0 ? Line("M-26 50L-46-44M26 50L44-36", colour, 15) : [],
        Dot(0, 0, 26, colour),
        Dot(0, 64, 48, colour),
    ]).At(i * 94 - 282, 186 - Math.Abs(i - 3) * 14));

    /// <summary>Tints the edges of a photo a little, as a lens does, which draws the eye to the subject.</summary>
    public static Art Vignette() =>
    [
        new($"""
            <radialGradient id="lens" r="0.75"><stop offset="0.55" stop-color="{Violet}" stop-opacity="0"/>
            <stop offset="1" stop-color="{Violet}" stop-opacity="0.2"/></radialGradient>
            """),
        Ground(Photo.Top - 2, "url(#lens)"),
    ];

    /// <summary>
    /// All four stay above -500, clear of the land that scenes paint lower down.
    /// </summary>
    private static Art Clouds() => [Cloud(-190, -730, 1.1f), Cloud(240, -580, 0.8f), Cloud(-250, -520, 0.6f), Cloud(40, -812, 0.6f)];

    /// <summary>
    /// The tip repeats the bough's slopes, so snow follows the edge.
    /// </summary>
    private static Art Boughs(string colour, string top) =>
        [Flat("M0-110L74 0Q0 20-74 0Z", colour), Flat("M0-110L40-50 14-58 0-40-16-58-40-50Z", top)];

    /// <summary>Every third one is cheering with both arms.</summary>
    private static Art Fan(int index, string haze)
    {
        // Shirts repeat every 11 fans and skins every 7, out of step with rows of 13, which hides
        // the pattern. Fan 3 has 21 % 11 % 6 = 4, magenta, and 15 % 7 % 3 = 1, the second skin.
        var (shirt, skin) = (Mix(Party[index * 7 % 11 % Party.Length], haze, 0.45f), Mix(Skins[index * 5 % 7 % Skins.Length], haze, 0.3f));
        return
        [
            index % 3 == 0 ? Line("M-16 22L-24-14M16 22L24-14", skin, 8) : [],
            Dot(0, 32, 22, shirt),
            Dot(0, -4, 15, Mix(index % 4 == 0 ? Gold : Ink, haze, 0.45f)),
            Dot(0, 2, 12, skin),
        ];
    }
}
