/*
 * Builds a surfing scene: Draw paints a curling wave with foam along it, then the Riding pose on
 * its Board.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>Riding a big wave.</summary>
internal sealed class Surfing : Scene
{
    public override Caption[] Captions { get; } =
    [
        new("Caught the wave of the summer!", "Главная волна этого лета поймана!"),
        new("The sea makes a wild treadmill.", "Море — самая непослушная беговая дорожка."),
        new("Salt in my hair and not a care.", "Соль в волосах и никаких забот."),
    ];

    /// <summary>
    /// Crest foam follows an arc over the wave's top edge: puff 3 has x -132 and position 3.3 / 6.6
    /// = 0.5, the middle. Puffs shrink from 42 to 30 wide along the way. A new wave outline needs
    /// new foam numbers.
    /// </summary>
    public override Art Draw(Shot shot) =>
    [
        OpenSky(shot.Light),
        Water(-200, shot.Light.On("#39C6FF")),
        Flat("M-302-560C-200-700 10-660 40-540C-80-580-170-470-130-300C-90-130 100-60 302-50V220H-302Z", shot.Light.On("#1E9BE8")),
        Line("M-270-480C-290-240-170-20 120 50M-206-490C-220-300-150-120 20-40M-280 40Q-140 150 200 150", White, 9, 0.35f),
        Repeat(7, i => Flat(Puff(i * 56 - 300, -566 - 72 * Arc((i + 0.3f) / 6.6f), 42 - i * 2, 36 - i * 2, 7), White)),
        Repeat(8, i => Flat(Puff(i * 58 - 230, 4 + i * 7, 44 - i * 3, 28 - i, 7), White)),
        shot.ForSport().Subject(Riding, new Prop("board", Board(shot.Accent))).At(-4, -16, 6),
    ];

    /// <summary>
    /// Naming bend skips the optional values before it, so both feet keep the default height; the
    /// opposite signs bend the knees opposite ways.
    /// </summary>
    private static Pose Riding => Pose.Standing(View.Front, 0, 58, 6).Foot(Side.Left, -96, bend: 0.5f).Foot(Side.Right, 100, bend: -0.9f)
        .Arm(Side.Left, -96, -124, Gesture.Open)
        .Arm(Side.Right, 52, 84, Gesture.Open)
        .Looking(Mood.Joy, -6, 30);

    private static Art Board(string colour) => Solid("M-210-16Q40-56 250-16Q60 50-210 16Z", Gold, new Patch("M-220-8H260V4H-220Z", colour));
}
