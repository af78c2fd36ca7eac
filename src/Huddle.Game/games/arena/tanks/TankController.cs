/*
 * Drives one player's tank from a single button. OnStart ties the press to Shoot and hands the
 * button to RotationMovement, which OnFrame asks to turn the tank and OnPhysicsStep to move it.
 * Kill either raises Dead or, if CanReSpawn is set, books a return through ReSpawn. The mode
 * flags, which TankManager sets, change what a hit, a shot and a return do. Delayed calls outlive
 * the state that booked them, so AddBullet and ReSpawnIfStillDead check it again when they run.
 */
using GameAchievement;
using Movement;
using Space_war;

namespace Tanks;

/// <summary>
/// A player's tank. It spins until the button is held, then drives; every press also fires. One hit destroys it.
/// Its power-ups are in TankController.Powers.cs.
/// </summary>
public sealed partial class TankController : Player
{
    public const int StartBulletCount = 5;
    public const float ShotSpeed = 15;

    private const float Recoil = 400;
    private const float ReloadSeconds = 3;
    private const float ReSpawnSeconds = 3;
    private const float SpawnShieldSeconds = 3;
    private const float FlagFreezeSeconds = 4;

    public required Clip destroySfx, shieldSfx, noBulletSfx, trollBoxSfx, tankMoveSfx, tankIdle, racketBonusSfx;
    public required Clip[] shootSfx, racketSfx;
    public required float speed, rotSpeed;
    public required Template<Bullet> bulletPrefab, racketPrefab;
    public required Template<Sprite> deadPrefab;
    public required Node shootPos;
    public required Animator smokeAnimator, shieldAnimator;
    public required AudioSource tankMoveLoop;

    /// <summary>
    /// TankManager fills the flag and its drag area in JoinTeam, and the label in KeepScore.
    /// KillCount skips a label that is null.
    /// </summary>
    public Flag? myFlag;
    public FlagDragArea? myFlagDrag;
    public Label? killCountTxt;

    /// <summary>The goal shown after the count; 0 for none.</summary>
    public int maxKillCount;

    private Animator _animator = null!;
    private Body _rb = null!;
    private RotationMovement _movement = null!;
    private Template<Bullet> _currentBullet = null!;
    private Vector2 _startPos;

    /// <summary>Raised just before a shot is taken from the magazine.</summary>
    public Signal IsShoot { get; } = new();

    /// <summary>Raised just after a shot has been put back.</summary>
    public Signal BulletAdd { get; } = new();

    /// <summary>
    /// Stays between 0 and StartBulletCount: Shoot refuses at 0 unless the tank is small, and a
    /// small tank's shot leaves the count alone.
    /// </summary>
    public int BulletCount { get; private set; } = StartBulletCount;

    /// <summary>The enemy flag that the tank carries.</summary>
    public Flag? DraggedFlag { get; set; }

    /// <summary>A destroyed tank comes back instead of leaving the round.</summary>
    public bool CanReSpawn { get; set; }

    public bool IsTimeMode { get; set; }
    public bool IsFlagMode { get; set; }
    public bool IsBlocksMode { get; set; }

    /// <summary>Degrees a second that it turns while the button is up; the sign is the direction.</summary>
    public float Spin => _movement.RotationSpeed;

    /// <summary>The score: tanks hit in the time mode, blocks broken in the block mode.</summary>
    public int KillCount
    {
        get;
        set
        {
            // Every assignment also rewrites the label, which is how KeepScore shows the score
            // before the first point by setting 0.
            field = Scores.Move(field, value);
            killCountTxt?.Text = Progress.Of(field, maxKillCount);
        }
    }

    public void Shoot()
    {
        if (!IsPlaying || Time.Scale == 0)
            return;
        smokeAnimator.Trigger("Smoke");
        if (BulletCount == 0 && !IsSmall)
        {
            audioSource.PlayOneShot(noBulletSfx);
            return;
        }

        audioSource.PlayOneShot(CosmeticRng.Pick(HasRockets ? racketSfx : shootSfx));
        // Negative, so that the push goes against the way the tank faces.
        _rb.AddForce(-Recoil * Node.Up);
        _animator.Trigger("Shoot");
        var shot = Scenes.Spawn(_currentBullet, shootPos.Position, shootPos.Rotation);
        (shot.owner, shot.speed) = (this, ShotSpeed);
        // Can only take the power to kill away: a shot whose template already lacks it does not
        // gain it here.
        shot.canKillPlayer &= !IsBlocksMode;
        shot.Node.Destroy(shot.destroyTime);
        if (IsSmall)
            return;
        // Raised before the count drops, while AddBullet raises its signal after the count has
        // risen. A listener thus reads the same number for the same round: 5 when the fifth is
        // fired, and 5 when it returns.
        IsShoot.Raise();
        BulletCount--;
        // Each shot books its own reload, so three quick shots return one by one, each three
        // seconds after it was fired.
        After(ReloadSeconds, AddBullet);
    }

