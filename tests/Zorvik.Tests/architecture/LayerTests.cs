/*
 * Checks the game's source text against the rows and exceptions of the architecture note. Code
 * holds every source file with comments and literals blanked, and Reaches compares the types each
 * file names with the lowest row that declares them. One test rejects reaches that the note does
 * not allow, another rejects exceptions that no reach uses, and the theory tries the detection
 * itself on small probes. The tests share the static fields and must leave them unchanged.
 */
using System.Reflection;

namespace Zorvik.Tests.Architecture;

/// <summary>Keeps every row of the game standing on the rows below it, with only the exceptions that the architecture note lists.</summary>
public sealed class LayerTests
{
    private const string Probe = "core/Probe.cs";

    /// <summary>
    /// Has to stay above Code, since static initializers run in textual order and that one reads
    /// this path.
    /// </summary>
    private static readonly string Source = Path.Combine(Repository.Root, "src", "Zorvik");

    private static readonly LayerNote Note = LayerNote.Read(File.ReadAllText(Path.Combine(Repository.Root, "docs", "ARCHITECTURE.md")));

    /// <summary>
    /// Keys use forward slashes on every platform, because the note's paths are matched against
    /// them as prefixes.
    /// </summary>
    private static readonly Dictionary<string, string> Code = Directory
        .EnumerateFiles(Source, "*.cs", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(Source, file).Replace('\\', '/'))
        .Where(path => !path.StartsWith("obj/") && !path.StartsWith("bin/"))
        .ToDictionary(path => path, path => SourceCode.Of(File.ReadAllText(Path.Combine(Source, path))));

    /// <summary>What each member of <c>Game</c> answers with, so that reaching a manager through it names the manager's type.</summary>
    private static readonly Dictionary<string, string> GameMembers = typeof(Game)
        .GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .ToDictionary(property => property.Name, property => property.PropertyType.Name.Split('`')[0]);

    [Fact]
    public void Every_file_names_only_types_of_its_own_row_and_below()
    {
        // A file outside every row is a fault only if it declares a type; Reaches skips such
        // files, so they would otherwise go unnoticed.
        var outside = Code.Where(file => Note.RowOf(file.Key) is null && TypeNames.Declared(file.Value).Any()).Select(file => file.Key);
        var reaching = Reaches(Code).Where(reach => !Note.Allows(reach.File, reach.Type));

        var faults = outside.Select(file => $"{file} declares a type outside every row of the note")
            .Concat(reaching.Select(reach => $"{reach.File} names {reach.Type} of {Note.RowName(reach.Row)}"))
            .ToArray();

        Assert.True(faults.Length == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Every_exception_of_the_note_is_still_needed()
    {
        // Reaches is lazy and would scan all the code again at each enumeration, so the result is
        // kept for the many lookups below.
        var reaches = Reaches(Code).ToArray();

        // Assert.All passes on an empty list, so a note whose exceptions were not read would look
        // correct without this.
        Assert.NotEmpty(Note.Exemptions);
        Assert.All(Note.Exemptions, line =>
        {
            Assert.False(string.IsNullOrWhiteSpace(line.Why), $"{string.Join(", ", line.Paths)} gives no reason");
            // Each path must use at least one of the line's names, and below, each name must be
            // used by at least one path. With paths A and B and names X and Y, it is enough that A
            // names X and B names Y.
            foreach (var path in line.Paths)
            {
                var used = reaches.Where(reach => reach.File.StartsWith(path) && (line.Names is null || line.Names.Contains(reach.Type)));
                Assert.True(used.Any(), $"{path} no longer reaches up for what the note lets it name");
            }

            foreach (var name in line.Names ?? [])
                Assert.True(reaches.Any(reach => line.Paths.Any(reach.File.StartsWith) && reach.Type == name), $"{string.Join(", ", line.Paths)} no longer names {name}");
        });
    }

    /// <summary>
    /// The second value lists the expected types in order, and an empty one means that nothing is
    /// reported. In the last case the method Notify and its call do not count, but new Notify()
    /// does.
    /// </summary>
    [Theory]
    [InlineData("sealed class Probe { private PlayerManager? player; }", "PlayerManager")]
    [InlineData("static class Probe { static bool Ready => Game.Bundles.IsReady; }", "BundlesManager")]
    [InlineData("static class Probe { static object Shown => Game.Presenter; static object Texts => Game.Locales; }", "IPresenter")]
    [InlineData("// PlayerManager\n/* UiManager */ static class Probe { const string A = \"PlayerManager\", B = @\"a\"\"UiManager\"; }", "")]
    [InlineData("static class Probe { static string Text => $\"{Game.PlayerManager.Gems:N0} \\\"UiManager\\\"\" + $\"\"\"{nameof(TutorialManager)}\"\"\"; }",
        "PlayerManager, TutorialManager")]
    [InlineData("static class Probe { const char Quote = '\"'; static PlayerManager? player; }", "PlayerManager")]
    [InlineData("static class Probe { static object Shop(GameManager game) => game.PlayerManager; }", "")]
    [InlineData("enum Probe { GymsPopup, CrossPromoGamePopup }", "")]
    [InlineData("sealed class Probe { void Notify(int count) { } void Show() => Notify(1); object Made() => new Notify(); }", "Notify")]
    public void The_check_sees_the_types_that_code_names(string probe, string types)
    {
        // The probe joins a copy of the real code, because a type counts only if some file
        // declares it in a higher row. The shared dictionary stays as it was.
        var files = new Dictionary<string, string>(Code) { [Probe] = SourceCode.Of(probe) };

        var named = Reaches(files).Where(reach => reach.File == Probe).Select(reach => reach.Type).Order();

        Assert.Equal(types, string.Join(", ", named));
    }

    /// <summary>Every type that a file names, declared only in rows above the file's own.</summary>
    private static IEnumerable<(string File, string Type, int Row)> Reaches(Dictionary<string, string> files)
    {
        // Filled completely before any file is judged, since a type may be declared in a file that
        // comes later.
        var lowest = new Dictionary<string, int>();
        foreach (var (path, code) in files)
        {
            if (Note.RowOf(path) is not { } row)
                continue;
            // A name declared in several rows counts for the lowest: with rows 3 and 1 it is
            // stored as 1, so a file in row 2 may name it and one in row 0 may not.
            foreach (var type in TypeNames.Declared(code))
                lowest[type] = Math.Min(row, lowest.GetValueOrDefault(type, row));
        }

        foreach (var (path, code) in files)
        {
            if (Note.RowOf(path) is not { } row)
                continue;
            // Types that the game does not declare are missing from the lookup and drop out here.
            // Equal rows pass, and Distinct reports a type once for each file.
            foreach (var type in TypeNames.Named(code, GameMembers).Distinct())
                if (lowest.TryGetValue(type, out var above) && above > row)
                    yield return (path, type, above);
        }
    }
}
