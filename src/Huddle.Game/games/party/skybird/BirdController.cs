/*
 * Flies one bird through a round: physics steps keep its forward speed, taps set its upward speed,
 * and contacts score, stop or kill it. OnStart has to run first, since it fetches the body and
 * animator and subscribes to the game's events. Contacts leave their result in _canFly, _hitBird
 * and IsDead, and OnFrame reads these to decide whether the bird steers, hangs still or drops.
 */
using GameAchievement;

namespace Sky_Bird;

/// <summary>A bird flies right by itself and falls; a tap makes it flap.</summary>
public sealed class BirdController : Player
{
    public LayerMask groundLayer;
    public required Clip[] flySfx;
    public Clip? deadSfx;
    public float forceY;
    public float xVelocity;

    private Body _rb = null!;
    private Animator _animator = null!;
    private float _startGravity;
    /// <summary>
    /// False from touching a node on a ground layer until such a contact ends; meanwhile the bird
    /// neither turns nor gets forward speed.
    /// </summary>
    private bool _canFly = true;
    /// <summary>
    /// Set when a trigger tagged DestroyedObject did the killing. OnFrame then leaves gravity on,
    /// so the bird tumbles down instead of stopping in the air.
    /// </summary>
    private bool _hitBird;

    /// <summary>Gaps passed in this round.</summary>
    public int PipeCount
    {
        get;
        private set => field = Scores.Move(field, value);
    }

    /// <summary>Flaps in this round.</summary>
    public int FlyCount
    {
        get;
        private set => field = Scores.Move(field, value);
    }

    public override void StopPlayer()
    {
        StartGame = false;
        _rb.Velocity = Vector2.Zero;
    }

    public override void Kill()
    {
        // Several contacts can kill during one fall; only the first may play the sound and report
        // the death.
        if (IsDead)
            return;
        _animator.Set("Dead", true);
        audioSource.PlayOneShot(deadSfx);
        IsDead = true;

        // With several players the last bird flies on for points, so the match must not count eliminations.
        if (GameManager.instance.PlayerCount == 1)
            Dead.Raise();
        else
            SkyBirdController.instance.Dead(this);
    }

    public override void ReSpawn()
    {
        _animator.Set("Dead", false);
        _hitBird = IsDead = false;
        Node.Rotation = 0;
        _rb.Velocity = Vector2.Zero;
    }

    protected override void OnStart()
    {
        _animator = Node.Require<Animator>();
        _rb = Node.Require<Body>();
        // Has to be read before OnFrame sets gravity to zero for the wait, or the round events
        // would restore zero.
        _startGravity = _rb.GravityScale;
        Button.PointerDown.Add(this, AddForce);

        var game = GameManager.instance;
        game.GameStarted.Add(this, _ => (StartGame, _rb.GravityScale) = (true, _startGravity));
        game.RoundStart.Add(this, () => (PipeCount, FlyCount, _rb.Velocity, _rb.GravityScale) = (0, 0, Vector2.Zero, _startGravity));
        game.RoundEnd.Add(this, _ => _rb.Velocity = Vector2.Zero);
    }

    protected override void OnFrame()
    {
        if (IsPlaying && _canFly)
            Node.Rotation = _rb.Velocity.Angle();
        else if (!StartGame || (IsDead && !_hitBird))
            (_rb.GravityScale, _rb.Velocity) = (0, Vector2.Zero);
    }

    protected override void OnPhysicsStep()
    {
        // Replaces X alone, leaving Y to gravity and flaps.
        if (IsPlaying && _canFly)
            _rb.Velocity = _rb.Velocity with { X = xVelocity * Clock.Step };
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Node.Tag == Tags.DeadZone)
            Kill();
        if (!groundLayer.Has(collision.Node.Layer))
            return;
        if (StartGame)
            audioSource.PlayOneShot(deadSfx);
        (_canFly, _rb.Velocity) = (false, Vector2.Zero);
    }

    protected override void OnCollisionExit(Collision collision) => _canFly |= groundLayer.Has(collision.Node.Layer);

    protected override void OnTriggerEnter(Collider other)
    {
        // A bird that a crow has knocked out of the sky earns nothing by tumbling through a gap.
        if (IsDead)
            return;
        if (other.Node.Tag == Tags.Point)
            PipeCount++;
        _hitBird = other.Node.Tag == Tags.DestroyedObject;
        if (_hitBird || other.Node.Tag == Tags.DeadZone)
            Kill();
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Leaving the trigger tagged MainCamera counts as death.
        if (other.Node.Tag == Tags.MainCamera)
            Kill();
    }

    private void AddForce()
    {
        if (!IsPlaying)
            return;
        AchievementsHandler.instance.IncreaseAchievement(AchievementEnum.BirdFly);
        FlyCount++;
        audioSource.PlayOneShot(CosmeticRng.Pick(flySfx));
        // Sets the upward speed rather than adding to it, so a flap lifts the same however fast
        // the bird was falling.
        _rb.Velocity = _rb.Velocity with { Y = forceY * Clock.Step };
    }
}
