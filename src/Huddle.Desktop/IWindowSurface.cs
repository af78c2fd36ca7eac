using SkiaSharp;

namespace Huddle.Desktop;

/// <summary>A window together with a way to draw in it.</summary>
internal unsafe interface IWindowSurface : IDisposable
{
    SDL_Window* Window { get; }

    /// <param name="size">The window's size in pixels.</param>
    SKCanvas BeginFrame(out Vector2 size);

    /// <summary>Waits until everything drawn so far has really been drawn.</summary>
    void Finish();

    void Present();

    /// <summary>Lets go of whatever was kept from earlier frames.</summary>
    void Trim() { }
}
