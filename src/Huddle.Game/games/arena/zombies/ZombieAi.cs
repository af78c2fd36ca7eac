using Rocket_War;
using Soldiers;

namespace Zombie;

/// <summary>
/// The computer's zombie, on a child of the node that its agent moves. It hunts soldiers and never stops getting faster.
/// With <see cref="canDead"/> it is rocket war's zombie, which rises behind a shield and which rockets can kill.
/// </summary>
public sealed class ZombieAi : Component
{
    private const string DeadParameter = "Dead";
    private const float SpeedStep = 0.3f;
    private const float ShieldSeconds = 2.5f;
    private const float DyingSeconds = 2;
    private const float ReachForComputer = 0.5f;

    public required PathAgent aiPath;
    public required Animator animator;
    public required Clip zombieBiteSfx, deadSfx;
    public required AudioSource zombieBreath;

    /// <summary>Seconds from one step up in speed to the next.</summary>
    public required float speedUpdateRate;

    public bool canDead;
    public float health;
    public HealthBar? healthBar;
    public Animator? shieldAnimator;

    private GameManager _match = null!;
    private AiRocketMan? _aiRocketMan;
    private Vector2 _startPos;
    private float _startSpeed;

    /// <summary>Whether it takes damage and kills rocket men: from the loss of its shield to its death.</summary>
    public bool CanDead { get; private set; }

    public bool IsDying { get; private set; }

    private Node Whole => Node.Parent!;

    public void SetTarget(Node? target) => aiPath.Target = IsDying ? null : target;

    public void TakeDamage(float damage)
    {
        if (!CanDead)
            return;
        healthBar!.Value = health -= damage;
        if (health <= 0)
            Kill();
    }

    protected override void OnStart()
    {
        (_match, _startSpeed, _startPos) = (GameManager.instance, aiPath.MaxSpeed, Whole.Position);
        animator.Set("Zombie", true);
        Every(speedUpdateRate, () => aiPath.MaxSpeed += SpeedStep, first: speedUpdateRate);
        if (canDead)
            RaiseShield();
        _match.GameStarted.Add(this, _ => After(1, InitSoldiers));
        _match.GameEnd.Add(this, _ => aiPath.CanMove = false);
        _match.RoundEnd.Add(this, _ => RoundEnd());
        _match.RoundStart.Add(this, () =>
        {
            aiPath.CanMove = true;
            SetRandomTarget();
        });
    }

    protected override void OnFrame()
    {
        if (CanDead && _aiRocketMan != null && Node.Position.DistanceTo(_aiRocketMan.Node.Position) < ReachForComputer)
            _aiRocketMan.Health = 0;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CheckCollidedObject<Soldier>(out var soldier))
            return;
        if (!soldier.IsZombie)
            Bite(soldier);
        SetRandomTarget();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!CanDead || !collision.CheckCollidedObject<RocketMan>(out var man))
            return;
        if (!man.IsDead)
            Bite(man);

        // Also after one whom a rocket got first, or it would stand over the fallen for the rest of the round.
        SetRandomTarget();
    }

    private void RaiseShield()
    {
        shieldAnimator!.Set("Enable", true);
        healthBar!.Value = healthBar.MaxValue = health;
        After(ShieldSeconds, InitSoldiers);

        // Rockets fly on after a round is decided, and a zombie that one of them raises must not see the next round either.
        _match.RoundRestarting.Add(this, _ => Whole.Destroy());
    }

    private void InitSoldiers()
    {
        shieldAnimator?.Set("Enable", false);
        CanDead = canDead && !IsDying;
        if (_match.PlayerCount != 1)
        {
            SetRandomTarget();
            return;
        }

        _aiRocketMan = Scenes.FindAll<AiRocketMan>().FirstOrDefault();
        SetTarget(_aiRocketMan != null && Rng.Int(0, 3) < 2 ? _aiRocketMan.Node : _match.Players[0].Node);
    }

    private void SetRandomTarget()
    {
        var candidates = _match.Players.Where(player => player is Soldier { IsZombie: false } or RocketMan { IsDead: false }).ToList();
        if (candidates.Count >= 2)
            SetTarget(Rng.Pick(candidates).Node);
    }

    private void Bite(Player victim)
    {
        Audio.Play(zombieBiteSfx);
        victim.Kill();
    }

    private void Kill()
    {
        (IsDying, CanDead) = (true, false);
        zombieBreath.Stop();
        healthBar!.Node.Active = false;
        SetTarget(null);
        animator.Set(DeadParameter, true);
        Audio.Play(deadSfx);
        Whole.Destroy(DyingSeconds);
    }

    private void RoundEnd()
    {
        if (canDead)
            Whole.Destroy();
        (aiPath.MaxSpeed, aiPath.CanMove) = (_startSpeed, false);
        Whole.Teleport(_startPos);
    }
}
