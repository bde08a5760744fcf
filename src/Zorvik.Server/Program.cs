using System.CommandLine;
using Zorvik.Engine;

namespace Zorvik.Server;

/// <summary>Runs the back end on its own, until Ctrl+C.</summary>
internal static class Program
{
    private static readonly Option<string> Urls = new("--urls")
    {
        Description = "Addresses to listen on, separated by semicolons. Plain http: for other machines, put a TLS proxy in front",
        DefaultValueFactory = _ => "http://127.0.0.1:5080",
    };

    private static readonly Option<string> Data = new("--data") { Description = "Folder of the database", Required = true };

    private static readonly Option<string> Assets = new("--assets")
    {
        Description = "Folder that the bundles are packed from",
        DefaultValueFactory = _ => AssetFolder.Locate(),
    };

    private static Task<int> Main(string[] args)
    {
        var command = new RootCommand("The Zorvik's back end: profiles, configuration and asset bundles.") { Urls, Data, Assets };
        command.SetAction(Serve);
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> Serve(ParseResult arguments, CancellationToken stop)
    {
        try
        {
            using var server = GameServer.Start(new ServerOptions
            {
                Urls = arguments.GetRequiredValue(Urls),
                DataFolder = arguments.GetRequiredValue(Data),
                AssetsFolder = arguments.GetRequiredValue(Assets),
                OnError = Console.Error.WriteLine,
            });
            Console.WriteLine($"Listening on {server.Address}");
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (ServerStartException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
