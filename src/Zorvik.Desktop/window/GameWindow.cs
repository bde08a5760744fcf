/*
 * Owns the SDL video system and one window, and connects both to the engine. The constructor
 * starts video, picks a size and takes an OpenGL surface, or a processor-drawn one if that fails.
 * After that PollEvents turns SDL events into calls on the input queue and into the focus and
 * close flags, while Draw presents the current renderer's frame. The window starts hidden, so Show
 * has to be called before anything can be seen.
 */
using System.Numerics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorvik.Desktop;

/// <summary>The native window: it shows the engine's frames and reports the mouse and the keyboard to it.</summary>
internal sealed unsafe class GameWindow : IDisposable, IClipboard
{
    public const string Title = "The Zorvik";

    private const float ShareOfDisplayHeight = 0.89f;
    private const int SmallestHeight = 400;
    private const int IconPixels = 128;

    private readonly WindowSurface surface;
    private bool isTyping;

    /// <exception cref="HostException">There is no display.</exception>
    public GameWindow()
    {
        // Video has to be running before the display can be measured or a window made.
        StartVideo();
        var size = FitToDisplay();
        surface = (WindowSurface?)GlSurface.TryCreate(Title, size) ?? CpuSurface.Create(Title, size);
        // The smallest size is 225 by 400: 400 / 16 is 25, and 25 * 9 is 225.
        SDL_SetWindowMinimumSize(Window, PortraitSize(SmallestHeight).Width, SmallestHeight);
    }

    /// <summary>Assumed until the system says otherwise: without a window manager nobody ever does.</summary>
    public bool IsFocused { get; private set; } = true;

    public bool IsMinimised => SDL_GetWindowFlags(Window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool IsCloseRequested { get; private set; }

    /// <summary>Such as "en" or "ru".</summary>
    public static string? PreferredLanguage
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            // SDL lists the locales by preference, so the first is the player's favourite. The
            // result is null if the system names none.
            return locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) : null;
        }
    }

    string IClipboard.Text { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    private SDL_Window* Window => surface.Window;

    public void SetIcon(Sprite icon)
    {
        // The SDL surface borrows the array instead of copying it, so it is created, used and
        // destroyed while the array is pinned. The last argument of its creation is the length of
        // a row in bytes.
        var pixels = icon.ToBgra(IconPixels, IconPixels);
        fixed (byte* first = pixels)
        {
            var picture = SDL_CreateSurfaceFrom(IconPixels, IconPixels, SDL_PIXELFORMAT_BGRA32, (nint)first, pixels.Length / IconPixels);
            SDL_SetWindowIcon(Window, picture);
            SDL_DestroySurface(picture);
        }
    }

    public void Show() => SDL_ShowWindow(Window);

    public void Hide() => SDL_HideWindow(Window);

    public void Draw() => surface.Present(Renderer.Current);

    /// <summary>Passes on everything that has happened since the last call.</summary>
    public void PollEvents(InputQueue input)
    {
        SDL_Event next;
        // Empties SDL's queue, so several events can be handled in one frame, in the order they
        // happened.
        while (SDL_PollEvent(&next))
            Handle(next, input);

        // SDL is told only when the engine's wish changes. The check follows the events, so a wish
        // that one of them changed at once takes effect in this same call.
        if (isTyping != input.WantsText)
        {
            isTyping = input.WantsText;
            _ = isTyping ? SDL_StartTextInput(Window) : SDL_StopTextInput(Window);
        }
    }

    public void Dispose()
    {
        // The window and whatever draws on it have to go while SDL is still running.
        surface.Dispose();
        SDL_Quit();
    }

    private static void StartVideo()
    {
        // The hints come before SDL_Init, which reads some of them. The first keeps SDL from
        // taking over SIGINT and SIGTERM, which the program handles itself; the second lets the
        // click that focuses the window count as a click too; the third undoes SDL's habit of
        // holding off the screensaver.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        // The offscreen and dummy drivers start successfully but show nothing, so they count as
        // having no display.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new HostException("There is no display to open the game's window on. Start it from a desktop, or through xvfb-run.");
    }

    private static SKSizeI FitToDisplay()
    {
        SDL_Rect usable;
        // A usable height of 1040 gives 925, which PortraitSize rounds down to 513 by 912. If the
        // display cannot be measured, the zero is raised to SmallestHeight.
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? (int)(usable.h * ShareOfDisplayHeight) : 0;
        return PortraitSize(Math.Max(height, SmallestHeight));
    }

    // Whole multiples of 9 by 16, so that no sliver of letterbox is left.
    private static SKSizeI PortraitSize(int height) => new(height / 16 * 9, height / 16 * 16);

    private void Handle(SDL_Event happened, InputQueue input)
    {
        switch (happened.Type)
        {
            // Only sets a flag: the window stays open until the frame loop reads it and ends.
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsCloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                IsFocused = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                IsFocused = false;
                // Once the focus is gone, the release of a held button may never be reported here,
                // so the press is called off.
                input.CancelPointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PressPointer(ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReleasePointer(ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(ToScreen(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.TypeText(happened.text.GetText() ?? "");
                break;
            // The pattern does not match null, so a key without a meaning in KeyMap is ignored.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyMap.Translate(happened.key) is var (key, modifiers):
                input.PressKey(key, modifiers);
                break;
        }
    }

    /// <summary>
    /// SDL reports the mouse in window units, while the frame is drawn in pixels. At a density of
    /// 2, the point (100, 50) becomes (200, 100) before the viewport converts it.
    /// </summary>
    private Vector2 ToScreen(float x, float y) => Renderer.Current.Viewport.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(Window));
}
