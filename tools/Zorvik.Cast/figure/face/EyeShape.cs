namespace Zorvik.Cast;

/// <summary>An eye around its own centre, with the outer corner at +x.</summary>
/// <param name="Top">How high the upper lid arches.</param>
/// <param name="Bottom">How low the lower lid hangs.</param>
/// <param name="Corner">The y of the outer corner.</param>
/// <param name="Lid">How much of the upper lid shows above the lashes.</param>
internal sealed record EyeShape(float Top, float Bottom, float Corner, float Lid)
{
    private const float Iris = 10.2f;

    public static EyeShape Wide { get; } = new(16, 12, 1, 3);

    public static EyeShape Almond { get; } = new(14, 11, -2, 5);

    public static EyeShape Feline { get; } = new(12, 10, -6, 4);

    public static EyeShape Dreamy { get; } = new(9, 12, 0, 11);

    public static EyeShape Merry { get; } = new(16, 7, 3, 4);

    public static EyeShape Keen { get; } = new(11, 9, -3, 0);

    /// <summary>Narrowed with effort.</summary>
    public EyeShape Squinting => this with { Top = Top * 0.76f, Bottom = Bottom * 0.72f, Lid = 0 };

    public EyeShape Downcast => this with { Corner = 5 };

    private string UpperLid => $"M-14 4C-12 {-Top} 9 {-Top - 1} 15 {Corner}";

    public static Art Shut() => Flat("M-14 3Q0 11 14 1L22-1 18 5 20 9 14 8Q-2 17-14 3Z", Ink);

    public static Art Laughing() => Flat("M-15 7C-10-11 8-11 15 0L23-1 17 7C8-5-7-5-15 7Z", Ink);

    /// <summary>She looks at the viewer, and the glint stays on the side of the light, whichever way the eye is mirrored.</summary>
    public Art Open(Look look, int side)
    {
        Shape opening = $"{UpperLid}C13 {Bottom} -6 {Bottom + 2} -14 4Z";
        var (x, y) = (-side * 0.8f, (Bottom - Top) * 0.2f - 1);
        return
        [
            Flat($"M-14 2C-13 {-Top - Lid - 5} 12 {-Top - Lid - 6} 17 {Corner - 3}Z", Mix(look.Skin, Darker(look.Face.Lips), 0.4f)),
            Painted(
                opening,
                White,
                new(Oval(x, y, Iris, Iris + 1.6f), Darker(look.Eyes, 0.55f)),
                new(Oval(x, y + 3.4f, Iris - 2, Iris - 3.4f), look.Eyes)),
            Dot(x, y, 5.4f, Ink),
            Dot(x - 3.6f * side, y - 2.6f, 3.1f, White),
            Dot(x + 4 * side, y + 4.4f, 1.4f, White),
            Line($"M15 {Corner}C13 {Bottom} -6 {Bottom + 2} -14 4", Darker(look.Skin, 0.5f), 1.3f),
            Flat($"{UpperLid}l-1 4Q21 {Corner - 2} 24 {Corner - 9}l-8 2.5C7 {-Top - 7} -14 {-Top - 4} -15 4Z", Ink),
        ];
    }
}
