namespace Huddle.Game;

/// <summary>The page of games: a cell for each entry of the catalog.</summary>
internal static class GridScreen
{
    private const float Gap = 24;
    private static readonly Color[] BadgeColours = [Palette.Of(PlayerColor.Blue), Palette.Green, Palette.Of(PlayerColor.Red)];

    public static void Build(MenuScene menu)
    {
        var (page, start) = (menu.Page("Game grid"), menu.Start);
        start.gameChoosePanel = menu.Selector.gamePanel = page;
        MenuScene.Header(page, MenuTexts.PickGame, () => (Championship.IsOn ? menu.Selector.championshipPanel : menu.PlayerCount).Active = true);
        var levels = start.statistic[StartUi.LevelsLine] = page.Title("", new Vector2(-362, MenuScene.TopRow), 21, 310);
        levels.Align = Align.Left;

        var content = MenuScene.ScrollingArea(page, "Games").Content;
        var grid = new GridLayout(GameCell.Size, new Vector2(Gap)) { Padding = new Vector2(0, 20) };
        content.Add(new GridResize
        {
            container = content.Parent!,
            grid = grid,
            offsetSize = Gap,
            cellCountOddNumbPlayer = 5,
            cellCountEvenNumbPlayer = 5,
        });
        content.Add(grid);

        var cells = Catalog.Games.Select(game => GameCell.Build(content, game, start)).ToArray();
        start.onePlayerGames = Array.FindAll(cells, cell => cell.gameLevelSavePref != null);
        var nodes = Array.ConvertAll(cells, cell => cell.Node);
        page.Add(new SetActiveGames
        {
            levelColors = BadgeColours,
            games = nodes,
            manyPlayerGames = nodes,

            // Alone, the games with stars to win come first.
            onePlayerGames = [.. cells.OrderBy(cell => cell.gameLevelSavePref == null).Select(cell => cell.Node)],
        });
    }
}
