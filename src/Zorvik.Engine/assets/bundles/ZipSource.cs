using System.IO.Compression;

namespace Zorvik.Engine;

/// <summary>The files of a zip archive in memory, unpacked one at a time on demand. The archive may be hostile.</summary>
internal sealed class ZipSource : IAssetSource
{
    private const int MaxFiles = 10_000;
    private const long MaxFileBytes = 32L * 1024 * 1024;
    private const long MaxTotalBytes = 512L * 1024 * 1024;

    private readonly Dictionary<string, ZipArchiveEntry> entries = [];

    /// <exception cref="InvalidDataException">The archive is damaged, too large, or names a file outside itself.</exception>
    public ZipSource(byte[] archive)
    {
        var totalBytes = 0L;
        foreach (var entry in new ZipArchive(new MemoryStream(archive, writable: false)).Entries)
        {
            if (!Engine.Files.IsSafePath(entry.FullName) || !entries.TryAdd(entry.FullName, entry))
                throw new InvalidDataException("The archive holds a file with an unusable name.");
            totalBytes += entry.Length;
            if (entry.Length is < 0 or > MaxFileBytes || totalBytes > MaxTotalBytes || entries.Count > MaxFiles)
                throw new InvalidDataException("The archive is too large.");
        }

        Files = [.. entries.Keys.Order(StringComparer.Ordinal)];
    }

    public IReadOnlyList<string> Files { get; }

    public byte[] Read(string file)
    {
        // All entries read through the archive's one stream.
        lock (entries)
        {
            var entry = entries[file];
            var content = new byte[entry.Length];
            using var stream = entry.Open();
            stream.ReadExactly(content);
            return content;
        }
    }
}
