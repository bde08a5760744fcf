using System.Buffers;
using System.Net.Mime;
using System.Text.Json;
using System.Text.Unicode;
using Zorvik.Helpers;
using Zorvik.Managers.Player;

namespace Zorvik.Server;

/// <summary>JSON bodies in and out. A bad one is refused with a <see cref="BadHttpRequestException"/>.</summary>
internal static class HttpJson
{
    public const int MaxBodyBytes = 1024 * 1024;

    /// <summary>As deep as a profile that the game can play may be.</summary>
    private const int MaxDepth = ProfileRules.MaxDepth;

    public static async Task<JsonElement> ReadObject(this HttpContext context)
    {
        // Limited here rather than by the web server, which would cut the connection before the client could read its 413.
        var reader = context.Request.BodyReader;
        var buffer = (await reader.ReadAtLeastAsync(MaxBodyBytes + 1, context.RequestAborted)).Buffer;
        var body = buffer.Length <= MaxBodyBytes ? buffer.ToArray() : null;
        reader.AdvanceTo(buffer.End);

        return ParseObject(body ?? throw new BadHttpRequestException("The body is over 1 MB.", StatusCodes.Status413PayloadTooLarge))
            ?? throw new BadHttpRequestException("The body is not a JSON object.");
    }

    public static JsonElement Require(this JsonElement body, string key, JsonValueKind kind) =>
        body.TryGetProperty(key, out var value) && value.ValueKind == kind
            ? value
            : throw new BadHttpRequestException($"'{key}' is missing or of the wrong type.");

    public static string RequireText(this JsonElement body, string key, int minLength, int maxLength)
    {
        var text = body.Require(key, JsonValueKind.String).GetString();
        return text?.Length >= minLength && text.Length <= maxLength
            ? text
            : throw new BadHttpRequestException($"'{key}' must be a text of {minLength} to {maxLength} characters.");
    }

    public static Task Answer<T>(this HttpContext context, T body, int status = StatusCodes.Status200OK)
    {
        context.Response.StatusCode = status;
        context.Response.ContentType = MediaTypeNames.Application.Json;
        context.Response.Headers.CacheControl = "no-store";
        return context.Response.WriteAsync(GameJson.Serialize(body));
    }

    private static JsonElement? ParseObject(byte[] body)
    {
        try
        {
            var root = JsonElement.Parse(body, new JsonDocumentOptions { MaxDepth = MaxDepth });

            // Parsing lets half a surrogate pair through, and writing does not: stored, it would fail every later answer.
            _ = GameJson.Serialize(root);
            return root.ValueKind == JsonValueKind.Object && Utf8.IsValid(body) ? root : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
