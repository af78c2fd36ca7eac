using Space_war;

namespace Maze_Muncher;

/// <summary>A ghost. It flies straight until a wall is ahead, and then turns back or aside.</summary>
public sealed class MuncherEnemy : Component, IWraps
{
    public float speed;

    /// <summary>With half of <see cref="raySize"/>, the distance from the middle of a lane to its wall.</summary>
    public float rayDistance;

    public Vector2 raySize;
    public LayerMask edgeLayer;

    /// <summary>What the animator plays for each direction.</summary>
    public required string up, down, right, left;

    public required Animator animator;

    private readonly Vector2[] _direction = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];
    private Vector2 _moveDirection = Vector2.UnitX;
    private int _directionIndex;

    public Vector2 Heading => _moveDirection;

    public Vector2? WrapFrom(Vector2 position) => Maze.OppositeExit(position, _moveDirection);

    protected override void OnFrame()
    {
        if (Time.Delta == 0)
            return;
        if (Physics.BoxCast(Node.Position, raySize, _moveDirection, rayDistance, edgeLayer) is { } wall)
        {
            // Takes back what the last step overshot, or every turn would leave the ghost nearer to a wall than the last.
            Node.Position -= _moveDirection * (rayDistance - wall.Distance);
            ChangeDirection();
        }

        // However fast it has become, it never steps farther than it has looked.
        Node.Position += _moveDirection * MathF.Min(speed * Time.Delta, rayDistance / 2);
    }

    private void ChangeDirection()
    {
        _directionIndex = (_directionIndex + (Rng.Chance(0.5f) ? 1 : -1) + _direction.Length) % _direction.Length;
        _moveDirection = _direction[_directionIndex];
        animator.Trigger(_directionIndex switch { 0 => up, 1 => down, 2 => right, _ => left });
    }
}
