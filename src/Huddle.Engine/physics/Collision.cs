namespace Huddle.Engine;

/// <summary>A meeting of two solid colliders, as one side sees it.</summary>
/// <param name="Collider">The other side's collider.</param>
/// <param name="Normal">The direction in which the other side pushes this one.</param>
public readonly record struct Collision(Collider Collider, Vector2 Point, Vector2 Normal)
{
    /// <summary>The node of the other side's body, or of its collider if it has no body.</summary>
    public Node Node => Collider.Body?.Node ?? Collider.Node;
}

/// <summary>The first thing that a cast met, and how far it had come.</summary>
public readonly record struct CastHit(Collider Collider, float Distance);
