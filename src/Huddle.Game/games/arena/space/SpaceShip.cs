namespace Space_war;

/// <summary>A player's ship. Holding the button thrusts and fires; letting go stops it dead, and it spins on the spot.</summary>
public sealed class SpaceShip : Player, IWraps
{
    public const string LaserTag = "Laser";

    private const float ShieldSeconds = 3;
    private const float WreckSeconds = 1;
    private const float RednessPerHit = 0.2f;
    private const float WrapInset = 0.25f;
    private const int MostIdleShots = 30;

    public required float health, speed, rotSpeed, bulletSpeed;

    /// <summary>Twice the time between shots: see <see cref="Shoot"/>.</summary>
    public required float fireRate;
    public required Node shootPos, fire;
    public required Template<Bullet> bulletPrefab, laserPrefab;
    /// <summary>
    /// The scorch marks over the hull, which show with the first hit and redden with each: reddening the hull itself would
    /// hide whose ship it is.
    /// </summary>
    public required Sprite picture;
    public required Animator shieldAnimator;
    public required Clip[] shootSfx, laserShootSfx;
    public required Clip destroySfx, laserBonus;
    public bool canKillPlayer = true;

    private Body _rb = null!;
    private Animator _animator = null!;
    private Pool<Bullet> _bulletPool = null!;
    private double _nextFire;
    private bool _isMoving;
    private bool _useLaser;

    public bool HasLaser => _useLaser;

    public void Fly()
    {
        fire.Active = _isMoving = Button.IsPressed;
        _rb.Velocity = _isMoving ? Node.Up * speed * Clock.Step : Vector2.Zero;
    }

    /// <summary>Fires if the button is held. The mark runs down to meet the clock, which halves the wait.</summary>
    public void Shoot()
    {
        if (Button.IsPressed && !IsDead && Time.Now > _nextFire)
        {
            var shot = _useLaser ? FireLaser() : FireBullet();
            (shot.canKillPlayer, shot.speed) = (canKillPlayer, bulletSpeed);
            _nextFire = Time.Now + fireRate;
            _animator.Trigger("Shoot");
        }
        _nextFire -= Time.Delta;
    }

    public void TakeDamage()
    {
        picture.Tint = new Color(1, picture.Tint.G - RednessPerHit, picture.Tint.B - RednessPerHit);
        picture.Enabled = true;
        _animator.Trigger("Hit");
    }

    /// <summary>Does nothing to a ship that is out of play: one that waits for its round, or has already won.</summary>
    public override void Kill()
    {
        if (!IsPlaying) return;
        _animator.Set("Destroy", true);
        Mend();
        DisableShield();
        audioSource.PlayOneShot(destroySfx);
        IsDead = true;
        Dead.Raise();
        _rb.Velocity = Vector2.Zero;
        After(WreckSeconds, DisableSelf);
    }

    public override void ReSpawn()
    {
        Mend();
        _animator.Set("Destroy", false);
        shieldAnimator.Set("Enable", true);
        (IsDead, Health) = (false, health);
    }

    public void DisableShield() => shieldAnimator.Set("Enable", false);

    /// <summary>Puts the wreck away, unless the next round has brought the ship back in the meantime.</summary>
    public void DisableSelf() => Node.Active = !IsDead;

    // A little inside, or a ship that stopped on this very tick could turn round and fly off for good.
    public Vector2? WrapFrom(Vector2 position) => (-position).MovedTowards(Vector2.Zero, WrapInset);

    protected override void OnStart()
    {
        (_rb, _animator) = (Node.Require<Body>(), Node.Require<Animator>());
        Health = health;
        shieldAnimator.Set("Enable", true);
        _bulletPool = new Pool<Bullet>(
            () => Scenes.Spawn(bulletPrefab, shootPos.Position),
            shot => (shot.owner, shot.Node.Active) = (this, true),
            shot => (shot.speed, shot.Node.Active) = (0, false),
            shot => shot.Node.Destroy(),
            MostIdleShots);
        _nextFire = Time.Now + fireRate;
        GameManager.instance.RoundEnd.Add(this, _ => _useLaser = false);
        GameManager.instance.RoundStart.Add(this, () => After(ShieldSeconds, DisableShield));
        GameManager.instance.GameStarted.Add(this, _ => After(ShieldSeconds, DisableShield));
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || Time.Scale == 0) return;
        if (!_isMoving) Node.Rotation = (Node.Rotation + rotSpeed * Time.Delta) % 360;
        Shoot();
    }

    protected override void OnPhysicsStep()
    {
        if (IsPlaying) Fly();
        else (fire.Active, _rb.Velocity) = (false, Vector2.Zero);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != LaserTag || other.Node.Get<ItemActivator>() is not { isEnable: true }) return;
        Audio.Play(laserBonus);
        _useLaser = true;
    }

    private void Mend() => (picture.Tint, picture.Enabled) = (Color.White, false);

    private Bullet FireLaser()
    {
        audioSource.PlayOneShot(CosmeticRng.Pick(laserShootSfx));
        var shot = Scenes.Spawn(laserPrefab, shootPos.Position, Node.Rotation);
        shot.Node.Destroy(shot.destroyTime);
        return shot;
    }

    private Bullet FireBullet()
    {
        audioSource.PlayOneShot(CosmeticRng.Pick(shootSfx));
        var shot = _bulletPool.Take();
        shot.Node.Rotation = Node.Rotation;
        shot.Node.Teleport(shootPos.Position);

        // A delayed call rather than a routine, which would end when the wreck is put away.
        After(shot.destroyTime, () => _bulletPool.Return(shot));
        return shot;
    }
}
