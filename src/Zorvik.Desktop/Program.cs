/*
 * Parses the command line and turns the outcome of a run into an exit code. Main hands the real
 * console, dialog and environment to Run, which builds the command and makes PlayOrExplain its
 * action. PlayOrExplain calls Play and translates three kinds of exception into a message and code
 * 1. Play stays inside DesktopHost.Run for the whole game and gives it a token that the
 * termination signals cancel.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Zorvik.Data;
using Zorvik.Server;

namespace Zorvik.Desktop;

/// <summary>Reads the command line and runs the game; whatever keeps it from starting becomes one line and exit code 1.</summary>
internal static class Program
{
    private static readonly Option<string> Data = new("--data")
    {
        Description = "Folder for saves, settings, downloads and the built-in server's database",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zorvik"),
    };

    private static readonly Option<ServerAddress?> RemoteServer = new("--server")
    {
        Description = "Use this back end instead of the built-in one (https, or http on this machine)",
        HelpName = "URL",
        CustomParser = argument =>
        {
            // A bad address becomes a parse error, so the command line library reports it and the
            // game's action does not run.
            try
            {
                return new ServerAddress(new Uri(argument.Tokens[0].Value)) { IsCustom = true };
            }
            catch (Exception error) when (error is ArgumentException or UriFormatException)
            {
                argument.AddError(error.Message);
                return null;
            }
        },
    };

    private static readonly Option<bool> Verbose = new("--verbose") { Description = "Print the whole console, not only warnings and errors" };

    private static int Main(string[] args) => Run(args, Console.Error, new ErrorDialog(), Environment.GetEnvironmentVariable);

    /// <summary>Plays. What keeps the game from starting goes to <paramref name="console"/>, and to the box where it can be seen.</summary>
    internal static int Run(string[] args, TextWriter console, IMessageBox box, Func<string, string?> environment)
    {
        var command = new RootCommand("The Zorvik: an idle gym-management game.") { Data, RemoteServer, Verbose };
        // Whether a dialog can be shown is settled here, before anything can fail. A null box
        // leaves the console as the only place for the message.
        command.SetAction(arguments => PlayOrExplain(arguments, console, ErrorDialog.HasDisplay(environment) ? box : null));
        return command.Parse(args).Invoke();
    }

    private static int PlayOrExplain(ParseResult arguments, TextWriter console, IMessageBox? box)
    {
        // These three types carry a message fit for the player. Any other exception leaves this
        // method as it came.
        try
        {
            Play(arguments);
            return 0;
        }
        catch (Exception error) when (error is HostException or DataFolderException or ServerStartException)
        {
            console.WriteLine(error.Message);
            box?.Show(GameWindow.Title, error.Message);
            return 1;
        }
    }

    private static void Play(ParseResult arguments)
    {
        // Declared before the registrations because using disposes in reverse order: the handlers
        // are unregistered before the source that they cancel is gone.
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseGracefully);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseGracefully);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseGracefully);
        new DesktopHost(arguments.GetRequiredValue(Data), arguments.GetValue(RemoteServer), arguments.GetValue(Verbose)).Run(stop.Token);

        void CloseGracefully(PosixSignalContext signal)
        {
            // Suppresses the signal's default action, which would end the process at once. The
            // game ends instead when the code that holds the token notices the cancellation.
            signal.Cancel = true;
            stop.Cancel();
        }
    }
}
