using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using Transform = nkast.Aether.Physics2D.Common.Transform;

namespace Huddle.Engine;

/// <summary>Convex pieces at a place in the world, ready for overlap tests and casts that allocate nothing.</summary>
internal sealed class Outline(Shape[] shapes)
{
    private const float Touching = 1e-4f;
    private const int MostAdvances = 20;

    private readonly DistanceProxy[] _proxies = Array.ConvertAll(shapes, shape => new DistanceProxy(shape, 0));
    private Transform _place;

    public Rect Bounds { get; private set; }

    public void Place(Vector2 position, float degrees)
    {
        _place = new Transform(position.ToAether(), float.DegreesToRadians(degrees));
        for (var i = 0; i < shapes.Length; i++)
        {
            shapes[i].ComputeAABB(out var box, ref _place, 0);
            var piece = new Rect(box.LowerBound.ToVector(), box.UpperBound.ToVector());
            Bounds = i == 0 ? piece : Bounds.Union(piece);
        }
    }

    public bool Overlaps(Outline other)
    {
        foreach (var mine in _proxies)
        {
            foreach (var theirs in other._proxies)
            {
                if (Gap(mine, _place, theirs, other._place).Distance < Touching)
                    return true;
            }
        }

        return false;
    }

    /// <summary>How far a one-piece outline can slide along a unit direction before it meets another, if within reach.</summary>
    public float? Slide(Vector2 direction, float reach, Outline other)
    {
        float? nearest = null;
        foreach (var theirs in other._proxies)
            nearest = Advance(direction, nearest ?? reach, theirs, other._place) ?? nearest;
        return nearest;
    }

    // Nothing convex can be met sooner than the gap divided by the rate at which it closes, so each advance is safe.
    private float? Advance(Vector2 direction, float reach, DistanceProxy other, Transform otherPlace)
    {
        var place = _place;
        var travelled = 0f;
        for (var i = 0; i < MostAdvances; i++)
        {
            var gap = Gap(_proxies[0], place, other, otherPlace);
            if (gap.Distance < Touching * 10)
                break;
            var closing = Vector2.Dot(direction, (gap.PointB - gap.PointA).ToVector() / gap.Distance);
            if (closing <= 0 || (travelled += gap.Distance / closing) > reach)
                return null;
            place.p = _place.p + (direction * travelled).ToAether();
        }

        return travelled;
    }

    private static DistanceOutput Gap(DistanceProxy a, Transform placeA, DistanceProxy b, Transform placeB)
    {
        var input = new DistanceInput { ProxyA = a, ProxyB = b, TransformA = placeA, TransformB = placeB, UseRadii = true };
        Distance.ComputeDistance(out var output, out _, input);
        return output;
    }
}
