using System.Text.RegularExpressions;

namespace Zorvik.Tests.Architecture;

/// <summary>The type names that a file of code (comments and texts blanked out) declares, and those that it names.</summary>
public static partial class TypeNames
{
    [GeneratedRegex(@"\b(?:class|struct|interface|enum|record)\s+@?([A-Z]\w*)|\bdelegate\b[^;({]*?\b([A-Z]\w*)\s*[<(]")]
    private static partial Regex Declaration();

    /// <summary>An enumeration's members may share names with types without naming them.</summary>
    [GeneratedRegex(@"\benum\s+\w+[^{;]*\{[^}]*\}")]
    private static partial Regex Enumeration();

    [GeneratedRegex(@"@?\b[A-Za-z_]\w*")]
    private static partial Regex Identifier();

    [GeneratedRegex(@"(?<![\w.@])Game\s*$")]
    private static partial Regex EndsWithGame();

    [GeneratedRegex(@"\bnew\s*$")]
    private static partial Regex EndsWithNew();

    public static IEnumerable<string> Declared(string code) =>
        Declaration().Matches(code).Select(match => match.Groups[1].Success ? match.Groups[1].Value : match.Groups[2].Value);

    /// <summary>
    /// A name after a dot is a member, except that a member of <c>Game</c> names the type it answers with;
    /// a name before a parenthesis is a method, unless <c>new</c> makes it a type.
    /// </summary>
    public static IEnumerable<string> Named(string code, IReadOnlyDictionary<string, string> gameMembers)
    {
        code = Enumeration().Replace(code, members => members.Value[..(members.Value.IndexOf('{') + 1)] + "}");
        foreach (Match identifier in Identifier().Matches(code))
        {
            var name = identifier.Value.TrimStart('@');
            var before = code[..identifier.Index].TrimEnd();
            if (before.EndsWith('.'))
            {
                if (EndsWithGame().IsMatch(before[..^1]) && gameMembers.TryGetValue(name, out var type))
                    yield return type;
                continue;
            }

            var after = code.AsSpan(identifier.Index + identifier.Length).TrimStart();
            if (after.StartsWith("(") && !EndsWithNew().IsMatch(before))
                continue;
            yield return name;
        }
    }
}
