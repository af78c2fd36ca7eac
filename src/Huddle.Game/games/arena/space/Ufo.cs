/*
 * Runs an enemy ship on two separate cycles that OnFrame drives side by side, one for movement and
 * one for fire. An arrival sets _stopped and schedules SetNewMovePosition after a rest; that call
 * picks another waypoint and lets the glide resume. OnStart begins both cycles and finds the
 * animator that the hits need. Bullets lower the health, and once it is spent _destroyed ends
 * movement, fire and further hits while the wreck waits to be hidden.
 */
namespace Space_war;

/// <summary>Glides from waypoint to waypoint, rests at each, and keeps firing from random muzzles until it is shot down.</summary>
public sealed class Ufo : Component
{
    private const string DestroyParameter = "Destroy";
    private const string HitParameter = "Hit";
    /// <summary>
    /// A glide covers only a share of what is left, so it slows down near the waypoint; this radius
    /// decides when that counts as arrival.
    /// </summary>
    private const float ArrivalDistance = 1.2f;
    private const float WreckSeconds = 1.5f;

    public required Template<Bullet> bulletPrefab;
    public required Node[] shootPositions;
    public required Clip shootSfx, destroySfx;

    /// <summary>Seconds between shots.</summary>
    public required float shootRange;

    /// <summary>The share of the way to its waypoint that it covers in a second.</summary>
    public required float moveSpeed;
    public required float bulletSpeed, stopTime, health;
    public List<Vector2> movePositions = [];

    private Animator _animator = null!;
    private double _nextShootTime;
    private Vector2? _currentTarget;
    private bool _stopped;
    private bool _destroyed;

    public void SetNewMovePosition()
    {
        // Leaves out the present waypoint so that the ship really moves. With a single waypoint
        // the list is empty from the second call on, and the ship stays where it rests.
        var others = movePositions.FindAll(point => point != _currentTarget);
        if (others.Count > 0) (_currentTarget, _stopped) = (Rng.Pick(others), false);
    }

    public void Shoot()
    {
        var muzzle = Rng.Pick(shootPositions);
        var shot = Scenes.Spawn(bulletPrefab, muzzle.Position, muzzle.Rotation);
        shot.speed = bulletSpeed;
        shot.Node.Destroy(shot.destroyTime);
        Audio.Play(shootSfx);
    }

    public void DisableSelf() => Node.Active = false;

    protected override void OnStart()
    {
        _animator = Node.Require<Animator>();
        _nextShootTime = Time.Now + shootRange;
        After(stopTime, SetNewMovePosition);
    }

    protected override void OnFrame()
    {
        if (_destroyed) return;
        if (_currentTarget is { } target && !_stopped) GlideTo(target);
        if (!Time.HasReached(_nextShootTime)) return;
        _nextShootTime = Time.Now + shootRange;
        Shoot();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_destroyed || !other.CheckCollidedObject<Bullet>(out var shot)) return;
        health -= shot.damage;
        _animator.Trigger(HitParameter);
        if (health > 0) return;
        _destroyed = true;
        _animator.Trigger(DestroyParameter);
        Audio.Play(destroySfx);
        After(WreckSeconds, DisableSelf);
    }

    private void GlideTo(Vector2 target)
    {
        // At a moveSpeed of 2, a frame of 0.02 s covers 4% of the remaining way. The clamp keeps a
        // very long frame from overshooting the target.
        Node.Position = Vector2.Lerp(Node.Position, target, Math.Clamp(moveSpeed * Time.Delta, 0, 1));
        _stopped = Node.Position.DistanceTo(target) < ArrivalDistance;
        // Runs once per arrival, because OnFrame does not glide again until SetNewMovePosition
        // clears _stopped.
        if (_stopped) After(stopTime, SetNewMovePosition);
    }
}
