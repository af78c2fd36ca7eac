using Fingerpad.Scripts.Joysticks;
using Space_war;

namespace Maze_Muncher;

/// <summary>An eater. It runs the way that was last pressed on the pad, eats what it meets and is caught by ghosts.</summary>
public sealed class Muncher : Player, IWraps
{
    private const string DeadParameter = "Dead";
    private const float SecondsAway = 3.5f;

    /// <summary>More than a tick's run, so that turning round in the very tick of a wrap cannot lose the eater off screen.</summary>
    private const float WrapInset = 0.15f;

    public Label pointText = null!;
    public float clickRate, speed;
    public required Clip pointSfx, deadSfx, edgeEnterSfx;

    private Body _rigidBody = null!;
    private Animator _animator = null!;
    private ButtonJoystick _joystick = null!;
    private double _nextTime;
    private bool _canMove = true;
    private Vector2 _spawnPos;

    public Vector2 MoveDir { get; private set; } = Vector2.UnitY;
    public int Point
    {
        get;
        private set => field = Scores.Move(field, value);
    }

    /// <summary>The goal that the label shows; none if 0.</summary>
    public int MaxPoint { get; set; }

    public Signal FoodEat { get; } = new();

    public void StopMove() => _canMove = false;

    public void ShowPoints() => pointText.Text = Progress.Of(Point, MaxPoint);

    public Vector2? WrapFrom(Vector2 position) => Maze.OppositeExit(position, MoveDir) + MoveDir * WrapInset;

    public override void Kill()
    {
        if (IsDead)
            return;
        audioSource.PlayOneShot(deadSfx);
        (IsDead, _canMove) = (true, false);
        _animator.Set(DeadParameter, true);
        if (GameManager.instance.PlayerCount > 1)
            After(SecondsAway, ReSpawn);
        else
            Dead.Raise();
    }

    public override void ReSpawn()
    {
        Node.Teleport(_spawnPos);
        (IsDead, _canMove) = (false, true);
        _animator.Set(DeadParameter, false);
    }

    protected override void OnStart()
    {
        (_animator, _rigidBody, _joystick) = (Node.Require<Animator>(), Node.Require<Body>(), (ButtonJoystick)Button);
        _joystick.PointerDown.Add(this, ChangeDirection);
        _spawnPos = Node.Position;
    }

    protected override void OnPhysicsStep() =>
        _rigidBody.Velocity = StartGame && _canMove ? MoveDir * speed * Clock.Step : Vector2.Zero;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Node.Tag == Tags.DeadZone)
            Kill();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Edge)
            Audio.Play(edgeEnterSfx);
        else if (other.Node.Tag == Tags.Point)
            Eat(other);
    }

    private void Eat(Collider pellet)
    {
        audioSource.PlayOneShot(pointSfx);
        Point++;
        ShowPoints();
        FoodEat.Raise();

        // Switched off at once, or a second eater could have it in the same tick.
        pellet.Enabled = false;
        pellet.Node.Destroy();
    }

    private void ChangeDirection()
    {
        if (!IsPlaying || !_canMove || !Time.HasReached(_nextTime))
            return;
        _nextTime = Time.Now + clickRate;
        MoveDir = _joystick.Direction;
        (Node.Rotation, Node.Scale) = (MoveDir.Y * 90, new Vector2(MoveDir.X < 0 ? -1 : 1, 1));
    }
}
