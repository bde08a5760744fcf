/*
 * Supplies the dance game's scene, pose and things for Puzzle.Pictures to export. The speaker and
 * mirror ball are placed in the scene, the microphone in the dancer's hand through OnGuest. Some
 * positions must agree across members: the hand with the microphone, and the cable and rays in the
 * backdrop with the mirror ball.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>A dancer on a floor that has no music yet.</summary>
internal sealed class DancePuzzle() : Puzzle(Looks.Wq)
{
    /// <summary>
    /// Five colours over rows of six shift the pattern by one tile per row, so equal colours run
    /// diagonally and neighbours differ.
    /// </summary>
    private static readonly string[] Tiles = ["#C866F0", "#5C8DF5", "#7E5CEB", "#F285CF", "#52BFEA"];

    protected override string Hint => White;

    protected override float GuestX => -50;

    /// <summary>
    /// The floor has six columns and five rows. Steps of 100 and 72 with tiles of 94 by 66 leave
    /// gaps of 6, and the columns span -297 to 297. The last line is the ball's cable, which stays
    /// while the ball is missing.
    /// </summary>
    protected override Art Backdrop =>
    [
        Wash("#3A2790", "#B560E8"),
        Flat(Rays(-196, -600, 14), White, 0.1f),
        Sparkles(Gold, 16),
        Ground(-132, Navy),
        Repeat(30, i => Flat(Box(i % 6 * 100 - 297, i / 6 * 72 - 126, 94, 66, 8), Tiles[i % Tiles.Length])),
        Line("M-196-850V-664", Steel, 4),
    ];

    protected override Pose Pose => Pose.Standing(View.Front, -14, 12, 5).Swayed(7)
        .Foot(Side.Left, -50)
        .Foot(Side.Right, 90, -44, 34, -0.7f)
        .HandOnHip(Side.Left)
        .Hand(Side.Right, new(166, -470), 1)
        .Looking(Mood.Smile, -6, 10);

    /// <summary>
    /// The ball's mount spans y -670 to -650 here, so it covers the cable's end at -664.
    /// </summary>
    protected override (string, Art)[] Wanted =>
        [("Speaker", Speaker().At(-226, -50)), ("Mic", OnGuest(Mic().At(166, -478, 16))), ("Ball", MirrorBall().At(-196, -596))];

    protected override (string, Art)[] Unwanted => [("Pillow", Pillow()), ("Cactus", Cactus())];

    /// <summary>
    /// The lower cone (i = 0) has radius 42 at y -60, the upper one 28 at y -148.
    /// </summary>
    private static Art Speaker() =>
    [
        Solid(Box(-58, -196, 116, 196, 16), Charcoal),
        Repeat(2, i => [Ball(0, -60 - i * 88, 42 - i * 14, i == 0 ? Teal : Pink), Ball(0, -60 - i * 88, 18 - i * 7, Slate)]),
        Gloss("M-46-150V-178Q-46-184-38-184", 5),
    ];

    private static Art Mic() =>
    [
        Solid("M-18-62H18L11 4Q0 12-11 4Z", Teal),
        Ball(0, -96, 36, Steel, new Patch(Many(5, i => Box(-40, i * 13 - 124, 80, 4)), Slate)),
        Inked(Box(-25, -68, 50, 15, 6), Gold, 4.5f),
    ];

    /// <summary>
    /// Six rows of four squares, 42 apart; odd rows shift by half of that, 21, which makes a
    /// chequered pattern.
    /// </summary>
    private static Art MirrorBall() =>
    [
        Inked(Box(-12, -74, 24, 20, 5), Gold),
        Ball(0, 0, 62, Sky, new Patch(Many(24, i => Box(i % 4 * 42 - 73 + i / 4 % 2 * 21, i / 4 * 21 - 63, 20, 20)), White)),
        Inked(Star(40, -38, 26, 4, 0.34f), Gold, Seam),
    ];

    private static Art Pillow() =>
    [
        Solid("M-80-60Q0-42 80-60Q64 0 80 60Q0 42-80 60Q-64 0-80-60Z", Sky),
        Inked(Circle(-18, 0, 27) - Circle(-4, -8, 22), Gold, Seam),
        Line("M14-4h20l-20 22h20M38-28h13l-13 14h13", Violet, 5),
    ];

    /// <summary>
    /// Stem and arms are one shape without inner outlines, and the pot comes later to hide the
    /// stem's foot.
    /// </summary>
    private static Art Cactus() =>
    [
        Solid(
            Box(-21, -122, 42, 130, 21)
                | "M-10-30Q-60-28-60-76Q-48-94-36-76Q-36-54-10-54Z"
                | "M10-44Q58-42 58-92Q46-108 35-92Q35-68 10-68Z",
            Green),
        Line("M-6-96v10M7-70v10M-7-44v10", Cream, 4),
        Solid("M-34 4H34L26 50H-26Z", Orange),
        Solid(Box(-42, -12, 84, 22, 7), Orange),
        Accessories.Flower(8, -124, Pink),
    ];
}
