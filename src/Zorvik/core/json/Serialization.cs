using System.Text.Json;

namespace Zorvik.Helpers;

/// <summary>Keeps JSON documents of one type as text files in the data folder.</summary>
public sealed class Serialization<T>
    where T : class
{
    public string Serialize(T document, JsonSerializerOptions? settings = null) => GameJson.Serialize(document, settings);

    public T Deserialize(string json, JsonSerializerOptions? settings = null) => GameJson.Deserialize<T>(json, settings);

    /// <summary>Null when the file is missing, or after logging that it is unreadable.</summary>
    public T? Load(string path, JsonSerializerOptions? settings = null)
    {
        try
        {
            return Files.ReadText(path) is { } json ? Deserialize(json, settings) : null;
        }
        catch (Exception error) when (error is JsonException || Files.IsFileError(error))
        {
            if (settings is null)
                EngineLog.Error(error.ToString());
            else
                Log.e("Serialization exception", error);
            return null;
        }
    }

    /// <summary>Replaces the file atomically. The task carries the error when it could not be written.</summary>
    public Task Save(string path, T document, JsonSerializerOptions? settings = null) =>
        Files.WriteText(path, Serialize(document, settings));

    public T? LoadFromResources(string resourcePath, JsonSerializerOptions? settings = null) =>
        PackagedResources.LoadText(resourcePath) is { } json ? Deserialize(json, settings) : null;
}
