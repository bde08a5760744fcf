using System.Text.Json;

namespace Zorvik.Network;

// From a queued request to HTTP and back.
public sealed partial class NetworkManager
{
    /// <summary>A clock offset of more seconds than this is worth a breadcrumb.</summary>
    public const int MaxTimeFault = 3600;

    private const int StatusOk = 200;

    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    /// <summary>The player's integrity text, from the login.</summary>
    private string? hash;

    /// <summary>The configuration's integrity text.</summary>
    private string? secureHash;

    /// <summary>The server's clock minus the device's, in seconds.</summary>
    public int UnixtimeFault { get; private set; }

    public void SetSecureHash(string? value) => secureHash = value;

    private static bool IsError(int statusCode) => statusCode != StatusOk;

    private static string Loggable(NetworkEvent request, string text) => request.IsLogin ? "" : text;

    private static string VerbOf(NetworkEvent request) => request.RequestType.ToString().ToUpperInvariant();

    // A handler that throws must not keep the queue from moving on.
    private static void OnResponse(NetworkEventStatus status, NetworkEvent request, Response? response)
    {
        Guard.Run(() => request.OnMessage(status, response));
        request.Complete(status);
    }

    private void Emit(NetworkEvent request) => StartRoutine(Send(request));

    private IEnumerator<Wait> Send(NetworkEvent request)
    {
        var exchange = Exchange(request);
        yield return Wait.For(exchange);
        var (status, response) = Judge(request, exchange.Result);
        OnResponse(status, request, response);
    }

    private Task<WebAnswer> Exchange(NetworkEvent request)
    {
        try
        {
            return Web.Send(BuildCall(request));
        }
        catch (Exception unwritableBody) when (unwritableBody is JsonException or NotSupportedException)
        {
            return Task.FromResult(WebAnswer.Failed(unwritableBody.Message));
        }
    }

    private WebCall BuildCall(NetworkEvent request)
    {
        var isGet = request.RequestType == RequestType.Get;
        var query = isGet ? request.Data.GetStringQuery() : "";
        var body = isGet ? null : GameJson.Serialize(request.Data);
        if (request.Data is PlayerState profile && body is not null)
            profile.lineage.AddUpload(body);

        var verb = VerbOf(request);
        EngineLog.Info($"<b>>>> {verb.ToLowerInvariant()}</b> {request.Path} {Loggable(request, body ?? "")}".TrimEnd());

        var call = new WebCall(verb, UrlOf(request) + query) { Body = body, Timeout = RequestTimeout };
        call.Headers["Content-Type"] = "application/json";
        if (IsAccessToken())
            call.Headers["Authorization"] = $"Token {AccessToken}";
        if (request.EventType is not (EventType.Authorize or EventType.GetProfile))
            AddIntegrityHeaders(call.Headers);
        return call;
    }

    private void AddIntegrityHeaders(Dictionary<string, string> headers)
    {
        var version = Device.Current.AppVersion;
        headers["Request-Hash"] = CryptoHelper.ComputeSha256Hash(hash + secureHash + version);
        if (hash is not null)
            headers["Player-Hash"] = hash;
        if (secureHash is not null)
            headers["Settings-Hash"] = secureHash;
        headers["Version"] = version;
    }

    private (NetworkEventStatus Status, Response? Response) Judge(NetworkEvent request, WebAnswer answer)
    {
        var text = Loggable(request, answer.Text);
        EngineLog.Info($"<<< {request.Path} {text}");
        if (answer.Error is { } error)
        {
            if (!answer.IsTimeout)
                Report($"{error}. Response: {text}", VerbOf(request), request);
            return (NetworkEventStatus.NetworkError, null);
        }

        if (Parse(request, answer) is not { } response)
            return (NetworkEventStatus.ParsingError, null);

        AdoptServerTime(response.unixtime);
        if (!IsError(answer.Status))
            return (NetworkEventStatus.Success, response);

        Report($"Response code: {answer.Status}. Response: {text}", "URL:", request);
        return (NetworkEventStatus.ServerError, null);
    }

    private Response? Parse(NetworkEvent request, WebAnswer answer)
    {
        try
        {
            return Response.Deserialize(answer.Text);
        }
        catch (JsonException error)
        {
            Report($"Parse error: {error.Message}. Response: {Loggable(request, answer.Text)}", "URL:", request);
            return null;
        }
    }

    private void AdoptServerTime(int unixtime)
    {
        if (unixtime <= 0)
            return;

        UnixtimeFault = unixtime - Epoch.Current;
        if (Math.Abs(UnixtimeFault) > MaxTimeFault)
            Log.i($"UnixtimeFault: {UnixtimeFault}");
    }

    private void Report(string details, string label, NetworkEvent request)
    {
        Log.i(details);
        Log.e($"Network. {label} {UrlOf(request)}");
    }

    private string UrlOf(NetworkEvent request) => $"{apiUrl}/{request.Path}";
}
