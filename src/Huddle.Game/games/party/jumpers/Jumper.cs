using GameAchievement;

namespace Jumpers;

/// <summary>Charges a jump while its button is held and leaps when it is let go. It rides whatever it lands on.</summary>
public sealed class Jumper : Player
{
    public const string FallFlag = "Fall", PressedFlag = "JumpPressed";

    private const float GroundReach = 0.2f;

    /// <summary>Going up faster than this, it is passing through a ledge and not standing on it.</summary>
    private const float RisingSpeed = 0.5f;

    private static readonly Vector2 GroundProbe = new(0.7f, 0.5f);

    public float minJumpForce, maxJumpForce;

    /// <summary>What the force gains in each second of holding.</summary>
    public float forceAddRate;

    /// <summary>The upward part of a jump against its forward part.</summary>
    public float jumpHeight;

    /// <summary>What the <see cref="figure"/> grows in each frame of the first <see cref="scaleTime"/> of a charge.</summary>
    public float scaleRate;
    public float scaleTime;
    public bool jumpOnlyUp;
    public LayerMask groundLayer;
    public required Clip jumpSfx;
    public required AudioSource stretchSource;

    /// <summary>Whether it dies on entering the camera's trigger area, rather than on leaving it.</summary>
    public bool deadOnTriggerEnter;
    public required Node checkGroundPos;

    /// <summary>The picture alone, so that a charge never changes the size of the collider.</summary>
    public required Node figure;

    private float _currentForce;
    private double _currentScaleTime;
    private Body _rb = null!;
    private Animator _animator = null!;
    private Node? _currentGround;

    /// <summary>A lone player has landed on other ground than the time before.</summary>
    public Signal OnGroundEnter { get; } = new();

    public bool IsGrounded { get; private set; }

    /// <summary>Held in place from the end of one round to the start of the next.</summary>
    public bool IsFrozen => _rb.Type == BodyType.Kinematic;

    public override void Kill()
    {
        Log.Debug("hit");
        if (IsDead)
            return;
        IsDead = true;
        EndStretch();
        Node.SetParent(null);
        Dead.Raise();
    }

    public override void ReSpawn()
    {
        EndStretch();
        IsDead = false;
    }

    protected override void OnStart()
    {
        stretchSource.Enabled = false;
        _currentForce = minJumpForce;
        (_rb, _animator) = (Node.Require<Body>(), Node.Require<Animator>());
        GameManager.instance.RoundEnd.Add(this, _ => Freeze());
        GameManager.instance.RoundStart.Add(this, () => _rb.Type = BodyType.Dynamic);
        Button.PointerDown.Add(this, BeginStretch);
        Button.OnCursorUp.Add(this, Jump);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || Time.Scale == 0)
            return;
        if (Button.IsPressed)
        {
            if (!jumpOnlyUp && !Time.HasReached(_currentScaleTime))
                figure.Scale += new Vector2(scaleRate);
            _currentForce = MathF.Min(_currentForce + forceAddRate * Time.Delta, maxJumpForce);
        }

        IsGrounded = _rb.Velocity.Y < RisingSpeed
            && Physics.BoxCast(checkGroundPos.Position, GroundProbe, -Vector2.UnitY, GroundReach, groundLayer) != null;
        _animator.Set(FallFlag, !IsGrounded);
        if (IsGrounded)
            _animator.Set(PressedFlag, Button.IsPressed);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!CanLandOn(collision.Node))
            return;
        AchievementsHandler.instance.IncreaseAchievement(AchievementEnum.JumperJumpCount);
        LandOn(collision.Node);
    }

    protected override void OnCollisionExit(Collision collision) => Leave(collision.Node);

    protected override void OnTriggerEnter(Collider other)
    {
        if (_rb.Velocity.Y <= 0 && CanLandOn(other.Node))
            LandOn(other.Node);
        if (deadOnTriggerEnter && other.Node.Tag == Tags.MainCamera)
            Kill();
    }

    protected override void OnTriggerExit(Collider other)
    {
        Leave(other.Node);
        if (!deadOnTriggerEnter && other.Node.Tag == Tags.MainCamera)
            Kill();
    }

    // The ground is moved or removed between rounds, and would take along one who landed in the round's last instant.
    private bool CanLandOn(Node ground) => groundLayer.Has(ground.Layer) && !IsDead && !IsFrozen;

    private void LandOn(Node ground)
    {
        Node.SetParent(ground);
        if (GameManager.instance.PlayerCount > 1 || ground == _currentGround)
            return;
        _currentGround = ground;
        OnGroundEnter.Raise();
    }

    private void Leave(Node ground)
    {
        if (Node.Parent == ground)
            Node.SetParent(null);
    }

    private void Freeze()
    {
        Node.SetParent(null);
        (_rb.Velocity, _rb.Type) = (Vector2.Zero, BodyType.Kinematic);
    }

    private void BeginStretch()
    {
        if (!IsPlaying || !IsGrounded)
            return;
        _currentScaleTime = Time.Now + scaleTime;
        stretchSource.Enabled = true;
    }

    private void EndStretch() => (stretchSource.Enabled, figure.Scale, _currentScaleTime) = (false, Vector2.One, 0);

    private void Jump()
    {
        if (IsDead)
            return;
        EndStretch();
        if (IsGrounded && StartGame)
        {
            audioSource.PlayOneShot(jumpSfx);
            _animator.Set(PressedFlag, false);

            // The probe finds the ground just before the feet do, and the rest of the fall must not swallow the jump.
            (_rb.Velocity, IsGrounded) = (Vector2.Zero, false);
            _rb.AddForce(new Vector2(jumpOnlyUp ? 0 : _currentForce, jumpHeight * _currentForce));
        }

        _currentForce = minJumpForce;
    }
}
