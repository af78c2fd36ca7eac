using Spiders;
using Tanks;
using Zombie;

namespace Space_war;

/// <summary>
/// The one projectile of the shooting games, and their rules of hitting and scoring. It flies along its up direction.
/// Its shooter sets its owner and speed and ends its life; a hit only spends it.
/// </summary>
public sealed class Bullet : Component
{
    private const float SoldierPush = 350;

    public Clip? hitSfx;
    public float damage;
    public required Sprite myRenderer;
    public Player? owner;
    public AiTank? aiOwner;

    /// <summary>Whether it breaks every block, not only those that any shot breaks.</summary>
    public bool canDestroy;

    public bool canKillPlayer = true;

    /// <summary>World units a second.</summary>
    public float speed;

    /// <summary>How long its shooter lets it live, in seconds.</summary>
    public float destroyTime;

    private Collider _collider2D = null!;
    private bool _enabled = true;

    /// <summary>Raised when it is spent, for its template to show the hit.</summary>
    public Signal Spent { get; } = new();

    public void DisableSelf()
    {
        _collider2D.Enabled = myRenderer.Enabled = _enabled = false;
        speed = 0;
        Spent.Raise();
    }

    public void HitPlayer(Player player)
    {
        if (player.IsDead || player == owner)
            return;
        Audio.Play(hitSfx);
        player.Health -= damage;
        (player as SpaceShip)?.TakeDamage();
        if (player.Health <= 0)
            player.Kill();
    }

    public void SetRotation(float rotation) => Node.LocalRotation = rotation;

    protected override void OnCreate() => _collider2D = Node.Require<Collider>();

    protected override void OnEnable() => _collider2D.Enabled = myRenderer.Enabled = _enabled = true;

    protected override void OnFrame() => Node.Position += Node.Up * speed * Time.Delta;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_enabled)
            return;
        if (IsForeignShield(other.Node))
        {
            DisableSelf();
        }
        else if (other.CheckCollidedObject<Meteor>(out var meteor) && meteor.isEnable)
        {
            meteor.DestroyMeteor(true);
            DisableSelf();
        }
        else if (canKillPlayer && other.CheckCollidedObject<Player>(out var player))
        {
            HitPlayer(player);
            DisableSelf();
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!_enabled)
            return;
        if (collision.CheckCollidedObject<Soldier>(out var soldier))
        {
            Push(soldier);
            return;
        }

        if (collision.CheckCollidedObject<Spider>(out var spider))
            HitSpider(spider);
        if (IsForeignShield(collision.Node))
        {
            DisableSelf();
            return;
        }

        if (collision.CheckCollidedObject<DestroyedCell>(out var block))
            HitBlock(block);
        if (collision.CheckCollidedObject<Player>(out var player))
            CollideWith(player);
        else if (collision.CheckCollidedObject<AiTank>(out _) && owner is TankController { IsTimeMode: true } shooter)
            ScoreAndFlyOn(shooter);
        else
            SpendWithSound();
    }

    private bool IsForeignShield(Node touched) => touched.Tag == Tags.Shield && owner != null && touched.Parent != owner.Node;

    private void Push(Soldier soldier)
    {
        Log.Debug("hit");
        soldier.rb.AddForce(SoldierPush * Node.Up);
        DisableSelf();
    }

    private void HitSpider(Spider spider)
    {
        if (owner is Soldier shooter)
            shooter.KillCount++;
        spider.KillSpider();
    }

    private void HitBlock(DestroyedCell block)
    {
        if (!canDestroy && block.Node.Tag != Tags.DestroyedObject)
        {
            Audio.Play(hitSfx);
            return;
        }

        if (owner is TankController { IsBlocksMode: true } shooter)
            shooter.KillCount++;
        block.DestroyCell(true);
    }

    private void CollideWith(Player player)
    {
        if (!canKillPlayer || player == owner?.companion)
            return;
        if (player is TankController && player != owner)
        {
            if (aiOwner != null)
                aiOwner.KillCount++;
            else if (owner is TankController { IsTimeMode: true } shooter)
                shooter.KillCount++;
        }

        HitPlayer(player);
        SpendWithSound();
    }

    // The computer's tank dies by its own rule; the shot passes on through everything.
    private void ScoreAndFlyOn(TankController shooter)
    {
        _collider2D.Enabled = false;
        shooter.KillCount++;
        Audio.Play(hitSfx);
    }

    private void SpendWithSound()
    {
        DisableSelf();
        Audio.Play(hitSfx);
    }
}
