/*
 * Holds what the menu needs to know of one game and handles its cell's clicks, its badge and its
 * number in a championship. On enabling, the cell hides itself if the game does not suit the
 * players or the mode. A click during a championship toggles the choice, which changes both the
 * label here and the shared Championship object, whose stack of freed numbers serves all cells.
 */
using HuddleAnalytics;
using Other.Ads;

namespace Huddle.Game;

/// <summary>One game's cell in the grid.</summary>
public sealed class GameSelector(GameEntry game) : SelectCell
{
    public const int LevelCount = 3;

    public readonly string gameName = game.Name;
    public readonly string? gameLevelSavePref = game.LevelKey;
    public readonly bool evenNumberPlayers = game.EvenPlayersOnly;
    public readonly bool notOnePlayer = game.Levels.Length == 0;
    public readonly bool ignoreChampionship = game.ChampionshipScenes.Length == 0;
    public readonly int[] gameScenesIndex = game.ChampionshipScenes;
    public readonly Picture gameIco = game.Icon;

    /// <summary>The stars, off until the menu lights them.</summary>
    public required Sprite[] achievements;
    public required Node levelCompletePanel, crown;
    public required Label levelComplete;
    public required Clip selectSfx;

    /// <summary>The badge's colour for one, two and three levels won.</summary>
    public Color[] levelColors = [];

    private int _myIndex;

    public GameEntry Game => game;

    /// <summary>
    /// Locked only if there is exactly one RewardGame on the node and it is closed.
    /// </summary>
    public bool IsLocked => Node.GetAll<RewardGame>() is [{ GameClosed: true }];

    /// <summary>
    /// Levels are numbered from 1 in the keys; a game without a key counts as zero won.
    /// </summary>
    public int LevelsWon =>
        gameLevelSavePref is { } key ? Enumerable.Range(1, LevelCount).Count(level => LevelKeys.IsWon(key, level)) : 0;

    /// <summary>
    /// Outside a championship this only reports the game and plays the sound; opening its levels is
    /// a separate handler on the same button.
    /// </summary>
    public void SelectGame()
    {
        GameAnalytics.gameAnalytics.OpenGame(gameName);
        Audio.Play(selectSfx);
        if (!Championship.IsOn)
            return;
        if (IsSelected)
            Deselect(Championship.championship);
        else
            Select(Championship.championship);
    }

    protected override void OnEnable()
    {
        var players = PlayerSlots.InPlay;
        if ((notOnePlayer && players == 1) || (evenNumberPlayers && players % 2 != 0) || (ignoreChampionship && Championship.IsOn))
            Node.Active = false;
    }

    protected override void OnStart()
    {
        var won = LevelsWon;
        if (won == 0)
            return;
        // SetActiveGames must have filled levelColors by now, with a colour for each count: two
        // wins take index 1.
        levelCompletePanel.Require<Slab>().Fill = levelColors[won - 1];
        levelCompletePanel.Active = true;
        levelComplete.Text = $"{won}";
        (levelComplete.Node.Active, crown.Active) = (won < LevelCount, won == LevelCount);
    }

    protected override void OnDisable() => (selectedCount.Text, IsSelected) = ("", false);

    // The numbers are only labels: a freed one is used again, but the games are played in the order of choosing.
    private void Select(Championship series)
    {
        // The number freed last is used first: with 1, 2 and 3 chosen, dropping 2 makes the next
        // pick 2 again.
        _myIndex = series.unselectIndexes.TryPop(out var freed) ? freed : series.currentSelectGameIndex + 1;
        (selectedCount.Text, IsSelected) = ($"{_myIndex}", true);
        series.AddGame(gameScenesIndex);
    }

    private void Deselect(Championship series)
    {
        series.RemoveGame(gameScenesIndex);
        (selectedCount.Text, IsSelected) = ("", false);
        // Checked after the removal. When no game is left, the freed numbers go too; otherwise,
        // after dropping 2 and then 1, the next first pick would be numbered 2.
        if (series.currentSelectGameIndex != 0)
            series.unselectIndexes.Push(_myIndex);
        else
            series.unselectIndexes.Clear();
    }
}
