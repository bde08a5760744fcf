using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Zorvik.Engine;

/// <summary>The files of the data folder. Writes happen off the frame loop, in order, and reads see them at once.</summary>
public static class Files
{
    /// <summary>How the message of a write that found no room begins.</summary>
    public const string DiskFull = "Disk full";

    private const int MaxPathLength = 200;

    private static readonly SearchValues<char> ReservedCharacters = SearchValues.Create("\\:*?\"<>|#%");

    private static FileQueue Queue => Runtime.Current.Shared<FileQueue>();

    public static bool Exists(string path) => Queue.Exists(Checked(path));

    public static byte[]? ReadBytes(string path) => Queue.Read(Checked(path));

    public static string? ReadText(string path) => ReadBytes(path) is { } bytes ? Utf8.Decode(bytes) : null;

    /// <summary>The task ends when the file is on disk, and carries the error when it could not be written.</summary>
    public static Task WriteBytes(string path, byte[] content) => Queue.Change(Checked(path), content);

    /// <inheritdoc cref="WriteBytes"/>
    public static Task WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public static Task Delete(string path) => Queue.Change(Checked(path), null);

    public static IReadOnlyList<string> List(string folder) => Queue.List(Checked(folder));

    /// <summary>Whether a name from outside stays inside whatever folder or address it is appended to.</summary>
    public static bool IsSafePath([NotNullWhen(true)] string? path) =>
        path is { Length: <= MaxPathLength }
        && !path.AsSpan().ContainsAny(ReservedCharacters)
        && !path.Any(char.IsControl)
        && path.Split('/').All(segment => segment.Length > 0 && segment[^1] is not ('.' or ' '));

    /// <summary>For a write that nobody waits for: a failure becomes a console warning.</summary>
    public static void WarnOnFailure(this Task write) => write.ContinueWith(
        failed => EngineLog.Warning($"A file could not be written: {failed.Exception?.GetBaseException().Message}"),
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnFaulted,
        TaskScheduler.Default);

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    internal static string Checked(string path) =>
        IsSafePath(path) ? path : throw new ArgumentException($"'{path}' is not a path inside the data folder", nameof(path));
}
