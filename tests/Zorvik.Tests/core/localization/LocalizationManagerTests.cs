/*
 * Checks how LocalizationManager picks a language, formats texts, chooses plural forms, announces
 * changes and recovers from bad data. Each test arranges device, settings and assets on the host
 * first and then calls Start, which supplies in-memory locale files and constructs the manager.
 * Downloaded overlays come through a faked HTTP answer and the game's ConfigsManager. Failures are
 * observed in the host's crash reports and missing texts.
 */
using Language = Zorvik.Managers.LocalizationManager.Language;

namespace Zorvik.Tests;

public sealed class LocalizationManagerTests : IDisposable
{
    /// <summary>
    /// The suffixes 1, 2 and 5 select the plural forms, and "broken" has an unclosed brace so that
    /// formatting it fails.
    /// </summary>
    private static readonly (string, string)[] English =
    [
        ("Locales/English/shop.json", """{"hello": "Hello, {0}", "broken": "Oops {"}"""),
        ("Locales/English/details.json", """{"detail_1": "one", "detail_2": "few", "detail_5": "many"}"""),
    ];

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("Russian", null, Language.Russian)]
    [InlineData("German", null, Language.English)]
    [InlineData("Russian", "English", Language.English)]
    [InlineData("Russian", "0", Language.English)]
    public void It_starts_in_the_stored_language_or_the_device_s_or_English(string device, string? stored, Language expected)
    {
        // Device and stored values must be set before Start, because the choice is made from them.
        // A stored value beats the device, and a stored "0" ends up rewritten as the name
        // "English".
        host.Device.SystemLanguage = device;
        if (stored is not null)
            StoredSettings.SetString(SavePrefKeys.LangKey, stored);

        Assert.Equal(expected, Start().GetCurrentLanguage());
        Assert.Equal(expected.ToString(), StoredSettings.GetString(SavePrefKeys.LangKey));
    }

    [Fact]
    public void A_text_is_formatted_and_what_is_wrong_with_it_never_throws()
    {
        var locales = Start();

        // Without arguments the template comes back unformatted, and a template that cannot be
        // formatted comes back as it is. An unknown key is returned and recorded as missing,
        // whereas null gives an empty text and no record.
        Assert.Equal("Hello, Alice", locales.Get("hello", "Alice"));
        Assert.Equal("Hello, {0}", locales.Get("hello"));
        Assert.Equal("Oops {", locales.Get("broken", 1));
        Assert.Equal("", locales.Get(null));
        Assert.Equal("unknown", locales.Get("unknown"));
        Assert.Equal(["unknown"], host.MissingTexts);
    }

    /// <summary>
    /// The last two digits decide before the last one: 21 is "one", but 11 and 112 are "many". The
    /// sign does not count, so -3 is "few". int.MinValue has no positive int counterpart, so simply
    /// negating it would not work.
    /// </summary>
    [Theory]
    [InlineData("one", new[] { 1, 21, 101 })]
    [InlineData("few", new[] { 2, 24, 102, -3 })]
    [InlineData("many", new[] { 0, 5, 11, 14, 20, 112, int.MinValue })]
    public void A_count_takes_its_plural_form(string form, int[] counts)
    {
        var locales = Start();

        Assert.All(counts, count => Assert.Equal($"{count} {form}", locales.Plural("detail", count)));
    }

    [Fact]
    public void Only_a_real_change_is_announced_and_the_new_texts_are_in_place_by_then()
    {
        var locales = Start();
        var announced = new List<string>();
        // The handler reads a text during the event, so it would record the English one if the
        // event came before loading.
        locales.OnLangChange += () => announced.Add(locales.Get("hello"));

        locales.ChangeCurrentLanguage(Language.English);
        locales.ChangeCurrentLanguage(Language.Russian);

        Assert.Equal(["Привет"], announced);
    }

    [Theory]
    [InlineData("Locales/Russian/shop.json")]
    [InlineData("Elsewhere/shop.json")]
    public void A_damaged_or_missing_language_falls_back_to_English(string damagedFile)
    {
        // Without Init the error would not reach the crash reports. One row makes the Russian file
        // an array instead of an object, the other leaves Russian with no file in its folder.
        LogsManager.Instance.Init();
        var locales = Start(russian: (damagedFile, "[]"));

        locales.ChangeCurrentLanguage(Language.Russian);

        Assert.Equal((Language.English, "one"), (locales.GetCurrentLanguage(), locales.Get("detail_1")));
        Assert.Equal(["catch localization loading"], host.CrashReports.Messages);
    }

    /// <summary>
    /// One nested value rejects the whole overlay, so even its valid "hello" is not applied. Two
    /// errors fit the two times English takes the overlay: the explicit call and the return from
    /// Russian.
    /// </summary>
    [Theory]
    [InlineData("""{"hello": "Hi", "added": "New"}""", "Hi", "New", 0)]
    [InlineData("""{"hello": "Hi", "added": {"nested": 1}}""", "Hello, {0}", "added", 2)]
    public void A_flat_downloaded_overlay_replaces_and_adds_texts_of_its_language(string overlay, string hello, string added, int errors)
    {
        var locales = Start();
        LoadOverlay(overlay);

        locales.TryLoadLanguageFromConfigs();
        Assert.Equal((hello, added, "one"), (locales.Get("hello"), locales.Get("added"), locales.Get("detail_1")));
        locales.ChangeCurrentLanguage(Language.Russian);
        Assert.Equal("Привет", locales.Get("hello"));
        locales.ChangeCurrentLanguage(Language.English);

        Assert.Equal(hello, locales.Get("hello"));
        Assert.Equal(errors, host.CrashReports.Events.Count);
    }

    private void LoadOverlay(string overlay)
    {
        const string Manifest = """{"Configs": [{"id": "language/English", "filename": "English.json"}], "Bundles": []}""";
        // Only addresses containing "Manifest" get the manifest; the rest get the overlay. Loading
        // completes over frames, so the host must run until the task is done.
        host.Http.Respond(call => new WebAnswer(200, call.Url.Contains("Manifest") ? Manifest : overlay));
        host.Add(new GameManager { StartsUp = false });
        LogsManager.Instance.Init();
        var loading = Game.ConfigsManager.LoadConfigs();
        host.RunUntil(() => loading.IsCompleted);
    }

    private LocalizationManager Start((string, string)? russian = null)
    {
        russian ??= ("Locales/Russian/shop.json", """{"hello": "Привет"}""");
        // The assets must be in place before the constructor runs, since the manager is usable as
        // soon as Start returns.
        host.Runtime.Provide<IAssetSource>(new MemoryAssets([.. English, russian.Value]));
        return new LocalizationManager();
    }
}