    public void AddBullet()
    {
        // Shrink can fill the magazine while reloads are still pending. Those end here instead of
        // raising the count above five.
        if (BulletCount == StartBulletCount)
            return;
        BulletCount++;
        BulletAdd.Raise();
    }

    public override void Kill()
    {
        // A second hit on a destroyed tank must not count again or book another return.
        if (IsDead)
            return;
        // Spawned before the return moves the tank, so that the wreck lies where it was hit.
        if (IsTimeMode)
            Scenes.Spawn(deadPrefab, Node.Position, Node.Rotation);
        AchievementsHandler.instance.IncreaseAchievement(AchievementEnum.TankKills);
        audioSource.PlayOneShot(destroySfx);
        _animator.Set("Destroy", true);
        DisableShield();
        (IsDead, _rb.Velocity) = (true, Vector2.Zero);
        if (!CanReSpawn)
        {
            Dead.Raise();
            return;
        }

        DropFlag();
        After(ReSpawnSeconds, ReSpawnIfStillDead);
        // The delay matches the wait for the return. Counted from the hit, the tank is back and
        // frozen at 3 seconds, drives at 7 and loses its shield at 10.
        if (IsFlagMode)
            Run(Freeze(delay: ReSpawnSeconds, FlagFreezeSeconds, shieldSeconds: SpawnShieldSeconds));
    }

    /// <summary>
    /// Also works on a tank that is still alive, which then goes back to its start and drops its
    /// flag. The magazine is left as it is.
    /// </summary>
    public override void ReSpawn()
    {
        DropFlag();
        Node.Teleport(_startPos);
        (_movement.Speed, Node.Scale, _currentBullet) = (speed, Vector2.One, bulletPrefab);
        (IsDead, _rb.Velocity) = (false, Vector2.Zero);
        _animator.Set("Destroy", false);
        EnableShield();
        // In the flag mode Freeze lowers the shield instead. This timer would do so 6 seconds
        // after the hit, while the tank is still frozen.
        if (!IsFlagMode)
            After(SpawnShieldSeconds, DisableShield);
    }

    public void DisableShield() => shieldAnimator.Set("Enable", false);

    protected override void OnStart()
    {
        (_startPos, _currentBullet) = (Node.Position, bulletPrefab);
        (_animator, _rb) = (Node.Require<Animator>(), Node.Require<Body>());
        // Needs the animator and the body found just above. The turning rate is handed over here,
        // so a change of its sign, as in TankScene.MirrorSpins, has to come earlier.
        _movement = new RotationMovement(Button, _animator, _rb, speed, rotSpeed);
        EnableShield();
        After(SpawnShieldSeconds, DisableShield);
        Button.PointerDown.Add(this, Shoot);
        GameManager.instance.RoundEnd.Add(this, _ => DropFlag());
        GameManager.instance.RoundRestarting.Add(this, _ => Thaw());
        // ReSpawn leaves the shield up in the flag mode, and Thaw calls off the freeze that would
        // have lowered it, so the new round needs a timer of its own.
        GameManager.instance.RoundStart.Add(this, () => After(SpawnShieldSeconds, DisableShield));
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
        {
            tankMoveLoop.Stop();
            _animator.Set("Move", false);
            return;
        }

        tankMoveLoop.Clip = _movement.IsMove ? tankMoveSfx : tankIdle;
        if (!tankMoveLoop.IsPlaying)
            tankMoveLoop.Play();
        _movement.Rotation(Node);
    }

    protected override void OnPhysicsStep()
    {
        if (IsPlaying)
            _movement.Movement();
    }

    // A new round may have brought it back already.
    private void ReSpawnIfStillDead()
    {
        if (IsDead)
            ReSpawn();
    }

    private void EnableShield()
    {
        audioSource.PlayOneShot(shieldSfx);
        shieldAnimator.Set("Enable", true);
    }

    private void DropFlag() => DraggedFlag?.ResetFlag();
}
