namespace Zorvik.Testing;

/// <summary>An empty folder on disk for the length of a test.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("zorvik-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
