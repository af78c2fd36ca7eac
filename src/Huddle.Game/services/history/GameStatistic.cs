using HuddleGame.GUI;

namespace HuddleAnalytics;

/// <summary>
/// The list of every win, oldest first. The list has no end, so it keeps only enough rows to fill its view and moves
/// each to the record that scrolls in.
/// </summary>
public sealed class GameStatistic : Component
{
    public required Picture championshipSprite;
    public required Phrase championshipTitle;

    /// <summary>Shown for a game or an avatar that is not known.</summary>
    public required Picture unknownSprite;

    public required PlayerAvatar[] avatars;
    public required GameSelector[] games;

    /// <summary>Adds a row under a parent.</summary>
    public required Func<Node, StatisticCell> statisticCell;

    public required ScrollView cellContent;
    public required float rowPitch;

    private StatisticCell[] _rows = [];
    private int _count;
    private int _firstShown = -1;

    protected override void OnStart()
    {
        _count = GameHistory.Count;
        cellContent.Content.Size = new Vector2(cellContent.Node.Size.X, _count * rowPitch);
        cellContent.Offset = 0;
        var rowsInView = (int)(cellContent.Node.Size.Y / rowPitch) + 2;
        _rows = [.. Enumerable.Range(0, Math.Min(rowsInView, _count)).Select(_ => statisticCell(cellContent.Content))];
        OnFrame();
    }

    protected override void OnFrame()
    {
        var first = Math.Min((int)(cellContent.Offset / rowPitch), _count - _rows.Length);
        if (first == _firstShown)
            return;
        _firstShown = first;
        for (var number = first; number < first + _rows.Length; number++)
            Show(_rows[number % _rows.Length], number);
    }

    private void Show(StatisticCell row, int number)
    {
        var record = GameHistory.Read(number);
        row.Node.LocalPosition = new Vector2(0, cellContent.Content.Size.Y / 2 - (number + 0.5f) * rowPitch);
        row.Node.Teleport(row.Node.Position);
        (row.playerName.Text, row.date.Text) = (record.WinnerName, record.Date);
        row.playerAvatar.Picture = Array.Find(avatars, avatar => avatar.id == record.AvatarId)?.avatar ?? unknownSprite;
        var game = Array.Find(games, game => game.gameName == record.Game);
        var isChampionship = record.Game == GameHistory.ChampionshipName;
        row.gameIcon.Picture = isChampionship ? championshipSprite : game?.gameIco ?? unknownSprite;
        row.gameTitle.Text = isChampionship ? championshipTitle : game?.Game.Title ?? "";

        // A record kept before colours were is written in ink, on a disc of the plate's own cream.
        var hasColour = record.Colour != PlayerColor.Default;
        if (hasColour)
            ColorHelper.SetTextColor(row.playerName, record.Colour);
        else
            ColorHelper.SetTextColor(row.playerName, Palette.Ink);
        row.avatarDisc.Fill = hasColour ? Palette.Of(record.Colour) : Palette.Cream;
    }
}
