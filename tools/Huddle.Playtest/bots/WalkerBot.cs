namespace Huddle.Playtest;

/// <summary>Something to keep away from, and how fast it can close in.</summary>
internal readonly record struct Threat(Vector2 At, float Speed);

/// <summary>For figures that walk where the stick points, in a walled arena.</summary>
internal abstract class WalkerBot<TPlayer> : Bot<TPlayer> where TPlayer : Player
{
    protected const float WalkingSpeed = 4.6f;
    private const int Headings = 16;
    private const float Stride = 0.9f;
    private const int Strides = 4;

    private static readonly LayerMask Walls = LayerMask.Of(Layers.Walls);
    private static readonly Rect Field = Rect.Around(new Vector2(0, -0.4f), new Vector2(18.7f, 12.1f));

    private readonly NavGrid _ways = new(Field, 0.48f, Walls, cellSize: 1.1f / 3);

    protected Vector2 WayTo(Vector2 place) => (_ways.NextPoint(Here, place) - Here).Normalized();

    protected bool CanSee(Vector2 place) =>
        Physics.BoxCast(Here, new Vector2(0.36f), place - Here, Here.DistanceTo(place), Walls) == null;

    /// <summary>Where to aim so that a shot meets a figure that keeps going as it is.</summary>
    protected Vector2 Lead(Node figure, float shotSpeed) =>
        figure.Position + figure.Require<Body>().Velocity * Here.DistanceTo(figure.Position) / shotSpeed;

    /// <summary>Runs whichever way keeps the threats farthest off and leaves the most room to run on.</summary>
    protected void Flee(List<Threat> threats) => Hand.Push(
        Enumerable.Range(0, Headings).Select(i => Geometry.Direction(i * 360f / Headings)).MaxBy(way => Safety(way, threats)));

    private float Safety(Vector2 way, List<Threat> threats)
    {
        var free = Physics.BoxCast(Here, new Vector2(0.56f), way, Stride * Strides, Walls)?.Distance ?? Stride * Strides;
        var (at, danger) = (Here, 0f);
        for (var stride = 1; stride <= Strides; stride++)
        {
            at = Here + way * MathF.Min(free, stride * Stride);
            foreach (var threat in threats)
                danger += MathF.Exp(-(at.DistanceTo(threat.At) - threat.Speed * stride * Stride / WalkingSpeed * 0.7f)) / stride;
        }

        // Corners are traps, and dithering loses ground.
        var offMiddle = (at - Field.Centre) / (Field.Size / 2);
        var steadiness = Vector2.Dot(way, Me.Node.Right);
        return -MathF.Log(danger + 0.01f) - offMiddle.LengthSquared() * 1.1f + free * 0.15f + steadiness * 0.2f + Dice.Float(0, 0.05f);
    }
}
