using System.Text.Json;

namespace Zorvik.Helpers;

/// <summary>Base of a JSON document, which gives it the operations of <see cref="Serialization{T}"/> as its own static ones.</summary>
public abstract class SerializationTemplate<T>
    where T : class
{
    private static readonly Serialization<T> Instance = new();

    public static string Serialize(T document, JsonSerializerOptions? settings = null) => Instance.Serialize(document, settings);

    public static T Deserialize(string json, JsonSerializerOptions? settings = null) => Instance.Deserialize(json, settings);

    /// <inheritdoc cref="Serialization{T}.Load"/>
    public static T? Load(string path, JsonSerializerOptions? settings = null) => Instance.Load(path, settings);

    /// <inheritdoc cref="Serialization{T}.Save"/>
    public static Task Save(string path, T document, JsonSerializerOptions? settings = null) => Instance.Save(path, document, settings);
}
