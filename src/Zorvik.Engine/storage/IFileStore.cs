namespace Zorvik.Engine;

/// <summary>The data folder, by relative path. Calls block and may come from any thread; game code uses <see cref="Files"/>.</summary>
public interface IFileStore
{
    bool Exists(string path);

    /// <summary>The file's content, or null when there is no such file.</summary>
    byte[]? Read(string path);

    /// <summary>Replaces the file as a whole: a failure at any step leaves the complete old or the complete new content.</summary>
    void Write(string path, byte[] content);

    void Delete(string path);

    /// <summary>The paths of the files directly inside a folder.</summary>
    IReadOnlyList<string> List(string folder);
}
