/*
 * Builds a night scene on a roof, with a string of lamps and the Skipping pose; Draw uses fixed
 * night colours and takes just the accent from the shot.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>Skipping on a roof at night.</summary>
internal sealed class RooftopSkipping : Scene
{
    public override Caption[] Captions { get; } =
    [
        new("A thousand skips under the stars.", "Тысяча прыжков под звёздами."),
        new("The city sleeps. The rope doesn't.", "Город спит, а скакалка — нет."),
        new("Sorry, neighbours downstairs!", "Соседи снизу, простите!"),
    ];

    /// <summary>
    /// The lamps follow the cable, whose middle sags by 65, half its control point's drop of 130.
    /// Lamp 4 has x 0 and position 300 / 600f = 0.5; with an integer 600 each position would be 0.
    /// The rope's ends repeat the hand points in Skipping, so move them together.
    /// </summary>
    public override Art Draw(Shot shot) =>
    [
        OpenSky(Daylight.Night),
        Skyline(-200, "#5A44B0", Lilac, 3),
        Skyline(-100, "#3B2F8A", Gold, 0),
        Ground(-130, "#8F74D8"),
        Ground(-96, "#6F58BC"),
        Line("M-300-330Q0-200 300-330", Ink, 3),
        Repeat(9, i => Art.Stack([Dot(0, 0, 20, Gold, 0.3f), Dot(0, 0, 9, Cream)]).At(i * 70 - 280, -322 + 65 * Arc((i * 70 + 20) / 600f))),
        Flat(Oval(0, 10, 240, 56), Gold, 0.2f),
        shot.Grounded(Skipping, new Prop("rope", Tube("M-176-386C-330-880 330-880 176-386", Lighter(shot.Accent), 6))),
    ];

    private static Pose Skipping => new Pose(View.Front, new(0, -356), 0)
        .Foot(Side.Left, -26, -96, 44, 0.3f)
        .Foot(Side.Right, 28, -130, 54, -0.5f)
        .Hand(Side.Left, new(-176, -386), -1)
        .Hand(Side.Right, new(176, -386), 1)
        .Looking(Mood.Joy, 5, 24);
}
