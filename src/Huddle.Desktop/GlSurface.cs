using SkiaSharp;

namespace Huddle.Desktop;

/// <summary>Skia on the window's OpenGL context.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia) : IWindowSurface
{
    private const int StencilBits = 8;

    /// <summary>
    /// Skia keeps up to this many windows' worth of textures, and lets the oldest go beyond that. Its own limit is a quarter
    /// of a gigabyte, which, on a driver that draws in main memory, is the process's own memory.
    /// </summary>
    private const int WindowsOfTextures = 12;

    private readonly long _skiaLimit = skia.GetResourceCacheLimit();
    private (int Width, int Height) _size;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    public SDL_Window* Window => window;

    public static GlSurface? TryOpen()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = GameWindow.Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window == null)
            return null;

        var context = SDL_GL_CreateContext(window);
        var functions = context == null ? null : GRGlInterface.CreateOpenGl(FindFunction);
        if (functions != null && GRContext.CreateGl(functions) is { } skia)
        {
            SDL_GL_SetSwapInterval(1);
            return new GlSurface(window, context, skia);
        }

        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        return null;
    }

    public SKCanvas BeginFrame(out Vector2 size)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (_surface == null || _size != (width, height))
        {
            DropSurface();
            _size = (width, height);
            skia.SetResourceCacheLimit(Math.Min(_skiaLimit, (long)width * height * sizeof(uint) * WindowsOfTextures));
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            _target = new GRBackendRenderTarget(width, height, 0, StencilBits, framebuffer);
            _surface = SKSurface.Create(skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        size = new Vector2(width, height);
        return _surface.Canvas;
    }

    public void Finish() => skia.Flush(submit: true, synchronous: true);

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Trim() => skia.PurgeUnlockedResources(scratchResourcesOnly: false);

    public void Dispose()
    {
        DropSurface();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }

    // Some drivers answer any name with a stub, which would make Skia believe that it is on EGL.
    private static nint FindFunction(string name) => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name);

    private void DropSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
