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

    /// <summary>A row named after the popup; rename it to show a second state. The data is made in the running game.</summary>
    protected static ScreenRow Popup(PopupType type, Func<object>? data = null) =>
        new(type.ToString(), game => game.Open<BasePopup>(type, data?.Invoke()));

    protected static string Text(string key, params object[] args) => Game.Locales.Get(key, args);
}
