/*
 * Builds the menu page on which the players choose how a series is put together. Build collects
 * the game cells that a championship may use and passes them to one method per card. Showing the
 * page empties the series and sets its length; a click on a card then opens the grid, starts the
 * tank games at once or opens the random draw.
 */
using HuddleAnalytics;

namespace Huddle.Game;

/// <summary>The choice between the three kinds of series. It lies over the grid, which the first of them uncovers.</summary>
internal static class ChampionshipScreen
{
    private static readonly Vector2 CardSize = new(364, 420);

    public static void Build(MenuScene menu)
    {
        var screen = menu.Selector.championshipPanel = menu.Cover("Championship screen");
        // Runs at each showing rather than once at build, because the series length depends on the
        // players in play: three players make six games.
        screen.Require<Animator>().OnShow(Motion.Do(menu.Series.StartChampionship));
        screen.Header(ChampionshipTexts.Title, () => (screen.Active, menu.PlayerCount.Active) = (false, true));
        screen.Title(ChampionshipTexts.Points, new Vector2(0, -296), 28, 1100);

        var row = screen.Child("Kinds", new Vector2(0, -14));
        row.Add(new GridLayout(CardSize, new Vector2(28)));
        var cells = menu.Start.gameChoosePanel.GetAll<GameSelector>().FindAll(cell => !cell.ignoreChampionship);
        AddChosenGames(menu, row, cells);
        AddTankSeries(menu, row, cells);
        AddRandomSeries(menu, row, cells);
    }

    private static void AddChosenGames(MenuScene menu, Node row, List<GameSelector> cells)
    {
        var (screen, grid) = (menu.Selector.championshipPanel, menu.Start.gameChoosePanel);
        var (title, note) = (ChampionshipTexts.Chosen, ChampionshipTexts.ChosenNote);
        var stage = row.ChoiceCard("Chosen games", CardSize, Stage(0xa5dfff), title, note, () =>
        {
            menu.Start.InvokeEvent((int)HuddleAnalyticEvent.DefaultChampionship);

            // Opening the grid afresh takes the numbers off whatever was picked before.
            screen.Active = grid.Active = false;
            grid.Active = true;
        });
        foreach (var (corner, cell) in cells.TakeLast(PlayerSlots.Count).Index())
            stage.Image(cell.gameIco, PlayerSlots.Corner(corner) * new Vector2(74, 62), 120);
        stage.Image(MenuArt.Hand, new Vector2(16, -24), 110);
    }

    private static void AddTankSeries(MenuScene menu, Node row, List<GameSelector> cells)
    {
        // FindAll keeps the order of the cells, which becomes the order of play. At least one tank
        // game must be among them, as the first lends the card its picture.
        menu.Series.tankGames = cells.FindAll(cell => cell.Game.InTankSeries);
        var (title, note) = (ChampionshipTexts.Tanks, ChampionshipTexts.TanksNote);
        var stage = row.ChoiceCard("Tank series", CardSize, Stage(0xefd597), title, note, () =>
        {
            menu.Start.InvokeEvent((int)HuddleAnalyticEvent.TanksChampionship);
            // Replaces the length set when the page was shown with the number of tank games.
            menu.Series.StartTankChampionship();
        });
        stage.Image(menu.Series.tankGames[0].gameIco, new Vector2(0, 4), 230);
    }

    private static void AddRandomSeries(MenuScene menu, Node row, List<GameSelector> cells)
    {
        var reveal = RevealScreen.Build(menu, cells.ConvertAll(cell => cell.gameIco));
        var (title, note) = (ChampionshipTexts.Lots, ChampionshipTexts.LotsNote);
        var stage = row.ChoiceCard("Random series", CardSize, Stage(0xffc6dc), title, note, () =>
        {
            menu.Start.InvokeEvent((int)HuddleAnalyticEvent.RandomChampionship);
            // Locks are read at the click, so games unlocked since the menu was built can be
            // drawn. The pool must be set before the reveal opens, as RandomGameSelectorGui draws
            // when enabled. Drawing removes games from the pool, which FindAll makes a separate
            // list, leaving the cells untouched.
            menu.Series.DrawFrom(cells.FindAll(cell => !cell.IsLocked));
            reveal.Active = true;
        });
        var dice = stage.Image(MenuArt.Dice, new Vector2(0, 4), 210).Node;
        dice.Add(new Animator().OnShow(Motion.Loop(2).Turn(dice, -10, 10, -10)));
    }

    /// <summary>
    /// Derives the ground from the sky colour, so a card needs one colour only.
    /// </summary>
    private static (Color Sky, Color Ground) Stage(int sky) => (Color.Hex(sky), Color.Hex(sky).Mix(Palette.Violet, 0.25f));
}
