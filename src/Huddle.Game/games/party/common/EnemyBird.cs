using Jumpers;

namespace Sky_Bird;

/// <summary>An obstacle that flies to its left: from the start, or from the moment it comes into view.</summary>
public sealed class EnemyBird : Component
{
    /// <summary>Units a second; with <see cref="flyWithRigidbody"/>, sixtieths of a unit a second.</summary>
    public float flySpeed;

    /// <summary>Flies from the start, and is not put back between rounds.</summary>
    public bool flyAwake;
    public Clip? hitSfx;
    public bool flyWithRigidbody;

    private Vector2 _startPos;
    private bool _canFly;
    private Body? _rb;

    protected override void OnStart()
    {
        _rb = flyWithRigidbody ? Node.Require<Body>() : null;
        _startPos = Node.Position;
        _canFly = flyAwake;
        if (flyAwake)
            return;

        var game = GameManager.instance;
        game.RoundEnd.Add(this, _ => _canFly = false);

        // It goes back with the camera too: left near the start, it would be seen there and set off too early.
        game.RoundRestarting.Add(this, _ =>
        {
            _canFly = false;
            Node.Teleport(_startPos);
        });
        game.RoundStart.Add(this, () => Node.Teleport(_startPos));
    }

    protected override void OnPhysicsStep() => _rb?.Velocity = _canFly ? -Vector2.UnitX * flySpeed * Clock.Step : Vector2.Zero;

    protected override void OnFrame()
    {
        if (_canFly && !flyWithRigidbody)
            Node.Position -= Node.Right * flySpeed * Time.Delta;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.MainCamera)
            _canFly = true;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.CheckCollidedObject(out Jumper? _))
            Audio.Play(hitSfx);
    }
}
