namespace Turtle;

/// <summary>Gives a lone player rivals, on the spawn points after the player's own.</summary>
public sealed class TurtleManager : Component
{
    public required Template<AiTurtle>[] turtles;

    protected override void OnStart()
    {
        if (GameManager.instance.PlayerCount == 1)
            SpawnAis();
    }

    private void SpawnAis()
    {
        foreach (var (index, turtle) in turtles.Index())
            Scenes.Spawn(turtle, GameManager.instance.spawnPos[index + 1].Position);
    }
}
