using System.Runtime.InteropServices;

namespace Zorvik.Engine;

/// <summary>
/// Puts a folder's list of names on disk. Until then, a file that was replaced by a rename may come back in its old
/// version after a power loss, although both versions were synced.
/// </summary>
public static partial class FolderSync
{
    private const int ReadOnly = 0;

    // EINVAL, and ENOTSUP on Linux and on macOS: the file system has no such thing to sync, and its renames are as safe as they get.
    private static readonly int[] NothingToSyncCodes = [22, 95, 45];

    /// <exception cref="IOException">The folder cannot be opened, or the disk refused the sync.</exception>
    public static void Sync(string folder)
    {
        // Windows offers no handle on a folder to sync; its file system logs the rename itself.
        if (OperatingSystem.IsWindows())
            return;

        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw Failure("opened", folder);
        try
        {
            if (FileSync(handle) != 0 && !NothingToSyncCodes.Contains(Marshal.GetLastPInvokeError()))
                throw Failure("synced", folder);
        }
        finally
        {
            _ = Close(handle);
        }
    }

    private static IOException Failure(string step, string folder)
    {
        var code = Marshal.GetLastPInvokeError();
        return new IOException($"The folder '{folder}' could not be {step}: {Marshal.GetPInvokeErrorMessage(code)}", code);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int FileSync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
