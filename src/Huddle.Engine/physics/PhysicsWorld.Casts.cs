namespace Huddle.Engine;

// Casts see colliders where they are now, not where the last step left them. One that starts inside a collider hits it.
public sealed partial class PhysicsWorld
{
    private readonly Dictionary<Vector2, Outline> _probes = [];

    public bool CastsHitTriggers { get; set; }

    /// <param name="ignore">A node whose own colliders the ray passes through: usually the caster.</param>
    public CastHit? RayCast(Vector2 from, Vector2 direction, float distance, LayerMask layers, Node? ignore = null) =>
        BoxCast(from, Vector2.Zero, direction, distance, layers, ignore);

    /// <summary>Slides an upright box along a direction.</summary>
    public CastHit? BoxCast(Vector2 from, Vector2 size, Vector2 direction, float distance, LayerMask layers, Node? ignore = null)
    {
        if (!_probes.TryGetValue(size, out var probe))
            _probes[size] = probe = new Outline(new BoxCollider(size).Shapes(Matrix3x2.Identity));
        probe.Place(from, 0);
        direction = direction.Normalized();
        var swept = Rect.Around(from, size).Union(Rect.Around(from + direction * distance, size)).Grown(0.02f);

        CastHit? nearest = null;
        foreach (var collider in _colliders)
        {
            if (!layers.Has(collider.Node.Layer) || (collider.IsTrigger && !CastsHitTriggers) || collider.Node == ignore)
                continue;
            if (swept.Overlaps(collider.Bounds) && probe.Slide(direction, nearest?.Distance ?? distance, collider.Outline) is { } hit)
                nearest = new CastHit(collider, hit);
        }

        return nearest;
    }
}
