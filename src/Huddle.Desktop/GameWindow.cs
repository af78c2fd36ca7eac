using System.Diagnostics;
using Huddle.Game;

namespace Huddle.Desktop;

/// <summary>The window, and the loop that ticks a stage at its fixed rate and draws it as often as the display shows.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>After a stall the game catches up by no more than this, and drops the rest.</summary>
    private const double MostCatchUp = 5.0 / Clock.TicksPerSecond;

    private const int IconSize = 128;
    private const string NoDisplay = "Huddle needs a display and found none:";

    private static readonly string[] WindowlessDrivers = ["dummy", "evdev", "offscreen"];

    private const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly IWindowSurface _surface;
    private readonly Renderer _renderer = new();
    private Node? _drawnScene;

    public GameWindow()
    {
        // Otherwise SDL settles for a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland,kmsdrm");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"{NoDisplay} {SDL_GetError()}");

        // SDL_VIDEODRIVER outranks the hint above, and the game would run on in a window that nobody can see.
        if (SDL_GetCurrentVideoDriver() is { } driver && WindowlessDrivers.Contains(driver))
        {
            SDL_Quit();
            throw new StartupException($"{NoDisplay} the video driver \"{driver}\" shows no window.");
        }

        _surface = GlSurface.TryOpen() ?? (IWindowSurface)new SoftwareSurface();
        SDL_SetWindowMinimumSize(_surface.Window, 480, 270);
        SetIcon();

        // Last, because setting the limits puts back the size that SDL knows of, and would undo a resize on its way in.
        SDL_ShowWindow(_surface.Window);
    }

    /// <summary>Opens the window while another thread does some work: building the menu takes about as long.</summary>
    public static T OpenWhile<T>(Func<T> work, out GameWindow window)
    {
        var working = Task.Run(work);
        try
        {
            window = new GameWindow();
        }
        finally
        {
            // Even without a window, the caller must not close the store while the work is still writing to it.
            Task.WaitAny(working);
        }

        return working.GetAwaiter().GetResult();
    }

    /// <summary>Runs until the window is closed or <paramref name="isDone"/> says so.</summary>
    public void Run(Stage stage, Action tick, Func<bool> isDone)
    {
        using var speaker = Speaker.TryOpen(stage.Audio);
        stage.Audio.HasListener = speaker != null;
        var events = new EventPump(_surface.Window, stage.Input);
        var clock = Stopwatch.StartNew();
        double lastFrame = 0, nextFrame = 0, unplayed = Clock.Step;
        while (events.Pump() && !isDone())
        {
            var now = clock.Elapsed.TotalSeconds;
            unplayed = Math.Min(unplayed + now - lastFrame, MostCatchUp);
            lastFrame = now;
            for (; unplayed >= Clock.Step; unplayed -= Clock.Step)
                tick();
            Draw((float)(unplayed / Clock.Step));

            // Where vsync is granted the swap has already waited; where it is refused, this keeps the loop from spinning.
            nextFrame = Math.Max(nextFrame + FrameSeconds(), now);
            if (nextFrame - clock.Elapsed.TotalSeconds is > 0 and var spare)
                SDL_DelayNS((ulong)(spare * 1e9));
        }
    }

    /// <summary>Draws one frame and returns how long that took, to the last pixel but without waiting for the display.</summary>
    public TimeSpan TimeOneFrame()
    {
        SDL_PumpEvents();
        var start = Stopwatch.GetTimestamp();
        Render(1);
        _surface.Finish();
        var taken = Stopwatch.GetElapsedTime(start);
        _surface.Present();
        return taken;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _surface.Dispose();
        SDL_Quit();
    }

    // Before any picture is baked for the window.
    static GameWindow() => NativeHeap.GiveBackLargeBlocks();

    internal static SDL_Window* Create(SDL_WindowFlags flags) =>
        SDL_CreateWindow("Huddle", (int)Screen.Width, (int)Screen.Height, flags | CommonFlags);

    private void Draw(float blend)
    {
        if (SDL_GetWindowFlags(_surface.Window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            return;
        Render(blend);
        _surface.Present();
    }

    private void Render(float blend)
    {
        // Skia would keep the textures of scenes long gone, up to a quarter of a gigabyte.
        var isNewScene = _drawnScene != Scenes.World;
        if (isNewScene)
            _surface.Trim();
        _drawnScene = Scenes.World;
        _renderer.Draw(_surface.BeginFrame(out var size), size, blend);

        // By now the renderer has let go of the last scene's pictures.
        if (isNewScene)
            NativeHeap.GiveBackFreePages();
    }

    private double FrameSeconds()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_surface.Window));
        var hertz = mode != null && mode->refresh_rate >= 30 ? mode->refresh_rate : Clock.TicksPerSecond;

        // A shade fast, so that with vsync it is always the display that sets the pace.
        return 0.99 / hertz;
    }

    private void SetIcon()
    {
        using var bitmap = Renderer.Rasterise(Icons.Logo, IconSize);
        var pixels = bitmap.Pixels;
        fixed (void* first = pixels)
        {
            var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, (nint)first, IconSize * 4);
            SDL_SetWindowIcon(_surface.Window, icon);
            SDL_DestroySurface(icon);
        }
    }
}
