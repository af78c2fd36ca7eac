/*
 * Runs a player's soldier: the joystick drives FreeMovement, triggers add rockets or health, and
 * letting go of the button starts a coroutine that spends the held rockets one by one. Each shot
 * only triggers the animation, which calls back to SpawnRocket. ShootCount is what he holds,
 * _shotsOrdered is what the burst still owes, and _isFiring keeps a second burst from running
 * beside the first.
 */
using MobileJoystick;
using Movement;
using Soldiers;

namespace Rocket_War;

/// <summary>A player of rocket war. It gathers rockets as it walks and fires them all when the stick is let go.</summary>
public sealed class RocketMan : Player
{
    private const float SecondsBetweenShots = 0.2f;
    private const float HealthPerPickUp = 10;

    /// <summary>Full health.</summary>
    public required float health;

    public required float speed, rotSpeed;
    public required Template<BounceRocket> rocketPrefab;
    public required Node shootPos;
    public required HealthBar slider;
    public required Clip[] shootSfx, footstepSfx;
    public required Clip healthSfx, rocketTakeSfx, deadSfx, takeDamage;
    public required AudioSource footstepSource;

    private Animator _animator = null!;
    private FreeMovement _movement = null!;
    private Body _rb = null!;
    private int _shotsOrdered;
    private bool _isFiring;

    /// <summary>The rockets that it holds.</summary>
    public int ShootCount { get; private set; }

    /// <summary>Whoever deals the damage tests for death.</summary>
    public void TakeDamage(float damage)
    {
        audioSource.PlayOneShot(takeDamage);
        Health -= damage;
    }

    /// <summary>The shooting animation calls this, once for each shot.</summary>
    public void SpawnRocket() => Scenes.Spawn(rocketPrefab, shootPos.Position, shootPos.Rotation).myParent = Node;

    /// <summary>
    /// IsDead guards the whole method, so Dead is raised once until ReSpawn clears the flag.
    /// </summary>
    public override void Kill()
    {
        if (IsDead)
            return;
        audioSource.PlayOneShot(deadSfx);
        (slider.Node.Active, IsDead) = (false, true);
        Halt();
        _animator.Set("Dead", true);
        Dead.Raise();
    }

    /// <summary>
    /// This undoes only the signs of death; the RoundRestarting handler set up in OnStart restores
    /// health and empties the load.
    /// </summary>
    public override void ReSpawn()
    {
        (slider.Node.Active, IsDead) = (true, false);
        Halt();
        _animator.Set("Dead", false);
    }

    protected override void OnStart()
    {
        slider.Value = slider.MaxValue = Health = health;
        (_rb, _animator) = (Node.Require<Body>(), Node.Require<Animator>());
        _movement = new FreeMovement((Joystick)Button, _rb, _animator, speed, rotSpeed);
        Button.OnCursorUp.Add(this, OrderBurst);
        GameManager.instance.GameEnd.Add(this, _ =>
        {
            StartGame = false;
            Halt();
        });
        // The order is cleared with the load, since a burst still running would otherwise take
        // ShootCount below zero.
        GameManager.instance.RoundRestarting.Add(this, _ => (ShootCount, _shotsOrdered, Health) = (0, 0, health));
        Every(0.5f, FootstepSfx, first: 0);
    }

    protected override void OnFrame()
    {
        // The bar is refreshed from Health here, so code that changes Health need not touch it.
        slider.Value = Health;
        if (IsPlaying)
            _movement.Rotation(Node);
    }

    protected override void OnPhysicsStep()
    {
        if (IsPlaying)
            _movement.Movement();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsDead)
            return;
        if (other.Node.Tag == RocketWarManager.RocketTag)
        {
            audioSource.PlayOneShot(rocketTakeSfx);
            ShootCount++;
        }
        else if (other.Node.Tag == RocketWarManager.HealthTag)
        {
            audioSource.PlayOneShot(healthSfx);
            Health = MathF.Min(health, Health + HealthPerPickUp);
        }
    }

    // A release during a burst only lengthens that burst by the rockets picked up since it began.
    private void OrderBurst()
    {
        // With 5 held, two shots leave 3; one pick-up makes 4, and a release now sets the order to
        // 4, which the running loop carries on with.
        _shotsOrdered = ShootCount;
        if (!_isFiring)
            Run(ShootCoroutine());
    }

    private IEnumerator<Wait> ShootCoroutine()
    {
        _isFiring = true;
        // If play stops during a burst, the unfired rockets stay in ShootCount, and the next
        // release overwrites the stale order.
        while (_shotsOrdered > 0 && IsPlaying)
        {
            _shotsOrdered--;
            ShootCount--;
            _animator.Trigger("Shoot");
            audioSource.PlayOneShot(CosmeticRng.Pick(shootSfx));
            yield return Wait.Seconds(SecondsBetweenShots);
        }

        _isFiring = false;
    }

    private void FootstepSfx()
    {
        if (_rb.IsMoving)
            footstepSource.PlayOneShot(CosmeticRng.Pick(footstepSfx));
    }

    private void Halt()
    {
        _rb.Velocity = Vector2.Zero;
        _animator.Set("Move", false);
    }
}
