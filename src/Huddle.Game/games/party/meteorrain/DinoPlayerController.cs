/*
 * Moves a dinosaur by a direction that the game's events and the player's clicks set and each
 * physics step turns into velocity. The start of a game or round sets it running right, a click
 * flips it, and a round's end or a death clears it. ReSpawn only lifts the dead state; running
 * waits for the next start.
 */
namespace MeteorRain;

/// <summary>A dinosaur that runs by itself and turns round at each click.</summary>
public sealed class DinoPlayerController : Player
{
    public const string DeadFlag = "Dead", RunFlag = "Run";

    public int playerLayerValue = 7;
    public int moveSpeed;
    public required Clip deadSfx, sideChangeSfx;

    private Animator _animator = null!;
    private Body _rigidBody2D = null!;
    private Vector2 _direction;
    private Vector2 _scale;

    /// <summary>1 when it runs right, -1 when it runs left and 0 when it stands.</summary>
    public float Heading => _direction.X;

    public override void Kill()
    {
        if (IsDead)
            return;
        Log.Debug("kill");
        audioSource.PlayOneShot(deadSfx);
        // The direction must go too, or the next physics step would set the body moving again.
        _rigidBody2D.Velocity = _direction = Vector2.Zero;
        IsDead = true;
        _animator.Set(DeadFlag, true);
        // Raised last, so that listeners already find IsDead set.
        Dead.Raise();
    }

    public override void ReSpawn()
    {
        IsDead = false;
        _animator.Set(DeadFlag, false);
    }

    protected override void OnStart()
    {
        (_animator, _rigidBody2D, _scale) = (Node.Require<Animator>(), Node.Require<Body>(), Node.Scale);
        Node.Layer = playerLayerValue;
        // Dinosaurs run through one another instead of colliding. The rule belongs to the layer,
        // not to this body, so OnDestroy puts it back.
        Physics.SetLayersMeet(playerLayerValue, playerLayerValue, false);
        var game = GameManager.instance;
        game.GameStarted.Add(this, _ => SetOff());
        game.RoundStart.Add(this, SetOff);
        game.RoundEnd.Add(this, _ => Stand());
        Button.OnClick.Add(this, Turn);
    }

    protected override void OnDestroy() => Physics.SetLayersMeet(playerLayerValue, playerLayerValue, true);

    protected override void OnPhysicsStep() => _rigidBody2D.Velocity = _direction * moveSpeed * Clock.Step;

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsDead || !other.CheckCollidedObject(out DinoMeteor? meteor) || meteor.Destroyed)
            return;
        Kill();
        // Bursting the meteor marks it destroyed, so one rock fells one dinosaur at most.
        meteor.DestroyMeteor();
    }

    private void SetOff()
    {
        _animator.Set(RunFlag, true);
        Head(1);
    }

    private void Stand()
    {
        _animator.Set(RunFlag, false);
        _direction = Vector2.Zero;
    }

    private void Turn()
    {
        // A zero direction means that it is not running, so clicks before the start or between
        // rounds do nothing.
        if (IsDead || _direction == Vector2.Zero)
            return;
        audioSource.PlayOneShot(sideChangeSfx);
        Head(-Heading);
    }

    /// <summary>
    /// Mirrors the scale noted at the start, not the current one, so turns don't add up: from (2,
    /// 2), heading left gives (-2, 2) and heading right gives (2, 2) again.
    /// </summary>
    private void Head(float side) => (_direction, Node.Scale) = (new Vector2(side, 0), new Vector2(side * _scale.X, _scale.Y));
}
