namespace Zorvik;

/// <summary>Texts that must not lie on disk in the clear, such as the access token. Each has an encrypted file of its own.</summary>
public sealed class Secrets
{
    private readonly Dictionary<string, string> values = [];

    private static Dictionary<string, string> Values => Runtime.Current.Shared<Secrets>().values;

    /// <summary>Empty when nothing is stored. The first call for a key reads its file.</summary>
    public static string Get(string key)
    {
        if (!Values.TryGetValue(key, out var value))
            Values[key] = value = Load(key);
        return value;
    }

    public static void Set(string key, string value)
    {
        Values[key] = value;
        EncryptedFiles.Store.SaveAsync(FileName(key), value).WarnOnFailure();
    }

    private static string Load(string key)
    {
        try
        {
            return EncryptedFiles.Store.Load(FileName(key)) ?? "";
        }
        catch (Exception error) when (error is InvalidDataException || Files.IsFileError(error))
        {
            Log.e("Secret loading error", error);
            return "";
        }
    }

    private static string FileName(string key) => $"secrets/{key}";
}
