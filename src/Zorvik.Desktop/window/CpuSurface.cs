/*
 * Lets the renderer draw through Skia into the memory of SDL's window surface. Create opens the
 * window or throws a HostException, so there is no further fallback after this one. Each Present
 * fetches the window surface anew, rewraps it if it has changed, draws and then asks SDL to show
 * the result.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorvik.Desktop;

/// <summary>Draws on the processor, straight into the window's own pixels.</summary>
internal sealed unsafe class CpuSurface : WindowSurface
{
    private SKSurface? surface;
    private (nint Pixels, int Width, int Height) target;

    private CpuSurface(SDL_Window* window)
        : base(window)
    {
    }

    public static CpuSurface Create(string title, SKSizeI size)
    {
        // Where the system shows plain pixels itself, a detour through a software graphics driver would only cost time.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);

        var window = CreateWindow(title, size);
        return window is null ? throw new HostException($"The window could not be opened: {SDL_GetError()}") : new CpuSurface(window);
    }

    public override void Present(Renderer renderer)
    {
        var pixels = SDL_GetWindowSurface(Window);
        // Without a window surface this frame is skipped, and the next call tries again.
        if (pixels is null)
            return;

        // SDL replaces its surface when the window changes size, and the old pixels are then no
        // longer valid. Comparing the address as well as the size catches a new buffer of equal
        // dimensions.
        if (surface is null || target != (pixels->pixels, pixels->w, pixels->h))
        {
            surface?.Dispose();
            target = (pixels->pixels, pixels->w, pixels->h);
            var info = new SKImageInfo(target.Width, target.Height, ColorTypeOf(pixels->format), SKAlphaType.Premul);
            surface = SKSurface.Create(info, target.Pixels, pixels->pitch);
        }

        renderer.Draw(surface.Canvas, target.Width, target.Height);
        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        // The Skia surface draws into memory that belongs to the window, so it goes before the
        // window does.
        surface?.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// SDL names the channels from the highest bit down, Skia by their order in memory. On a
    /// little-endian machine XRGB8888 lies in memory as B, G, R, X, hence Bgra8888.
    /// </summary>
    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new HostException("The display's colour depth is not supported; the game needs 16 or 24 bits."),
    };
}
