namespace Huddle.Game;

/// <summary>One layer of a scrolling backdrop: a strip, measured in world units, repeated without end along one axis.</summary>
/// <param name="Strip">Its two ends must match; see <see cref="Parallax.Strip"/>.</param>
/// <param name="Rate">How much of the camera's travel it shows: 0 is the sky, and 1 stands still in the world.</param>
/// <param name="Offset">Where the middle of one copy is in the view while the camera is at the origin.</param>
public sealed record ParallaxLayer(Picture Strip, float Rate, Vector2 Offset = default)
{
    /// <summary>Repeats up and down rather than sideways.</summary>
    public bool Upwards { get; init; }

    /// <summary>Draws the copies that a view of the given size shows, round the origin, with the camera at a point.</summary>
    public void Paint(Painter painter, Vector2 view, Vector2 camera = default)
    {
        var axis = Upwards ? Vector2.UnitY : Vector2.UnitX;
        var period = Vector2.Dot(Strip.Bounds.Size, axis);
        var reach = (Vector2.Dot(view, axis) + period) / 2 + 1;
        var middle = Offset - camera * Rate;
        var along = Vector2.Dot(middle, axis);
        for (var copy = MathF.Ceiling((-reach - along) / period); along + copy * period < reach; copy++)
            painter.Picture(Strip, middle + axis * copy * period, Strip.Bounds.Size.X);
    }
}

/// <summary>Shows a <see cref="ParallaxLayer"/> behind the world, gliding with the camera between ticks.</summary>
public sealed class Parallax(ParallaxLayer layer, Camera camera) : Visual
{
    // No camera scrolls this far in a tick; one that did was put back for a new round.
    private const float LongestGlide = 1;

    private (long Tick, Vector2 Position) _beforeStep = (-1, default);

    /// <summary>Hangs layers, the farthest first, in front of a scene's backdrop.</summary>
    public static void AddTo(MatchScene scene, params IEnumerable<ParallaxLayer> layers)
    {
        var node = scene.Camera.Node.Child("Parallax");
        node.Order = Orders.Backdrop + 1;
        foreach (var layer in layers)
            node.Add(new Parallax(layer, scene.Camera));
    }

    /// <summary>
    /// A painting whose ends match. <paramref name="paint"/> is called three times and must draw the same things each time,
    /// moved by the shift that it is given, so that whatever sticks out at one end comes back in at the other.
    /// </summary>
    public static Picture Strip(Vector2 size, Action<Painter, Vector2> paint, bool upwards = false) => Picture.Painted(size, painter =>
    {
        var period = size * (upwards ? Vector2.UnitY : Vector2.UnitX);
        for (var copy = -1; copy <= 1; copy++)
            paint(painter, period * copy);
    });

    protected override void OnPhysicsStep() => _beforeStep = (Time.Tick, camera.Node.Position);

    protected override void Draw(Painter painter)
    {
        var now = camera.Node.Position;
        var glides = _beforeStep.Tick == Time.Tick && _beforeStep.Position.DistanceTo(now) < LongestGlide;
        layer.Paint(painter, camera.ViewSize, glides ? Vector2.Lerp(_beforeStep.Position, now, painter.Blend) : now);
    }
}
