namespace Huddle.Game;

// The three ways to put a series together: chosen games, the tank games, or a random draw.
public sealed partial class Championship
{
    private const int GamesPerPlayer = 2;

    /// <summary>In the order in which the tank series plays them.</summary>
    public List<GameSelector> tankGames = [];

    /// <summary>What a random series draws from.</summary>
    public List<GameSelector> games = [];

    /// <summary>Shows how many games have been chosen, of how many.</summary>
    public Label chooseGameCount = null!;

    public int currentSelectGameIndex;

    /// <summary>The numbers that deselected cells have given back.</summary>
    public readonly Stack<int> unselectIndexes = new();

    /// <summary>The last random draw, in the order of play.</summary>
    public List<GameSelector> RandomGames { get; } = [];

    public void SetChampionship() => chooseGameCount.Enabled = isChampionship = true;

    public void ResetChampionship()
    {
        chooseGameCount.Enabled = isChampionship = false;
        ClearSeries(gameCount: 0);
    }

    /// <summary>Begins an empty series for the players who have just been set up.</summary>
    public void StartChampionship()
    {
        _playerCount = PlayerSlots.InPlay;
        ClearSeries(_playerCount > 1 ? _playerCount * GamesPerPlayer : MaxGameIndex);
    }

    /// <summary>Adds a chosen game. The last that is needed starts the series.</summary>
    public void AddGame(int[] scenes)
    {
        _gamesScenes.Add(scenes);
        ShowChosen(currentSelectGameIndex + 1);
        if (currentSelectGameIndex != MaxGameIndex)
            return;
        ActiveChampionshipOnScenes();
        currentSelectGameIndex = 0;
        LoadNewGame();
    }

    public void RemoveGame(int[] scenes)
    {
        _gamesScenes.Remove(scenes);
        ShowChosen(currentSelectGameIndex - 1);
    }

    public void StartTankChampionship()
    {
        ClearSeries(tankGames.Count);
        _gamesScenes.AddRange(tankGames.Select(game => game.gameScenesIndex));
        ActiveChampionshipOnScenes();
        LoadNewGame();
    }

    /// <summary>Sets what the coming draws take their games from, and forgets the last draw.</summary>
    public void DrawFrom(List<GameSelector> pool)
    {
        games = pool;
        RandomGames.Clear();
    }

    /// <summary>Draws different games. The series starts with <see cref="LoadNewGame"/>.</summary>
    public void StartRandomChampionship(int gameCount)
    {
        ClearSeries(gameCount);
        games.AddRange(RandomGames);
        RandomGames.Clear();
        while (RandomGames.Count < gameCount)
        {
            var index = Rng.Int(0, games.Count);
            if (games[index].evenNumberPlayers && _playerCount == 3)
                index = (index + 1) % games.Count;
            RandomGames.Add(games[index]);
            _gamesScenes.Add(games[index].gameScenesIndex);
            games.RemoveAt(index);
        }

        ActiveChampionshipOnScenes();
    }

    private void ClearSeries(int gameCount)
    {
        _gamesScenes.Clear();
        unselectIndexes.Clear();
        MaxGameIndex = gameCount;
        ShowChosen(0);
    }

    private void ShowChosen(int count) => chooseGameCount.Text = $"{currentSelectGameIndex = count}/{MaxGameIndex}";
}
