namespace Huddle.Game;

// A round ends when one player is left or a game names its winner. After the last, the most round wins take the game.
public sealed partial class GameManager
{
    private const int RoundsPerGame = 3;
    private const float LateCountSeconds = 0.1f;
    /// <summary>From a round's end to the reset that lines everyone up for the next.</summary>
    public const float SecondsBeforeReset = 2;
    private const float SecondsBeforeRound = 1.7f;
    private const float SecondsBeforeVictory = 1;

    /// <summary>Counts each elimination a moment late, so that those of one instant are all in before the round is decided.</summary>
    public bool roundEndWaitFrame;

    private readonly List<Player?> _roundWinners = [];
    private bool _isRoundEnd;

    /// <summary>A round is decided; carries its winner, or none if nobody survived.</summary>
    public Signal<Player?> RoundEnd { get; } = new();

    /// <summary>The players are about to be put back; carries the number of the coming round.</summary>
    public Signal<int> RoundRestarting { get; } = new();

    /// <summary>Play resumes in the second or third round.</summary>
    public Signal RoundStart { get; } = new();

    /// <summary>Three with several players, none with one.</summary>
    public int RoundCount { get; private set; }

    public int CurrentRoundCount { get; private set; }
    public int ActivePlayerCount { get; private set; }
    public Player? RoundWinner { get; set; }

    /// <summary>What the round just decided was won on, when its game says: the round card shows a tie-break.</summary>
    public Margin? RoundMargin { get; private set; }

    /// <summary>The game itself decides what follows the first round.</summary>
    public bool OnlyOneRound { get; set; }

    /// <summary>Ends the round with a winner, and what it won on if the game says. Ignored while the round is already decided.</summary>
    public void SetRoundWinner(Player player, Margin? margin = null)
    {
        if (_isRoundEnd || IsDecided)
            return;
        _isRoundEnd = true;
        player.WinCount++;
        (RoundWinner, RoundMargin) = (player, margin);
        RoundEnd.Raise(player);
        EndRound();
    }

    private void OnElimination()
    {
        if (_isRoundEnd || IsDecided)
            return;
        if (roundEndWaitFrame)
            After(LateCountSeconds, CheckGameState);
        else
            CheckGameState();
    }

    private void CheckGameState()
    {
        ActivePlayerCount--;
        if (_isRoundEnd || IsDecided)
            return;
        if (PlayerCount == 1)
            GameOver();
        else if (ActivePlayerCount == 1)
            EndRound();
    }

    private void EndRound()
    {
        _isRoundEnd = true;
        if (RoundWinner == null)
            InitRoundWinner();
        _roundWinners.Add(RoundWinner);
        if (CurrentRoundCount == RoundCount)
            SetGameWinner();
        else if (!OnlyOneRound)
            Run(StartNextRound());
    }

    private void InitRoundWinner()
    {
        var survivors = _players.FindAll(player => !player.IsDead);
        if (survivors.Count == 0)
            RoundEnd.Raise(null);
        foreach (var survivor in survivors)
        {
            survivor.WinCount++;
            survivor.companion?.WinCount += 1;
            RoundWinner = survivor;
            RoundEnd.Raise(survivor);
        }
    }

    private IEnumerator<Wait> StartNextRound()
    {
        (RoundWinner, RoundMargin) = (null, null);
        CurrentRoundCount++;
        yield return Wait.Seconds(SecondsBeforeReset);
        if (IsDecided)
            yield break;
        RestartRound();
        yield return Wait.Seconds(SecondsBeforeRound);
        StartNewRound();
    }

    private void RestartRound()
    {
        RoundRestarting.Raise(CurrentRoundCount);
        foreach (var (slot, player) in _players.Index())
        {
            player.Node.Teleport(spawnPos[slot].Position);
            player.Node.Active = true;
            player.StartGame = false;
            player.ReSpawn();
        }

        ActivePlayerCount = PlayerCount;
    }

    private void StartNewRound()
    {
        RoundStart.Raise();
        _isRoundEnd = false;
        foreach (var player in _players)
            player.StartGame = true;

        // A fall while the round was being laid out went uncounted, and would leave a round that no one can end.
        ActivePlayerCount = _players.Count(player => !player.IsDead);
        if (ActivePlayerCount <= 1)
            EndRound();
    }

    /// <summary>The rounds that a player's side has won: a team's count for both of its members.</summary>
    public int RoundsWon(Player player) =>
        // Win counts alone would call it a draw when a team takes its two rounds through different members.
        player.companion == null ? player.WinCount : _roundWinners.Count(winner => winner == player || winner == player.companion);

    private void SetGameWinner()
    {
        var top = _players.OrderByDescending(RoundsWon).ThenByDescending(player => player.WinCount).First();
        var drawn = _roundWinners.Count(winner => winner == null);
        if (_players.Exists(rival => rival != top && rival != top.companion && RoundsWon(rival) == RoundsWon(top)))
            SetDraw(Tie.OfBest([.. _players.Select(RoundsWon)], TieMeasure.Rounds) with { Drawn = drawn });
        else
            SetWinnerAfter(SecondsBeforeVictory, top, new Margin(TieMeasure.Rounds, RoundsWon(top), CurrentRoundCount) { Drawn = drawn });
    }
}
