namespace HuddleAnalytics;

internal static class HistoryScreen
{
    public static readonly Phrase Title = new("Winners", "Победители");

    private static readonly Phrase Empty = new("Nobody has won yet. Be the first!", "Побед пока нет. Стань первым!");
    private static readonly Vector2 RowSize = new(860, 84);

    public static Node Build(MenuScene menu)
    {
        var page = menu.Page("History screen");
        page.Header(Title, () => menu.Title.Active = true);
        if (GameHistory.Count == 0)
        {
            page.Image(RewardArt.Scroll, new Vector2(0, 40), 220);
            page.Title(Empty, new Vector2(0, -130), 38, 1000);
        }

        page.Add(new GameStatistic
        {
            championshipSprite = MenuArt.Cup,
            unknownSprite = Icons.Logo,
            avatars = menu.Shop.Require<Shop>().avatar,
            games = [.. menu.Start.gameChoosePanel.GetAll<GameSelector>()],
            statisticCell = Row,
            cellContent = page.ScrollingArea("Records"),
            rowPitch = RowSize.Y + 22,
        });
        return page;
    }

    private static StatisticCell Row(Node parent)
    {
        var row = parent.Plate("Record", Vector2.Zero, RowSize, radius: 24);
        var name = row.Text("", new Vector2(-110, 0), 36, 420);
        var date = row.Text("", new Vector2(210, 0), 26, 200);
        (name.Align, date.Align, date.Color) = (Align.Left, Align.Right, Palette.Violet);
        return row.Add(new StatisticCell
        {
            playerAvatar = row.Image(null, new Vector2(-376, 0), 72),
            gameIcon = row.Image(null, new Vector2(372, 0), 72),
            playerName = name,
            date = date,
        });
    }
}
