namespace Zorvik.Engine;

/// <summary>A data folder on disk, held by this process alone until disposed. Only the owner can read its files.</summary>
public sealed class DiskFileStore : IFileStore, IDisposable
{
    private const string LockFileName = ".lock";
    private const string TemporarySuffix = ".tmp";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    // Error codes as IOException.HResult carries them: errno on Unix, HRESULT on Windows.
    private static readonly int[] NoSpaceCodes = [28, unchecked((int)0x80070027), unchecked((int)0x80070070)];
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream folderLock;

    /// <exception cref="DataFolderException">The folder cannot be written, or another running copy holds it.</exception>
    public DiskFileStore(string folder)
    {
        try
        {
            Folder = Directory.CreateDirectory(folder).FullName;
            Write(LockFileName + Environment.ProcessId, []);
            Delete(LockFileName + Environment.ProcessId);
            folderLock = OpenForWriting(Path.Combine(Folder, LockFileName), FileMode.OpenOrCreate);
        }
        catch (IOException error) when (LockedCodes.Contains(error.HResult))
        {
            throw new DataFolderException(
                $"The data folder '{folder}' is in use by another running copy of the game. Close that one first.", error);
        }
        catch (Exception error) when (error is ArgumentException || Files.IsFileError(error))
        {
            throw new DataFolderException(
                $"The data folder '{folder}' cannot be written. Make it writable, or name another with --data. {error.Message}", error);
        }
    }

    public string Folder { get; }

    /// <summary>Puts a folder's list of names on disk; replaceable so that tests can watch it.</summary>
    internal Action<string> SyncFolder { get; init; } = FolderSync.Sync;

    public bool Exists(string path) => File.Exists(FullPath(path));

    public byte[]? Read(string path) => Exists(path) ? File.ReadAllBytes(FullPath(path)) : null;

    public void Write(string path, byte[] content)
    {
        var target = FullPath(path);
        var temporary = target + TemporarySuffix;
        try
        {
            var newFolders = MakeFolders(Path.GetDirectoryName(target)!);
            using (var stream = OpenForWriting(temporary, FileMode.Create))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            // The rename reaches the disk only with its folder, and a new folder only with the one that holds it.
            File.Move(temporary, target, overwrite: true);
            SyncFolder(Path.GetDirectoryName(target)!);
            foreach (var folder in newFolders)
                SyncFolder(Path.GetDirectoryName(folder)!);
        }
        catch (IOException error) when (NoSpaceCodes.Contains(error.HResult))
        {
            throw new IOException($"{Files.DiskFull}: {path}", error);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    public void Delete(string path)
    {
        if (Exists(path))
            File.Delete(FullPath(path));
    }

    public IReadOnlyList<string> List(string folder)
    {
        var directory = new DirectoryInfo(FullPath(folder));
        return directory.Exists
            ? [.. directory.EnumerateFiles().Where(file => file.Extension != TemporarySuffix).Select(file => $"{folder}/{file.Name}")]
            : [];
    }

    public void Dispose() => folderLock.Dispose();

    private static FileStream OpenForWriting(string fullPath, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.None, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        return new FileStream(fullPath, options);
    }

    /// <summary>Makes the folder and those above it that are missing, and answers the ones it made, deepest first.</summary>
    private List<string> MakeFolders(string folder)
    {
        List<string> made = [];
        for (var missing = folder; missing != Folder && !Directory.Exists(missing); missing = Path.GetDirectoryName(missing)!)
            made.Add(missing);
        Directory.CreateDirectory(folder);
        return made;
    }

    private string FullPath(string path) => Path.Combine(Folder, Files.Checked(path));
}
