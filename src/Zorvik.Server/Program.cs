/*
 * Hosts the back end as a console program. Main parses the arguments and invokes the command,
 * whose action, Serve, turns them into ServerOptions, starts a GameServer and holds it open until
 * cancelled. Settings without an option here, such as the clock and the supported version, keep
 * the defaults of ServerOptions.
 */
using System.CommandLine;
using Zorvik.Engine;

namespace Zorvik.Server;

/// <summary>Runs the back end on its own, until Ctrl+C.</summary>
internal static class Program
{
    /// <summary>
    /// The port is fixed here, while ServerOptions defaults to a free one, so clients find a server
    /// run on its own at the same address each time.
    /// </summary>
    private static readonly Option<string> Urls = new("--urls")
    {
        Description = "Addresses to listen on, separated by semicolons. Plain http: for other machines, put a TLS proxy in front",
        DefaultValueFactory = _ => "http://127.0.0.1:5080",
    };

    /// <summary>
    /// Names may follow one flag or repeat it: "--hosts a b" equals "--hosts a --hosts b".
    /// </summary>
    private static readonly Option<string[]> Hosts = new("--hosts")
    {
        Description = "Host names that clients may use besides those of --urls, such as a proxy's public name; " +
            "requests for any other are refused",
        HelpName = "NAMES",
        AllowMultipleArgumentsPerToken = true,
    };

    private static readonly Option<int> NewAccountsPerMinute = new("--new-accounts-per-minute")
    {
        Description = "Accounts that one address may make in a minute. Behind a proxy, all callers share the proxy's address",
        HelpName = "COUNT",
        DefaultValueFactory = _ => ServerOptions.DefaultNewAccountsPerMinute,
        Validators =
        {
            result =>
            {
                // Runs while parsing, so a count of 0 is reported as a usage error and Serve does
                // not start.
                if (result.GetValueOrDefault<int>() < 1)
                    result.AddError("--new-accounts-per-minute must be at least 1.");
            },
        },
    };

    private static readonly Option<string> Data = new("--data") { Description = "Folder of the database", Required = true };

    /// <summary>
    /// The folder is looked up by the factory when a default is needed, not when this class is
    /// initialised.
    /// </summary>
    private static readonly Option<string> Assets = new("--assets")
    {
        Description = "Folder that the bundles are packed from",
        DefaultValueFactory = _ => AssetFolder.Locate(),
    };

    /// <summary>
    /// Must stay below the options: static initialisers run in textual order, and MakeCommand would
    /// otherwise collect nulls.
    /// </summary>
    public static RootCommand Command { get; } = MakeCommand();

    /// <summary>What the command line asks the server to be.</summary>
    public static ServerOptions ReadOptions(ParseResult arguments) => new()
    {
        Urls = arguments.GetRequiredValue(Urls),
        Hosts = arguments.GetValue(Hosts) ?? [],
        NewAccountsPerMinute = arguments.GetRequiredValue(NewAccountsPerMinute),
        DataFolder = arguments.GetRequiredValue(Data),
        AssetsFolder = arguments.GetRequiredValue(Assets),
        OnError = Console.Error.WriteLine,
    };

    private static Task<int> Main(string[] args) => Command.Parse(args).InvokeAsync();

    private static RootCommand MakeCommand()
    {
        // An option has to be listed here to be recognised on the command line, as well as read in
        // ReadOptions.
        var command = new RootCommand("The Zorvik's back end: profiles, configuration and asset bundles.")
        {
            Urls, Hosts, NewAccountsPerMinute, Data, Assets,
        };
        command.SetAction(Serve);
        return command;
    }

    private static async Task<int> Serve(ParseResult arguments, CancellationToken stop)
    {
        try
        {
            // Start returns once the server listens, so the address printed next has its actual
            // port. Leaving the block disposes the server, on cancellation too.
            using var server = GameServer.Start(ReadOptions(arguments));
            Console.WriteLine($"Listening on {server.Address}");
            // Waits without end until the token is cancelled. Suppressing the exception lets a
            // requested stop go on to exit code 0.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (ServerStartException error)
        {
            // A failed start prints just its message, which is written for the user, and exits
            // with 1. Other exceptions are not caught here.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
