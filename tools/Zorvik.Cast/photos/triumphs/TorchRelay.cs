/*
 * Builds a relay scene: Draw leads a path up to a Temple, and the Bearing pose runs with a lit
 * Torch.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>Carrying the flame that opens the games.</summary>
internal sealed class TorchRelay : Scene
{
    public override Caption[] Captions { get; } =
    [
        new("What an honour to carry the flame!", "Нести этот огонь — огромная честь!"),
        new("Let the games begin!", "Да начнутся игры!"),
        new("Run fast, but don't let it blow out.", "Бежать быстро, но чтобы не задуло."),
    ];

    /// <summary>
    /// The temple stands at x -90, the middle of the path's far end, and at y -200, where the
    /// ground begins. The path must follow the ground, which would cover it.
    /// </summary>
    public override Art Draw(Shot shot) =>
    [
        OpenSky(shot.Light),
        Hills(-260, 60, shot.Light.Far(Green)),
        Temple(shot.Light.Far(White)).At(-90, -200),
        Fir(250, -170, 1.2f, shot.Light.On("#3FA874")),
        Ground(-200, shot.Light.On("#A5DC7A")),
        Flat("M-170-200H-10L420 220H-380Z", shot.Light.On("#F6E2C0")),
        Tree(-270, -110, 1.2f, shot.Light.On(Green)),
        Bushes(shot.Light.On(Green), White),
        shot.ForSport().Grounded(Bearing, Prop.Held(Side.Right, "torch", Torch().At(0, 0, 70))).At(-30, 30),
    ];

    private static Pose Bearing => Poses.Sprinting.Arm(Side.Right, 92, 156);

    /// <summary>
    /// Columns run from x -154 to 154, evenly about the centre, and 2 into the base, so no gap
    /// shows.
    /// </summary>
    private static Art Temple(string stone) =>
    [
        Flat("M-170-190L0-270 170-190V-166H-170ZM-180 0V-22H180V0Z", stone),
        Flat(Many(6, i => Box(i * 56 - 154, -166, 28, 146)), Mix(stone, Lilac, 0.25f)),
    ];

    /// <summary>
    /// Glow, outer flame and inner flame come first, and the golden cup then covers their lower
    /// ends.
    /// </summary>
    private static Art Torch() =>
    [
        Dot(-6, -140, 90, Gold, 0.3f),
        Inked("M-26-92C-60-130-24-150-52-196C-22-190-18-176-8-170C-10-196-16-206-22-224C36-190 50-130 26-92Z", Orange),
        Flat("M-14-94C-28-120-6-130-10-160C20-140 26-114 14-94Z", "#FFE97A"),
        Solid("M-32-96H32L10-56 7 40H-7L-10-56Z", Gold),
    ];
}
