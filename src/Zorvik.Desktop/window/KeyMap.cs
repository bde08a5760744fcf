/*
 * Translates an SDL key press into an engine key with its modifiers, or into null if the engine
 * has no use for it. Letters count only together with the shortcut modifier; typed text reaches
 * the engine through separate text events.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Zorvik.Desktop;

/// <summary>Gives the keyboard's keys the meanings that the engine knows.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Command on macOS and Ctrl elsewhere. Either one is reported to the engine as Control, so the
    /// engine need not know the platform.
    /// </summary>
    private static readonly SDL_Keymod ShortcutModifier = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    public static (Key Key, KeyModifiers Modifiers)? Translate(SDL_KeyboardEvent press)
    {
        // The mask covers the left and right keys, and either is enough.
        var isShortcut = (press.mod & ShortcutModifier) != 0;
        var modifiers = (isShortcut ? KeyModifiers.Control : 0) | ((press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0);
        Key? key = press.key switch
        {
            // A held Escape must not close one popup after another.
            SDLK_ESCAPE when !press.repeat => Key.Back,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_TAB => Key.Tab,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_A when isShortcut => Key.SelectAll,
            SDLK_C when isShortcut => Key.Copy,
            SDLK_X when isShortcut => Key.Cut,
            SDLK_V when isShortcut => Key.Paste,
            _ => null,
        };
        return key is null ? null : (key.Value, modifiers);
    }
}
