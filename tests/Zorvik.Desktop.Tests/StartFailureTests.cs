namespace Zorvik.Desktop.Tests;

/// <summary>What a player learns when the game cannot start, with or without a console to read.</summary>
public sealed class StartFailureTests
{
    [Theory]
    [InlineData("DISPLAY", ":0", true)]
    [InlineData("WAYLAND_DISPLAY", "wayland-0", true)]
    [InlineData("DISPLAY", "", false)]
    [InlineData(null, null, false)]
    public void A_second_copy_on_the_same_data_folder_says_why_it_stops_in_a_box_where_there_is_a_display(
        string? variable, string? value, bool isBoxShown)
    {
        using var folder = new TemporaryFolder();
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
        var environment = new Dictionary<string, string> { ["DISPLAY"] = ":99", [ErrorDialog.NoDialogsVariable] = "1" };
        Assert.False(ErrorDialog.HasDisplay(environment.GetValueOrDefault));
    }

    private sealed class RecordingBox : IMessageBox
    {
        public List<(string Title, string Message)> Shown { get; } = [];

        public void Show(string title, string message) => Shown.Add((title, message));
    }
}
