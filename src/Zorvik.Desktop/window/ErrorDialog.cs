using SDL;

namespace Zorvik.Desktop;

/// <summary>Tells a player who started the game from an icon, and so has no console, why it cannot run.</summary>
internal sealed class ErrorDialog : IMessageBox
{
    /// <summary>Set by scripts that drive a bare virtual display, where nobody would be there to dismiss a dialog.</summary>
    public const string NoDialogsVariable = "ZORVIK_NO_DIALOGS";

    /// <summary>Whether a dialog can be seen: elsewhere the system always has a display, on Linux only a session names one.</summary>
    public static bool HasDisplay(Func<string, string?> environment) =>
        string.IsNullOrEmpty(environment(NoDialogsVariable)) &&
        (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY")));

    /// <summary>The system does not wrap the text, and its box grows as wide as the longest line.</summary>
    public unsafe void Show(string title, string message) =>
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, MessageLines.Wrap(message), null);
}
