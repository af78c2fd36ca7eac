namespace Space_war;

/// <summary>A pick-up that launches a fan of rockets for the player who touches it.</summary>
public sealed class Barrel : Component
{
    private const float FlightSeconds = 3.5f;
    private const int MostIdleRockets = 10;

    /// <summary>A rocket leaves each, along its right-hand direction.</summary>
    public required Node[] racketSpawnPos;
    public required Template<Rocket> rocketPrefab;
    public required ItemActivator myActivator;

    /// <summary>The rockets' speed, in world units a second.</summary>
    public required float launchForce;
    public Clip? takeSfx;

    private Pool<Rocket> _racketPool = null!;

    protected override void OnStart() => _racketPool = new Pool<Rocket>(
        () => Scenes.Spawn(rocketPrefab, Node.Position),
        rocket => rocket.Node.Active = true,
        rocket => rocket.Node.Active = false,
        rocket => rocket.Node.Destroy(),
        MostIdleRockets);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player || !myActivator.isEnable) return;
        Audio.Play(takeSfx);
        SpawnRackets(other.Node);
    }

    private void SpawnRackets(Node player)
    {
        foreach (var pad in racketSpawnPos)
        {
            var rocket = _racketPool.Take();
            rocket.Node.Rotation = pad.LocalRotation;
            rocket.Node.Teleport(pad.Position);
            rocket.parentShip = player;
            rocket.Node.Require<Body>().Velocity = rocket.Node.Right * launchForce;
            After(FlightSeconds, () => _racketPool.Return(rocket));
        }
    }
}
