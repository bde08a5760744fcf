using System.IO.Compression;

namespace Zorvik.Engine;

/// <summary>Makes bundles from folders of assets. Equal assets give equal bytes, and so equal version hashes. Needs no engine.</summary>
public static class BundlePacker
{
    private static readonly DateTimeOffset FixedFileTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static string BundleNameOf(string folder) => folder.ToLowerInvariant();

    /// <summary>The archives by name: one for each folder, and the platform bundle with their manifest.</summary>
    public static IReadOnlyDictionary<string, byte[]> Pack(IAssetSource assets, IEnumerable<string> folders, string platform)
    {
        var archives = folders.ToDictionary(BundleNameOf, folder => PackFolder(assets, folder));
        var manifest = new BundleManifest(archives.ToDictionary(bundle => bundle.Key, bundle => BundleManifest.HashOf(bundle.Value)));
        archives.Add(platform, Zip([(BundleManifest.FileName, manifest.ToJson())]));
        return archives;
    }

    public static byte[] Zip(IEnumerable<(string File, byte[] Content)> files)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (file, content) in files)
            {
                var entry = archive.CreateEntry(file, CompressionLevel.Fastest);
                entry.LastWriteTime = FixedFileTime;
                using var stream = entry.Open();
                stream.Write(content);
            }
        }

        return bytes.ToArray();
    }

    private static byte[] PackFolder(IAssetSource assets, string folder) =>
        Zip(assets.Files.Where(file => file.StartsWith(folder + '/', StringComparison.Ordinal)).Select(file => (file, assets.Read(file))));
}
