/*
 * Runs a computer tank as a loop of shooting, driving and spinning that begins on GameManager's
 * GameStarted signal. The Behave routine only fires and flips _isMove; OnPhysicsStep turns that
 * flag into velocity, animation and engine sound, and OnFrame spins the tank while it is off. A
 * bullet collision ends the loop through Kill, which schedules ReSpawn when canReSpawn is set, and
 * ReSpawn starts a fresh loop at the first position.
 */
using Space_war;

namespace Tanks;

/// <summary>The computer's tank: it fires, drives a while, spins a while, and begins again. Any shot destroys it.</summary>
public sealed class AiTank : Component
{
    private const float LongestPhase = 3;
    private const float Recoil = 500;
    private const float ShotLife = 3;
    private const float ReSpawnSeconds = 2;

    public required float speed, rotSpeed;
    public required Node shootPos;
    public required Animator smokeAnimator;
    public required Template<Bullet> bulletPrefab;
    public required Template<Sprite> deadPrefab;
    public required Clip explosionSfx;
    public required AudioSource tankMoveLoop;

    /// <summary>Hits scored on players' tanks.</summary>
    public int KillCount
    {
        get;
        set => field = Scores.Move(field, value);
    }

    public bool canReSpawn;

    private Body _rb = null!;
    private Animator _animator = null!;
    private Vector2 _startPos;
    private bool _isMove;

    public Signal IsDead { get; } = new();
    public bool IsAlive { get; private set; } = true;

    protected override void OnStart()
    {
        (_startPos, _animator, _rb) = (Node.Position, Node.Require<Animator>(), Node.Require<Body>());
        GameManager.instance.GameStarted.Add(this, _ => Run(Behave()));
    }

    protected override void OnFrame()
    {
        // Also holds before the game starts, since _isMove begins false, so the tank spins on the
        // spot until Behave first runs.
        if (IsAlive && !_isMove)
            Node.Rotation += rotSpeed * Time.Delta;
    }

    protected override void OnPhysicsStep()
    {
        var drives = IsAlive && _isMove;
        _animator.Set("Move", drives);
        tankMoveLoop.Enabled = drives;
        _rb.Velocity = drives ? Node.Up * speed * Clock.Step : Vector2.Zero;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (IsAlive && collision.CheckCollidedObject<Bullet>(out _))
            Kill();
    }

    private IEnumerator<Wait> Behave()
    {
        while (true)
        {
            Shoot();
            _isMove = true;
            // Each phase lasts 0 to 3 seconds at random, so shots come at most about 6 seconds
            // apart.
            yield return Wait.Seconds(Rng.Float(0, LongestPhase));
            _isMove = false;
            yield return Wait.Seconds(Rng.Float(0, LongestPhase));
        }
    }

    private void Shoot()
    {
        _rb.AddForce(-Recoil * Node.Up);
        smokeAnimator.Trigger("Smoke");
        _animator.Trigger("Shoot");
        var shot = Scenes.Spawn(bulletPrefab, shootPos.Position, shootPos.Rotation);
        (shot.aiOwner, shot.speed) = (this, TankController.ShotSpeed);
        shot.Node.Destroy(ShotLife);
    }

    private void Kill()
    {
        Audio.Play(explosionSfx);
        Scenes.Spawn(deadPrefab, Node.Position, Node.Rotation);
        // Raised while IsAlive is still true, so listeners that run at once see the tank as alive.
        IsDead.Raise();
        IsAlive = false;
        _animator.Set("Destroy", true);
        // Shoot does not check IsAlive, so a loop left running would fire from the wreck and
        // double up with the one ReSpawn starts.
        StopRoutines();
        if (canReSpawn)
            After(ReSpawnSeconds, ReSpawn);
    }

    private void ReSpawn()
    {
        Node.Teleport(_startPos);
        IsAlive = true;
        _animator.Set("Destroy", false);
        Run(Behave());
    }
}
