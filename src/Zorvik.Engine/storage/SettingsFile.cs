using System.Text.Json;

namespace Zorvik.Engine;

/// <summary>The values behind <see cref="StoredSettings"/> and the file that keeps them.</summary>
internal sealed class SettingsFile : IDisposable
{
    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    private readonly FileQueue queue = Runtime.Current.Shared<FileQueue>();
    private readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    private bool hasChanges;
    private Task? lastWrite;

    // Only the file queue's jobs touch this once the constructor has run.
    private bool isDamaged;

    public SettingsFile()
    {
        try
        {
            if (queue.Read(StoredSettings.FileName) is not { } content)
                return;
            foreach (var (key, value) in JsonSerializer.Deserialize<Dictionary<string, string>>(content) ?? throw new JsonException())
                values[key] = value;
        }
        catch (Exception error) when (error is JsonException || Files.IsFileError(error))
        {
            EngineLog.Warning($"The settings file is damaged and is set aside: {error.Message}");
            isDamaged = true;
            MarkChanged();
        }
    }

    public string? Find(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        if (Find(key) == value)
            return;
        values[key] = value;
        MarkChanged();
    }

    public void Remove(string key)
    {
        if (values.Remove(key))
            MarkChanged();
    }

    public void Save()
    {
        if (!hasChanges && lastWrite is not { IsFaulted: true })
            return;
        hasChanges = false;
        var content = JsonSerializer.SerializeToUtf8Bytes(values, Readable);
        lastWrite = queue.Run(files => Write(files, content));
        lastWrite.WarnOnFailure();
    }

    public void Dispose() => Save();

    private void Write(IFileStore files, byte[] content)
    {
        if (isDamaged)
            files.SetAside(StoredSettings.FileName);
        isDamaged = false;
        files.Write(StoredSettings.FileName, content);
    }

    private void MarkChanged()
    {
        if (!hasChanges)
            Runtime.Current.MainThread.Enqueue(Save);
        hasChanges = true;
    }
}
