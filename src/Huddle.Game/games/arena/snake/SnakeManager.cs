/*
 * Counts what the snakes eat, brings out mushrooms by that count and decides when the goal is met.
 * GameStarted collects the snakes and listens to their IsEat signals, and from then on AppleEat
 * does the work. A lone player gets a counter, a goal and a level win, but no poison mushrooms.
 * With several players the first to reach maxPoint is made the winner.
 */
using Space_war;

namespace Snake;

/// <summary>Brings out the mushrooms as the snakes eat, and ends the game when one has eaten enough.</summary>
public sealed class SnakeManager : Component
{
    public const string LevelKey = "Snake";

    private const int EatsPerRedMushroom = 3;
    private const int EatsPerPoisonMushroom = 2;

    // Out of sight until its own spawn wait brings it out.
    private static readonly Vector2 PoisonMushroomParked = new(0, -100);

    public required Vector2[] mushroomSpawnPos;
    public required Template<ItemActivator> mushroomPrefab;
    public required ItemActivator redMushroom;

    /// <summary>A lone player's counter.</summary>
    public Node? pointPanel;

    public Label? pointTxt;
    public int maxPointOne, maxPoint, level;

    private readonly List<SnakeHead> _players = [];
    private GameManager _match = null!;
    private bool _isOnePlayer;
    /// <summary>
    /// The first leads to a poison mushroom and starts afresh each round; the second leads to the
    /// red one and carries over between rounds.
    /// </summary>
    private int _appleEatCount, _appleEatCounter;

    protected override void OnStart()
    {
        _match = GameManager.instance;
        _match.RoundStart.Add(this, () => _appleEatCount = 0);
        _match.GameStarted.Add(this, GameStarted);
        _match.GameEnd.Add(this, _ => After(0.5f, StopSnakes));
    }

    private void GameStarted(int playerCount)
    {
        // Adds to the list without clearing it, so this counts on a single GameStarted for each
        // manager.
        _players.AddRange(_match.Players.Cast<SnakeHead>());
        _players.ForEach(snake => snake.IsEat.Add(this, AppleEat));
        _isOnePlayer = playerCount == 1;
        if (!_isOnePlayer)
            return;
        ShowPoints(0);
        _match.Goal = new(maxPointOne, () => _players[0].Point, new("apple", "apples", "яблока", "яблок", "яблок"));
        pointPanel!.Active = true;
    }

    private void StopSnakes() => _players.ForEach(snake => snake.StartGame = false);

    private void ShowPoints(int points) => pointTxt!.Text = Progress.Of(points, maxPointOne);

    /// <summary>
    /// Runs after a snake's points have changed. IsEat is raised for a poison mushroom as well, so
    /// losing a point also moves both counts on.
    /// </summary>
    private void AppleEat(int currentPoint)
    {
        // The count goes on while the red mushroom is enabled. If four eats pass in that time, the
        // next one after it is gone brings it back at once.
        if (++_appleEatCounter >= EatsPerRedMushroom && !redMushroom.isEnable)
        {
            redMushroom.Spawn();
            _appleEatCounter = 0;
        }

        if (_isOnePlayer)
        {
            ShowPoints(currentPoint);
            if (currentPoint == maxPointOne)
                _match.WinLevel(LevelKey, level);
            return;
        }

        // Points move one at a time, so the goal is met exactly. IsDecided stops a second win if a
        // snake goes on to 8 and is poisoned back to 7 before the snakes are stopped.
        if (currentPoint == maxPoint && !_match.IsDecided)
            SetWinner(_players.MaxBy(snake => snake.Point)!);
        if (++_appleEatCount == EatsPerPoisonMushroom)
            AddPoisonMushroom();
    }

    // A championship ranks by win counts, and others may have taken rounds before this snake ate its way to the game.
    private void SetWinner(SnakeHead winner)
    {
        // With win counts of 2, 1 and 0, a winner who had 0 goes to 3 and so ranks first.
        winner.WinCount = _players.Max(snake => snake.WinCount) + 1;
        // The points are listed in the order of _players, so that the winner's index fits both.
        _match.SetWinner(winner, Margin.Over([.. _players.Select(snake => snake.Point)], _players.IndexOf(winner), SnakeGame.ApplesEaten));
    }

    private void AddPoisonMushroom()
    {
        _appleEatCount = 0;
        var mushroom = Scenes.Spawn(mushroomPrefab, PoisonMushroomParked);
        (mushroom.spawnPos, mushroom.minSpawnTime, mushroom.maxSpawnTime) = (mushroomSpawnPos, 0, 1);
    }
}
