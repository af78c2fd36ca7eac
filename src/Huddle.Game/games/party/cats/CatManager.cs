namespace Cats;

/// <summary>
/// The first cat to reach <see cref="eatCount"/> takes the round. A lone player must get there before the opponent has three.
/// </summary>
public sealed class CatManager : Component
{
    public const string GameKey = "CatLvl";
    public const int OpponentGoal = 3;

    /// <summary>Where a lone player's opponent sits.</summary>
    public const int OpponentSlot = 1;

    public int eatCount = 3;
    public int level;

    /// <summary>By slot.</summary>
    public required Label[] scoreTexts;

    /// <summary>The opponents that a lone player may get, each with the <see cref="Cat.id"/> of its look.</summary>
    public required (int Id, Template<AiCat> Template)[] ais;

    private readonly List<CatHand> _players = [];
    private GameManager _match = null!;

    protected override void OnStart()
    {
        _match = GameManager.instance;
        _match.GameStarted.Add(this, OnGameStarted);
    }

    private void OnGameStarted(int playerCount)
    {
        _players.AddRange(_match.Players.Cast<CatHand>());
        foreach (var (slot, hand) in _players.Index())
            Seat(hand.cat, slot, playerCount == 1 ? eatCount : 0, CheckRound);
        if (playerCount == 1)
            _match.Goal = new(eatCount, () => _players[0].cat.Score, new("point", "points", "очка", "очков", "очков"));
        if (playerCount > 1 || Array.Find(ais, ai => ai.Id != _players[0].cat.id).Template is not { } template)
            return;
        var spot = _match.spawnPos[OpponentSlot];
        Seat(Scenes.Spawn(template, spot.Position, spot.Rotation).cat, OpponentSlot, OpponentGoal, CheckOpponent);
    }

    // Alone, the player and the opponent race to different goals, so each plate shows its own.
    private void Seat(Cat cat, int slot, int goal, Action<Cat> onEat)
    {
        (cat.scoreTxt, cat.goal) = (scoreTexts[slot], goal);
        cat.Score = 0;
        cat.IsEat.Add(this, onEat);
    }

    private void CheckRound(Cat cat)
    {
        if (cat.Score < eatCount)
            return;
        if (_match.PlayerCount == 1)
            _match.WinLevel(GameKey, level);
        else
            RoundTo(_players.MaxBy(hand => hand.cat.Score)!);
    }

    // The first of equal scores takes the round, and the round card says so.
    private void RoundTo(CatHand winner)
    {
        var scores = _players.Select(hand => hand.cat.Score).ToList();
        _match.SetRoundWinner(winner, Margin.Over(scores, _players.IndexOf(winner), TieMeasure.Points));
    }

    private void CheckOpponent(Cat cat)
    {
        if (cat.Score >= OpponentGoal)
            _players[0].Kill();
    }
}
