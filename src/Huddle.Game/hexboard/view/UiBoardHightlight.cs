/*
 * Spawns one highlight per cell when a board is created, keyed by hex, and afterwards only
 * switches them on and off. Show starts by hiding the lot, so each call replaces the previous
 * selection or line.
 */
using HexBoardGame.Runtime;

namespace HexBoardGame.UI;

/// <summary>Keeps a highlight on every cell, and lights those that it is asked to.</summary>
public sealed class UiBoardHightlight(HexTileMap tileMap) : Component
{
    public required BoardController controller;
    public required Func<string, UiHoverParticleSystem> highlightTiles;

    private readonly Dictionary<Hex, UiHoverParticleSystem> _highlights = [];

    /// <summary>Lights these cells and no others.</summary>
    public void Show(Hex[] positions)
    {
        Hide();
        // A hex without a highlight is skipped, so a line may run past the edge of the board.
        foreach (var hex in positions)
            _highlights.GetValueOrDefault(hex)?.Show();
    }

    public void Hide()
    {
        foreach (var highlight in _highlights.Values)
            highlight.Hide();
    }

    protected override void OnCreate() => controller.OnCreateBoard.Add(this, OnCreateBoard);

    private void OnCreateBoard(IBoard board)
    {
        // Clearing the dictionary alone would leave the old nodes in the scene.
        foreach (var old in _highlights.Values)
            old.Node.Destroy();
        _highlights.Clear();
        foreach (var position in board.Positions)
        {
            var at = tileMap.CellToWorld(BoardElementsController.GetCellCoordinate(position.Point));
            _highlights[position.Point] = Scenes.Spawn(() => highlightTiles(position.Point.ToString()), at, parent: Node);
        }
    }
}
