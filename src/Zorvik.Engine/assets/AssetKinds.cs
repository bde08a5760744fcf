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
            ".svg" => Sprite.FromSvg(name, content),
            ".ogg" => AudioClip.FromOgg(name, content),
            ".json" or ".txt" => new TextAsset(name, Utf8.Decode(content)),
            ".skeleton" => SkeletonData.Parse(Utf8.Decode(content)),
            ".sheet" => new Texture(Sprite.FromSvg(name, content)),
            ".atlas" => DecodeAtlas(name, new ZipSource(content)),
            _ => null,
        };
    }

    private static SpriteAtlas DecodeAtlas(string name, ZipSource pictures) =>
        new(name, pictures.Files.Select(file => Sprite.FromSvg(Path.GetFileNameWithoutExtension(file), pictures.Read(file))));
}
