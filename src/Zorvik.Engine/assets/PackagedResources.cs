namespace Zorvik.Engine;

/// <summary>What ships with the application, by path: "Icons/IconDrop" is the file Icons/IconDrop.svg, or something made in code.</summary>
public static class PackagedResources
{
    /// <summary>How the warning about a resource that is not there begins.</summary>
    public const string NotFound = "Resource not found! ";

    public static IEnumerable<string> Paths => Index.Entries.Keys;

    private static PackagedIndex Index => Runtime.Current.Shared<PackagedIndex>();

    /// <summary>Makes a <see cref="Template"/> loadable.</summary>
    public static void Register(string path, Func<ISceneNode> create) =>
        RegisterAsset(path, () => new Template(Path.GetFileName(path), create));

    /// <summary>Makes an asset that is composed in code loadable. It is composed when first asked for.</summary>
    public static void RegisterAsset(string path, Func<object> make) => Index.Register(path, make);

    public static bool Contains(string path) => Index.Entries.ContainsKey(path);

    /// <summary>The file that a resource comes from, unless it is made in code or shares its path with another.</summary>
    public static string? FileOf(string path) => EntriesAt(path) is [var only] && only.Name != path ? only.Name : null;

    /// <summary>Null, with a warning, when there is no <typeparamref name="T"/> at the path.</summary>
    public static T? Load<T>(string path)
        where T : class => LoadAll(path).OfType<T>().FirstOrDefault() ?? Missing<T>(path);

    /// <inheritdoc cref="Load"/>
    public static string? LoadText(string path) => Load<TextAsset>(path)?.Text;

    /// <inheritdoc cref="Load"/>
    public static async Task<T?> LoadAsync<T>(string path)
        where T : class
    {
        foreach (var entry in EntriesAt(path))
        {
            if (await entry.LoadAsync() is T asset)
                return asset;
        }

        return Missing<T>(path);
    }

    /// <summary>Every asset at the path; files that differ only in their extension share one.</summary>
    public static IEnumerable<object> LoadAll(string path) => EntriesAt(path).Select(entry => entry.Load()).OfType<object>();

    /// <summary>Every <typeparamref name="T"/> in a folder and below it.</summary>
    public static IReadOnlyList<T> LoadFolder<T>(string folder)
    {
        var prefix = folder + '/';
        return [.. Paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).SelectMany(LoadAll).OfType<T>()];
    }

    /// <summary>Frees the assets that nothing refers to and nobody has asked for since the previous call.</summary>
    public static void UnloadUnused() => Index.UnloadUnused();

    private static List<AssetEntry> EntriesAt(string path) => Index.Entries.GetValueOrDefault(path) ?? [];

    private static T? Missing<T>(string path)
        where T : class
    {
        EngineLog.Warning(NotFound + path);
        return null;
    }
}
