namespace Zorvik.Engine;

/// <summary>The assets in a folder on disk. The folder is listed once; a file is read when it is asked for.</summary>
public sealed class AssetFolder(string folder) : IAssetSource
{
    private const string DefaultName = "assets";

    public IReadOnlyList<string> Files { get; } =
    [
        .. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace(Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>The nearest "assets" folder beside or above the program: a published game's own, or the checkout's.</summary>
    public static string Locate()
    {
        for (var place = new DirectoryInfo(AppContext.BaseDirectory); place is not null; place = place.Parent)
        {
            if (Path.Combine(place.FullName, DefaultName) is var candidate && Directory.Exists(candidate))
                return candidate;
        }

        return Path.Combine(AppContext.BaseDirectory, DefaultName);
    }

    public byte[] Read(string file) => File.ReadAllBytes(Path.Combine(folder, file));
}
