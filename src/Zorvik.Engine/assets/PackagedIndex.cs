namespace Zorvik.Engine;

/// <summary>The state behind <see cref="PackagedResources"/>: every resource path and what lies at it.</summary>
internal sealed class PackagedIndex
{
    public PackagedIndex()
    {
        var source = Runtime.Current.Get<IAssetSource>();
        foreach (var file in source.Files)
            EntriesAt(Path.ChangeExtension(file, null)).Add(AssetEntry.OfFile(source, file));
    }

    public OrderedDictionary<string, List<AssetEntry>> Entries { get; } = [];

    /// <summary>Replaces what was registered under that path before.</summary>
    public void Register(string path, Func<object> make)
    {
        var entries = EntriesAt(path);
        entries.RemoveAll(entry => entry.Name == path);
        entries.Insert(0, new AssetEntry(path, make));
    }

    public void UnloadUnused()
    {
        foreach (var entry in Entries.Values.SelectMany(entries => entries))
            entry.ReleaseIfIdle();
    }

    private List<AssetEntry> EntriesAt(string path) => Entries.TryGetValue(path, out var entries) ? entries : Entries[path] = [];
}
