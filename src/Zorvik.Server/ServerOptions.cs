using Zorvik.Data;

namespace Zorvik.Server;

/// <summary>What a <see cref="GameServer"/> serves, and where.</summary>
public sealed record ServerOptions
{
    /// <summary>Enough for every machine of a household, or a school, to start the game for the first time at once.</summary>
    public const int DefaultNewAccountsPerMinute = 20;

    /// <summary>Holds the database; made if missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder that the bundles are packed from.</summary>
    public required string AssetsFolder { get; init; }

    /// <summary>Addresses to listen on, separated by semicolons. By default a free loopback port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>Host names that a request may carry besides those of <see cref="Urls"/>, such as a proxy's public name.</summary>
    public IReadOnlyList<string> Hosts { get; init; } = [];

    /// <summary>Accounts that one caller may make in a minute; further first logins are refused with 429.</summary>
    public int NewAccountsPerMinute { get; init; } = DefaultNewAccountsPerMinute;

    /// <summary>The clock of the limits.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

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
