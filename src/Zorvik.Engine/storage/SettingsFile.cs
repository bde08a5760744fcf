using System.Text.Json;

namespace Zorvik.Engine;

/// <summary>
/// The values behind <see cref="StoredSettings"/> and the file that keeps them. A game changes some of them with nearly
/// every tap, so changes are written at most once a second, and at once when the application pauses or ends.
/// </summary>
internal sealed class SettingsFile : IDisposable
{
    /// <summary>Real seconds.</summary>
    private const double WriteInterval = 1;

    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    private readonly Runtime runtime = Runtime.Current;
    private readonly FileQueue queue = Runtime.Current.Shared<FileQueue>();
    private readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    private readonly Action saveWhenDue;
    private bool hasChanges;
    private bool isSaveDue;
    private double lastWriteTime = double.NegativeInfinity;
    private Task? lastWrite;

    // Only the file queue's jobs touch this once the constructor has run.
    private bool isDamaged;

    public SettingsFile()
    {
        saveWhenDue = SaveWhenDue;
        runtime.Pausing += Save;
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
        lastWriteTime = runtime.Time.RealNow;
        var content = JsonSerializer.SerializeToUtf8Bytes(values, Readable);
        lastWrite = queue.Run(files => Write(files, content));
        lastWrite.WarnOnFailure();
    }

    public void Dispose()
    {
        runtime.Pausing -= Save;
        Save();
    }

    private void Write(IFileStore files, byte[] content)
    {
        if (isDamaged)
            files.SetAside(StoredSettings.FileName);
        isDamaged = false;
        files.Write(StoredSettings.FileName, content);
    }

    private void MarkChanged()
    {
        hasChanges = true;
        if (isSaveDue)
            return;
        isSaveDue = true;
        runtime.MainThread.Enqueue(saveWhenDue);
    }

    // Looks again on each frame until the interval has passed; a save meanwhile, at a pause, ends the wait.
    private void SaveWhenDue()
    {
        if (hasChanges && runtime.Time.RealNow - lastWriteTime < WriteInterval)
        {
            runtime.MainThread.Enqueue(saveWhenDue);
            return;
        }

        isSaveDue = false;
        Save();
    }
}
