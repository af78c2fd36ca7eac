/*
 * Runs a wrestler that turns in OnFrame and is driven forward in OnPhysicsStep, with _isMove
 * choosing between the two. Seeing a player starts Charge, which holds _canMove false through both
 * the rush and the rest, so charges cannot overlap.
 */
namespace Sumo;

/// <summary>A lone player's opponent. It spins until a player is straight ahead, charges, and catches its breath.</summary>
public sealed class AiSumoWrestler : Component
{
    private const float Sight = 5;

    /// <summary>
    /// The speed is multiplied by the physics step before it becomes a velocity: 500 at a step of
    /// 0.02 gives 10.
    /// </summary>
    public float speed, rotSpeed;
    public LayerMask player;

    private Animator _animator = null!;
    private Body _rb = null!;
    private bool _isMove;
    private bool _canMove = true;
    private bool _isOut;

    public Signal Dead { get; } = new();

    protected override void OnStart() => (_rb, _animator) = (Node.Require<Body>(), Node.Require<Animator>());

    protected override void OnPhysicsStep()
    {
        if (_isMove)
            _rb.Velocity = Node.Up * speed * Clock.Step;
    }

    protected override void OnFrame()
    {
        if (!_isMove)
            Node.Rotation = (Node.Rotation + rotSpeed * Time.Delta) % 360;
        if (_canMove && Physics.RayCast(Node.Position, Node.Up, Sight, player) != null)
            Run(Charge());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag != Tags.DeadZone || _isOut)
            return;
        // Makes sure that Dead is raised only once, even if the wrestler leaves a dead zone again.
        _isOut = true;
        _animator.Set("Dead", true);
        Dead.Raise();
    }

    private IEnumerator<Wait> Charge()
    {
        _canMove = false;
        _animator.Set("Move", _isMove = true);
        yield return Wait.Seconds(Rng.Float(0.8f, 1.5f));
        _animator.Set("Move", _isMove = false);
        // Ends the drive at once; otherwise the last velocity would carry it on into the rest. It
        // already turns again while resting, but cannot charge.
        _rb.Velocity = Vector2.Zero;
        yield return Wait.Seconds(Rng.Float(0.5f, 4));
        _canMove = true;
    }
}
