/*
 * Keeps one collider's fixtures in the solver in step with its node. Sync runs before each solver
 * step: it refits the fixtures if the pose or shape version differs from the last seen, then
 * updates their layer filter. They hang on the collider's live body or, without one, on a body
 * made here that follows the node. Release undoes this, and the next Sync builds it again.
 */
using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Huddle.Engine;

/// <summary>A solid collider as the solver sees it: fixtures on its body, or on a still body of its own.</summary>
internal sealed class SolidShape(Collider collider, Aether.World world)
{
    private Aether.Body? _holder;
    private Aether.Body? _ownBody;
    private Aether.Fixture[] _fixtures = [];
    private Matrix3x2 _frame;
    /// <summary>
    /// Pose versions count up from 0, so -1 matches none and forces a refit.
    /// </summary>
    private (int Pose, int Shape) _seen = (-1, -1);
    private (int Layer, LayerMask Meets) _filter;

    public void Sync(LayerMask meets)
    {
        var node = collider.Node;
        if (_seen != (node.PoseVersion, collider.ShapeVersion))
            Refit(node);
        if (_filter == (node.Layer, meets))
            return;
        _filter = (node.Layer, meets);
        foreach (var fixture in _fixtures)
            Filter(fixture);
    }

    public bool IsOn(Body body) => _holder == body.Solid;

    /// <summary>Takes the shape out of the solver until it is next synced.</summary>
    public void Release()
    {
        foreach (var fixture in _fixtures)
            _holder!.Remove(fixture);
        if (_ownBody != null)
            world.Remove(_ownBody);
        (_fixtures, _holder, _ownBody, _seen) = ([], null, null, (-1, -1));
    }

    private void Refit(Node node)
    {
        var body = collider.Body is { IsLive: true } live ? live : null;
        var frame = FrameWithin(body?.Node ?? node, node);
        // A body that only moves or turns leaves the frame as it was, so its fixtures stay.
        if (_holder != (body?.Solid ?? _ownBody) || _seen.Shape != collider.ShapeVersion || !frame.IsCloseTo(_frame))
            Rebuild(body, frame);
        _ownBody?.Follow(node);
        _seen = (node.PoseVersion, collider.ShapeVersion);
    }

    // A solver's body has a position and an angle but no scale, so the scale goes into its shapes.
    private static Matrix3x2 FrameWithin(Node holder, Node node)
    {
        if (node == holder)
            return Matrix3x2.CreateScale(node.WorldScale);
        // With the holder at (5, 0) turned 90 degrees, a node at (5, 2) lands at (2, 0). The
        // holder's scale is not divided out.
        var turnBack = Matrix3x2.CreateRotation(-float.DegreesToRadians(holder.Rotation));
        return node.ToWorld * Matrix3x2.CreateTranslation(-holder.Position) * turnBack;
    }

    private void Rebuild(Body? body, Matrix3x2 frame)
    {
        Release();
        _holder = body?.Solid ?? (_ownBody = world.CreateBody(collider.Node.Position.ToAether()));
        _frame = frame;
        _fixtures = Array.ConvertAll(collider.Shapes(frame), shape =>
            new Aether.Fixture(shape) { Tag = collider, Friction = collider.Friction, Restitution = collider.Bounce });
        foreach (var fixture in _fixtures)
        {
            _holder.Add(fixture);
            // This applies the filter of the last Sync; the current one replaces it afterwards if
            // it differs.
            Filter(fixture);
        }
    }

    private void Filter(Aether.Fixture fixture)
    {
        fixture.CollisionCategories = (Aether.Category)LayerMask.Of(_filter.Layer).Bits;
        fixture.CollidesWith = (Aether.Category)_filter.Meets.Bits;
    }
}
