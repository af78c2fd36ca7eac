/*
 * Runs a muncher match from the first ghost to the result. It hooks into the game manager on
 * creation: SetUp runs when the players are being spawned, and the ghosts start coming once the
 * game has started. A lone player wins through CheckWin, which each eaten berry calls, while
 * several are ranked by SetWinner when the timer ends.
 */
using HuddleGame.GUI;

namespace Maze_Muncher;

/// <summary>Sends in ever faster ghosts. Several players race the clock for the most food; a lone one has an amount to eat.</summary>
public sealed class MuncherManager : Component
{
    public const string GameName = "MuncherLvl";

    public required Template<MuncherEnemy>[] enemyPrefabs;
    public float spawnRate, enemySpeedUpRate;
    public required Vector2[] spawnPos;
    public required Clip enemySpawnSfx;

    /// <summary>A lone player's scene has none.</summary>
    public Timer? timer;

    public float time;
    public int onePlayerFood;
    public required Label[] muncherCountTxt;
    public Label? onePlayerText;
    public int level;

    private GameManager _match = null!;
    private Muncher _muncher = null!;
    /// <summary>
    /// The sum of the speed-ups so far, shared by all ghosts yet to come.
    /// </summary>
    private float _enemySpeed;

    protected override void OnCreate()
    {
        _match = GameManager.instance;
        _match.SpawningPlayers.Add(this, SetUp);
        // The first ghost also waits a full interval, which gives the players a head start.
        _match.GameStarted.Add(this, _ => Every(spawnRate, SpawnEnemy, first: spawnRate));
    }

    private void SetUp()
    {
        // Matches a list of exactly one player; any other number goes on to the race below, which
        // needs a timer.
        if (_match.Players is [Muncher alone])
        {
            (_muncher, alone.MaxPoint, alone.pointText) = (alone, onePlayerFood, onePlayerText!);
            _match.Goal = new(onePlayerFood, () => alone.Point, new("berry", "berries", "ягоды", "ягод", "ягод"));
            alone.FoodEat.Add(this, CheckWin);
            alone.ShowPoints();
            return;
        }

        // Pairs players and labels by their position in the two lists and stops at the end of the
        // shorter.
        foreach (var (eater, label) in _match.Players.Cast<Muncher>().Zip(muncherCountTxt))
        {
            ColorHelper.SetTextColor(eater.pointText = label, eater.color);
            eater.ShowPoints();
        }

        timer!.timeRemaining = time;
        timer.TimeEnd.Add(this, SetWinner);
    }

    /// <summary>
    /// The rise is added to the speed from the template, and ghosts already out keep theirs. From
    /// 1.8 with a rise of 0.12, the first gets 1.92 and the second 2.04.
    /// </summary>
    private void SpawnEnemy()
    {
        var ghost = Scenes.Spawn(Rng.Pick(enemyPrefabs), Rng.Pick(spawnPos));
        Audio.Play(enemySpawnSfx);
        _enemySpeed += enemySpeedUpRate;
        ghost.speed += _enemySpeed;
    }

    /// <summary>
    /// The eater raises FoodEat after adding the point, so the count read here includes the berry
    /// just eaten.
    /// </summary>
    private void CheckWin()
    {
        if (_muncher.Point < onePlayerFood)
            return;
        _muncher.StopMove();
        _match.WinLevel(GameName, level);
    }

    private void SetWinner()
    {
        // Or the counters would run on, and could come to contradict the result.
        foreach (var player in _match.Players)
            player.StartGame = false;
        _match.SetWinnerByScore(player => ((Muncher)player).Point, MuncherGame.BerriesEaten);
    }
}
