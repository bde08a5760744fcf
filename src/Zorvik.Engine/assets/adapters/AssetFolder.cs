namespace Zorvik.Engine;

/// <summary>The assets in a folder on disk. The folder is listed once; a file is read when it is asked for.</summary>
public sealed class AssetFolder(string folder) : IAssetSource
{
    public IReadOnlyList<string> Files { get; } =
    [
        .. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace(Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal),
    ];

    public byte[] Read(string file) => File.ReadAllBytes(Path.Combine(folder, file));
}
