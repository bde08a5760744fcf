/*
 * Carries out each call in the background and turns the expected failures into answers. Exchange
 * checks the address, builds the request, picks a client and reads the body in chunks. One
 * cancellation source limits the whole exchange, headers and body alike, which is why the clients'
 * own timeouts are off.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Zorvik.Engine;

/// <summary>HTTP over the real network.</summary>
public sealed class SystemHttp : IHttp, IDisposable
{
    private const int ChunkSize = 64 * 1024;

    private readonly HttpClient remote = new() { Timeout = Timeout.InfiniteTimeSpan };

    // A proxy set for the machine cannot reach a server on this machine's loopback address.
    private readonly HttpClient local = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = Timeout.InfiniteTimeSpan };

    public Task<WebAnswer> Send(WebCall call) => Background.Run(() => Exchange(call));

    /// <summary>
    /// Requests still pending are cancelled, and end as failed rather than timed out.
    /// </summary>
    public void Dispose()
    {
        remote.Dispose();
        local.Dispose();
    }

    private async Task<WebAnswer> Exchange(WebCall call)
    {
        if (Web.ParseAddress(call.Url) is not { } address)
            return WebAnswer.Failed("Malformed address");
        using var timeout = new CancellationTokenSource(call.Timeout);
        try
        {
            using var request = BuildRequest(call, address);
            var client = address.IsLoopback ? local : remote;
            // Returning at the headers leaves the body to ReadAnswer; otherwise it would be
            // buffered whole before the size limit could act.
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
            return await ReadAnswer(response, call, timeout);
        }
        catch (FormatException)
        {
            // The exception's own message quotes the header, which may be a secret.
            return WebAnswer.Failed("Malformed header");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            // A cancellation looks the same whatever caused it, so the source tells whether the
            // time ran out.
            return timeout.IsCancellationRequested ? WebAnswer.TimedOut : WebAnswer.Failed(error.Message);
        }
    }

    private static HttpRequestMessage BuildRequest(WebCall call, Uri address)
    {
        var request = new HttpRequestMessage(HttpMethod.Parse(call.Method), address);
        // ByteArrayContent adds no Content-Type of its own, so the type comes from the call's
        // headers alone.
        if (call.Body is not null)
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(call.Body));
        // Content-Type belongs to the content, so a call without a body gets an empty one to carry
        // it. Control characters, line breaks among them, and names that the request headers
        // refuse end in a FormatException, which Exchange answers.
        foreach (var (name, value) in call.Headers)
        {
            if (name.Equals("Content-Type", StringComparison.OrdinalIgnoreCase))
                (request.Content ??= new ByteArrayContent([])).Headers.ContentType = MediaTypeHeaderValue.Parse(value);
            else if (value.Any(char.IsControl) || !request.Headers.TryAddWithoutValidation(name, value))
                throw new FormatException();
        }

        return request;
    }

    private static async Task<WebAnswer> ReadAnswer(HttpResponseMessage response, WebCall call, CancellationTokenSource timeout)
    {
        var expectedLength = response.Content.Headers.ContentLength;
        await using var stream = await response.Content.ReadAsStreamAsync(timeout.Token);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await stream.ReadAsync(chunk, timeout.Token) is > 0 and var count)
        {
            // Checked before writing, so the buffer never outgrows the limit; a body of exactly
            // that length passes.
            if (body.Length + count > call.MaxAnswerBytes)
                return WebAnswer.TooLarge;
            body.Write(chunk, 0, count);
            // With a timeout of 10 seconds, data after 9 and again after 18 seconds keeps the call
            // alive.
            if (call.TimeoutRestartsOnData)
                timeout.CancelAfter(call.Timeout);
            // Without a declared length there is no share to tell, so progress stays silent.
            if (expectedLength is { } length)
                call.OnProgress?.Invoke((float)body.Length / length);
        }

        // An error status keeps its body; WebAnswer derives the error from the status.
        return new WebAnswer((int)response.StatusCode, body.ToArray());
    }
}
