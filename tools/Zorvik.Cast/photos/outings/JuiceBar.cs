/*
 * Builds a juice bar scene: Draw sets two Shelf rows, an awning, fruit and a counter behind the
 * guest, who raises a Smoothie in the Toasting pose.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>A smoothie after training.</summary>
internal sealed class JuiceBar : Scene
{
    public override Caption[] Captions { get; } =
    [
        new("To a good workout. Cheers!", "За хорошую тренировку!"),
        new("Banana, berries and a pinch of pride.", "Банан, ягоды и щепотка гордости."),
        new("Rest is part of the programme too.", "Отдых — тоже часть программы."),
    ];

    /// <summary>
    /// Integer division picks the row in the fruit and tile patterns. Fruit 4 is in row 1, at x
    /// -202 and y -348, over the gap between two below; tile 5 is shifted by 80 to x -60, y 2,
    /// which makes the chequers. In the awning path the minus of -852 also separates the two
    /// numbers.
    /// </summary>
    public override Art Draw(Shot shot) =>
    [
        Wash(Lighter(shot.Accent, 0.55f), Cream),
        Repeat(2, shelf => Shelf(shelf).At(0, -580 + shelf * 130)),
        Repeat(8, i => Flat($"M{i * 76 - 304}-852h76v110a38 38 0 0 1-76 0Z", i % 2 == 0 ? shot.Accent : White)),
        Repeat(6, i => Dot(-262 + i % 3 * 40 + i / 3 * 20, -318 - i / 3 * 30, 22, i % 2 == 0 ? Orange : Gold)),
        Flat("M170-350a66 56 0 0 0 132 0Z", Green),
        Flat("M182-350a54 42 0 0 0 108 0Z", Coral),
        Ground(-296, Darker(Wood, 0.1f)),
        Ground(-268, Lighter(Wood)),
        Line(Many(9, i => $"M{i * 70 - 280}-262V-76"), Wood, 5),
        Ground(-70, Lighter(Teal, 0.6f)),
        Flat(Many(16, i => Box(i % 4 * 160 - 300 + i / 4 % 2 * 80, i / 4 * 72 - 70, 80, 72)), White, 0.5f),
        shot.CloseUp(Toasting, Prop.Held(Side.Right, "glass", Smoothie().At(0, 0, 70, 0.8f))),
    ];

    private static Pose Toasting => Poses.Relaxed().HandOnHip(Side.Left).Arm(Side.Right, 20, 156).Looking(Mood.Wink, -7);

    /// <summary>
    /// Adding the row to the colour index starts row 1 on Lime instead of Coral, so jars directly
    /// above each other differ. Jars end at y 0, where the top of the 12 thick plank lies.
    /// </summary>
    private static Art Shelf(int row) =>
    [
        Repeat(8, i => Flat(Box(i * 74 - 282, -64, 44, 64, 14), Lighter(new[] { Coral, Lime, Gold, Magenta }[(i + row) % 4]))),
        Line("M-300 6H300", Wood, 12),
    ];

    private static Art Smoothie() =>
    [
        Tube("M4-70L12-122 36-132", Teal, 5),
        Inked(Circle(-32, -76, 18), Gold, 4),
        Solid("M-34-76H34L24 26H-24Z", Pink, new Patch(Box(-40, -80, 80, 22), White)),
    ];
}
