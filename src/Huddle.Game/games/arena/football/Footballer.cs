/*
 * Steers one player's figure with the stick and settles what a collision does to it. Physics steps
 * move it through FreeMovement while IsPlaying holds, and frames turn it to face the push. Being
 * run into starts KnockDown, a routine that takes control away for a while; ReSpawn, called by
 * FootballManager at each kick-off, cuts that routine short.
 */
using MobileJoystick;
using Movement;

namespace Football;

/// <summary>A player's footballer. It pushes the ball, and is knocked down if run into while its stick is let go.</summary>
public sealed class Footballer : Player
{
    private const string Hit = "Hit";
    private const string Fall = "Fall";
    private const float SecondsDown = 3;

    public float speed, rotSpeed;
    public required Clip ballHitSfx, playerHitSfx;
    public required AudioSource moveSource;

    private Body _rb = null!;
    private Animator _animator = null!;
    private FreeMovement _movement = null!;
    private Vector2 _startPos, _scale;
    private bool _isDisable;

    public override void Kill() => Dead.Raise();

    public override void ReSpawn()
    {
        Node.Teleport(_startPos);

        // Knocked down during the pause after a goal, it would play the kick-off lying on its back.
        StopRoutines();
        StandUp();
    }

    /// <summary>
    /// Takes the scale and speed as they are now, so changes such as HelpOutnumbered's must be made
    /// earlier.
    /// </summary>
    protected override void OnStart()
    {
        (_scale, _startPos, moveSource.Enabled) = (Node.Scale, Node.Position, false);
        (_rb, _animator) = (Node.Require<Body>(), Node.Require<Animator>());
        _movement = new FreeMovement((Joystick)Button, _rb, _animator, speed, rotSpeed);
    }

    protected override void OnFrame()
    {
        // Takes the size from the starting scale and the sign from the stick: 1.25 with a push of
        // -0.4 gives -1.25. A stick at 0 keeps the last facing.
        if (IsPlaying && ((Joystick)Button).Horizontal is not 0 and var push)
            Node.Scale = _scale with { X = MathF.CopySign(_scale.X, push) };
    }

    protected override void OnPhysicsStep()
    {
        if (IsPlaying)
            _movement.Movement();
        else
            _animator.Set("Move", false);
        moveSource.Enabled = IsPlaying && _rb.Velocity != Vector2.Zero;
    }

    /// <summary>
    /// Each figure judges the collision for itself: one with its stick held plays a kick, one with
    /// it released falls. A figure already down is not knocked down again, and a ball touch while
    /// the last sound still plays does nothing.
    /// </summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Node.Tag == FootballManager.BallTag && !audioSource.IsPlaying)
        {
            _animator.Trigger(Hit);
            audioSource.Clip = ballHitSfx;
            audioSource.Play();
        }
        else if (collision.Node.Tag == Tags.Player && Button.IsPressed)
        {
            _animator.Trigger(Hit);
        }
        else if (collision.Node.Tag == Tags.Player && !_isDisable)
        {
            audioSource.PlayOneShot(playerHitSfx);
            Run(KnockDown());
        }
    }

    private IEnumerator<Wait> KnockDown()
    {
        (_rb.Velocity, StartGame, _isDisable) = (Vector2.Zero, false, true);
        _animator.Set(Fall, true);
        yield return Wait.Seconds(SecondsDown);
        StandUp();
        StartGame = true;
    }

    /// <summary>
    /// Clears the flag and passes the same false to the animator.
    /// </summary>
    private void StandUp() => _animator.Set(Fall, _isDisable = false);
}
