using SkiaSharp;

namespace Huddle.Playtest;

/// <summary>
/// The real game on a throw-away store, with no window. It is worked through pointers and keys as a person would work it,
/// and waits in ticks. An error in the game's log fails the tick that wrote it.
/// </summary>
public sealed class Driver : IDisposable
{
    private const int PointerId = 99;

    private Renderer? _renderer;

    /// <param name="store">For a restart: the store of an earlier driver.</param>
    public Driver(int seed = 1, string language = "en", KeyValueStore? store = null, Action<int>? buildScene = null)
    {
        (Seed, Device) = (seed, new FakeDevice(language));
        Stage = HuddleApp.Start(store ?? new KeyValueStore(), Device, Analytics.Add, seed, buildScene);
        Stage.Log.ErrorWritten += Errors.Add;
    }

    public int Seed { get; }
    public Stage Stage { get; }
    public FakeDevice Device { get; }
    public List<string> Analytics { get; } = [];

    /// <summary>Errors logged since the last tick. A test that expects one takes it out.</summary>
    public List<string> Errors { get; } = [];

    public List<Bot> Bots { get; } = [];

    /// <summary>The first such component in the scene.</summary>
    public static T Find<T>() where T : class =>
        Scenes.FindAll<T>().FirstOrDefault() ?? throw new PlaytestFailure($"There is no {typeof(T).Name} in scene {Scenes.Index}.");

    /// <summary>The active nodes of a name, from the back of the screen to the front.</summary>
    public static List<Node> Showing(string name) => Scenes.FindAll<Component>()
        .Select(component => component.Node).Distinct().Where(node => node.Name == name && node.IsActive).ToList();

    /// <summary>The texts of all labels that are switched on.</summary>
    public static List<string> Texts() => [.. Scenes.FindAll<Label>().Where(label => label.IsLive).Select(label => label.Text)];

    public void Tick(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
        {
            foreach (var bot in Bots)
                bot.Tick();
            Stage.Tick();
            if (Errors.Count > 0)
                throw new PlaytestFailure($"The game logged an error: {Errors[0]}");
        }
    }

    public void Wait(float seconds) => Tick((int)MathF.Round(seconds * Clock.TicksPerSecond));

    /// <summary>Ticks until something holds, and returns how many seconds that took.</summary>
    public float WaitUntil(Func<bool> holds, float mostSeconds = 30)
    {
        var ticks = 0;
        for (; !holds(); ticks++)
        {
            if (ticks >= mostSeconds * Clock.TicksPerSecond)
                throw new PlaytestFailure($"Waited {mostSeconds} s in scene {Scenes.Index} in vain.");
            Tick();
        }

        return ticks * Clock.Step;
    }

    /// <summary>Taps the node of a name that a finger can reach: one that is showing and that nothing covers.</summary>
    public void Tap(string name) => Tap(
        Showing(name).Find(node => Pointers.TargetAt(node.Position)?.Node == node)?.Position
        ?? throw new PlaytestFailure($"Nothing named \"{name}\" can be tapped in scene {Scenes.Index}."));

    public void Tap(Vector2 at, bool secondary = false)
    {
        Input.Press(PointerId, at, secondary);
        Input.Release(PointerId);
        Tick(2);
    }

    public void Drag(Vector2 from, Vector2 to, int ticks = 10)
    {
        Input.Press(PointerId, from);
        for (var i = 0; i <= ticks; i++)
        {
            Input.Move(PointerId, Vector2.Lerp(from, to, (float)i / ticks));
            Tick();
        }

        // A hand comes to rest before it lets go, and takes longer than a tick to press again, as a tap does.
        Tick(3);
        Input.Release(PointerId);
        Tick(2);
    }

    public void PressKey(Key key)
    {
        Input.SetKey(key, true);
        Input.SetKey(key, false);
        Tick(2);
    }

    public SKImage Draw(int width = (int)Screen.Width, int height = (int)Screen.Height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        (_renderer ??= new Renderer()).Draw(surface.Canvas, new Vector2(width, height), 1);
        return surface.Snapshot();
    }

    /// <summary>How many pixels of a frame at half size the node's drawing changes: what of it shows, with all else drawn.</summary>
    public int Shown(Node node)
    {
        using var with = Pixels();
        var alpha = node.Alpha;
        node.Alpha = 0;
        using var without = Pixels();
        node.Alpha = alpha;
        var count = 0;
        for (var y = 0; y < with.Height; y++)
        {
            for (var x = 0; x < with.Width; x++)
                count += with.GetPixel(x, y) == without.GetPixel(x, y) ? 0 : 1;
        }

        return count;

        SKBitmap Pixels()
        {
            using var image = Draw((int)Screen.Width / 2, (int)Screen.Height / 2);
            return SKBitmap.FromImage(image);
        }
    }

    /// <summary>Draws a small frame and throws it away, to find out whether drawing fails.</summary>
    public void CheckDrawing() => Draw(160, 90).Dispose();

    public void Screenshot(string path, int width = (int)Screen.Width, int height = (int)Screen.Height)
    {
        using var image = Draw(width, height);
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        _renderer?.Dispose();
        Stage.Dispose();
    }
}
