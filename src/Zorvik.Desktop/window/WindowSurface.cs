using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorvik.Desktop;

/// <summary>A native window together with the way its pixels are drawn.</summary>
internal abstract unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    public SDL_Window* Window { get; } = window;

    /// <summary>Draws a frame and shows it.</summary>
    public abstract void Present(Renderer renderer);

    public virtual void Dispose() => SDL_DestroyWindow(Window);

    protected static SDL_Window* CreateWindow(string title, SKSizeI size, SDL_WindowFlags flags = 0) => SDL_CreateWindow(
        title,
        size.Width,
        size.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
}
