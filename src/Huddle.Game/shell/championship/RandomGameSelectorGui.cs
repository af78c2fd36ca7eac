namespace Huddle.Game;

/// <summary>Reveals the games of a random series one by one, like a slot machine.</summary>
public sealed class RandomGameSelectorGui : Component
{
    private const float Beat = 0.5f;

    public required Animator[] cells;
    public required Sprite[] cellsImage;
    public required Label[] cellsText;
    public required Clip slotMachineSfx;
    public required Button randomButton, startButton;

    /// <summary>Stands where the buttons do while the reels turn, so it goes and comes in the same frame as they do.</summary>
    public required Node drawingNote;

    /// <summary>Raised with a cell's place and its game, as the cell stops.</summary>
    public Signal<(int Place, GameSelector Game)> Revealed { get; } = new();

    private static Championship Series => Championship.championship;

    public void NewRandom()
    {
        Series.StartRandomChampionship(Series.MaxGameIndex);
        StopRoutines();
        Run(Reveal());
    }

    public void StartGame() => Series.LoadNewGame();

    protected override void OnCreate()
    {
        randomButton.Clicked.Add(this, NewRandom);
        startButton.Clicked.Add(this, StartGame);
    }

    protected override void OnEnable() => NewRandom();

    private IEnumerator<Wait> Reveal()
    {
        ShowButtons(false);
        foreach (var (place, cell) in cells.Index())
        {
            // A reveal that was left halfway may have left a cell rolling.
            cell.Set("Play", false);
            cell.Node.Active = cellsImage[place].Enabled = cellsText[place].Enabled = false;
        }

        yield return Wait.Seconds(Beat);
        for (var place = 0; place < Series.RandomGames.Count; place++)
            cells[place].Node.Active = true;
        foreach (var (place, game) in Series.RandomGames.Index())
        {
            Audio.Play(slotMachineSfx);
            cellsImage[place].Enabled = true;
            cells[place].Set("Play", true);
            yield return Wait.Seconds(Beat);
            cells[place].Set("Play", false);
            (cellsText[place].Enabled, cellsText[place].Text, cellsImage[place].Picture) = (true, $"{place + 1}", game.gameIco);
            Revealed.Raise((place, game));
            yield return Wait.Seconds(Beat);
        }

        ShowButtons(true);
    }

    private void ShowButtons(bool show)
    {
        randomButton.Node.Active = startButton.Node.Active = show;
        drawingNote.Active = !show;
    }
}
