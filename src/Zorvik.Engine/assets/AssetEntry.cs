namespace Zorvik.Engine;

/// <summary>One asset: made when it is first asked for, then kept for as long as it is in use.</summary>
internal sealed class AssetEntry(string name, Func<object?> make, bool isFile = false)
{
    private readonly WeakReference loaded = new(null);

    // Keeps the asset alive between uses, so that a window that is opened again does not load its pictures again.
    private object? kept;
    private bool wasAskedFor;

    /// <summary>The file name with its extension, or the path that the asset was registered under.</summary>
    public string Name => name;

    public static AssetEntry OfFile(IAssetSource source, string file) =>
        new(file, () => AssetKinds.Decode(file, source.Read(file)), isFile: true);

    public object? Load() => Keep(loaded.Target ?? Make());

    /// <summary>Reads a file on a worker thread; whatever else there is to load is ready at once.</summary>
    public async Task<object?> LoadAsync()
    {
        if (!isFile || loaded.IsAlive)
            return Load();
        var made = await Background.Run(MakeReady);
        return Keep(loaded.Target ?? made);
    }

    /// <summary>Lets go of an asset that nobody asked for since the previous call. It stays while anything else refers to it.</summary>
    public void ReleaseIfIdle()
    {
        if (!wasAskedFor)
            kept = null;
        wasAskedFor = false;
    }

    private object? Keep(object? asset)
    {
        wasAskedFor = true;
        return loaded.Target = kept = asset;
    }

    // A picture is otherwise parsed by the frame that first draws it.
    private object? MakeReady()
    {
        var asset = Make();
        _ = asset is Sprite { IsReadable: true };
        return asset;
    }

    private object? Make()
    {
        try
        {
            return make();
        }
        catch (Exception error) when (error is InvalidDataException || Files.IsFileError(error))
        {
            EngineLog.Error($"The asset '{name}' cannot be read: {error.Message}");
            return null;
        }
    }
}
