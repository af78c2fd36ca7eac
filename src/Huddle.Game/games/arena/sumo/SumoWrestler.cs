using Movement;

namespace Sumo;

/// <summary>A player's wrestler. It shoves whoever it meets while its button is held, and is out once it leaves the ring.</summary>
public sealed class SumoWrestler : Player
{
    private const string DeadParameter = "Dead";

    public required Animator lightHit;
    public float force, speed, rotSpeed;
    public required Clip deadSfx, hitSfx;

    private Animator _animator = null!;
    private RotationMovement _movement = null!;

    /// <summary>Degrees a second that it turns while the button is up, with the sign.</summary>
    public float Spin => _movement.RotationSpeed;

    public override void Kill()
    {
        if (IsDead)
            return;
        _animator.Set(DeadParameter, true);
        audioSource.PlayOneShot(deadSfx);
        IsDead = true;
        Dead.Raise();
    }

    public override void ReSpawn()
    {
        _animator.Set(DeadParameter, false);
        _animator.Set("Move", false);
        Node.Require<Footing>().Halt();
        IsDead = false;
    }

    protected override void OnStart()
    {
        _animator = Node.Require<Animator>();
        _movement = new RotationMovement(Button, _animator, Node.Require<Body>(), speed, rotSpeed);
    }

    protected override void OnPhysicsStep()
    {
        if (IsPlaying)
            _movement.Movement();
    }

    protected override void OnFrame()
    {
        if (IsPlaying)
            _movement.Rotation(Node);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Node.Tag != Tags.Player || !Button.IsPressed)
            return;
        collision.Node.Require<Footing>().Throw(Node.Up * force);
        _animator.Trigger("Hit");
        lightHit.Trigger("Play");
        audioSource.PlayOneShot(hitSfx);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Tags.DeadZone)
            Kill();
    }
}
