using System.Collections.Concurrent;
using System.Text.Json;

namespace Zorvik.Managers;

/// <summary>Saves and loads object graphs as encrypted JSON. The files are handled off the frame loop; callbacks run on it.</summary>
/// <remarks>
/// A reader may be given for a save: it reads a version of the file, and a version that it refuses counts as damaged, so that the
/// previous version is used and a later save does not take the refused one for the previous good version.
/// </remarks>
public sealed class SaveManager
{
    public const string FileExtension = ".data";

    /// <summary>The saves whose last load found the newest version unusable or missing, and took the one before it.</summary>
    private readonly HashSet<string> previousVersions = [];

    private bool isLoadErrorReported;
    private bool isSaveErrorReported;

    public static string GetFileName(string fileId) => fileId + FileExtension;

    public static bool IsFileExist(string identifier) => EncryptedFiles.Store.Exists(GetFileName(identifier));

    /// <summary>Calls back with the value and true, or with the default and false: at once when there is no such save.</summary>
    /// <param name="read">Reads a version; one that it refuses with an <see cref="InvalidDataException"/> is damaged.</param>
    public async void LoadAsync<T>(string identifier, Action<T?, bool>? callback, T? defaultValue = default, Func<string, T>? read = null)
    {
        var (value, isLoaded) = IsFileExist(identifier) ? await Load(identifier, defaultValue, read ?? ReadTagged<T>) : (defaultValue, false);
        callback?.Invoke(value, isLoaded);
    }

    /// <summary>Whether the last load of the save took an older version than the newest one written.</summary>
    public bool IsPreviousVersion(string identifier) => previousVersions.Contains(identifier);

    /// <summary>Saves the data as it is now, whatever happens to it before the callback.</summary>
    /// <param name="read">As for <see cref="LoadAsync{T}"/>: the newest version on disk is kept as the previous one only when it reads.</param>
    public async void SaveAsync<T>(string identifier, T? data, Action<bool>? callback = null, Func<string, T>? read = null)
    {
        var isSaved = data is not null && await Store(identifier, data, read ?? ReadTagged<T>);
        callback?.Invoke(isSaved);
    }

    /// <summary>Blocks until the data is on disk.</summary>
    public void Save<T>(string identifier, T? data)
    {
        if (data is not null)
            EncryptedFiles.Store.Save(GetFileName(identifier), GameJson.Serialize(data, GameJson.Tagged));
    }

    private static T ReadTagged<T>(string json) => GameJson.Deserialize<T>(json, GameJson.Tagged);

    /// <summary>Whether the reader takes the text; why not is queued for the log, since this runs on the file worker.</summary>
    private static bool Accepts<T>(Func<string, T> read, string json, ConcurrentQueue<string>? faults, ref T? value)
    {
        try
        {
            value = read(json);
            return true;
        }
        catch (Exception unusable) when (unusable is InvalidDataException or JsonException)
        {
            faults?.Enqueue(unusable.Message);
            return false;
        }
    }

    private async Task<(T? Value, bool IsLoaded)> Load<T>(string identifier, T? defaultValue, Func<string, T> read)
    {
        var file = GetFileName(identifier);
        var faults = new ConcurrentQueue<string>();
        try
        {
            var value = defaultValue;
            var stored = await EncryptedFiles.Store.LoadAsync(file, json => Accepts(read, json, faults, ref value)) ??
                throw new FileNotFoundException(identifier);
            if (stored.IsPrevious)
                previousVersions.Add(identifier);
            else
                previousVersions.Remove(identifier);
            return (value, true);
        }
        catch (Exception error)
        {
            ReportOnce(ref isLoadErrorReported, nameof(LoadAsync), "Loading", error);
            return (defaultValue, false);
        }
        finally
        {
            foreach (var fault in faults)
                Log.w($"A version of '{file}' cannot be used: {fault}");
        }
    }

    private async Task<bool> Store<T>(string identifier, T data, Func<string, T> read)
    {
        try
        {
            T? unused = default;
            var json = GameJson.Serialize(data, GameJson.Tagged);
            await EncryptedFiles.Store.SaveAsync(GetFileName(identifier), json, previous => Accepts(read, previous, null, ref unused));
            return true;
        }
        catch (Exception error)
        {
            ReportOnce(ref isSaveErrorReported, nameof(SaveAsync), "Saving", error);
            return false;
        }
    }

    private static void ReportOnce(ref bool isReported, string operation, string activity, Exception error)
    {
        if (isReported)
            return;
        isReported = true;
        if (error is OperationCanceledException)
            Log.e($"{operation} result False with message {activity} was cancelled");
        else
            Log.e($"{operation} result False with message {activity} was faulted", error);
    }
}
