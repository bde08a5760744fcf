/*
 * Builds a ski slope scene: Draw layers the snow from far to near and sets the Tuck pose on it,
 * with Skis and a Pole for each hand.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>Down a snowy slope.</summary>
internal sealed class Skiing : Scene
{
    public override Caption[] Captions { get; } =
    [
        new("First tracks on fresh snow!", "Первый след на свежем снегу!"),
        new("Who needs brakes?", "А тормоза кому нужны?"),
        new("All those squats finally paid off.", "Вот где пригодились приседания!"),
    ];

    /// <summary>
    /// The skier's tilt of 13 degrees goes with the white slope, which falls 150 over a width of
    /// 604, about 14 degrees. The cast to Shape is needed because Tapered is not a string method.
    /// Snow puffs shrink towards the skier, from 54 wide to 30.
    /// </summary>
    public override Art Draw(Shot shot) =>
    [
        OpenSky(shot.Light),
        Mountain(130, -170, 1.5f, shot.Light.Far(Blue)),
        Mountain(-200, -220, 1, shot.Light.Far(Violet)),
        Flat("M-302-290Q0-220 302-110V220H-302Z", shot.Light.On("#E2F1FF")),
        Fir(-240, -230, 1, shot.Light.On(Teal), snowy: true),
        Fir(250, -90, 1.2f, shot.Light.On(Teal), snowy: true),
        Flat("M-302-130Q0-70 302 20V220H-302Z", White),
        Flat("M-302 90Q-120 70 20 150T302 170V220H-302Z", "#DCEEFF"),
        Flat(((Shape)"M-300 0Q-120 30 60 104M-300 26Q-140 54 20 120").Tapered(9), "#BFDDFA"),
        Fir(-250, 236, 0.9f, shot.Light.On(Teal), snowy: true),
        Repeat(4, i => Flat(Puff(-290 + i * 40, -130 + i * 24, 54 - i * 8, 44 - i * 6, 7), "#CFE8FF")),
        shot.ForSport().WrappedUp()
            .Subject(Tuck, new("skis", Skis(shot.Accent)), Pole(Side.Left), Pole(Side.Right)).At(-30, -10, 13),
        Snowfall(),
    ];

    private static Pose Tuck => Pose.Standing(View.Turned, -30, 60, 24).Foot(Side.Left, -24, -26).Foot(Side.Right, 20, -42)
        .Arm(Side.Left, -6, 62)
        .Arm(Side.Right, 40, 76)
        .Looking(Mood.Joy, -4, 44);

    /// <summary>
    /// The two skis lie 16 apart in height, as do the feet in Tuck, so each foot keeps the same
    /// distance to its ski.
    /// </summary>
    private static Art Skis(string colour) => Tube("M-130-10H190q34 0 44-26M-170 6H150q34 0 44-26", colour, 9);

    private static Prop Pole(Side hand) =>
        Prop.Held(hand, "pole", Art.Stack([Tube("M0-24V270", Steel, 5), Tube("M-14 240H14", Charcoal, 5)]).At(0, 0, 26));
}
