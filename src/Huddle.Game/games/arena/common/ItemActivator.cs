namespace Space_war;

/// <summary>
/// A pick-up that appears after a random wait, is taken by a live player's touch, and waits again. It does not know what
/// it gives: the toucher recognises it by its tag, and hears of the contact first.
/// </summary>
public sealed class ItemActivator : Component
{
    /// <summary>Far below the screen, where a hidden item waits.</summary>
    public static readonly Vector2 Parked = new(0, -50);

    public required Sprite picture;
    public float minSpawnTime, maxSpawnTime;

    /// <summary>Whether it is on show and can be taken.</summary>
    public bool isEnable;

    /// <summary>It appears only when someone runs <see cref="SpawnSelf"/> on it.</summary>
    public bool disableSpawn;

    /// <summary>Where it may appear; anywhere on the screen if there are none.</summary>
    public Vector2[] spawnPos = [];

    /// <summary>At the end of a round it is switched off rather than hidden.</summary>
    public bool disableAfterRound;

    /// <summary>Raised just before its place is drawn from <see cref="spawnPos"/>.</summary>
    public Signal Appearing { get; } = new();

    /// <summary>Raised when a player takes it, while it is still in its place.</summary>
    public Signal Taken { get; } = new();

    protected override bool HearsContactsLast => true;

    public void Spawn() => Run(SpawnSelf());

    public IEnumerator<Wait> SpawnSelf()
    {
        yield return Wait.Seconds(Rng.Float(minSpawnTime, maxSpawnTime));
        Appearing.Raise();
        if (spawnPos.Length > 0)
            Node.Teleport(Rng.Pick(spawnPos));
        else
            Node.SetRandomPositionOnScreen();
        picture.Enabled = isEnable = true;
        Node.Require<Animator>().Trigger("Spawn");
    }

    public void DisableSelf()
    {
        Node.Teleport(Parked);
        picture.Enabled = isEnable = false;
        SpawnUnlessOnDemand();
    }

    protected override void OnEnable() => SpawnUnlessOnDemand();

    protected override void OnStart()
    {
        picture.Enabled = false;
        GameManager.instance.RoundEnd.Add(this, _ => OnRoundEnd());
    }

    protected override void OnTriggerEnter(Collider other) => TouchedBy(other.Node);

    protected override void OnCollisionEnter(Collision collision) => TouchedBy(collision.Node);

    private void SpawnUnlessOnDemand()
    {
        if (!disableSpawn)
            Spawn();
    }

    private void TouchedBy(Node toucher)
    {
        if (!isEnable || toucher.Get<Player>() is not { IsDead: false })
            return;
        Taken.Raise();
        DisableSelf();
    }

    private void OnRoundEnd()
    {
        if (disableAfterRound)
        {
            Node.Active = false;
            return;
        }

        StopRoutines();
        DisableSelf();
    }
}
