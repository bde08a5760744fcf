/*
 * Runs a real server for a test over a temporary folder that outlives restarts, so data stored
 * before Restart is there afterwards.
 */
namespace Zorvik.Server.Tests;

/// <summary>The real server on loopback, over a data folder of its own.</summary>
internal sealed class TestServer : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private GameServer server;

    public TestServer() => server = GameServer.Start(Options);

    public ServerOptions Options => new() { DataFolder = folder.Path, AssetsFolder = Repository.Assets };

    public Uri Address => server.Address;

    public string DatabasePath => Path.Combine(folder.Path, Database.FileName);

    public void Stop() => server.Dispose();

    public void Restart()
    {
        Stop();
        server = GameServer.Start(Options);
    }

    public void Dispose()
    {
        // The server goes first, as it works on files in the folder. After a test's own Stop, this
        // disposes it a second time.
        Stop();
        folder.Dispose();
    }
}
