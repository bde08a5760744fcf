/*
 * Picks a decoder by a file's extension and returns the finished asset, named after the file
 * without its extension. It keeps no state between calls, and its zipped pictures are unpacked in
 * memory.
 */
using System.IO.Compression;

namespace Zorvik.Engine;

/// <summary>What each file extension is loaded as. Runs on any thread.</summary>
internal static class AssetKinds
{
    private const int MaxUnzippedBytes = 8 * 1024 * 1024;

    /// <summary>Null for a file that is no asset.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static object? Decode(string file, byte[] content)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        // The match is case-sensitive, so ".SVG" gives null.
        return Path.GetExtension(file) switch
        {
            ".svg" => Sprite.FromSvg(name, content),
            ".svgz" => Sprite.FromSvg(name, Unzipped(content)),
            ".ogg" => AudioClip.FromOgg(name, content),
            ".json" or ".txt" => new TextAsset(name, Utf8.Decode(content)),
            ".skeleton" => SkeletonData.Parse(Utf8.Decode(content)),
            ".sheet" => new Texture(Sprite.FromSvg(name, content)),
            ".atlas" => DecodeAtlas(new ZipSource(content)),
            _ => null,
        };
    }

    private static byte[] Unzipped(byte[] content)
    {
        using var zipped = new GZipStream(new MemoryStream(content), CompressionMode.Decompress);
        using var plain = new MemoryStream();
        Span<byte> chunk = stackalloc byte[4096];
        // The size is checked after every chunk, so a small file that unpacks to something huge is
        // given up at most 4096 bytes past the limit.
        while (zipped.Read(chunk) is > 0 and var count)
        {
            plain.Write(chunk[..count]);
            if (plain.Length > MaxUnzippedBytes)
                throw new InvalidDataException("The picture is too large.");
        }

        return plain.ToArray();
    }

    /// <summary>
    /// Each file in the archive is read as plain SVG, whatever its extension.
    /// </summary>
    private static SpriteAtlas DecodeAtlas(ZipSource pictures) =>
        new(pictures.Files.Select(file => Sprite.FromSvg(Path.GetFileNameWithoutExtension(file), pictures.Read(file))));
}
