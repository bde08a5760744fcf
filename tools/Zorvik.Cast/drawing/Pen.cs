using System.Globalization;

namespace Zorvik.Cast;

/// <summary>The house style: a flat colour, one shade, one highlight and an ink outline, lit from the upper left.</summary>
internal static class Pen
{
    public const float Outline = 5.5f;
    public const float Seam = 3;

    private const float ShadeOpacity = 0.2f;
    private const float DeepestShade = 13;

    public static Art Flat(Shape shape, string colour, float opacity = 1) =>
        shape.IsEmpty ? [] : new($"<path d=\"{shape}\" fill=\"{colour}\"{Opacity(opacity)}/>");

    public static Art Line(Shape shape, string colour = Ink, float width = Outline, float opacity = 1) =>
        new($"<path d=\"{shape}\" stroke=\"{colour}\"{Width(width)}{Opacity(opacity)}/>");

    public static Art Dashes(Shape line, string colour, float width) =>
        new($"<path d=\"{line}\" stroke=\"{colour}\"{Width(width)} stroke-dasharray=\"6 38\"/>");

    public static Art Dot(float x, float y, float radius, string colour, float opacity = 1) =>
        new($"<circle cx=\"{Number(x, 1)}\" cy=\"{Number(y, 1)}\" r=\"{Number(radius, 1)}\" fill=\"{colour}\"{Opacity(opacity)}/>");

    /// <summary>Filled and outlined, without shading: for small things.</summary>
    public static Art Inked(Shape shape, string colour, float width = Outline) =>
        shape.IsEmpty ? [] : new($"<path d=\"{shape}\" fill=\"{colour}\" stroke=\"{Ink}\"{Width(width)}/>");

    public static Art Shadow(Shape shape) => Flat(shape, Shade, ShadeOpacity);

    /// <summary>Goes under a shadow on a dark colour, where the warm shade alone would hardly show.</summary>
    public static Art Deepening(Shape shape, string on) => IsDark(on) ? Flat(shape, DeepShade, 0.3f) : [];

    /// <summary>A shaded, outlined body; the patches are painted on it and cut to its edge.</summary>
    public static Art Solid(Shape shape, string colour, params Patch[] patches)
    {
        var depth = MathF.Min(DeepestShade, MathF.Min(shape.Extent.Width, shape.Extent.Height) * 0.22f);
        return [Painted(shape, colour, patches), Shadow(shape - shape.Moved(-depth, -depth * 0.8f)), Line(shape)];
    }

    public static Art Painted(Shape shape, string colour, params Patch[] patches) =>
        [Flat(shape, colour), .. patches.Select(patch => patch.On(shape))];

    public static Art Ball(float x, float y, float radius, string colour, params Patch[] patches) =>
    [
        Solid(Circle(x, y, radius), colour, patches),
        Gloss(((Shape)"M-.66-.2q.1-.36 .44-.46").Scaled(radius, radius).Moved(x, y), radius * 0.18f),
    ];

    /// <summary>An outlined pipe or rope along a line.</summary>
    public static Art Tube(Shape line, string colour, float width) =>
    [
        Line(line, Ink, width + 2 * Outline),
        Line(line, colour, width),
        width < 10 ? [] : Line(line.Moved(-width * 0.18f, -width * 0.18f), Lighter(colour), width * 0.28f),
    ];

    public static Art Gloss(Shape line, float width = 6) => Line(line, White, width, 0.55f);

    public static Art FloorShadow(float x, float halfWidth) => Flat(Oval(x, 0, halfWidth, MathF.Min(24, halfWidth * 0.16f)), Ink, 0.18f);

    public static Art Repeat(int count, Func<int, Art> draw) => [.. Enumerable.Range(0, count).Select(draw)];

    public static string Number(float value, int decimals) =>
        (MathF.Round(value, decimals, MidpointRounding.AwayFromZero) + 0f).ToString("0.###", CultureInfo.InvariantCulture);

    private static string Opacity(float opacity) => opacity < 1 ? $" opacity=\"{Number(opacity, 2)}\"" : "";

    private static string Width(float width) => width == Outline ? "" : $" stroke-width=\"{Number(width, 1)}\"";
}
