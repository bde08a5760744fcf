/*
 * Sends synchronous HTTP requests to a server and returns each reply as an Answer that holds its
 * own copy of the body. The other request methods all go through Send, which applies the current
 * Headers. LogIn adds the authorization and hash headers there, so it has to succeed before calls
 * that depend on them.
 */
using System.Net;
using System.Text;
using System.Text.Json;

namespace Zorvik.Testing;

/// <summary>Speaks to the server as the game does; a test may tamper with its <see cref="Headers"/>.</summary>
public sealed class TestClient(Uri server)
{
    public const string Secret = "a secret that is long enough";

    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    public TestClient(TestServer server)
        : this(server.Address)
    {
    }

    public Dictionary<string, string> Headers { get; } = new()
    {
        ["Content-Type"] = "application/json",
        ["Settings-Hash"] = "balance",
        ["Version"] = "1.0.0",
    };

    /// <summary>
    /// The arguments go into the JSON unescaped, so they must be valid inside a JSON string. A
    /// refused login leaves the headers of an earlier one in place.
    /// </summary>
    public Answer LogIn(string userId = "ann", string secret = Secret)
    {
        var answer = Send("POST", "api/quelpa/auth", $$"""{"provider_id":"{{userId}}","oauth_secret":"{{secret}}"}""");
        if (answer.Status == HttpStatusCode.OK)
        {
            Headers["Authorization"] = $"Token {answer["key"]}";
            // Hashes the answer's hash followed by the default Settings-Hash and Version, written
            // out here. Changing those headers does not change this value.
            Headers["Request-Hash"] = CryptoHelper.ComputeSha256Hash($"{answer["hash"]}balance1.0.0");
        }

        return answer;
    }

    public string GetProfile() => Get("api/profile")["player"].GetRawText();

    public HttpStatusCode PutProfile(string json) => Send("PUT", "api/profile", json).Status;

    public Answer Get(string path) => Send("GET", path, body: null);

    public Answer Send(string method, string path, string? body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Parse(method), new Uri(server, path));
        // Raw bytes bring no Content-Type of their own, so the type sent is the one in Headers, or
        // none if a test removes it.
        request.Content = body is null ? null : new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        foreach (var (name, value) in Headers)
        {
            // Like the game, every request names its type, even one without a body.
            if (name.Equals("Content-Type", StringComparison.OrdinalIgnoreCase))
                (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
            else
                request.Headers.TryAddWithoutValidation(name, value);
        }

        using var response = Http.Send(request);
        using var content = new MemoryStream();
        response.Content.ReadAsStream().CopyTo(content);
        // The platform keeps content headers apart from the response's, so both sets are joined to
        // list the names.
        return new Answer(response.StatusCode, content.ToArray(), [.. response.Headers.Concat(response.Content.Headers).Select(header => header.Key)]);
    }

    public sealed record Answer(HttpStatusCode Status, byte[] Body, IReadOnlyList<string> HeaderNames)
    {
        public string Text => Encoding.UTF8.GetString(Body);

        /// <summary>
        /// Parses the body again at each read, and throws if it is not JSON or lacks the key.
        /// </summary>
        public JsonElement this[string key] => JsonElement.Parse(Body).GetProperty(key);
    }
}
