namespace Zorvik.Managers;

/// <summary>Saves and loads object graphs as encrypted JSON. The files are handled off the frame loop; callbacks run on it.</summary>
public sealed class SaveManager
{
    public const string FileExtension = ".data";

    private bool isLoadErrorReported;
    private bool isSaveErrorReported;

    public static string GetFileName(string fileId) => fileId + FileExtension;

    public static bool IsFileExist(string identifier) => EncryptedFiles.Store.Exists(GetFileName(identifier));

    /// <summary>Calls back with the value and true, or with the default and false: at once when there is no such save.</summary>
    public async void LoadAsync<T>(string identifier, Action<T?, bool>? callback, T? defaultValue = default)
    {
        var (value, isLoaded) = IsFileExist(identifier) ? await Load(identifier, defaultValue) : (defaultValue, false);
        callback?.Invoke(value, isLoaded);
    }

    /// <summary>Saves the data as it is now, whatever happens to it before the callback.</summary>
    public async void SaveAsync<T>(string identifier, T? data, Action<bool>? callback = null)
    {
        var isSaved = data is not null && await Store(identifier, data);
        callback?.Invoke(isSaved);
    }

    /// <summary>Blocks until the data is on disk.</summary>
    public void Save<T>(string identifier, T? data)
    {
        if (data is not null)
            EncryptedFiles.Store.Save(GetFileName(identifier), GameJson.Serialize(data, GameJson.Tagged));
    }

    private async Task<(T? Value, bool IsLoaded)> Load<T>(string identifier, T? defaultValue)
    {
        try
        {
            var json = await EncryptedFiles.Store.LoadAsync(GetFileName(identifier)) ?? throw new FileNotFoundException(identifier);
            return (GameJson.Deserialize<T>(json, GameJson.Tagged), true);
        }
        catch (Exception error)
        {
            ReportOnce(ref isLoadErrorReported, nameof(LoadAsync), "Loading", error);
            return (defaultValue, false);
        }
    }

    private async Task<bool> Store(string identifier, object data)
    {
        try
        {
            await EncryptedFiles.Store.SaveAsync(GetFileName(identifier), GameJson.Serialize(data, GameJson.Tagged));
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
