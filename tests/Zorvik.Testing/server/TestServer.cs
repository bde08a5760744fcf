using Zorvik.Server;

namespace Zorvik.Testing;

/// <summary>The real server on loopback, over a data folder of its own.</summary>
public sealed class TestServer : IDisposable
{
    private static readonly Lazy<TestServer> SharedServer = new(() =>
    {
        // Every test game makes a new account, all from this machine.
        var shared = new TestServer(options => options with { NewAccountsPerMinute = int.MaxValue });
        AppDomain.CurrentDomain.ProcessExit += (_, _) => shared.Dispose();
        return shared;
    });

    private readonly TemporaryFolder folder = new();
    private readonly string address;
    private GameServer server;

    public TestServer(Func<ServerOptions, ServerOptions>? adjust = null)
    {
        var defaults = new ServerOptions { DataFolder = folder.Path, AssetsFolder = Repository.Assets };
        Options = adjust?.Invoke(defaults) ?? defaults;
        server = GameServer.Start(Options);
        address = server.Address.ToString();
    }

    /// <summary>One for the whole test run. Every game brings a player of its own, so they never meet there.</summary>
    public static TestServer Shared => SharedServer.Value;

    public ServerOptions Options { get; }

    /// <summary>A new instance at every read, for tests on many threads at once.</summary>
    // A Uri works out its host and whether it is the loopback in separate steps at its first read, so a thread that
    // reads a shared instance meanwhile can be told that 127.0.0.1 is not the loopback.
    public Uri Address => new(address);

    public string DatabasePath => Path.Combine(folder.Path, Database.FileName);

    public void Stop() => server.Dispose();

    /// <summary>Comes back at the same address.</summary>
    public void Restart()
    {
        Stop();
        server = GameServer.Start(Options with { Urls = address });
    }

    public void Dispose()
    {
        Stop();
        folder.Dispose();
    }
}
