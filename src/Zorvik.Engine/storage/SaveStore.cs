using System.Text;

namespace Zorvik.Engine;

/// <summary>Encrypted text files. Each keeps its previous good version, which is used when the newest is damaged.</summary>
public sealed class SaveStore(string password)
{
    public const string BackupSuffix = ".bak";

    private readonly FileQueue queue = Runtime.Current.Shared<FileQueue>();

    // Used by the queue's jobs only, which never overlap.
    private readonly SaveCipher cipher = new(password);

    public bool Exists(string name) => Files.Exists(name) || Files.Exists(name + BackupSuffix);

    /// <summary>Blocks. Null when there is no such file; throws <see cref="InvalidDataException"/> when no version is readable.</summary>
    public string? Load(string name) => queue.RunNow(files => Read(files, name));

    /// <summary>As <see cref="Load"/>, on a worker thread.</summary>
    public Task<string?> LoadAsync(string name) => queue.Run(files => Read(files, name));

    /// <summary>Blocks until the file is on disk.</summary>
    public void Save(string name, string text) => queue.RunNow(files => Write(files, name, text));

    public Task SaveAsync(string name, string text) => queue.Run(files => Write(files, name, text));

    private string? Read(IFileStore files, string name)
    {
        var isDamaged = false;
        foreach (var path in new[] { Files.Checked(name), name + BackupSuffix })
        {
            if (files.Read(path) is not { } content)
                continue;
            if (cipher.Decrypt(content) is { } plain)
                return Encoding.UTF8.GetString(plain);
            isDamaged = true;
        }

        return isDamaged ? throw new InvalidDataException($"'{name}' is damaged or was saved under another password") : null;
    }

    private bool Write(IFileStore files, string name, string text)
    {
        if (files.Read(Files.Checked(name)) is { } previous)
        {
            if (cipher.Decrypt(previous) is null)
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
