/*
 * Runs the bomb: who holds it, how long its fuse burns and whom it kills. Signals of the match
 * hand it to a random player and hold or release the fuse. OnFrame watches the deadline and, once
 * it passes, kills the carrier and a second later gives the bomb to a living player. Touches go
 * through HandTo as well, while SetParent alone moves the bomb without setting Carrier, and
 * without a carrier the fuse does nothing.
 */
namespace Dynamite;

/// <summary>The lit bomb. A touch hands it on, and whoever holds it when the fuse ends is out.</summary>
public sealed class Dynamite : Component
{
    private const float SecondsBetweenHandOvers = 0.5f;

    /// <summary>The length of the fuse, in seconds.</summary>
    public required float explosionTime;

    public Vector2 offsetPosition;
    public required Node sparkGameObject;
    public required Clip explosionSfx;

    private GameManager _match = null!;
    private Animator _animator = null!;
    private double _waitRate, _nextExplosion;
    private bool _stopExplosion;

    public Signal HandedOver { get; } = new();

    /// <summary>None before the game starts, and while the computer's chaser has the bomb.</summary>
    public Player? Carrier { get; private set; }

    /// <summary>The share of the fuse that is still to burn.</summary>
    public float FuseLeft => _match.PlayerCount == 1 ? 1 : Math.Clamp((float)(_nextExplosion - Time.Now) / explosionTime, 0, 1);

    public void SetParent(Node carrier)
    {
        Node.SetParent(carrier);
        (Node.LocalPosition, Node.LocalRotation) = (offsetPosition, 0);
    }

    protected override void OnCreate() => (_match, _animator) = (GameManager.instance, Node.Require<Animator>());

    protected override void OnStart()
    {
        (_nextExplosion, _waitRate) = (Time.Now + explosionTime, Time.Now + SecondsBetweenHandOvers);
        _match.GameStarted.Add(this, count =>
        {
            // A count of 1 is left out because DynamiteGameManager has then put the bomb on the
            // chaser, and handing it over here would take it away again.
            if (count != 1)
                HandTo(Rng.Pick(_match.Players));
        });
        _match.RoundStart.Add(this, () =>
        {
            _stopExplosion = false;
            HandTo(Rng.Pick(_match.Players));
        });
        _match.RoundEnd.Add(this, _ => _stopExplosion = true);
        _match.GameEnd.Add(this, _ => _stopExplosion = true);
    }

    protected override void OnFrame()
    {
        if (Carrier == null)
            return;
        // Pushing the deadline on in each frame keeps the fuse full between rounds, so the next
        // round begins with the whole of explosionTime.
        if (_stopExplosion)
            _nextExplosion = Time.Now + explosionTime;
        if (_nextExplosion >= Time.Now || _match.IsDecided)
            return;
        Explosion();
        _nextExplosion = Time.Now + explosionTime;
        After(1, SetNextParent);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_waitRate >= Time.Now || !other.CheckCollidedObject<Player>(out var player) || player == Carrier || player.IsDead)
            return;
        // HandTo comes first because Explosion kills whoever is Carrier. A lone player touched by
        // the chaser's bomb thus dies at once, whatever the fuse says.
        HandTo(player);
        if (_match.PlayerCount == 1)
            Explosion();
        _waitRate = Time.Now + SecondsBetweenHandOvers;
    }

    private void HandTo(Player player)
    {
        Carrier = player;
        SetParent(player.Node);
        HandedOver.Raise();
    }

    private void Explosion()
    {
        if (_stopExplosion)
            return;
        _animator.Set("Explosion", true);
        sparkGameObject.Active = false;
        Audio.Play(explosionSfx);
        Carrier!.Kill();
    }

    private void SetNextParent()
    {
        _animator.Set("Explosion", false);
        sparkGameObject.Active = true;
        if (_match.Players.FirstOrDefault(player => !player.IsDead) is { } next)
            HandTo(next);
    }
}
