namespace Zorvik.Engine;

/// <summary>Keeps unreadable files for whoever wants to rescue them.</summary>
internal static class DamagedFiles
{
    /// <summary>Copies a file to the first free name of the form "name.damaged1".</summary>
    public static void SetAside(this IFileStore files, string path)
    {
        if (files.Read(path) is not { } content)
            return;
        var freeName = Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.damaged{number}").First(name => !files.Exists(name));
        files.Write(freeName, content);
    }
}
