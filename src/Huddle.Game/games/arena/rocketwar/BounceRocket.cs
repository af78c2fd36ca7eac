/*
 * Flies a rocket on physics alone: one impulse at the start, then bounces, until it meets
 * something it can hurt. Shields arrive as triggers and bodies as collisions, and both routes end
 * in Explode, whose HasExploded flag stops further harm while the node lives out its last second.
 * Whoever spawns the rocket sets myParent, which exempts only the launcher's shield, not the
 * launcher.
 */
using GameAchievement;
using Tanks;
using Zombie;

namespace Rocket_War;

/// <summary>Bounces off walls until it meets something that it can hurt, its own launcher included.</summary>
public sealed class BounceRocket : Component
{
    private const float LauncherGraceSeconds = 0.5f;

    public required float damage;

    /// <summary>The impulse that launches it along its up direction.</summary>
    public required float force;

    public required Clip explosionSfx, ricochetSfx;
    public required Particles trail;
    public required Template<PathAgent> zombiePrefab;

    /// <summary>Its launcher, whose shield it passes for the first moments.</summary>
    public Node? myParent;

    private Body _rb = null!;

    public bool HasExploded { get; private set; }

    protected override void OnStart()
    {
        _rb = Node.Require<Body>();
        _rb.AddImpulse(Node.Up * force);
        GameManager.instance.RoundRestarting.Add(this, _ => Node.Destroy());
        After(LauncherGraceSeconds, ResetParent);
    }

    /// <summary>
    /// From now on a rocket that bounces back is stopped by its launcher's shield too.
    /// </summary>
    private void ResetParent() => myParent = null;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!HasExploded && other.Node.Tag == Tags.Shield && other.Node.Parent != myParent)
            Explode();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (HasExploded)
            return;
        if (collision.CheckCollidedObject<RocketMan>(out var man))
        {
            Hit(man);
        }
        else if (collision.CheckCollidedObject<AiRocketMan>(out var computer))
        {
            Explode();
            computer.Health -= damage;
        }
        else if (collision.CheckCollidedObject<DestroyedCell>(out var crate))
        {
            Break(crate);
        }
        else if (collision.Collider.CheckCollidedObject<ZombieAi>(out var zombie) && zombie.CanDead)
        {
            Explode();
            zombie.TakeDamage(damage);
        }
        else if (collision.Node.Tag == Tags.Edge)
        {
            // Only the sound is made here; the bounce itself comes from the collider.
            Audio.Play(ricochetSfx);
        }
    }

    private void Hit(RocketMan man)
    {
        Explode();
        // A dead man is passed 0, so the hurt sound plays but his health stays, and Kill then
        // returns at once.
        man.TakeDamage(man.IsDead ? 0 : damage);
        if (man.Health <= 0)
            man.Kill();
    }

    private void Break(DestroyedCell crate)
    {
        // The zombie starts at the rocket's position, not the crate's.
        if (RocketWarManager.IsZombieVariant && Rng.Int(0, 3) == 1)
            Scenes.Spawn(zombiePrefab, Node.Position);
        Explode();
        crate.DestroyCell(true);
        AchievementsHandler.instance.IncreaseAchievement(AchievementEnum.RocketWarBoxDestroy);
    }

    private void Explode()
    {
        (HasExploded, trail.IsEmitting, _rb.Velocity) = (true, false, Vector2.Zero);
        // The collider goes now because the node stays for another second.
        Node.Require<Collider>().Enabled = false;
        Node.Require<Animator>().Trigger("Play");
        Audio.Play(explosionSfx);
        Node.Destroy(1);
    }
}
