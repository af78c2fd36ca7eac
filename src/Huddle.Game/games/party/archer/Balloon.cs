namespace Archer;

/// <summary>Rises until it is popped or escapes, and after a wait starts again from below in its next skin.</summary>
public sealed class Balloon : Component
{
    public const string BombTag = "Bomb";

    /// <summary>The trigger above the field.</summary>
    public const string EscapeTag = Tags.DeadZone;

    private const string HitParameter = "hit";

    public float flySpeed, startDelay, minWaitTime, maxWaitTime;

    /// <summary>Where it comes back.</summary>
    public Vector2 spawnPos;

    public required Clip popSfx;

    /// <summary>The skins, of which one shows at a time.</summary>
    public required Animator[] animators;

    /// <summary>Makes another balloon of this kind.</summary>
    public required Template<Balloon> template;

    public Vector2 startPos;

    private int _activeBalloonIndex;
    private bool _canFly, _isComingBack;

    public bool IsHit { get; private set; }
    public bool IsBomb => Node.Tag == BombTag;

    public void DestroySelf()
    {
        Node.Require<AudioSource>().PlayOneShot(popSfx);
        SetHit(true);
        ComeBackLater();
    }

    public void RestorePosition()
    {
        _isComingBack = false;
        SetHit(false);
        Node.Teleport(spawnPos);
        ShowSkin((_activeBalloonIndex + 1) % animators.Length);
    }

    protected override void OnStart()
    {
        startPos = Node.Position;
        ShowSkin(0);
        After(startDelay, StartFly);
    }

    private void StartFly() => _canFly = true;

    protected override void OnFrame()
    {
        if (_canFly)
            Node.Position += Node.Up * flySpeed * Time.Delta;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == EscapeTag)
            ComeBackLater();
    }

    // Once only: a balloon that escapes and is then popped must not be snatched from its next flight.
    private void ComeBackLater()
    {
        if (!_isComingBack)
            After(Rng.Float(minWaitTime, maxWaitTime), RestorePosition);
        _isComingBack = true;
    }

    private void SetHit(bool isHit) => animators[_activeBalloonIndex].Set(HitParameter, IsHit = isHit);

    private void ShowSkin(int index)
    {
        _activeBalloonIndex = index;
        for (var i = 0; i < animators.Length; i++)
            animators[i].Node.Active = i == index;
    }
}
