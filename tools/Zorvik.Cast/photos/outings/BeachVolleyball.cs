/*
 * Layers sea, sand, net and sandcastle behind a leaping player, with the ball hung in the air
 * above.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>Leaping for the ball by the sea.</summary>
internal sealed class BeachVolleyball : Scene
{
    /// <summary>
    /// Chosen by the take modulo 3, as the light is, so each line keeps its own time of day.
    /// </summary>
    public override Caption[] Captions { get; } =
    [
        new("Sun, sand and match point!", "Солнце, песок и матч-пойнт!"),
        new("This one isn't touching the ground.", "Этот мяч песка не коснётся!"),
        new("A day off? Only with a ball.", "Выходной? Только с мячом."),
    ];

    /// <summary>
    /// The white hill starts 14 above the sand with the same rise, leaving a strip of foam. The
    /// net's eight gaps of 18 match its 144-long cords, and the post covers its left edge. The ball
    /// is no prop, so partners share one.
    /// </summary>
    public override Art Draw(Shot shot) =>
    [
        OpenSky(shot.Light),
        Water(-290, shot.Light.On("#2FC4E8")),
        Hills(-110, 20, White),
        Hills(-96, 20, shot.Light.On("#FFE3A0")),
        Palm(-262, -70, shot.Light.On(Green)),
        Line(Many(9, i => $"M190 {i * 18 - 440}H302M{200 + i * 14}-440v144"), White, 3, 0.8f),
        Line("M190-456V-50", shot.Accent, 12),
        Flat(Many(12, i => Oval(Scatter(i, 3) * 560 - 280, i * 20 - 40, 20 + i, 4)), Orange, 0.2f),
        Flat(Star(0, 0, 34), Coral).At(-190, 110, 20),
        Flat("M120 170V110h14v12h12v-12h14v26h14V80h14v12h14V80h14v56h14v-26h14v12h12v-12h14v60Z", shot.Light.On("#F2BE6E")),
        Flat("M194 80V36l34 12-30 12v20ZM184 170v-22q11-16 22 0v22Z", shot.Accent),
        shot.ForSport().Grounded(Poses.Leaping),
        Ball(0, 0, 44, White, new("M-50-6Q0-30 50-6V14Q0-10-50 14Z", shot.Accent, true), new("M-50 30Q0 6 50 30V60H-50Z", Gold, true))
            .At(170, -726, 30),
    ];
}
