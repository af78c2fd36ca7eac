namespace Huddle.Game;

/// <summary>When the players come back from a game to the grid, brings that game's cell to the middle of the view.</summary>
internal sealed class ScrollToLastGame(ScrollView view, GridLayout grid, GameSelector[] cells) : Component
{
    protected override void OnStart()
    {
        var name = Store.GetString(StoreKeys.GameName);
        if (Store.GetInt(StoreKeys.GameMenu) == 0 || Array.Find(cells, cell => cell.gameName == name) is not { IsLive: true } last)
            return;

        // Cells have hidden themselves since the grid was last laid out.
        grid.Arrange();
        view.Offset = (view.Content.Size.Y - view.Node.Size.Y) / 2 - last.Node.LocalPosition.Y;
    }
}
