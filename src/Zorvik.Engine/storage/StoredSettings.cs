/*
 * Typed access to one table of texts: numbers become culture-independent text on the way in and
 * are parsed on the way out, so a device's language does not change how stored values read. Each
 * call fetches the SettingsFile shared by the current Runtime, which therefore has to exist first.
 */
using System.Globalization;

namespace Zorvik.Engine;

/// <summary>Integers, floats and texts that survive a restart. A change is written by itself within a frame.</summary>
public static class StoredSettings
{
    public const string FileName = "settings.json";

    private static SettingsFile Current => Runtime.Current.Shared<SettingsFile>();

    public static bool HasKey(string key) => Current.Find(key) is not null;

    /// <summary>
    /// A missing key and text that is no integer both give the default: after SetString(key, "1.5")
    /// this answers 0, though HasKey is true.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(Current.Find(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) =>
        float.TryParse(Current.Find(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static string GetString(string key, string defaultValue = "") => Current.Find(key) ?? defaultValue;

    public static void SetInt(string key, int value) => Current.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => Current.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value) => Current.Set(key, value);

    public static void DeleteKey(string key) => Current.Remove(key);

    /// <summary>Starts writing the changes now.</summary>
    public static void Save() => Current.Save();
}
