/*
 * Assembles the page of games once and wires it to the rest of the menu. Each catalog entry
 * becomes a cell in a scrolling grid; the cells then go to the components that order them and
 * scroll to the last game, and to StartUi. One page serves both ordinary play and a championship,
 * so its title and its header's target are looked up when needed.
 */
namespace Huddle.Game;

/// <summary>The page of games: a cell for each entry of the catalog.</summary>
internal static class GridScreen
{
    private const float Gap = 24;
    /// <summary>
    /// Indexed by levels won less one: blue for one, green for two, red for three.
    /// </summary>
    private static readonly Color[] BadgeColours = [Palette.Of(PlayerColor.Blue), Palette.Green, Palette.Of(PlayerColor.Red)];

    public static void Build(MenuScene menu)
    {
        var (page, start) = (menu.Page("Game grid"), menu.Start);
        start.gameChoosePanel = menu.Selector.gamePanel = page;
        AddHeader(menu, page);

        var view = page.ScrollingArea("Games");
        var content = view.Content;
        var grid = new GridLayout(GameCell.Size, new Vector2(Gap)) { Padding = new Vector2(0, 20) };
        content.Add(new GridResize
        {
            container = view.Node,
            grid = grid,
            offsetSize = Gap,
            cellCountOddNumbPlayer = 5,
            cellCountEvenNumbPlayer = 5,
        });
        content.Add(grid);

        var titleSize = GameCell.TitleSizeFor(Catalog.Games);
        var cells = Catalog.Games.Select(game => GameCell.Build(content, game, start, titleSize)).ToArray();
        // Only the games with a level key, whereas the list of the same name below holds every
        // cell and differs only in order.
        start.onePlayerGames = Array.FindAll(cells, cell => cell.gameLevelSavePref != null);
        var nodes = Array.ConvertAll(cells, cell => cell.Node);
        // False sorts before true and OrderBy is stable, so games with a key lead and each group
        // keeps the catalog's order.
        page.Add(new SetActiveGames
        {
            levelColors = BadgeColours,
            games = nodes,
            manyPlayerGames = nodes,

            // Alone, the games with stars to win come first.
            onePlayerGames = [.. cells.OrderBy(cell => cell.gameLevelSavePref == null).Select(cell => cell.Node)],
        });
        page.Add(new ScrollToLastGame(view, cells));
    }

    private static void AddHeader(MenuScene menu, Node page)
    {
        var title = page.Header("", () => (Championship.IsOn ? menu.Selector.championshipPanel : menu.PlayerCount).Active = true);
        page.Require<Animator>().OnShow(Motion.Do(() => title.Text = Championship.IsOn ? ChampionshipTexts.Pick : MenuTexts.PickGame));
        menu.Start.statistic[StartUi.LevelsLine] = page.HeaderNote(size: 21);
        var chosen = menu.Series.chooseGameCount = page.HeaderNote(size: 44);
        (chosen.Color, chosen.Enabled) = (Palette.Gold, false);
    }
}
