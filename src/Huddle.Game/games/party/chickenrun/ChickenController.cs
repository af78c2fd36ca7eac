/*
 * Drives one chicken through a round: input and contacts change its state, and the frame and
 * physics steps turn that state into movement. OnFrame works out _speed from the camera's pace,
 * walls and dashes, and OnPhysicsStep writes it to the body, leaving the vertical speed to jumps
 * and gravity. Triggers start a dash or end in Kill, which stops the run until ReSpawn. The nodes,
 * sounds and tuning must be set before OnStart, as ChickenFigure does.
 */
namespace Chicken_Run;

/// <summary>A chicken runs by itself at the camera's pace; a tap makes it jump.</summary>
public sealed class ChickenController : Player
{
    public const string SawTag = "Saw", BirdTag = "Bird", BombTag = "Bomb", SpeedUpTag = "SpeedUp";

    private const float CatchUpSpeed = 5;
    private const float DashSpeed = 130;
    /// <summary>
    /// Measured from the feet, which ChickenFigure puts 0.1 above the bottom of the body, so the
    /// ray reaches 0.1 below it.
    /// </summary>
    private const float GroundReach = 0.2f;
    private const float WallReach = 0.015f;
    private const float FlipForce = 200;
    private const int EchoCount = 5;
    private const float EchoInterval = 0.15f;
    private const float EchoLife = 1;

    private static readonly Vector2 WallProbe = new(0.5f);

    public int playerLayerValue;
    public float jumpForce;
    public required Node groundCheckPos, wallCheckPos;
    public LayerMask groundLayer;

    /// <summary>What the echoes of a dash copy.</summary>
    public required Sprite sprite;
    public required Template<Sprite> echoPrefab;
    public Clip? jumpSound, bombExplosion, dashSfx, birdCollideSfx, hitSfx;

    private Body _rb = null!;
    private Animator _animator = null!;
    private CameraMovement _cameraMovement = null!;
    private float _speed;
    private bool _isDash;
    private bool _doubleJump;

    public bool IsGrounded =>
        Physics.RayCast(groundCheckPos.Position, new Vector2(0, IsUpsideDown ? 1 : -1), GroundReach, groundLayer) != null;

    public bool IsWallCheck => Physics.BoxCast(wallCheckPos.Position, WallProbe, Vector2.UnitX, WallReach, groundLayer) != null;

    public bool InEdgeOfCamera => Node.Position.X >= _cameraMovement.CameraRightEdgePos.X;

    /// <summary>Every other jump leaves one in hand that needs no ground. Landing does not change that.</summary>
    public bool HasAirJump => _doubleJump;

    private bool IsUpsideDown => Node.Scale.Y < 0;

    /// <summary>
    /// One flag decides who may jump in the air. From false, a jump off the ground sets it, a
    /// second tap in the air clears it, and a third is refused until landing. If the chicken lands
    /// with it still set, the next jump clears it and leaves none for the air.
    /// </summary>
    public void Jump()
    {
        if (!IsPlaying || !(_doubleJump || IsGrounded))
            return;
        _doubleJump = !_doubleJump;
        // The vertical speed is replaced, not added to, so a jump in mid-fall rises as fast as one
        // from the ground.
        _rb.Velocity = _rb.Velocity with { Y = jumpForce };
        audioSource.PlayOneShot(jumpSound);
    }

    /// <summary>Turns gravity over for this chicken.</summary>
    public void ChangeDirection()
    {
        if (!StartGame || !IsGrounded)
            return;
        // The push takes its direction from the old gravity, so it must come before the flip: at a
        // scale of 4 the chicken is pushed up, then the scale becomes -4.
        _rb.AddForce(new Vector2(0, _rb.GravityScale > 0 ? FlipForce : -FlipForce));
        audioSource.PlayOneShot(jumpSound);
        SetGravity(-_rb.GravityScale);
    }

    public override void StopPlayer()
    {
        StartGame = false;
        _rb.Velocity = Vector2.Zero;
        _animator.Set("Run", false);
    }

    /// <summary>
    /// The guard makes Dead fire once per death, even if a saw and the camera's edge both report
    /// one. StartGame stays set, so the body stops moving forward but can still fall.
    /// </summary>
    public override void Kill()
    {
        if (IsDead)
            return;
        _animator.Set("Dead", true);
        (IsDead, _speed) = (true, 0);
        Dead.Raise();
    }

