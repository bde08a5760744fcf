/*
 * Reduces C# source to its code by scanning it once, character by character. Code copies plain
 * code and hands comments, character literals and texts to helpers that move the shared position
 * past them. Text calls Hole at a brace in an interpolated text, and Hole calls Code again for the
 * expression, so texts nested in holes are handled by recursion. Each helper must leave the
 * position after what it consumed.
 */
using System.Text;

namespace Zorvik.Tests.Architecture;

/// <summary>A C# file with its comments and literal texts blanked out, keeping the code inside interpolation holes.</summary>
public static class SourceCode
{
    private const int RawQuotes = 3;

    public static string Of(string source)
    {
        var code = new StringBuilder(source.Length);
        var at = 0;
        Code(source, ref at, code, closers: 0);
        return code.ToString();
    }

    /// <summary>Copies code up to the end, or inside a hole up to its first unmatched run of <paramref name="closers"/> braces.</summary>
    private static void Code(string source, ref int at, StringBuilder code, int closers)
    {
        // Counts braces opened within the hole. In {new X { A = 1 }.A} the inner pair takes it to
        // 1 and back to 0, so only the last brace ends the hole. With closers at 0 no brace is
        // counted.
        var depth = 0;
        while (at < source.Length)
        {
            var c = source[at];
            if (closers > 0 && c == '{')
                depth++;
            else if (closers > 0 && c == '}' && depth-- == 0)
            {
                at += closers;
                return;
            }

            if (c == '/' && Next(source, at) == '/')
                SkipTo(source, ref at, code, "\n");
            else if (c == '/' && Next(source, at) == '*')
                SkipTo(source, ref at, code, "*/");
            else if (c == '\'')
                CharLiteral(source, ref at, code);
            else if (StringStart(source, at) is var quote && quote >= 0)
                Text(source, ref at, code, quote);
            else
            {
                code.Append(c);
                at++;
            }
        }
    }

    private static char Next(string source, int at) => at + 1 < source.Length ? source[at + 1] : '\0';

    private static void SkipTo(string source, ref int at, StringBuilder code, string end)
    {
        var found = source.IndexOf(end, at + 2, StringComparison.Ordinal);
        at = found < 0 ? source.Length : found + end.Length;
        code.Append(' ');
    }

    private static void CharLiteral(string source, ref int at, StringBuilder code)
    {
        at++;
        // A backslash takes the next character with it, so the escaped quote in '\'' does not end
        // the literal. The position may pass the end of the source, which callers' bounds checks
        // allow for.
        while (at < source.Length && source[at] != '\'')
            at += source[at] == '\\' ? 2 : 1;
        at++;
        code.Append(' ');
    }

    /// <summary>Where the quotes of a text start when one starts at <paramref name="at"/> (after any '$' and '@'), or -1.</summary>
    private static int StringStart(string source, int at)
    {
        var quote = at;
        while (quote < source.Length && source[quote] is '$' or '@')
            quote++;
        return quote < source.Length && source[quote] == '"' ? quote : -1;
    }

    private static void Text(string source, ref int at, StringBuilder code, int quote)
    {
        var prefix = source[at..quote];
        var dollars = prefix.Count(c => c == '$');
        var quotes = 0;
        while (quote + quotes < source.Length && source[quote + quotes] == '"')
            quotes++;
        code.Append(' ');
        if (quotes == 2)
        {
            at = quote + 2;
            return;
        }

        var raw = quotes >= RawQuotes;
        var verbatim = prefix.Contains('@');
        at = quote + (raw ? quotes : 1);
        while (at < source.Length)
        {
            var c = source[at];
            // A raw text closes with as many quotes as opened it, so three quotes inside a text
            // opened with four are stepped over.
            if (raw && string.CompareOrdinal(source, at, new string('"', quotes), 0, quotes) == 0)
            {
                at += quotes;
                return;
            }

            // The doubled quote has to be tested before the single one, or a verbatim text would
            // end at its first escaped quote.
            if (!raw && c == '"' && verbatim && Next(source, at) == '"')
                at += 2;
            else if (!raw && c == '"')
            {
                at++;
                return;
            }
            else if (!raw && !verbatim && c == '\\')
                at += 2;
            else if (dollars > 0 && c == '{')
                Hole(source, ref at, code, raw ? dollars : 1);
            else
                at++;
        }
    }

    /// <summary>A run of braces longer than a raw text's opener keeps the extra ones as text; elsewhere, doubled braces are text.</summary>
    private static void Hole(string source, ref int at, StringBuilder code, int openers)
    {
        var braces = 0;
        while (at + braces < source.Length && source[at + braces] == '{')
            braces++;
        // With one opener, {{ is text, while {{{ is an escaped brace and then a hole. With two
        // openers, a single { is text and {{ opens a hole.
        if (openers == 1 ? braces % 2 == 0 : braces < openers)
        {
            at += braces;
            return;
        }

        at += braces;
        // The spaces on both sides keep the names in {a}{b} from running together.
        code.Append(' ');
        Code(source, ref at, code, closers: openers);
        code.Append(' ');
    }
}
