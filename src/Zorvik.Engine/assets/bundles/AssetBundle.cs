namespace Zorvik.Engine;

/// <summary>A downloaded set of assets, found by file name ("Gyms/Floor.svg").</summary>
public sealed class AssetBundle
{
    private readonly Dictionary<string, AssetEntry> entries;

    /// <exception cref="InvalidDataException">The archive is damaged or hostile.</exception>
    public AssetBundle(string name, byte[] archive)
    {
        Name = name;
        var source = new ZipSource(archive);
        entries = source.Files.ToDictionary(file => file, file => AssetEntry.OfFile(source, file));
    }

    public string Name { get; }

    public T? LoadAsset<T>(string file)
        where T : class => entries.GetValueOrDefault(file)?.Load() as T;

    public async Task<T?> LoadAssetAsync<T>(string file)
        where T : class => entries.TryGetValue(file, out var entry) ? await entry.LoadAsync() as T : null;

    /// <inheritdoc cref="PackagedResources.UnloadUnused"/>
    public void UnloadUnused()
    {
        foreach (var entry in entries.Values)
            entry.ReleaseIfIdle();
    }

    /// <summary>Lets go of the archive and its assets. Those that are in use stay valid.</summary>
    public void Unload() => entries.Clear();
}
