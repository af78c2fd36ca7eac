using Space_war;

namespace Rocket_War;

/// <summary>Deals out the pick-ups, and gives a lone player the computer's rocket man to beat.</summary>
public sealed class RocketWarManager : Component
{
    public const string GameKey = "RocketWar_lvl";
    public const string ZombieKey = "RocketWar_lvlZombie";
    public const string RocketTag = "Rocket";
    public const string HealthTag = Tags.Point;
    public const int ZombieScene = 56;

    /// <summary>How near a lone player came to outlasting the robot, by the share of its health that it lost.</summary>
    private static readonly Phrase RobotWorn = new("The robot lost {0}% of its health", "Робот потерял {0} % здоровья");

    public required Node[] aiMovePos;
    public required Template<AiRocketMan> aiRocketManPrefab;
    public required Template<ItemActivator> rocketActivatorPrefab, healthActivatorPrefab;
    public required int level;

    /// <summary>Whether broken crates let zombies out.</summary>
    public static bool IsZombieVariant =>
        Championship.IsOn ? Scenes.Index == ZombieScene : Store.GetInt(StoreKeys.RocketWarZombieMode) == 1;

    protected override void OnStart()
    {
        var match = GameManager.instance;
        match.GameStarted.Add(this, SpawnActivators);
        if (match.PlayerCount == 1)
            match.SpawningPlayers.Add(this, () => SpawnComputer(match));
    }

    private void SpawnComputer(GameManager match)
    {
        var computer = Scenes.Spawn(aiRocketManPrefab, match.spawnPos[1].Position);
        computer.movePositions = aiMovePos;
        computer.Dead.Add(this, () => match.WinLevel(IsZombieVariant ? ZombieKey : GameKey, level));
        match.Goal = LevelGoal.Part(() => 1 - computer.Health / computer.startHealth, RobotWorn);
    }

    private void SpawnActivators(int playerCount)
    {
        for (var i = 0; i < (playerCount == 1 ? 3 : 2 * playerCount); i++)
            Scenes.Spawn(rocketActivatorPrefab, ItemActivator.Parked);
        for (var i = 0; i < playerCount + 2; i++)
            Scenes.Spawn(healthActivatorPrefab, ItemActivator.Parked);
    }
}
