using MobileJoystick;
using Movement;
using Space_war;

namespace Zombie;

/// <summary>
/// The player of the zombie, spider and dynamite games. It walks where the stick points and fires while it moves. Killed,
/// it is out of the round, or plays on as a zombie, or comes back a little later.
/// </summary>
public sealed class Soldier : Player
{
    private const float ShotSpeed = 18;
    private const float ShotLife = 2;
    private const float ReSpawnSeconds = 3;

    public required Template<Animator> deadPrefab;
    public required float speed, rotSpeed;
    public required Clip deadSfx;
    public required Clip[] shootSfx, footstepSfx;
    public required AudioSource footStepSource;
    public required Animator muzzleAnimator, moveAnimator;
    public required Template<Bullet> bulletPrefab;
    public required Node shootPosition;
    public bool canShoot, canTurnZombie;

    /// <summary>The least time between two shots, in seconds.</summary>
    public required float fireRate;

    public Label? killCountTxt;
    public Animator? textPopupAnimator;
    public Body rb = null!;

    private Animator _animator = null!;
    private FreeMovement _movement = null!;
    private Vector2 _startPos;
    private double _nextFire;

    /// <summary>Raised in place of <see cref="Player.Dead"/> by a soldier that will come back.</summary>
    public Signal RespawnDead { get; } = new();

    /// <summary>Whether a kill puts the soldier out of the round.</summary>
    public bool CanDead { get; set; } = true;

    /// <summary>A zombie counts as dead, but its player still steers it.</summary>
    public bool IsZombie { get; private set; }

    /// <summary>Hits on spiders.</summary>
    public int KillCount
    {
        get;
        set
        {
            field = Scores.Move(field, value);
            killCountTxt?.Text = $"{field}";
        }
    }

    public bool CanWalk => StartGame && (!IsDead || IsZombie);

    public void KillTextPopup()
    {
        textPopupAnimator?.Node.Teleport(Node.Position);
        killCountTxt?.Text = $"{KillCount}";
        textPopupAnimator?.Trigger("Play");
    }

    public override void Kill()
    {
        if (IsDead)
            return;
        audioSource.PlayOneShot(deadSfx);
        IsDead = true;
        Halt();
        if (CanDead)
        {
            Dead.Raise();
        }
        else
        {
            RespawnDead.Raise();
            After(ReSpawnSeconds, ReSpawn);
        }

        _animator.Set("Dead", true);
        if (canTurnZombie)
            TurnIntoZombie();
        else
            Scenes.Spawn(deadPrefab, Node.Position);
    }

    public override void ReSpawn()
    {
        Node.Teleport(_startPos);
        SetZombie(false);
        _animator.Set("Dead", false);
        IsDead = false;
        Halt();
    }

    protected override void OnStart()
    {
        textPopupAnimator?.Node.SetParent(null);
        InitVariables();
        Every(0.5f, FootstepSfx, first: 3);
    }

    private void InitVariables()
    {
        (_startPos, _nextFire) = (Node.Position, Time.Now + fireRate);
        (_animator, rb) = (Node.Require<Animator>(), Node.Require<Body>());
        _movement = new FreeMovement((Joystick)Button, rb, moveAnimator, speed, rotSpeed);
    }

    protected override void OnFrame()
    {
        if (!CanWalk)
            return;

        // The body is asked rather than the stick, so a soldier that is pushed fires too.
        if (rb.IsMoving)
            Shoot();
        _movement.Rotation(Node);
    }

    protected override void OnPhysicsStep()
    {
        if (CanWalk)
            _movement.Movement();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (canTurnZombie && IsZombie && collision.CheckCollidedObject<Soldier>(out var other))
            other.Kill();
    }

    private void Shoot()
    {
        if (!IsPlaying || !canShoot || _nextFire >= Time.Now)
            return;
        muzzleAnimator.Trigger("Play");
        _nextFire = Time.Now + fireRate;
        audioSource.PlayOneShot(CosmeticRng.Pick(shootSfx));
        var shot = Scenes.Spawn(bulletPrefab, shootPosition.Position, shootPosition.Rotation);
        (shot.speed, shot.destroyTime, shot.owner) = (ShotSpeed, ShotLife, this);
        shot.Node.Destroy(shot.destroyTime);
    }

    private void FootstepSfx()
    {
        if (rb.IsMoving)
            footStepSource.PlayOneShot(CosmeticRng.Pick(footstepSfx));
    }

    private void TurnIntoZombie() => SetZombie(true);

    private void SetZombie(bool isZombie)
    {
        _animator.Set("Zombie", isZombie);
        moveAnimator.Set("IsZombie", isZombie);
        IsZombie = isZombie;
    }

    private void Halt()
    {
        rb.Velocity = Vector2.Zero;
        moveAnimator.Set("Move", false);
    }
}
