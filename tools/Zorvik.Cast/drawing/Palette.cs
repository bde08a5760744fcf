/*
 * Keeps the colours as hex strings, ready to be written into SVG attributes. The methods parse
 * such strings and Mix returns one, so a derived colour can be used wherever a named one can.
 */
namespace Zorvik.Cast;

/// <summary>The colours that the cast and its scenery share with the rest of the game.</summary>
internal static class Palette
{
    public const string Ink = "#2B2150";
    public const string Shade = "#7A1650";
    public const string DeepShade = "#0C1C5C";
    public const string White = "#FFF";
    public const string Cream = "#FFF6E9";
    public const string Violet = "#6C4BE0";
    public const string Lilac = "#B79CFF";
    public const string Green = "#3FCB5A";
    public const string Lime = "#B5E84A";
    public const string Teal = "#17C3B2";
    public const string Blue = "#36A9F5";
    public const string Sky = "#A8E4FF";
    public const string Navy = "#3B4A9E";
    public const string Coral = "#FF5470";
    public const string Red = "#E8354A";
    public const string Pink = "#FF8FC0";
    public const string Magenta = "#E055F0";
    public const string Gold = "#FFC531";
    public const string Orange = "#FF8A3D";
    public const string Wood = "#D9975A";
    public const string Steel = "#CDD5EA";
    public const string Slate = "#7C82AB";
    public const string Charcoal = "#4A4670";

    /// <summary>
    /// Blue is left out of the test: Violet, with red 108 and green 75, counts as dark, while Blue,
    /// with green 169, does not. Pen.Deepening relies on this.
    /// </summary>
    public static bool IsDark(string colour) => SkiaSharp.SKColor.Parse(colour) is { Red: < 120, Green: < 120 };

    public static string Lighter(string colour, float amount = 0.35f) => Mix(colour, White, amount);

    /// <summary>
    /// Mixes towards a dark purple, not black, so shades keep some colour.
    /// </summary>
    public static string Darker(string colour, float amount = 0.3f) => Mix(colour, "#3A1245", amount);

    /// <summary>
    /// Amount 0 gives from and 1 gives to; outside that range a channel may no longer fit two hex
    /// digits. Alpha is dropped.
    /// </summary>
    public static string Mix(string from, string to, float amount)
    {
        var (a, b) = (SkiaSharp.SKColor.Parse(from), SkiaSharp.SKColor.Parse(to));
        return $"#{Channel(a.Red, b.Red):X2}{Channel(a.Green, b.Green):X2}{Channel(a.Blue, b.Blue):X2}";

        // For example, red 43 mixed with 255 by 0.35 gives 117.2, rounded to 117.
        int Channel(byte x, byte y) => (int)MathF.Round(float.Lerp(x, y, amount));
    }
}
