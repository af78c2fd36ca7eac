using GameAchievement;

namespace Spiders;

/// <summary>Runs straight at a player and kills by touch. Shot dead, it comes out of its nest again, faster.</summary>
public sealed class Spider : Component
{
    private const float SpeedStep = 0.1f;
    private const float ReSpawnSeconds = 2;

    /// <summary>Rises all the time, but the spider takes it up only when it comes back from the dead.</summary>
    public required float speed;

    public required float speedIncreaseRate, spawnDelay;
    public required Clip deadSfx;
    public required Animator animator;
    public required Template<Sprite> spot;
    public float maxSize;
    public bool bigSpider;

    /// <summary>Hits still needed to kill it. Only a new round gives them back.</summary>
    public int heartCount = 1;

    // Kept, because a spider with nobody left to chase looks again at every frame.
    private readonly List<Player> _prey = [];
    private Collider _collider2D = null!;
    private Player? _target;
    private Vector2 _startPos;
    private float _speed, _startSpeed;
    private int _startHeartCount;
    private bool _canMove;

    public Signal SpiderDead { get; } = new();

    /// <summary>Raised by a hit that takes a heart and leaves another.</summary>
    public Signal Hurt { get; } = new();

    public bool IsDead { get; private set; }

    public void KillSpider()
    {
        if (--heartCount > 0)
        {
            Hurt.Raise();
            return;
        }

        if (IsDead)
            return;
        AchievementsHandler.instance.IncreaseAchievement(AchievementEnum.SpiderKill);
        (IsDead, _collider2D.Enabled, _speed) = (true, false, 0);
        SpiderDead.Raise();
        Audio.Play(deadSfx);
        animator.Set("Dead", true);
        After(ReSpawnSeconds, ReSpawnSelf);
    }

    private void SetSize() => Node.Scale = new Vector2(bigSpider ? maxSize : 1);

    protected override void OnStart()
    {
        (_collider2D, _startPos, _startHeartCount) = (Node.Require<Collider>(), Node.Position, heartCount);
        _speed = _startSpeed = speed;
        SetSize();
        var match = GameManager.instance;
        match.RoundEnd.Add(this, _ => ResetForRound());
        match.GameStarted.Add(this, _ => After(spawnDelay, ChooseRandomTarget));
        match.RoundStart.Add(this, () => After(spawnDelay, ChooseRandomTarget));
        match.GameEnd.Add(this, _ => Node.Destroy());
        Every(speedIncreaseRate, () => speed += SpeedStep, first: 3);
    }

    protected override void OnFrame()
    {
        if (!_canMove || IsDead)
            return;
        Node.Rotation = (_target!.Node.Position - Node.Position).Angle();
        Node.Position += Node.Right * _speed * Time.Delta;
        if (_target.IsDead)
            ChooseRandomTarget();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // A player waiting for the round to begin is spared: that death would not count, and the round could never end.
        if (!collision.CheckCollidedObject<Player>(out var player) || !player.IsPlaying)
            return;
        player.Kill();
        ChooseRandomTarget();
    }

    private void ChooseRandomTarget()
    {
        _prey.Clear();
        var players = GameManager.instance.Players;
        for (var slot = 0; slot < players.Count; slot++)
        {
            if (!players[slot].IsDead)
                _prey.Add(players[slot]);
        }

        if (_prey.Count > 0)
            (_target, _canMove) = (Rng.Pick(_prey), true);
    }

    private void ReSpawnSelf()
    {
        (IsDead, _collider2D.Enabled, _speed) = (false, true, speed);
        ChooseRandomTarget();
        Scenes.Spawn(spot, Node.Position, Node.Rotation);
        Node.Teleport(_startPos);
        animator.Set("Dead", false);
    }

    private void ResetForRound()
    {
        (_canMove, heartCount, speed) = (false, _startHeartCount, _startSpeed);
        Node.Teleport(_startPos);
    }
}
