/*
 * Draws frames with Skia on an OpenGL context and shows them by swapping buffers. TryCreate gives
 * up with null at the first sign that there is no hardware driver, having released what it made,
 * so that the caller can fall back to another surface. Present creates the Skia surface on the
 * first frame and again whenever the window's pixel size changes.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorvik.Desktop;

/// <summary>Draws on the graphics card through OpenGL.</summary>
internal sealed unsafe class GlSurface : WindowSurface
{
    private const int StencilBits = 8;
    private const uint RendererName = 0x1F01;

    // Drivers that only imitate a graphics card take three times the processor time of drawing on it directly.
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "GDI Generic"];

    private readonly SDL_GLContextState* glContext;
    private GRContext? context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlSurface(SDL_Window* window)
        : base(window) => glContext = SDL_GL_CreateContext(window);

    /// <summary>Null where there is no hardware driver.</summary>
    public static GlSurface? TryCreate(string title, SKSizeI size)
    {
        // Without a card's device files, loading a driver just to find that it is software would cost some 100 MB.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/dri") && !File.Exists("/dev/nvidiactl"))
            return null;

        // SDL applies this while creating the window and its context, so it has to be set
        // beforehand.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = CreateWindow(title, size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;

        // From here the new object owns the window, and disposing it cleans up however far
        // TryStart came.
        var gl = new GlSurface(window);
        if (gl.TryStart())
            return gl;

        gl.Dispose();
        return null;
    }

    public override void Present(Renderer renderer)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        // The target is null before the first frame, which also counts as a different size.
        if (target?.Size != new SKSizeI(width, height))
            Resize(width, height);
        if (surface is null)
            return;

        renderer.Draw(surface.Canvas, width, height);
        // Skia gathers its drawing commands, so they must be handed to OpenGL before the buffers
        // are swapped.
        context!.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public override void Dispose()
    {
        // Skia's objects are released while the OpenGL context still exists, and the window goes
        // last.
        ReleaseSurface();
        context?.Dispose();
        if (glContext is not null)
            SDL_GL_DestroyContext(glContext);
        base.Dispose();
    }

    private static bool IsHardware()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        // The name can be read only while a context is current. Without one the name is null and
        // the driver does not count as hardware. The comparison is case-sensitive and matches any
        // part of the name.
        var name = getString is null ? null : Marshal.PtrToStringUTF8(getString(RendererName));
        return name is not null && !SoftwareRenderers.Any(name.Contains);
    }

    private bool TryStart()
    {
        // The order matters: IsHardware and the Skia interface both need the context that the
        // first test checks for.
        if (glContext is null || !IsHardware() || GRGlInterface.Create() is not { } functions)
            return false;

        SDL_GL_SetSwapInterval(1);
        context = GRContext.CreateGl(functions);
        return context is not null;
    }

    private void Resize(int width, int height)
    {
        ReleaseSurface();
        // Makes Skia forget the OpenGL state it remembers, which may no longer hold.
        context!.ResetContext();
        // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
        // BottomLeft origin below.
        target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
        surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    private void ReleaseSurface()
    {
        // The surface goes before the target it draws into. Both fields keep the disposed objects,
        // so the caller must replace them, as Resize does, or be finished with them.
        surface?.Dispose();
        target?.Dispose();
    }
}
