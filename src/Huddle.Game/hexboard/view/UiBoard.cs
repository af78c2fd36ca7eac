/*
 * Mirrors the board on the tile map by listening to its controllers. A new board returns the old
 * views to the pool and redraws the tiles; after that, pieces come and go one at a time through
 * the add and remove signals. A capture arrives as a removal followed by an addition, and the
 * picture kept from the first is what the second plays over.
 */
using HexBoardGame.Runtime;
using Tools.Patterns.GenericPrefabPooler;

namespace HexBoardGame.UI;

/// <summary>The views of the pieces that are not on the board.</summary>
public sealed class ObjectPooler : PrefabPooler<ObjectPooler>;

/// <summary>Shows the board: a tile for each cell, and a pooled view for each piece.</summary>
public sealed class UiBoard(HexTileMap tileMap) : Component
{
    public required BoardController controller;
    public required BoardElementsController elementsController;

    /// <summary>The tile of every cell.</summary>
    public required HexTile test;

    private readonly Dictionary<BoardElement, UiBoardElement> _registerUiElements = [];
    private Picture? _lastRemovedLook;

    public IBoard? CurrentBoard { get; private set; }

    /// <summary>Makes one piece stand out, or none.</summary>
    public void MarkSelected(BoardElement? selected)
    {
        foreach (var (piece, view) in _registerUiElements)
            view.PlaySelectAnimation(piece == selected);
    }

    protected override void OnCreate()
    {
        controller.OnCreateBoard.Add(this, CreateBoardUi);
        elementsController.OnAddElement.Add(this, OnAddElement);
        elementsController.OnRemoveElement.Add(this, taken => OnRemoveElement(taken.Piece));
    }

    private void CreateBoardUi(IBoard board)
    {
        CurrentBoard = board;
        // Loops over a copy of the keys, because OnRemoveElement takes entries out of the
        // dictionary. Calling it directly raises no removal signal, so nothing else counts these
        // as captures.
        foreach (var piece in _registerUiElements.Keys.ToList())
            OnRemoveElement(piece);
        tileMap.ClearAllTiles();
        foreach (var position in board.Positions)
            tileMap.SetTile(BoardElementsController.GetCellCoordinate(position.Point), test);
    }

    private void OnAddElement(Placement placement)
    {
        var (piece, cell, isMove) = placement;
        var view = _registerUiElements[piece] = ObjectPooler.Instance!.Get<UiBoardElement>(piece.DataProvider.GetModel())!;
        view.SetRuntimeElementData(piece);
        view.SetWorldPosition(tileMap.CellToWorld(cell));
        // A capture removes the old piece just before adding its replacement, so the last removed
        // look belongs to this cell.
        view.PlayArrival(isMove ? null : _lastRemovedLook);
    }

    private void OnRemoveElement(BoardElement piece)
    {
        if (!_registerUiElements.Remove(piece, out var view))
            return;
        _lastRemovedLook = piece.DataProvider.GetArtwork();
        // Unselects the view before release, so that it isn't pooled while still marked.
        view.PlaySelectAnimation(false);
        ObjectPooler.Instance!.Release(view.Node);
    }
}
