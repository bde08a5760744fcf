using System.Collections.Concurrent;
using System.Text;

namespace Zorvik.Testing;

/// <summary>A data folder in memory. Hand the same one to a second host to play a restart.</summary>
public sealed class MemoryFileStore : IFileStore
{
    public ConcurrentDictionary<string, byte[]> Contents { get; } = new();

    /// <summary>Called with the path before each write, on the writing thread; throw from it to make the write fail.</summary>
    public Action<string>? BeforeWrite { get; set; }

    public void FillDisk() => BeforeWrite = path => throw new IOException($"{Files.DiskFull}: {path}");

    public bool Exists(string path) => Contents.ContainsKey(path);

    public byte[]? Read(string path) => Contents.GetValueOrDefault(path);

    public string? ReadText(string path) => Read(path) is { } content ? Encoding.UTF8.GetString(content) : null;

    public void Write(string path, byte[] content)
    {
        BeforeWrite?.Invoke(path);
        Contents[path] = content;
    }

    public void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public void Delete(string path) => Contents.TryRemove(path, out _);

    public IReadOnlyList<string> List(string folder) => [.. Contents.Keys.Where(path => path == $"{folder}/{Path.GetFileName(path)}")];
}
