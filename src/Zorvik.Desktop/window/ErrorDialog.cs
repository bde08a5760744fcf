using SDL;

namespace Zorvik.Desktop;

/// <summary>Tells a player who started the game from an icon, and so has no console, why it cannot run.</summary>
internal static class ErrorDialog
{
    /// <summary>Under a bare display server, as in a script, nobody is there to dismiss a dialog.</summary>
    private static bool HasDesktop => !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("XDG_CURRENT_DESKTOP") is not null;

    /// <summary>Returns once the dialog is dismissed. The system does not wrap its text, so each sentence gets a line.</summary>
    public static unsafe void Show(string message)
    {
        if (HasDesktop)
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message.Replace(". ", ".\n"), null);
    }
}
