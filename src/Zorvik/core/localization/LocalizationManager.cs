/*
 * Looks up display texts by key and switches between languages. A change of language rebuilds the
 * dictionary from the packaged files, merges the downloaded texts over it if the configuration is
 * ready, then raises OnLangChange and stores the choice. TryLoadLanguageFromConfigs can also be
 * called by itself once the configuration has arrived; it changes the current dictionary in place
 * and raises no event.
 */
using System.Globalization;
using System.Text.Json;

namespace Zorvik.Managers;

/// <summary>Texts by key in the current language: the packaged ones, overridden key by key by the downloaded configuration.</summary>
public sealed class LocalizationManager
{
    private Dictionary<string, string> dictionary = [];
    private Language currentLanguage;

    /// <summary>
    /// Forced, because currentLanguage starts as Russian (0): a start in Russian would otherwise
    /// return early and leave the dictionary empty.
    /// </summary>
    public LocalizationManager() => ChangeCurrentLanguage(StartingLanguage(), force: true);

    /// <summary>Raised once the texts of the new language are in place.</summary>
    public event Action? OnLangChange;

    /// <summary>
    /// The names are data as well: they form the folder under Locales, the configuration name and
    /// the stored setting, so renaming one breaks all three.
    /// </summary>
    public enum Language
    {
        Russian = 0,
        English = 1,
    }

    /// <summary>The key's text, formatted with the arguments if there are any. An unknown key answers itself.</summary>
    public string Get(string? localeId, params object?[] args)
    {
        if (string.IsNullOrEmpty(localeId))
            return "";
        // Without arguments the text skips formatting, so braces in it come out as written.
        if (dictionary.TryGetValue(localeId, out var text))
            return args.Length == 0 ? text : Format(localeId, text, args);
        EngineLog.Warning($"Key '{localeId}' wasn't found in {currentLanguage}");
        return localeId;
    }

    /// <summary>The count and its noun, from the keys prefix + "_1", "_2" and "_5" (the three Russian forms).</summary>
    public string Plural(string prefix, int count) => Plural(prefix, (BigInteger)count);

    /// <inheritdoc cref="Plural(string, int)"/>
    public string Plural(string prefix, BigInteger count)
    {
        // Two digits are needed because 11 to 19 break the last-digit rule: 21 gives "_1" and 23
        // gives "_2", but 112 leaves 12 and gives "_5". Abs keeps the remainder of a negative
        // count positive.
        var lastTwoDigits = (int)(BigInteger.Abs(count) % 100);
        var suffix = (lastTwoDigits % 10) switch
        {
            _ when lastTwoDigits is >= 11 and <= 19 => "_5",
            1 => "_1",
            >= 2 and <= 4 => "_2",
            _ => "_5",
        };
        return $"{count.ToString(CultureInfo.InvariantCulture)} {Get(prefix + suffix)}";
    }

    public Language GetCurrentLanguage() => currentLanguage;

    public void ChangeCurrentLanguage(Language language, bool force = false)
    {
        if (language == currentLanguage && !force)
            return;
        EngineLog.Info($"Change current language to '{language}'");
        currentLanguage = language;
        // May fall back to English, so the listeners and the stored setting get currentLanguage as
        // it stands afterwards, not necessarily the language asked for.
        ReloadTexts();
        OnLangChange?.Invoke();
        SaveActiveLanguage();
    }

    public void SaveActiveLanguage() => StoredSettings.SetString(SavePrefKeys.LangKey, currentLanguage.ToString());

    public void TryLoadLanguageFromConfigs()
    {
        if (Game.ConfigsManager is not { IsReady: true } configs)
            return;
        if (configs.GetConfigByName($"language/{currentLanguage}") is not { Length: > 0 } overlay)
            return;
        try
        {
            // Merge checks the whole document before it writes, so a broken overlay leaves the
            // packaged texts untouched.
            Merge(dictionary, overlay);
        }
        catch (JsonException error)
        {
            Log.e($"Error parsing texts: language/{currentLanguage}", error);
        }
    }

    private static Language StartingLanguage()
    {
        var name = StoredSettings.GetString(SavePrefKeys.LangKey, Device.Current.SystemLanguage);
        // The name is checked first because Enum.Parse also takes numbers, such as "7", and throws
        // on unknown names. The match is case-sensitive.
        return Enum.GetNames<Language>().Contains(name) ? Enum.Parse<Language>(name) : Language.English;
    }

    private void ReloadTexts()
    {
        try
        {
            dictionary = LoadPackagedTexts(currentLanguage);
        }
        catch (Exception error) when (error is JsonException || Files.IsFileError(error))
        {
            Log.e("catch localization loading", error);
            // This second load is outside the try, so a failure of the English texts reaches the
            // caller.
            currentLanguage = Language.English;
            dictionary = LoadPackagedTexts(currentLanguage);
        }

        TryLoadLanguageFromConfigs();
    }

    /// <summary>A language is a folder with one file per feature.</summary>
    private static Dictionary<string, string> LoadPackagedTexts(Language language)
    {
        var files = PackagedResources.LoadFolder<TextAsset>($"Locales/{language}");
        if (files.Count == 0)
            throw new FileNotFoundException($"No packaged texts for {language}");
        var texts = new Dictionary<string, string>();
        foreach (var file in files)
            Merge(texts, file.Text);
        return texts;
    }

    private static void Merge(Dictionary<string, string> texts, string json)
    {
        var entries = JsonSerializer.Deserialize<Dictionary<string, string?>>(json);
        if (entries is null || entries.ContainsValue(null))
            throw new JsonException("Expected a flat object of texts");
        // Later entries win, both between the files of a folder and for the overlay over the
        // packaged texts.
        foreach (var (key, text) in entries)
            texts[key] = text!;
    }

    private static string Format(string key, string text, object?[] args)
    {
        try
        {
            // A text that asks for "{1}" when one argument is given throws here and is shown
            // unformatted.
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            EngineLog.Warning($"Text '{key}' has a broken format: {text}");
            return text;
        }
    }
}
