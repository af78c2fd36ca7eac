/*
 * Draws on the processor into the window's own pixel buffer, as the fallback for when
 * GlSurface.TryOpen returns null. Each frame, BeginFrame wraps the buffer in a Skia surface and
 * Present shows what was drawn there.
 */
using SkiaSharp;

namespace Huddle.Desktop;

/// <summary>Skia straight onto the window's pixels, for machines without OpenGL.</summary>
internal sealed unsafe class SoftwareSurface : IWindowSurface
{
    private SKSurface? _surface;

    public SoftwareSurface()
    {
        Window = GameWindow.Create(0);
        if (Window == null)
            throw new StartupException($"Huddle could not open a window: {SDL_GetError()}");
    }

    public SDL_Window* Window { get; }

    public SKCanvas BeginFrame(out Vector2 size)
    {
        // SDL may hand out other pixels after any resize, and wrapping them anew costs next to nothing.
        var pixels = SDL_GetWindowSurface(Window);
        if (pixels == null)
            throw new InvalidOperationException($"The window has no pixels to draw on: {SDL_GetError()}");
        // SDL names packed formats from the highest bits down, so on a little-endian machine
        // XBGR8888 lies in memory as R, G, B, X, which is Skia's Rgba8888. Any other format is
        // taken to be blue first.
        var isRedFirst = pixels->format is SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        var channels = isRedFirst ? SKColorType.Rgba8888 : SKColorType.Bgra8888;
        var layout = new SKImageInfo(pixels->w, pixels->h, channels, SKAlphaType.Premul);
        _surface?.Dispose();
        _surface = SKSurface.Create(layout, pixels->pixels, pixels->pitch);
        size = new Vector2(pixels->w, pixels->h);
        return _surface.Canvas;
    }

    public void Finish() => _surface?.Flush();

    public void Present() => SDL_UpdateWindowSurface(Window);

    public void Dispose()
    {
        // The surface points into pixels that belong to the window, so it goes first.
        _surface?.Dispose();
        SDL_DestroyWindow(Window);
    }
}
