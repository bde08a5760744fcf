/*
 * Sends real HTTP calls over the loopback interface to a tiny server that replies with raw text. A
 * test first calls Serve, which handles one connection in the background, and then Send, which
 * steps the host until the answer is there. Failures arrive as fields of the answer, not as
 * exceptions.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zorvik.Engine.Tests;

public sealed class SystemHttpTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SystemHttp http = new();
    /// <summary>
    /// Port 0 lets the system choose a free port. It is known only after Start, so Url is computed
    /// on each use.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly List<string> received = [];

    public SystemHttpTests() => listener.Start();

    private string Url => $"http://{listener.LocalEndpoint}/path";

    public void Dispose()
    {
        listener.Dispose();
        http.Dispose();
        host.Dispose();
    }

    [Fact]
    public void A_call_carries_its_method_and_headers_and_reports_progress()
    {
        Serve("HTTP/1.1 201 Created\r\nContent-Length: 2\r\n\r\nok");
        var progress = 0f;

        var answer = Send(new WebCall("PUT", Url)
        {
            Headers = { ["Authorization"] = "Token abc", ["Content-Type"] = "application/json" },
            OnProgress = share => progress = share,
        });

        Assert.Equal((201, "ok", null, 1f), (answer.Status, answer.Text, answer.Error, progress));
        // Looks for expected lines that did not arrive; further headers and their order do not
        // matter.
        Assert.Empty(new[] { "PUT /path HTTP/1.1", "Authorization: Token abc", "Content-Type: application/json" }.Except(received));
    }

    /// <summary>
    /// In turn: an error status, a body of 3 bytes where 9 were promised, 14 bytes against the
    /// limit of 10, and no HTTP. The promised 9 stay below the limit, so that case fails for its
    /// length alone.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 500 Oops\r\nContent-Length: 0\r\n\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\ncut")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 14\r\n\r\nfar too long..")]
    [InlineData("no HTTP at all\r\n\r\n")]
    public void A_bad_answer_is_an_error_but_no_timeout(string reply)
    {
        Serve(reply);

        var answer = Send(WebCall.Get(Url) with { MaxAnswerBytes = 10 });

        Assert.NotNull(answer.Error);
        Assert.False(answer.IsTimeout);
    }

    /// <summary>
    /// The listener is open but nobody serves, so the connection stands and no reply comes.
    /// </summary>
    [Fact]
    public void A_silent_server_is_a_timeout() =>
        Assert.True(Send(WebCall.Get(Url) with { Timeout = TimeSpan.FromMilliseconds(50) }).IsTimeout);

    [Fact]
    public void A_call_that_cannot_be_made_fails_without_quoting_its_secret()
    {
        Assert.Equal("Malformed address", Send(WebCall.Get("file:///etc/passwd")).Error);
        // The line break in the value would start a second header. The fixed error text keeps the
        // value itself out of the message.
        Assert.Equal("Malformed header", Send(new WebCall("GET", Url) { Headers = { ["Authorization"] = "secret\r\nHost: x" } }).Error);
    }

    private WebAnswer Send(WebCall call)
    {
        var sending = http.Send(call);
        // Stepping the host lets the call finish; by then Result no longer blocks.
        host.RunUntil(() => sending.IsCompleted);
        return sending.Result;
    }

    private void Serve(string reply) => Task.Run(async () =>
    {
        using var client = await listener.AcceptTcpClientAsync();
        using var request = new StreamReader(client.GetStream());
        // Stops at the blank line that ends the headers, or at null if the client hangs up; a body
        // is not read.
        while (await request.ReadLineAsync() is { Length: > 0 } line)
            received.Add(line);
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(reply));
    });
}
