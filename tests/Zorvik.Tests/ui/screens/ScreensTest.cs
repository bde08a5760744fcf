using static Zorvik.Managers.LocalizationManager;

namespace Zorvik.Tests.UI;

/// <summary>
/// Opens each row's view in both languages, writes artifacts/screens/Name.Language.png and looks for what a player would call broken.
/// Each feature derives a class of its own, so that features run in parallel.
/// </summary>
public abstract class ScreensTest<TSelf> : IScreenRows
    where TSelf : ScreensTest<TSelf>, new()
{
    public static IEnumerable<object[]> Cases =>
        from row in new TSelf().Rows
        from language in Enum.GetValues<Language>()
        select new object[] { row.Name, language };

    /// <summary>Each row in one language, taking turns, so that the rows over the toasts' table stay few.</summary>
    public static IEnumerable<object[]> Views =>
        from row in new TSelf().Rows.Select((row, index) => (row.Name, index))
        let languages = Enum.GetValues<Language>()
        select new object[] { row.Name, languages[row.index % languages.Length], row.index };

    ScreenRow[] IScreenRows.Rows => Rows;

    protected abstract ScreenRow[] Rows { get; }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_view_looks_right(string name, Language language)
    {
        var row = Rows.Single(row => row.Name == name);
        using var game = row.Start(prepare: game => game.Device.SystemLanguage = language.ToString());

        row.Play(game);
        game.Screenshot($"{name}.{language}");

        if (row.Subject is { } subject)
            Assert.Contains(subject, game.Root.FindAll<BasePopup>().Where(popup => !popup.IsClosed).Select(popup => popup.GetPopupType()));
        ScreenFaults.AssertNone(game, row.Reachable?.Invoke(game) ?? (ISceneNode?)game.TopPopup ?? game.Root);
    }

    /// <summary>Every place that raises a toast raises it here, in ones, twos and threes: none may cover what the view shows.</summary>
    [Theory]
    [MemberData(nameof(Views))]
    public void Toasts_leave_the_view_readable(string name, Language language, int turn)
    {
        var row = Rows.Single(row => row.Name == name);
        using var game = row.Start(prepare: game => game.Device.SystemLanguage = language.ToString());
        row.Play(game);

        var faults = ToastRounds.Play(game, turn);
        Assert.True(faults.Count == 0, string.Join('\n', ["| pattern | callers | after | fault |", .. faults]));
    }

    /// <summary>A row named after the popup; rename it to show a second state. The data is made in the running game.</summary>
    protected static ScreenRow Popup(PopupType type, Func<object>? data = null) =>
        new(type.ToString(), game => game.Open<BasePopup>(type, data?.Invoke()));

    protected static string Text(string key, params object[] args) => Game.Locales.Get(key, args);
}
