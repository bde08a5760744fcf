using System.Text;

namespace Zorvik.Desktop;

/// <summary>
/// Breaks a message into lines short enough for a small screen, since the system's dialog makes itself as wide as the longest
/// line: a line for each sentence, words kept whole where they fit, and a word longer than a line (a path, say) broken after
/// one of its separators where it has one.
/// </summary>
internal static class MessageLines
{
    /// <summary>
    /// Characters in a line. The X11 dialog's font is 6 pixels a character (a 162-character line made a 996-pixel box), so this
    /// leaves room for the box's margins on a 540-pixel screen even in a font a third wider.
    /// </summary>
    public const int Width = 60;

    private static readonly char[] FolderSeparators = ['/', '\\'];
    private static readonly char[] NameSeparators = ['-', '_', '.'];

    public static string Wrap(string message, int width = Width)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        var lines = new List<string>();
        foreach (var paragraph in message.ReplaceLineEndings("\n").Split('\n'))
        {
            foreach (var sentence in paragraph.Replace(". ", ".\n").Split('\n'))
                lines.AddRange(WrapLine(sentence, width));
        }

        return string.Join('\n', lines);
    }

    private static IEnumerable<string> WrapLine(string text, int width)
    {
        var line = new StringBuilder();
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > width)
            {
                yield return line.ToString();
                line.Clear();
            }

            var rest = word;
            while (rest.Length > width)
            {
                var cut = CutAt(rest, width);
                yield return rest[..cut];
                rest = rest[cut..];
            }

            line.Append(line.Length > 0 ? " " : "").Append(rest);
        }

        if (line.Length > 0 || text.Length == 0)
            yield return line.ToString();
    }

    /// <summary>How much of a word too long for a line goes on it: up to the last separator that fits, a folder's first, or as much as fits.</summary>
    private static int CutAt(string word, int width)
    {
        var separator = word.LastIndexOfAny(FolderSeparators, width - 1);
        if (separator <= 0)
            separator = word.LastIndexOfAny(NameSeparators, width - 1);
        return separator > 0 ? separator + 1 : width;
    }
}
