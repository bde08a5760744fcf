using System.Collections.Concurrent;
using System.Net.Sockets;

namespace Zorvik.Server.Tests;

public sealed class GameServerTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("no address")]
    [InlineData("http://127.0.0.1:99999")]
    public void AnAddressThatIsTakenOrImpossibleIsReported(string? urls)
    {
        using var server = new TestServer();
        var options = server.Options with { Urls = urls ?? server.Address.ToString() };

        var error = Assert.Throws<ServerStartException>(() => GameServer.Start(options));

        Assert.Contains("cannot listen", error.Message);
    }

    [Fact]
    public void TestsOnManyThreadsAreNeverHandedOneAddressToShare()
    {
        using var server = new TestServer();

        // A Uri settles its host and its loopback flag in separate steps at its first read; a thread that reads a shared
        // instance in between is told that 127.0.0.1 is not the loopback, and the game refuses plain http to it.
        Assert.NotSame(server.Address, server.Address);
        Assert.True(server.Address.IsLoopback);
    }

    [Fact]
    public void AClientThatVanishesInMidRequestIsNoFaultOfTheServer()
    {
        ConcurrentQueue<Exception> faults = [];
        using var server = new TestServer(options => options with { OnError = faults.Enqueue });

        for (var attempt = 0; attempt < 10; attempt++)
        {
            // Closing without lingering resets the connection.
            using var client = new Socket(SocketType.Stream, ProtocolType.Tcp) { LingerState = new LingerOption(enable: true, seconds: 0) };
            client.Connect(server.Address.Host, server.Address.Port);
            client.Send("POST /api/quelpa/auth HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Type: application/json\r\nContent-Length: 100\r\nExpect: 100-continue\r\n\r\n"u8);

            // "100 Continue" comes once the server has begun to read the body.
            client.Receive(new byte[64]);
        }

        server.Stop();
        Assert.Empty(faults);
    }
}
