/*
 * Assembles the wheel from a turning reel and the fixed parts around it. The sectors are children
 * of the reel, so Angle carries the prizes round by rotating the reel alone, while rim, lamps, hub
 * and arrow stay where they are.
 */
namespace Zorvik.UI.Popups;

public sealed partial class WheelView
{
    internal readonly Image arrow = Kit.Picture("Wheel/Arrow").Pivoted(new Vector2(0.5f, 0.66f));

    private const float ArrowRest = 500;

    // These match the sockets that are drawn on the rim.
    private const int LampCount = 24;
    private const float LampRadius = 458;

    private readonly Image reel = Kit.Picture("Wheel/Reel");
    private readonly Image[] lamps = [.. Enumerable.Range(0, LampCount).Select(Lamp)];
    private readonly ParticleEmitter confetti = Kit.Firework();

    /// <summary>Clockwise from the top.</summary>
    public WheelReelSector[] Sectors { get; } =
        [.. Enumerable.Range(0, SectorCount).Select(index => new WheelReelSector().Rotated(-SectorDegrees * index))];

    protected override void Build() => this
        .With(reel.With(Sectors), Kit.Picture("Wheel/Rim"))
        .With(lamps)
        .With(Kit.Picture("Wheel/Hub"), arrow.At(0, ArrowRest), confetti.Sized(160));

    private static Image Lamp(int index)
    {
        // Sine for x and cosine for y start at the top and go clockwise: lamp 6 of 24 is a quarter
        // turn on, at (458, 0).
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / LampCount);
        return Kit.Picture("Wheel/Lamp").At(LampRadius * sin, LampRadius * cos);
    }
}
