/*
 * Plays the computer's side through a PathAgent: the start signal gives it a random waypoint, each
 * frame tests for arrival and chooses the next, and touching an enabled pick-up fires a rocket or
 * heals. Damage and healing both go through the Health setter, which moves the bar and starts
 * death, so a caller only has to assign Health. The end of the game clears the target, which also
 * keeps the frame test from choosing another.
 */
using Soldiers;
using Space_war;

namespace Rocket_War;

/// <summary>The computer's rocket man: it walks from one random point to the next and fires each rocket as it picks it up.</summary>
public sealed class AiRocketMan : Component
{
    private const float HealthPerPickUp = 20;
    private const float ArrivalDistance = 1;

    public required float startHealth;
    public Node[] movePositions = [];
    public required Template<BounceRocket> rocketPrefab;
    public required Node shootPos;
    public required HealthBar healthBar;
    public required Clip shootSfx;
    public required PathAgent destination;
    public required Animator animator;

    /// <summary>Raised once, when its health first runs out.</summary>
    public Signal Dead { get; } = new();

    public bool IsDead { get; private set; }

    public float Health
    {
        get;
        set
        {
            healthBar.Value = field = value;
            if (value <= 0 && !IsDead)
                Die();
        }
    }

    protected override void OnStart()
    {
        // MaxValue is set before the Health setter writes Value, so the bar has its range first.
        Health = healthBar.MaxValue = startHealth;
        GameManager.instance.GameStarted.Add(this, _ => SetRandomDestination());
        GameManager.instance.GameEnd.Add(this, _ =>
        {
            destination.Target = null;
            animator.Set("Move", false);
        });
    }

    protected override void OnFrame()
    {
        if (destination.Target is { } point && Node.Position.DistanceTo(point.Position) < ArrivalDistance)
            SetRandomDestination();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (GameManager.instance.IsDecided || !other.CheckCollidedObject<ItemActivator>(out var item) || !item.isEnable)
            return;
        item.Taken.Raise();
        item.DisableSelf();
        // It stores nothing: a rocket is fired at once, and other items heal, capped at full, so
        // 190 of 200 becomes 200.
        if (other.Node.Tag == RocketWarManager.RocketTag)
            Shoot();
        else
            Health = MathF.Min(startHealth, Health + HealthPerPickUp);
    }

    private void SetRandomDestination()
    {
        animator.Set("Move", true);
        destination.Target = Rng.Pick(movePositions);
    }

    private void Shoot()
    {
        Audio.Play(shootSfx);
        animator.Trigger("Shoot");
        Scenes.Spawn(rocketPrefab, shootPos.Position, shootPos.Rotation).myParent = Node;
    }

    /// <summary>
    /// IsDead is set before Dead is raised, so later damage cannot raise it again.
    /// </summary>
    private void Die()
    {
        (IsDead, healthBar.Node.Active) = (true, false);
        animator.Set("Dead", true);
        Dead.Raise();
    }
}
