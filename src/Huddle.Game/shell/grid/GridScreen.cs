namespace Huddle.Game;

/// <summary>The page of games: a cell for each entry of the catalog.</summary>
internal static class GridScreen
{
    private const float Gap = 24;
    private static readonly Vector2 ViewSize = new(1180, 612);
    private static readonly Color[] BadgeColours = [Palette.Of(PlayerColor.Blue), Palette.Green, Palette.Of(PlayerColor.Red)];

    public static void Build(MenuScene menu)
    {
        var (page, start) = (menu.Page("Game grid"), menu.Start);
        start.gameChoosePanel = menu.Selector.gamePanel = page;
        MenuScene.Header(page, MenuTexts.PickGame, () => menu.PlayerCount.Active = true);
        var levels = start.statistic[StartUi.LevelsLine] = page.Title("", new Vector2(-362, MenuScene.TopRow), 21, 310);
        levels.Align = Align.Left;

        var view = page.Child("Games", new Vector2(0, (ViewSize.Y - Screen.Height) / 2), ViewSize);
        var content = view.Child("Cells");
        var scroll = view.Add(new ScrollView(content));
        var grid = new GridLayout(GameCell.Size, new Vector2(Gap)) { Padding = new Vector2(0, 20) };
        content.Add(new GridResize
        {
            container = view,
            grid = grid,
            offsetSize = Gap,
            cellCountOddNumbPlayer = 5,
            cellCountEvenNumbPlayer = 5,
        });
        content.Add(grid);
        page.Child("Scroll bar", new Vector2(612, view.LocalPosition.Y)).Add(new Sketch(painter => DrawScrollBar(painter, scroll)));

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

    private static void DrawScrollBar(Painter painter, ScrollView scroll)
    {
        const float Width = 10, Track = 560;
        if (scroll.MaxOffset <= 0)
            return;
        var length = Track * ViewSize.Y / scroll.Content.Size.Y;
        var y = (Track - length) * (0.5f - scroll.Offset / scroll.MaxOffset);
        painter.Box(Vector2.Zero, new Vector2(Width, Track), Palette.Ink.Faded(0.35f), Width);
        painter.Box(new Vector2(0, y), new Vector2(Width, length), Palette.Cream, Width);
    }
}
