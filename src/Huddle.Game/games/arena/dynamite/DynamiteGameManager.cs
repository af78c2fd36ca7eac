/*
 * Fits the match to the number of players. For a lone one, SetUpChase spawns the chaser, hangs the
 * bomb on it and ties the win to the end of the timer. In each match, OnStart also has
 * canTurnZombie cleared on the soldiers once the game starts.
 */
using Zombie;

namespace Dynamite;

/// <summary>Sets a chaser with the bomb on a lone player, who wins by keeping away until the countdown ends.</summary>
public sealed class DynamiteGameManager : Component
{
    public const string GameKey = "DynamiteLvl";

    public required int level;
    public required Template<PathAgent> aiPrefab;
    public required Dynamite dynamite;
    public Vector2 dynamiteOffsetOnAi;
    public Timer? timer;

    protected override void OnStart()
    {
        var match = GameManager.instance;
        if (match.PlayerCount == 1)
            SetUpChase(match);
        match.GameStarted.Add(this, _ =>
        {
            foreach (var soldier in match.Players.Cast<Soldier>())
                soldier.canTurnZombie = false;
        });
    }

    private void SetUpChase(GameManager match)
    {
        var chaser = Scenes.Spawn(aiPrefab, match.spawnPos[1].Position);
        // The offset is set before SetParent, which applies it, and the rotation after, because
        // SetParent resets it to 0. SetParent leaves Carrier null, so the fuse cannot go off on
        // the chaser.
        dynamite.offsetPosition = dynamiteOffsetOnAi;
        dynamite.SetParent(chaser.Node);
        dynamite.Node.LocalRotation = 90;
        match.GameStarted.Add(this, _ => chaser.Target = match.Players[0].Node);
        match.GameEnd.Add(this, _ => chaser.CanMove = false);
        match.Goal = LevelGoal.Outlast(timer!);
        timer!.TimeEnd.Add(this, () => match.WinLevel(GameKey, level));
    }
}
