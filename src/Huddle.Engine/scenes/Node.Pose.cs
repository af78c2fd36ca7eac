namespace Huddle.Engine;

// Where a node is. Any change glides on screen from where the last tick left it; Teleport does not.
public sealed partial class Node
{
    private Pose _pose = new(Vector2.Zero, 0, Vector2.One);
    private Pose _poseBeforeTick;
    private long _changedAt = -1;
    private long _snappedAt = -1;
    private Matrix3x2 _toWorld;
    private bool _isStale = true;

    public Vector2 LocalPosition { get => _pose.Position; set => Change(_pose with { Position = value }); }
    public float LocalRotation { get => _pose.Rotation; set => Change(_pose with { Rotation = value }); }

    /// <summary>The scale against the parent. A negative x mirrors.</summary>
    public Vector2 Scale { get => _pose.Scale; set => Change(_pose with { Scale = value }); }

    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation + Parent.Handedness * LocalRotation;
        set => LocalRotation = Parent == null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    public Vector2 WorldScale => Parent == null ? Scale : Parent.WorldScale * Scale;
    public Vector2 Right => Geometry.Direction(Rotation);
    public Vector2 Up => Geometry.Direction(Rotation + 90);

    /// <summary>
    /// Grows whenever the world pose may have changed since it was last read: what is worked out from the pose, once it has
    /// been read, may be kept for as long as this stays the same.
    /// </summary>
    public int PoseVersion { get; private set; }

    internal Matrix3x2 ToWorld
    {
        get
        {
            if (_isStale)
                _toWorld = Parent == null ? _pose.Matrix : _pose.Matrix * Parent.ToWorld;
            _isStale = false;
            return _toWorld;
        }
    }

    private float Handedness => ToWorld.GetDeterminant() < 0 ? -1 : 1;

    /// <summary>Moves the node without a glide across the screen.</summary>
    public void Teleport(Vector2 position)
    {
        Position = position;
        Snap();
    }

    /// <summary>The upright box round what a rectangle in the node's own units covers in the world (or the canvas).</summary>
    public Rect ToWorldBox(Rect area)
    {
        var matrix = ToWorld;
        Span<Vector2> corners = [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)];
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var point = Vector2.Transform(corner, matrix);
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        return new Rect(low, high);
    }

    /// <summary>A point of the world (or the canvas) as this node sees it.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.MaxValue);

    /// <summary>The pose against the parent, a fraction of the way through the last tick.</summary>
    internal Matrix3x2 DrawnPose(float blend) =>
        _changedAt == Time.Tick && _snappedAt != Time.Tick ? _poseBeforeTick.Towards(_pose, blend).Matrix : _pose.Matrix;

    private void Snap() => _snappedAt = Time.Tick;

    private void Change(Pose pose)
    {
        if (pose == _pose)
            return;
        if (_changedAt != Time.Tick)
            (_poseBeforeTick, _changedAt) = (_pose, Time.Tick);
        _pose = pose;
        Invalidate();
    }

    private void Invalidate()
    {
        // Nothing under a stale node can be fresh.
        if (_isStale)
            return;
        _isStale = true;
        PoseVersion++;
        foreach (var child in ChildList)
            child.Invalidate();
    }

    private readonly record struct Pose(Vector2 Position, float Rotation, Vector2 Scale)
    {
        public Matrix3x2 Matrix
        {
            get
            {
                var x = Rotation == 0 ? Vector2.UnitX : Geometry.Direction(Rotation);
                return new Matrix3x2(x.X * Scale.X, x.Y * Scale.X, -x.Y * Scale.Y, x.X * Scale.Y, Position.X, Position.Y);
            }
        }

        public Pose Towards(Pose next, float blend)
        {
            // Gliding through a mirroring would squeeze the figure to a line for a frame.
            var flips = Scale.X * next.Scale.X < 0 || Scale.Y * next.Scale.Y < 0;
            return new Pose(
                Vector2.Lerp(Position, next.Position, blend),
                Rotation + Geometry.Turn(Rotation, next.Rotation) * blend,
                flips ? next.Scale : Vector2.Lerp(Scale, next.Scale, blend));
        }
    }
}
