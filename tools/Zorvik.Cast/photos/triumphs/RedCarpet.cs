/*
 * Builds an awards arrival: Draw lines a carpet with Stanchion posts, scatters Flash bursts and
 * puts the Award in the guest's right hand.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>Arriving at the awards, among the flashes.</summary>
internal sealed class RedCarpet : Scene
{
    public override Caption[] Captions { get; } =
    [
        new("Athlete of the year. Can you believe it?", "Награда «Спортсмен года». Даже не верится!"),
        new("Autographs after training, please!", "Автографы — после тренировки!"),
        new("The secret? Never skip a warm-up.", "В чём секрет? Не пропускать разминку."),
    ];

    /// <summary>
    /// Every second row of stars is shifted by 65: star 7 is at x 35, y -730. The rope's ends match
    /// the post tops: a post 206 high at scale 0.85 from y -120 ends near -295, and the rope starts
    /// at -290. Paired mirrors the whole stack, so one side is enough.
    /// </summary>
    public override Art Draw(Shot shot) =>
    [
        Wash(Darker(shot.Accent, 0.5f), shot.Accent),
        Flat(Many(40, i => Star(i % 5 * 130 - 290 + i / 5 % 2 * 65, i / 5 * 90 - 820, 24)), Gold, 0.3f),
        Ground(-150, Charcoal),
        Flat("M-130-150H130L330 220H-330Z", Red),
        Line("M-122-150L-314 220", Gold, 7).Paired(),
        Art.Stack([
            Line("M-180-290Q-220-170-274-230", Red, 12),
            Stanchion().At(-180, -120, 0, 0.85f),
            Stanchion().At(-274, -10, 0, 1.1f),
        ]).Paired(),
        Repeat(4, i => Flash().At(i % 2 == 0 ? -226 : 230, -730 + i * 100, i * 20, 1 - i % 3 * 0.2f)),
        shot.WithMedal().CloseUp(Poses.Waving.Arm(Side.Right, 22, 160), Prop.Held(Side.Right, "award", Award())),
    ];

    private static Art Stanchion() => [Line("M0 0V-200", Gold, 12), Dot(0, -206, 17, Gold), Flat(Oval(0, 0, 34, 10), Gold)];

    private static Art Flash() => [Dot(0, 0, 56, White, 0.25f), Flat(Star(0, 0, 76, 8, 0.22f), White)];

    /// <summary>
    /// Art.Stack is needed because a bare collection expression has no type on which At could be
    /// called.
    /// </summary>
    private static Art Award() => Art.Stack([Solid(Box(-9, -50, 18, 66, 6), Gold), Solid(Star(0, -76, 44), Gold)]).At(0, 0, 72);
}
