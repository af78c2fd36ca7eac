namespace Huddle.Game;

/// <summary>
/// A series of games played for points. It is set up in the menu and, once the series starts, kept across scenes.
/// The ways to put a series together are in Championship.Series.cs.
/// </summary>
public sealed partial class Championship : Component
{
    private const int PointsForFirst = 3;

    /// <summary>Whether a series is being set up or played.</summary>
    public bool isChampionship;

    /// <summary>How many colour numbers have a points key.</summary>
    public int allPlayerColorCount = Enum.GetValues<PlayerColor>().Length;

    /// <summary>The running scene's board.</summary>
    public Node? championshipPanel;

    /// <summary>The slot that won the last game.</summary>
    public int winnerIndex;

    private readonly List<int[]> _gamesScenes = [];
    private int _playerCount;

    public static Championship championship => Sole<Championship>.Instance;

    /// <summary>As <see cref="isChampionship"/>, and false where a scene was opened without the menu.</summary>
    public static bool IsOn => Sole<Championship>.OrNull is { isChampionship: true };

    /// <summary>Raised after the last game with the champions' slots.</summary>
    public Signal<IReadOnlyList<int>> ChampionshipEnd { get; } = new();

    /// <summary>The totals by slot, once the series has ended.</summary>
    public IReadOnlyList<int> Scores { get; private set; } = [];

    /// <summary>The points of the last game, by colour number.</summary>
    public Dictionary<int, int> RoundScores { get; } = [];

    public bool ChampionshipIsEnd { get; private set; }

    /// <summary>The last game ended without a winner.</summary>
    public bool IsDraw { get; private set; }

    public int MaxGameIndex { get; private set; }

    /// <summary>Games finished so far.</summary>
    public int CurrentGameIndex { get; private set; }

    /// <summary>Three for the most wins and one fewer for each lower count; equal counts share.</summary>
    public static int PointsFor(int winCount, IEnumerable<int> allWinCounts) =>
        Math.Max(0, PointsForFirst - allWinCounts.Distinct().Count(other => other > winCount));

    public static int TotalOf(Player player) => Store.GetCount(PointsKey(player.PlayerId));

    /// <summary>Loads one of the scenes of the next game.</summary>
    public void LoadNewGame() => Scenes.Load(Rng.Pick(_gamesScenes[CurrentGameIndex]));

    public void ActiveChampionshipOnScenes() => Node.KeepAcrossLoads();

    public void ReturnHome()
    {
        ResetPoints();
        Scenes.Load(Catalog.MenuScene);
        Node.Destroy();
    }

    // A series that was left halfway ends here, before anything in the menu can ask whether one is on.
    protected override void OnCreate()
    {
        Sole<Championship>.OrNull?.Node.Destroy();
        Sole<Championship>.Set(this);
        ResetPoints();
        Scenes.Loaded.Add(this, OnSceneLoaded);
    }

    private static string PointsKey(int colourNumber) => "Player" + colourNumber;

    private void ResetPoints()
    {
        for (var colour = 0; colour < allPlayerColorCount; colour++)
            Store.SetInt(PointsKey(colour), 0);
    }

    private void OnSceneLoaded(int scene)
    {
        IsDraw = false;
        if (scene == Catalog.MenuScene || !isChampionship)
            return;
        championshipPanel = GameManager.instance.championshipPanel;
        GameManager.instance.GameEnd.Add(this, StartNextGame);
    }

    private void StartNextGame(Player? winner)
    {
        SetWinCount(GameManager.instance.Players);
        IsDraw = winner == null;
        if (winner != null)
            winnerIndex = GameManager.instance.SlotOf(winner);
        ChampionshipIsEnd = ++CurrentGameIndex == MaxGameIndex;
        championshipPanel!.Active = true;
        if (ChampionshipIsEnd)
            SetWinner();
        else
            After(_playerCount == 2 ? 7.5f : 9, LoadNewGame);
    }

    private void SetWinCount(IReadOnlyList<Player> players)
    {
        RoundScores.Clear();
        foreach (var player in players)
        {
            RoundScores[player.PlayerId] = PointsFor(player.WinCount, players.Select(other => other.WinCount));
            Store.Increase(PointsKey(player.PlayerId), RoundScores[player.PlayerId]);
        }
    }

    private void SetWinner()
    {
        Scores = [.. GameManager.instance.Players.Select(TotalOf)];
        ChampionshipEnd.Raise([.. Enumerable.Range(0, Scores.Count).Where(slot => Scores[slot] == Scores.Max())]);
    }
}