    public override void ReSpawn()
    {
        IsDead = false;
        // Gravity may have been turned over, so its absolute value puts the chicken upright again:
        // -4 becomes 4.
        SetGravity(MathF.Abs(_rb.GravityScale));
        _animator.Set("Dead", false);
        _animator.Set("Run", false);
    }

    protected override void OnStart()
    {
        InitComponents();
        Button.PointerDown.Add(this, Jump);
        GameManager.instance.GameStarted.Add(this, _ => StartGame = true);
        GameManager.instance.RoundEnd.Add(this, _ => StopPlayer());
        // Chickens pass through one another. The setting belongs to the physics layers and not to
        // this node, so OnDestroy turns it back on.
        Physics.SetLayersMeet(playerLayerValue, playerLayerValue, false);
    }

    private void InitComponents()
    {
        _animator = Node.Require<Animator>();
        _rb = Node.Require<Body>();
        _cameraMovement = Sole<CameraMovement>.Instance;
    }

    protected override void OnDestroy() => Physics.SetLayersMeet(playerLayerValue, playerLayerValue, true);

    protected override void OnFrame()
    {
        // Returning here keeps the zero speed that Kill set; InitSpeed would start the body
        // running again.
        if (IsDead)
            return;
        InitSpeed();
        _animator.Set("Rush", _isDash);
        _animator.Set("Run", StartGame);
    }

    /// <summary>
    /// Sideways pushes are lost, as X is overwritten at each step. Speeds are scaled by the step:
    /// at 0.02 seconds, 330 becomes 6.6 units a second. Before the start even falling is held back.
    /// </summary>
    protected override void OnPhysicsStep() => _rb.Velocity = StartGame ? _rb.Velocity with { X = _speed * Clock.Step } : Vector2.Zero;

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsDead)
            return;
        switch (other.Node.Tag)
        {
            case SpeedUpTag:
                Run(EchoAnimation());
                break;
            case SawTag:
                Kill();
                break;
            case BirdTag:
                audioSource.PlayOneShot(birdCollideSfx);
                Kill();
                break;
            case BombTag:
                audioSource.PlayOneShot(bombExplosion);
                Kill();
                other.Node.Require<Animator>().Trigger("Explosion");
                break;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        // The camera moves on while a wall holds a chicken at zero speed, so one that is stuck too
        // long drops out of view and dies, as does one that falls out.
        if (other.Node.Tag == Tags.MainCamera)
            Kill();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Node.Tag == Tags.Player)
            audioSource.PlayOneShot(hitSfx);
    }

    private void InitSpeed()
    {
        // With the camera at 330, a chicken runs at 335, or at 460 in a dash, until it reaches the
        // right edge, where it keeps to 330 and stays in view. A wall makes it 0.
        var gain = InEdgeOfCamera ? 0 : _isDash ? DashSpeed : CatchUpSpeed;
        _speed = IsWallCheck ? 0 : _cameraMovement.speed + gain;
    }

    private void SetGravity(float scale)
    {
        _rb.GravityScale = scale;
        Node.Scale = Node.Scale with { Y = scale < 0 ? -1 : 1 };
    }

    private IEnumerator<Wait> EchoAnimation()
    {
        _animator.Set("Rush", _isDash = true);
        yield return Wait.Frame;
        Audio.Play(dashSfx);
        for (var count = 0; count < EchoCount; count++)
        {
            // The pose is noted before the wait and used after it, so each echo appears where the
            // chicken was 0.15 seconds earlier. Five rounds make the dash last about 0.75 seconds.
            var (position, picture, flipped) = (Node.Position, sprite.Picture, IsUpsideDown);
            yield return Wait.Seconds(EchoInterval);
            var echo = Scenes.Spawn(echoPrefab, position);
            (echo.Picture, echo.FlipY) = (picture, flipped);
            // One second outlasts the 0.9 that the echo takes to shrink away in ChickenFigure.
            echo.Node.Destroy(EchoLife);
        }

        _animator.Set("Rush", _isDash = false);
    }
}
