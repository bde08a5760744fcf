/*
 * Runs the program on a data folder that is already held, and checks the exit code, the console
 * text and the message box. The environment comes in as a lookup function and the box as a
 * recorder, so no real display is involved. The other tests check how the message is wrapped into
 * lines.
 */
namespace Zorvik.Desktop.Tests;

/// <summary>What a player learns when the game cannot start, with or without a console to read.</summary>
public sealed class StartFailureTests
{
    /// <summary>
    /// Only the named variable has a value in each case. An empty DISPLAY counts as no display,
    /// just like none at all.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", ":0", true)]
    [InlineData("WAYLAND_DISPLAY", "wayland-0", true)]
    [InlineData("DISPLAY", "", false)]
    [InlineData(null, null, false)]
    public void A_second_copy_on_the_same_data_folder_says_why_it_stops_in_a_box_where_there_is_a_display(
        string? variable, string? value, bool isBoxShown)
    {
        using var folder = new TemporaryFolder();
        // Holding this store open is what makes the folder count as in use, so it must outlive the
        // run.
        using var firstCopy = new DiskFileStore(folder.Path);
        var (console, box) = (new StringWriter(), new RecordingBox());

        var code = Program.Run(["--data", folder.Path], console, box, name => name == variable ? value : null);

        Assert.Equal(1, code);
        var reason = console.ToString().TrimEnd();
        Assert.Contains("in use by another running copy", reason);
        Assert.Equal(isBoxShown ? [(GameWindow.Title, reason)] : [], box.Shown);
    }

    [Fact]
    public void A_script_on_a_bare_display_gets_no_box()
    {
        // The display is set, so only the second variable can make the answer false.
        var environment = new Dictionary<string, string> { ["DISPLAY"] = ":99", [ErrorDialog.NoDialogsVariable] = "1" };
        Assert.False(ErrorDialog.HasDisplay(environment.GetValueOrDefault));
    }

    [Fact]
    public void A_second_copy_on_a_long_path_says_all_of_its_reason_in_lines_that_fit_a_small_screen()
    {
        using var root = new TemporaryFolder();
        var folder = Path.Combine(root.Path, "players", "saves", "a-rather-long-folder-name-for-the-saves", "and_another_one_below_it", "Zorvik");
        using var firstCopy = new DiskFileStore(folder);
        var box = new RecordingBox();
        Program.Run(["--data", folder], TextWriter.Null, box, name => name == "DISPLAY" ? ":0" : null);
        var reason = Assert.Single(box.Shown).Message;

        var lines = MessageLines.Wrap(reason).Split('\n');

        Assert.All(lines, line => Assert.InRange(line.Length, 1, MessageLines.Width));
        // Wrapping may trade spaces for line breaks but must not lose, add or reorder any other
        // character.
        Assert.Equal(reason.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        // Only a word that holds the path may be split; every other one must stand whole in some
        // line.
        var words = reason.Split(' ').Where(word => !word.Contains(folder, StringComparison.Ordinal));
        Assert.All(words, word => Assert.Contains(lines, line => line.Split(' ').Contains(word)));
        // These lines run from the opening quote up to, but not including, the one where the
        // closing quote is followed by a space. Each must end in a slash, so the path breaks only
        // between folders.
        var pathLines = lines.SkipWhile(line => !line.Contains('\'', StringComparison.Ordinal)).TakeWhile(line => !line.Contains("' ", StringComparison.Ordinal));
        Assert.All(pathLines, line => Assert.EndsWith("/", line, StringComparison.Ordinal));
    }

    /// <summary>
    /// Sentences start new lines even where both would fit. At width 9, "three four" would take 10
    /// characters, so it is broken. At width 6, the 16-character word is cut into 6, 6 and 4, and
    /// the last piece still has room for " z".
    /// </summary>
    [Theory]
    [InlineData("Short. Two sentences.", 60, "Short.\nTwo sentences.")]
    [InlineData("one two three four", 9, "one two\nthree\nfour")]
    [InlineData("a 0123456789abcdef z", 6, "a\n012345\n6789ab\ncdef z")]
    [InlineData("at '/a/bb/ccc/dddd'.", 8, "at\n'/a/bb/\nccc/\ndddd'.")]
    [InlineData("First line\r\nsecond  line", 60, "First line\nsecond line")]
    public void Lines_break_between_words_and_a_word_too_long_for_one_where_it_must(string message, int width, string expected) =>
        Assert.Equal(expected, MessageLines.Wrap(message, width));

    private sealed class RecordingBox : IMessageBox
    {
        public List<(string Title, string Message)> Shown { get; } = [];

        public void Show(string title, string message) => Shown.Add((title, message));
    }
}
