/*
 * Builds a night scene in which Draw hangs several Burst copies over a city and sets the medal
 * winner in front.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>A champion in laurels, under fireworks.</summary>
internal sealed class Fireworks : Scene
{
    public override Caption[] Captions { get; } =
    [
        new("Tonight the whole sky is celebrating.", "Сегодня празднует всё небо."),
        new("A night to remember forever.", "Этот вечер запомнится навсегда."),
        new("All those early mornings led to this.", "Вот ради чего были все ранние подъёмы."),
    ];

    /// <summary>
    /// Skyline is squashed to 0.6 of its height about y -110, so its foot stays put: a roof at -410
    /// moves to -290. Dressed changes a copy of the look, made by the with expression.
    /// </summary>
    public override Art Draw(Shot shot) =>
    [
        Wash(Daylight.Night.Zenith, Daylight.Night.Horizon),
        Sparkles(White, 14),
        Burst(Gold).At(-180, -730, 0, 1.2f),
        Burst(Lighter(shot.Accent)).At(196, -760),
        Burst(Pink).At(220, -480, 10, 0.7f),
        Burst(Sky).At(-230, -440, 10, 0.6f),
        Skyline(-110, "#40308F", Gold, 4).Placed(Matrix3x2.CreateScale(1, 0.6f, new(0, -110))),
        Water(-112, "#4A45B8"),
        Ground(-40, "#9B82E0"),
        FrontRow("#40308F"),
        shot.WithMedal().Dressed(look => look with { Headwear = Accessories.Laurel() }).CloseUp(Poses.Winning),
    ];

    /// <summary>
    /// Coloured rays are 360 / 14, about 25.7 degrees, apart, and the 13 degree turn puts the white
    /// ones midway between them.
    /// </summary>
    private static Art Burst(string colour) =>
    [
        Dot(0, 0, 110, colour, 0.12f),
        Line(Many(14, i => ((Shape)"M0 30V78M0 98v4").Turned(i * 360f / 14)), colour, 7),
        Line(Many(7, i => ((Shape)"M0 16V44").Turned(i * 360f / 7 + 13)), White, 4),
    ];
}
