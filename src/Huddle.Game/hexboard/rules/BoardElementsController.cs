using HexBoardGame.UI;

namespace HexBoardGame.Runtime;

/// <param name="ChangeProvider">False for a piece that replaces a captured one.</param>
public readonly record struct Placement(BoardElement Piece, TileCell Cell, bool ChangeProvider);

/// <summary>The one place where pieces are put on the board and taken off it.</summary>
public sealed class BoardElementsController : Component
{
    public required BoardController boardController;
    public required UiTileMapInputHandler uiTileMapInputHandler;

    public IBoard? CurrentBoard { get; private set; }

    /// <summary>The pieces of the seat that is to move.</summary>
    public IDataProvider? ElementProvider { get; set; }

    /// <summary>While set, taps neither select nor place: the board is being laid out, or the game is decided.</summary>
    public bool IsLocked { get; set; }

    /// <summary>Heard by the view, then the capture rule, then the referee, who must see the board after the captures.</summary>
    public Signal<Placement> OnAddElement { get; } = new();

    public Signal<(BoardElement Piece, TileCell Cell)> OnRemoveElement { get; } = new();

    public static Hex GetHexCoordinate(TileCell cell) => BoardManipulationOddR.GetHexCoordinate(cell);

    public static TileCell GetCellCoordinate(Hex hex) => BoardManipulationOddR.GetCellCoordinate(hex);

    public BoardElement? PieceAt(Hex hex) => CurrentBoard?.GetPosition(hex)?.Data;

    public void SetElementProvider(IDataProvider provider) => ElementProvider = provider;

    /// <summary>Makes it the provider's turn, and places its piece if the cell is there and empty.</summary>
    public void AddElement(IDataProvider provider, TileCell cell, bool changeProvider)
    {
        ElementProvider = provider;
        AddElement(provider.GetElement(), GetHexCoordinate(cell), changeProvider);
    }

    public void RemoveElement(Hex hex)
    {
        if (CurrentBoard?.GetPosition(hex) is not { Data: { } piece } position)
            return;
        position.RemoveData();
        OnRemoveElement.Raise((piece, GetCellCoordinate(hex)));
    }

    protected override void OnCreate()
    {
        boardController.OnCreateBoard.Add(this, board => CurrentBoard = board);
        uiTileMapInputHandler.OnClickTile.Add(this, OnClickTile);
    }

    private void AddElement(BoardElement element, Hex hex, bool changeProvider)
    {
        if (CurrentBoard?.GetPosition(hex) is not { Data: null } position)
            return;
        position.AddData(element);
        UiBoardMenu.instance.ClearHexes();
        OnAddElement.Raise(new Placement(element, GetCellCoordinate(hex), changeProvider));
    }

    private void OnClickTile(TileCell cell)
    {
        if (IsLocked)
            return;
        var hex = GetHexCoordinate(cell);
        if (ElementProvider == null)
            RemoveElement(hex);
        else if (UiBoardMenu.instance.selectedHexes.Contains(hex))
            AddElement(ElementProvider.GetElement(), hex, true);
    }
}
