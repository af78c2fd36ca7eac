using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Huddle.Engine;

/// <summary>
/// A shape that follows its node's position, rotation and scale. A solid one belongs to the nearest <see cref="Engine.Body"/>
/// at or above its node, or stands still without one. A trigger stops nothing and reports every collider that overlaps it.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>How far below the top of a one-way collider feet may be and still be lifted onto it.</summary>
    private const float LedgeReach = 0.3f;

    private int _seenPose = -1;
    private int _seenLayer;
    private Vector2 _outlineScale;
    private Outline? _outline;

    public bool IsTrigger { get; init; }

    /// <summary>Turned off, a solid collider still reports collisions but passes through, as a shot or a pick-up should.</summary>
    public bool Pushes { get; init; } = true;

    /// <summary>A level ledge: it bears what comes down on it, and is not there for what comes from below or the side.</summary>
    public bool IsOneWay { get; init; }

    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    public float Friction { get; init; }

    /// <summary>The share of speed kept in a bounce. The livelier of two colliders decides.</summary>
    public float Bounce { get; init; }

    public Body? Body => Node.GetAbove<Body>();

    public Rect Bounds => Outline.Bounds;

    internal int Id { get; set; }
    internal SolidShape? Solid { get; set; }

    /// <summary>Whether anything that decides an overlap has changed since triggers were last checked.</summary>
    internal bool HasChanged { get; set; }

    /// <summary>Grows when the shape itself changes.</summary>
    internal int ShapeVersion { get; private set; }

    /// <summary>The shape where it is in the world right now.</summary>
    internal Outline Outline
    {
        get
        {
            if (_outline != null && _seenPose == Node.PoseVersion)
                return _outline;
            var scale = Node.WorldScale;
            if (_outline == null || scale != _outlineScale)
                (_outline, _outlineScale) = (new Outline(Shapes(Matrix3x2.CreateScale(scale))), scale);
            _outline.Place(Node.Position, Node.Rotation);
            (_seenPose, HasChanged) = (Node.PoseVersion, true);
            return _outline;
        }
    }

    /// <summary>The convex pieces of the shape, in the frame that the matrix leads to.</summary>
    internal abstract Shape[] Shapes(in Matrix3x2 frame);

    /// <summary>Brings <see cref="HasChanged"/> up to date and returns the bounds.</summary>
    internal Rect Survey()
    {
        HasChanged |= _seenLayer != Node.Layer;
        _seenLayer = Node.Layer;
        return Outline.Bounds;
    }

    /// <summary>Whether this is a one-way collider that the other is not standing or landing on.</summary>
    internal bool LetsThrough(Collider other)
    {
        if (!IsOneWay)
            return false;

        // A fast fall is already a step's length inside the ledge when the solver first sees it.
        var fall = -(other.Body?.Velocity.Y ?? 0);
        return fall < 0 || other.Bounds.Min.Y < Bounds.Max.Y - LedgeReach - fall * Clock.Step;
    }

    protected override void OnEnable()
    {
        HasChanged = true;
        Physics.Add(this);
    }

    protected override void OnDisable() => Physics.Remove(this);

    private protected void Reshape()
    {
        _outline = null;
        ShapeVersion++;
    }

    private protected CircleShape Disc(Vector2 centre, float radius, in Matrix3x2 frame)
    {
        var stretch = MathF.Max(new Vector2(frame.M11, frame.M12).Length(), new Vector2(frame.M21, frame.M22).Length());
        return new CircleShape(radius * stretch, 1) { Position = Vector2.Transform(centre + Offset, frame).ToAether() };
    }

    private protected Shape Box(Vector2 size, in Matrix3x2 frame)
    {
        // A box squashed flat has no corners to tell apart.
        if (MathF.Abs(frame.GetDeterminant()) * size.X * size.Y < 1e-6f)
            return Disc(Vector2.Zero, 0, frame);
        var corners = new Vertices(4);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)])
            corners.Add(Vector2.Transform(corner * size / 2 + Offset, frame).ToAether());
        return new PolygonShape(corners, 1);
    }
}

public sealed class CircleCollider(float radius) : Collider
{
    public float Radius => radius;

    internal override Shape[] Shapes(in Matrix3x2 frame) => [Disc(Vector2.Zero, radius, frame)];
}

public sealed class BoxCollider(Vector2 size) : Collider
{
    public BoxCollider(float width, float height) : this(new Vector2(width, height)) { }

    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = size;

    internal override Shape[] Shapes(in Matrix3x2 frame) => [Box(Size, frame)];
}

/// <summary>A box whose two shorter sides are round.</summary>
public sealed class CapsuleCollider(float width, float height) : Collider
{
    public float Height => height;

    internal override Shape[] Shapes(in Matrix3x2 frame)
    {
        var radius = MathF.Min(width, height) / 2;
        var reach = new Vector2(width, height) / 2 - new Vector2(radius);
        var middle = width > height ? new Vector2(reach.X * 2, height) : new Vector2(width, reach.Y * 2);
        return [Disc(reach, radius, frame), Disc(-reach, radius, frame), Box(middle, frame)];
    }
}
