using System.Text.RegularExpressions;

namespace Zorvik.Tests.Architecture;

/// <summary>The rows of the game's folders and the files allowed to reach above their row, as docs/ARCHITECTURE.md lists them.</summary>
public sealed partial class LayerNote
{
    private const string RowsHeader = "| Folder | Holds |";
    private const string ExemptionsHeader = "| File | Names | Why |";

    /// <summary>A line of the exceptions; no <see cref="Names"/> means that its files may name every row.</summary>
    public sealed record Exemption(string[] Paths, string[]? Names, string Why);

    private LayerNote(string[][] rows, Exemption[] exemptions) => (Rows, Exemptions) = (rows, exemptions);

    /// <summary>The folders of each row, the lowest row first.</summary>
    public string[][] Rows { get; }

    public Exemption[] Exemptions { get; }

    [GeneratedRegex("`([^`]+)`")]
    private static partial Regex Quoted();

    public static LayerNote Read(string markdown)
    {
        var lines = markdown.Split('\n').Select(line => line.TrimEnd()).ToArray();
        var rows = Table(lines, RowsHeader).Select(cells => Names(cells[0])).Reverse().ToArray();
        var exemptions = Table(lines, ExemptionsHeader)
            .Select(cells => new Exemption(Names(cells[0]), Names(cells[1]) is { Length: > 0 } names ? names : null, cells[2]))
            .ToArray();
        return new LayerNote(rows, exemptions);
    }

    /// <summary>The row of a path relative to the game's source folder, or null outside every row.</summary>
    public int? RowOf(string path)
    {
        var row = Array.FindIndex(Rows, folders => folders.Any(path.StartsWith));
        return row < 0 ? null : row;
    }

    public string RowName(int row) => string.Join(", ", Rows[row]);

    /// <summary>Whether a line of the exceptions lets <paramref name="path"/> name <paramref name="type"/>.</summary>
    public bool Allows(string path, string type) =>
        Exemptions.Any(line => line.Paths.Any(path.StartsWith) && (line.Names is null || line.Names.Contains(type)));

    private static IEnumerable<string[]> Table(string[] lines, string header)
    {
        var start = Array.IndexOf(lines, header);
        Assert.True(start >= 0, $"The architecture note has no table headed \"{header}\".");
        return lines.Skip(start + 2)
            .TakeWhile(line => line.StartsWith('|'))
            .Select(line => line.Trim('|').Split('|').Select(cell => cell.Trim()).ToArray());
    }

    private static string[] Names(string cell) => [.. Quoted().Matches(cell).Select(match => match.Groups[1].Value)];
}
