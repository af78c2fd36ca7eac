namespace Huddle.Game;

/// <summary>When the players come back from a game to the grid, brings that game's cell to the middle of the view.</summary>
internal sealed class ScrollToLastGame(ScrollView view, GameSelector[] cells) : Component
{
    protected override void OnStart()
    {
        var name = Catalog.OpenedGame;
        if (Store.GetInt(StoreKeys.GameMenu) != 0 && Array.Find(cells, cell => cell.gameName == name) is { IsLive: true } last)
            view.ScrollTo(last.Node);
    }
}
