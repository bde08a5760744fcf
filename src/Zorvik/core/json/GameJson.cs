using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvik.Helpers;

/// <summary>The one JSON dialect of profiles, saves, configuration and analytics; <see cref="JsonContract"/> has its rules.</summary>
public static class GameJson
{
    /// <summary>For the wire: a derived record is written with all its members and no type tag.</summary>
    public static JsonSerializerOptions Plain { get; } = CreateOptions(typeTags: false);

    /// <summary>For local files: a derived record carries the tag from its base's <see cref="JsonDerivedTypeAttribute"/>.</summary>
    public static JsonSerializerOptions Tagged { get; } = CreateOptions(typeTags: true);

    /// <summary>For reading configuration: enumerations by name only, so that no undefined value gets in.</summary>
    public static JsonSerializerOptions Strict { get; } = new(Plain)
    {
        NumberHandling = JsonNumberHandling.Strict,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static string Serialize<T>(T value, JsonSerializerOptions? options = null) => JsonSerializer.Serialize(value, options ?? Plain);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>; the document "null" is none either.</exception>
    public static T Deserialize<T>(string json, JsonSerializerOptions? options = null)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, options ?? Plain) ?? throw new JsonException("The document is null.");
        }
        catch (NotSupportedException untaggedRecord)
        {
            throw new JsonException(untaggedRecord.Message, untaggedRecord);
        }
    }

    private static JsonSerializerOptions CreateOptions(bool typeTags)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,

            // A factor that has overflowed to infinity must not make the profile impossible to save.
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Converters = { new BigIntegerViaStringConverter() },
            TypeInfoResolver = JsonContract.CreateResolver(typeTags),
        };
        options.MakeReadOnly();
        return options;
    }
}
