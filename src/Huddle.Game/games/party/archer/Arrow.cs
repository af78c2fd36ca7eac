using GameAchievement;

namespace Archer;

/// <summary>Flies point first, pops every balloon on its way and sticks in the ground or in an archer. Its node is its tip.</summary>
public sealed class Arrow : Component
{
    public const string Tag = "Arrow";

    private const float StuckSeconds = 10;

    /// <summary>Its whole part is also what a hit scores.</summary>
    public float damage;

    public Archer myArcher = null!;
    public required Body rb;
    public int groundLayer;
    public required Clip hitSfx;

    /// <summary>Beside or below this an arrow is gone for good. From above it falls back.</summary>
    public Rect field;

    private bool _arrowIsStopped;

    public bool CanKill { get; set; }

    /// <summary>Carries what the arrow has stuck in.</summary>
    public Signal<Node> Landed { get; } = new();

    protected override void OnFrame()
    {
        if (_arrowIsStopped)
            return;
        Node.Rotation = rb.Velocity.Angle() - 90;
        if (!field.Contains(Node.Position with { Y = MathF.Min(Node.Position.Y, field.Max.Y) }))
            Node.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Ignores(other.Node) || other.Node == myArcher.Node)
            return;
        Wound(other.Node);
        if (other.CheckCollidedObject<Balloon>(out var balloon) && !balloon.IsHit)
            Pop(balloon);
        else if (TryLand(other.Node))
            Audio.Play(hitSfx);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (Ignores(collision.Node))
            return;
        Wound(collision.Node);
        TryLand(collision.Node);
    }

    private bool Ignores(Node other) => _arrowIsStopped || other.Tag is Balloon.EscapeTag or Tag;

    private void Wound(Node other)
    {
        if (!CanKill || other.Get<Archer>() is not { } archer || archer == myArcher)
            return;
        myArcher.Score += (int)damage;
        archer.TakeDamage(damage);
    }

    private void Pop(Balloon balloon)
    {
        myArcher.Score += balloon.IsBomb ? -1 : 1;
        if (!balloon.IsBomb)
            AchievementsHandler.instance.IncreaseAchievement(AchievementEnum.ArchersBalls);
        balloon.DestroySelf();
    }

    private bool TryLand(Node other)
    {
        if (other.Layer != groundLayer && other.Tag != Tags.Player)
            return false;
        _arrowIsStopped = true;
        (rb.Velocity, rb.Type) = (Vector2.Zero, BodyType.Static);
        Node.Destroy(StuckSeconds);
        Landed.Raise(other);
        return true;
    }
}
