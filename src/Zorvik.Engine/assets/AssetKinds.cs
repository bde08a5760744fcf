namespace Zorvik.Engine;

/// <summary>What each file extension is loaded as. Runs on any thread.</summary>
internal static class AssetKinds
{
    /// <summary>Null for a file that is no asset.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static object? Decode(string file, byte[] content)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        return Path.GetExtension(file) switch
        {
            ".ogg" => AudioClip.FromOgg(name, content),
            ".json" or ".txt" => new TextAsset(name, Utf8.Decode(content)),
            _ => null,
        };
    }
}
