using Zorvik.Data;

namespace Zorvik.Server;

/// <summary>What a <see cref="GameServer"/> serves, and where.</summary>
public sealed record ServerOptions
{
    /// <summary>Holds the database; made if missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder that the bundles are packed from.</summary>
    public required string AssetsFolder { get; init; }

    /// <summary>Addresses to listen on, separated by semicolons. By default a free loopback port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>Makes the configuration to serve; called once, off the starting thread.</summary>
    public Func<ConfigRecords> Configuration { get; init; } = ServedConfiguration.Create;

    /// <summary>Older clients are asked to update.</summary>
    public string LastSupportedVersion { get; init; } = "1.0.0";

    /// <summary>The A/B group and the name of the test that every login is told, if one is running.</summary>
    public string? AbGroup { get; init; }

    public string? AbName { get; init; }

    /// <summary>Told, on any thread, of each request that failed through the server's own fault.</summary>
    public Action<Exception>? OnError { get; init; }
}
