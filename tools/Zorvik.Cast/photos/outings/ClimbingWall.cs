/*
 * Builds a faceted wall dotted with random-looking grips, then hangs a helmeted climber on four
 * holds of her own that match her hands and feet.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>High on a climbing wall.</summary>
internal sealed class ClimbingWall : Scene
{
    /// <summary>
    /// The take picks the line, wrapping round after three.
    /// </summary>
    public override Caption[] Captions { get; } =
    [
        new("The only way is up!", "Путь один — наверх!"),
        new("Don't look down. Look at the camera!", "Вниз не смотреть. Смотреть в камеру!"),
        new("The hardest route on the wall: done.", "Самая сложная трасса в зале пройдена."),
    ];

    /// <summary>
    /// Strokes one unit long and 6 thick make the bolt holes, 12 rows of 7. There is no floor here,
    /// so Subject is used instead of Grounded, which would add a shadow.
    /// </summary>
    public override Art Draw(Shot shot) =>
    [
        Wash(Lighter(shot.Accent, 0.7f), Cream),
        Flat("M-302-850H-40L-190-420-60-60-302 60ZM302-640L120-330 302 10Z", Lighter(shot.Accent, 0.35f)),
        Flat("M-302 60L-60-60 302 10V220H-302Z", Lighter(Gold, 0.4f)),
        Flat("M-40-850L-190-420-60-60-120-420ZM302-640L120-330 302 10 190-330Z", Violet, 0.14f),
        Line(Many(84, i => $"M{i % 7 * 90 - 270} {i / 7 * 90 - 810}h1"), Slate, 6, 0.4f),
        Repeat(22, i => Grip(new[] { Coral, Green, Blue, Gold }[i % 4]).At(Scatter(i, 0) * 560 - 280, i * 48 - 830, 0, 1 + i % 3 * 0.3f)),
        shot.Helmeted().Subject(Climbing, new Prop("holds", Holds())),
    ];

    /// <summary>
    /// Each hand is 16 above its hold, and each foot 44 above and 16 further in: the left foot at
    /// -78, -84 goes with the hold at -94, -40. Change both together.
    /// </summary>
    private static Pose Climbing => new Pose(View.Front, new(-6, -350), 6).Swayed(-10)
        .Hand(Side.Left, new(-160, -540), -1)
        .Hand(Side.Right, new(150, -626), 1)
        .Foot(Side.Left, -78, -84)
        .Foot(Side.Right, 116, -200, 0, -1)
        .Looking(Mood.Smile, -6);

    /// <summary>
    /// Every grip has the same outline; only colour, place and size vary.
    /// </summary>
    private static Art Grip(string colour)
    {
        // Typed as Shape so that Moved can offset the same outline for the shadow.
        Shape hold = "M-24 8Q-22-18 2-16Q28-12 24 8Q0 22-24 8Z";
        return [Shadow(hold.Moved(3, 7)), Flat(hold, Lighter(colour, 0.15f)), Gloss("M-14-2Q-10-9-2-9", 4), Dot(4, 2, 3, Darker(colour))];
    }

    /// <summary>
    /// These are a prop, not scenery, so that with partners they shrink and move with each climber.
    /// </summary>
    private static Art Holds() =>
    [
        Tube("M0-390Q-40-600-20-1100", Gold, 5),
        .. new Vector2[] { new(-160, -524), new(150, -610), new(-94, -40), new(132, -156) }
            .Select(at => Solid("M-36 0Q-34-22 0-18Q38-22 36 2Q0 34-36 0Z", Violet).At(at.X, at.Y)),
    ];
}
