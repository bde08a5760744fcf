using System.Text;

namespace Zorvik.Engine;

/// <summary>Encrypted text files. Each keeps its previous good version, which is used when the newest is damaged.</summary>
/// <remarks>
/// What is good beyond decrypting is for the caller to say: a check passed in refuses a text that decrypts but cannot be used, and
/// then that version counts as damaged, both when reading and when a later version is written over it.
/// </remarks>
public sealed class SaveStore(string password)
{
    public const string BackupSuffix = ".bak";

    private readonly FileQueue queue = Runtime.Current.Shared<FileQueue>();

    // Used by the queue's jobs only, which never overlap.
    private readonly SaveCipher cipher = new(password);

    public bool Exists(string name) => Files.Exists(name) || Files.Exists(name + BackupSuffix);

    /// <summary>Blocks. Null when there is no such file; throws <see cref="InvalidDataException"/> when no version is readable.</summary>
    public string? Load(string name) => queue.RunNow(files => Read(files, name, null)?.Text);

    /// <summary>As <see cref="Load"/>, on a worker thread.</summary>
    public Task<string?> LoadAsync(string name) => queue.Run(files => Read(files, name, null)?.Text);

    /// <summary>As <see cref="LoadAsync(string)"/>, taking only a version whose text <paramref name="isUsable"/> accepts (on the worker).</summary>
    public Task<StoredText?> LoadAsync(string name, Predicate<string> isUsable) => queue.Run(files => Read(files, name, isUsable));

    /// <summary>Blocks until the file is on disk.</summary>
    public void Save(string name, string text) => queue.RunNow(files => Write(files, name, text, null));

    public Task SaveAsync(string name, string text, Predicate<string>? isUsable = null) => queue.Run(files => Write(files, name, text, isUsable));

    private StoredText? Read(IFileStore files, string name, Predicate<string>? isUsable)
    {
        var isDamaged = false;
        foreach (var (path, isBackup) in new[] { (Files.Checked(name), false), (name + BackupSuffix, true) })
        {
            if (files.Read(path) is not { } content)
                continue;
            if (Decrypt(content, isUsable) is { } text)
                return new StoredText(text, isBackup);
            isDamaged = true;
        }

        return isDamaged ? throw new InvalidDataException($"'{name}' is damaged or was saved under another password") : null;
    }

    private string? Decrypt(byte[] content, Predicate<string>? isUsable) =>
        cipher.Decrypt(content) is { } plain && Encoding.UTF8.GetString(plain) is var text && isUsable?.Invoke(text) != false ? text : null;

    private bool Write(IFileStore files, string name, string text, Predicate<string>? isUsable)
    {
        if (files.Read(Files.Checked(name)) is { } previous)
        {
            if (Decrypt(previous, isUsable) is null)
                files.SetAside(name);
            else
                files.Write(name + BackupSuffix, previous);
        }

        var content = cipher.Encrypt(Encoding.UTF8.GetBytes(text));
        files.Write(name, content);

        // A file that is written only once, such as a login secret, needs its second copy too.
        if (!files.Exists(name + BackupSuffix))
            files.Write(name + BackupSuffix, content);
        return true;
    }
}
