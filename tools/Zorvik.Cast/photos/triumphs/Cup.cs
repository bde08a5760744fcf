/*
 * Builds a victory scene, with the cup in the winner's right hand, balloons at both sides and
 * spectators in front.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>Lifting the champion's cup.</summary>
internal sealed class Cup : Scene
{
    public override Caption[] Captions { get; } =
    [
        new("The cup is coming home to our gym!", "Кубок едет домой, в наш зал!"),
        new("The nicest weight to lift.", "Самый приятный вес на свете."),
        new("Better clear a shelf for this one.", "Освобождайте полку!"),
    ];

    /// <summary>
    /// Balloons 0 to 2 go left and 3 to 5 right, at distances 200, 236 and 272. Balloon 4 lands at
    /// x 236, y -354, turned by 6. FrontRow comes last so that the crowd overlaps the winner.
    /// </summary>
    public override Art Draw(Shot shot) =>
    [
        Wash(Orange, "#FFE9A0"),
        Flat(Rays(130, -680, 14), White, 0.28f),
        Sparkles(White, 14),
        Repeat(6, i => Balloon(i % 2 == 0 ? shot.Accent : Pink).At((i < 3 ? -1 : 1) * (200 + i % 3 * 36), -440 + i % 3 * 86, i * 4 - 10)),
        Ground(-70, Darker(shot.Accent, 0.1f)),
        Flat(Oval(0, 10, 250, 54), White, 0.3f),
        Confetti(),
        shot.Grounded(Poses.Victorious.Looking(Mood.Joy, -8), Prop.Held(Side.Right, "cup", Gear.Trophy().At(-4, 0, 80, 1.1f)))
            .At(-20, 30),
        FrontRow(Darker(shot.Accent, 0.55f)),
    ];

    /// <summary>
    /// The string starts at y 50, just inside the oval, which is drawn over its end.
    /// </summary>
    private static Art Balloon(string colour) =>
        [Line("M0 50Q-16 160 0 380", White, 3), Flat(Oval(0, 0, 42, 52), colour), Gloss("M-26-10Q-24-30-8-36", 7)];
}
