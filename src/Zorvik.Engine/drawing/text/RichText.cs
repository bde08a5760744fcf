/*
 * Splits markup into tags and plain runs, so that a layout can shape the plain text and look up a
 * style by character index. Parse keeps a stack of open styles: an opening tag pushes one, a
 * closing tag pops one, and any other piece is appended with the style on top. Text and styles
 * grow in step, so an index into one fits the other.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Zorvik.Engine;

/// <summary>A text with its color and size tags taken out and turned into a style for each character.</summary>
internal sealed partial class RichText
{
    private static readonly Dictionary<string, SKColor> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = SKColors.White,
        ["black"] = SKColors.Black,
        ["red"] = SKColors.Red,
        ["green"] = SKColors.Green,
        ["blue"] = SKColors.Blue,
        ["yellow"] = SKColors.Yellow,
        ["orange"] = SKColors.Orange,
    };

    /// <summary>
    /// Null when the text was taken literally; otherwise one entry for each char of Plain.
    /// </summary>
    private readonly List<TextStyle>? styles;

    private RichText(string plain, List<TextStyle>? styles) => (Plain, this.styles) = (plain, styles);

    public string Plain { get; }

    public TextStyle this[int index] => styles?[index] ?? default;

    public static RichText Literal(string text) => new(text, null);

    /// <summary>Whatever is not a well-formed tag stays in the text as written.</summary>
    public static RichText Parse(string markup)
    {
        if (!markup.Contains('<'))
            return Literal(markup);

        var plain = new StringBuilder();
        var styles = new List<TextStyle>();
        // The default at the bottom is never popped, so Peek cannot fail.
        var open = new Stack<TextStyle>([default]);
        foreach (Match piece in Pieces().Matches(markup))
        {
            if (Opened(piece, open.Peek()) is { } style)
            {
                open.Push(style);
            }
            else if (piece.Groups["close"].Success && open.Count > 1)
            {
                // Ends the innermost tag whatever its kind: a closing size tag also ends a color
                // opened last.
                open.Pop();
            }
            else
            {
                plain.Append(piece.ValueSpan);
                styles.AddRange(Enumerable.Repeat(open.Peek(), piece.Length));
            }
        }

        return new RichText(plain.ToString(), styles);
    }

    private static TextStyle? Opened(Match piece, TextStyle outer)
    {
        // The pattern admits only 1 to 999, so the parse cannot fail.
        if (piece.Groups["size"] is { Success: true } size)
            return outer with { Size = float.Parse(size.ValueSpan, CultureInfo.InvariantCulture) };

        return ParseColor(piece.Groups["color"].Value) is { } color ? outer with { Color = color } : null;
    }

    private static SKColor? ParseColor(string text)
    {
        // Tags write the alpha last, Skia reads it first.
        var argb = text is ['#', ..] and { Length: 9 } ? text[7..] + text[1..7] : text;
        // #FF000080 arrives here as 80FF0000; an unknown name gives null, which leaves its tag in
        // the text.
        return NamedColors.TryGetValue(text, out var color) || SKColor.TryParse(argb, out color) ? color : null;
    }

    /// <summary>
    /// Alternatives are tried from left to right, so a lone &lt; matches only where no tag does,
    /// and no character is lost.
    /// </summary>
    [GeneratedRegex("""<color="?(?<color>#?\w+)"?>|<size=(?<size>[1-9][0-9]{0,2})>|(?<close></(color|size)>)|<|[^<]+""")]
    private static partial Regex Pieces();
}

/// <summary>What tags say about a character; the label decides whatever is null.</summary>
internal readonly record struct TextStyle(SKColor? Color, float? Size);
