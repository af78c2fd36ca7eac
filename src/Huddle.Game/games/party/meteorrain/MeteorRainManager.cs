/*
 * Keeps meteors falling by a chain of delayed calls: SpawnMeteor takes one from the pool, readies
 * it and books its own next run. The end of a round or game sets a flag that breaks the chain, and
 * the start of a round begins a new one. Fallen meteors come back through ReleaseMeteor. Alone, a
 * clock runs beside this and wins the level when it ends.
 */
namespace MeteorRain;

/// <summary>Drops meteors while a round lasts. A lone player wins by outliving the clock.</summary>
public sealed class MeteorRainManager : Component
{
    public const string GameKey = "MeteorRain";

    private const int MostIdleMeteors = 30;

    public int level;
    public float time;

    /// <summary>Seconds from one meteor to the next.</summary>
    public float spawnRate;

    public float xSpawnPos;
    public required Node spawnPos;
    public required Template<DinoMeteor>[] meteorPrefabs;

    /// <summary>Only a lone player's scene has one.</summary>
    public Timer? timer;

    private Pool<DinoMeteor> _meteorsPool = null!;
    private bool _roundEnd;
    private bool _gameEnd;

    public void ReleaseMeteor(DinoMeteor meteor) => _meteorsPool.Return(meteor);

    protected override void OnStart()
    {
        // The kind of meteor is picked only when one is created; a reused one keeps its kind and
        // gets just a new place.
        _meteorsPool = new Pool<DinoMeteor>(
            create: () => Scenes.Spawn(Rng.Pick(meteorPrefabs), spawnPos.Position),
            onTake: PutInTheSky,
            onReturn: meteor => meteor.Node.Active = false,
            onDiscard: meteor => meteor.Node.Destroy(),
            MostIdleMeteors);

        var game = GameManager.instance;
        game.SpawningPlayers.Add(this, StartClockIfAlone);
        game.GameStarted.Add(this, _ => SpawnMeteor());
        game.RoundEnd.Add(this, _ => _roundEnd = true);
        game.GameEnd.Add(this, _ => _gameEnd = true);
        game.RoundStart.Add(this, () =>
        {
            // Cleared before the call, or SpawnMeteor would return at once and the round would
            // have no meteors.
            _roundEnd = false;
            SpawnMeteor();
        });
    }

    private void StartClockIfAlone()
    {
        if (timer == null || GameManager.instance.PlayerCount > 1)
            return;
        (timer.Node.Active, timer.timeRemaining) = (true, time);
        GameManager.instance.Goal = LevelGoal.Outlast(timer);
        timer.TimeEnd.Add(this, () => GameManager.instance.WinLevel(GameKey, level));
    }

    private void PutInTheSky(DinoMeteor meteor)
    {
        // Moved while still inactive, so that it doesn't appear for a moment under the ground
        // where it was released.
        meteor.Node.Teleport(new Vector2(Rng.Float(-xSpawnPos, xSpawnPos), spawnPos.Position.Y));
        meteor.Node.Active = true;
    }

    private void SpawnMeteor()
    {
        // Returning without booking another run is what stops the chain.
        if (_roundEnd || _gameEnd)
            return;
        _meteorsPool.Take().ReSpawn();
        After(spawnRate, SpawnMeteor);
    }
}
