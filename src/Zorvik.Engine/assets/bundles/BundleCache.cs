namespace Zorvik.Engine;

/// <summary>The downloaded bundles in the data folder: a folder for each name, a file for each version hash.</summary>
public static class BundleCache
{
    public static IReadOnlyList<string> GetVersions(string bundleName) =>
        [.. Files.List(FolderOf(bundleName)).Select(file => Path.GetFileNameWithoutExtension(file))];

    /// <summary>Takes effect at once; the files follow in the background.</summary>
    public static void ClearAllVersions(string bundleName)
    {
        foreach (var file in Files.List(FolderOf(bundleName)))
            Files.Delete(file).WarnOnFailure();
    }

    internal static string FileOf(string bundleName, string hash) => $"{FolderOf(bundleName)}/{hash}.zip";

    private static string FolderOf(string bundleName) => $"bundles/{bundleName}";
}
