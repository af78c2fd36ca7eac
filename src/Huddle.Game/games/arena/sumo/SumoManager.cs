namespace Sumo;

/// <summary>Gives a lone player an opponent to push out. With several players the match's rounds decide.</summary>
public sealed class SumoManager : Component
{
    public const string GameKey = "Sumolvl";

    public required Template<AiSumoWrestler> sumoAi;
    public int level;

    protected override void OnStart() => GameManager.instance.GameStarted.Add(this, playerCount =>
    {
        if (playerCount == 1)
            Scenes.Spawn(sumoAi, GameManager.instance.spawnPos[1].Position).Dead.Add(this, InitWinner);
    });

    private void InitWinner() => GameManager.instance.WinLevel(GameKey, level);
}
