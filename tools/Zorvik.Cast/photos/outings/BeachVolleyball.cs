using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>Leaping for the ball by the sea.</summary>
internal sealed class BeachVolleyball : Scene
{
    public override Caption[] Captions { get; } =
    [
        new("Sun, sand and match point!", "Солнце, песок и матч-пойнт!"),
        new("This one is not touching the ground.", "Этот мяч песка не коснётся!"),
        new("A day off? Only with a ball.", "Выходной? Только с мячом."),
    ];

    public override Art Draw(Shot shot) =>
    [
        OpenSky(shot.Light),
        Water(-290, shot.Light.On("#2FC4E8")),
        Hills(-110, 20, White),
        Hills(-96, 20, shot.Light.On("#FFE3A0")),
        Palm(-262, -70, shot.Light.On(Green)),
        Line(Many(9, i => $"M190 {i * 18 - 440}H302M{200 + i * 14}-440v144"), White, 3, 0.8f),
        Line("M190-456V-50", shot.Accent, 12),
        Flat(Star(-180, 110, 30), Coral),
        shot.ForSport().Grounded(Poses.Leaping),
        Ball(0, 0, 44, White, new("M-50-6Q0-30 50-6V14Q0-10-50 14Z", shot.Accent, true), new("M-50 30Q0 6 50 30V60H-50Z", Gold, true))
            .At(170, -726, 30),
    ];
}
