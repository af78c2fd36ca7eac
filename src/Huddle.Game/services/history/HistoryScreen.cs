namespace HuddleAnalytics;

/// <summary>
/// The Winners screen: every win on a board that fills the page, each row with the winner's face on a disc of their colour,
/// their name in it, the game and the day. The board's free slots show as empty rows, so that a short list reads as the
/// start of a longer one; with no win yet, the board says where the first will go.
/// </summary>
internal static class HistoryScreen
{
    public static readonly Phrase Title = new("Winners", "Победители");

    private static readonly Phrase Empty = new("Nobody has won yet", "Побед пока нет");
    private static readonly Phrase EmptyNote = new(
        "Win any game and your name is written here, in your colour.",
        "Выиграй любую игру — и твоё имя впишут сюда, твоим цветом.");

    private static readonly Phrase Count = new("Wins: {0}", "Побед: {0}");

    private static readonly Vector2 RowSize = new(1040, 96);
    private const float RowGap = 16;
    private const float RowPitch = 96 + RowGap;

    /// <summary>The empty rows that the message on an empty board leaves room for, from the top.</summary>
    private const int FirstRowUnderMessage = 3;

    public static Node Build(MenuScene menu)
    {
        var page = menu.Page("History screen");
        page.Header(Title, () => menu.Title.Active = true);
        var count = GameHistory.Count;
        page.HeaderNote().Text = Count.Format(count);
        var view = page.ScrollingArea("Records");
        AddBoard(page, view, count == 0 ? FirstRowUnderMessage : count);
        if (count == 0)
            AddEmptyState(page, view.Node);

        page.Add(new GameStatistic
        {
            championshipSprite = MenuArt.Cup,
            championshipTitle = ChampionshipTexts.Title,
            unknownSprite = Icons.Logo,
            avatars = menu.Shop.Require<Shop>().avatar,
            games = [.. menu.Start.gameChoosePanel.GetAll<GameSelector>()],
            statisticCell = Row,
            cellContent = view,
            rowPitch = RowPitch,
        });
        return page;
    }

    // A darker well behind the list, as tall as the view, with the slots that no record fills yet drawn as empty rows.
    private static void AddBoard(Node page, ScrollView view, int firstEmpty)
    {
        var area = view.Node;
        var board = page.Child("Board", area.LocalPosition, new Vector2(RowSize.X + 2 * RowGap + 24, area.Size.Y + RowGap));
        board.Add(new Slab(Palette.DeepViolet.Faded(0.55f), 36));
        var slots = (int)(area.Size.Y / RowPitch);
        board.Add(new Sketch(painter =>
        {
            for (var slot = firstEmpty; slot < slots; slot++)
            {
                var at = new Vector2(0, area.Size.Y / 2 - (slot + 0.5f) * RowPitch);
                painter.Box(at, RowSize, Palette.Cream.Faded(0.08f), 24, new Stroke(Palette.Cream.Faded(0.22f), 3));
            }
        }));

        // The board goes under the list.
        board.SetSiblingIndex(page.Children.ToList().IndexOf(area));
    }

    private static void AddEmptyState(Node page, Node area)
    {
        var top = area.LocalPosition.Y + area.Size.Y / 2;
        page.Image(MenuArt.Cup, new Vector2(-64, top - 112), 150);
        page.Image(RewardArt.Scroll, new Vector2(72, top - 128), 118);
        page.Title(Empty, new Vector2(0, top - 236), 44, 960);
        var note = page.Title(EmptyNote, new Vector2(0, top - 290), 26, 960);
        note.Color = Palette.Cream;
    }

    private static StatisticCell Row(Node parent)
    {
        var row = parent.Plate("Record", Vector2.Zero, RowSize, radius: 24);
        var disc = row.Child("Disc", new Vector2(-464, 0), new Vector2(78));
        var discSlab = disc.Add(new Slab(Palette.Cream, 39) { Outline = Ui.Outline with { Width = 4 } });
        var name = row.Text("", new Vector2(-170, 15), 36, 460);
        var game = row.Text("", new Vector2(-170, -25), 22, 460);
        var date = row.Text("", new Vector2(300, 0), 26, 200);
        (name.Align, game.Align, game.Color) = (Align.Left, Align.Left, Palette.Violet);
        (date.Align, date.Color) = (Align.Right, Palette.Violet);
        return row.Add(new StatisticCell
        {
            playerAvatar = disc.Image(null, Vector2.Zero, 66),
            avatarDisc = discSlab,
            gameIcon = row.Image(null, new Vector2(460, 0), 72),
            playerName = name,
            gameTitle = game,
            date = date,
        });
    }
}
