using HexBoardGame.Runtime;
using static HexBoardGame.Runtime.BoardElementsController;

namespace HexBoardGame.UI;

/// <summary>The selection and the capture rule. As a panel it is the line menu, which a right click opens.</summary>
public sealed class UiBoardMenu : UiParentMenu
{
    private const int ABigLength = 12;

    public required BoardElementsController boardElementsController;
    public required UiBoardHightlight boardHighlight;
    public required Button diagonalAscButton, diagonalDesButton, horizontalButton;
    public required Node menu;
    public required UiTileMapInputHandler uiTileMapInputHandler;

    /// <summary>Where the selected piece may go.</summary>
    public readonly List<Hex> selectedHexes = [];

    public static UiBoardMenu instance => Sole<UiBoardMenu>.Instance;

    /// <summary>The cell that was last right-clicked.</summary>
    public TileCell Selection { get; private set; }

    /// <summary>Carries the selected piece, or none.</summary>
    public Signal<BoardElement?> SelectionChanged { get; } = new();

    private IBoardManipulation Cells => boardController.BoardManipulation;

    /// <summary>
    /// Selects a piece of the seat to move, if it has anywhere to go. This is the game's choice, not a player's, so it
    /// leaves the panels open.
    /// </summary>
    public bool TryGetNeighbours(TileCell cell) => CanMove(cell) && Select(cell, closesPanel: false);

    public bool CanMove(TileCell cell) => Cells.GetNeighbours(cell, boardElementsController, false).Length > 0;

    /// <summary>After a move, turns every rival that touches the new piece to its side.</summary>
    public void ChangeNeighbours(TileCell cell, bool changeProvider)
    {
        if (!changeProvider || boardElementsController.PieceAt(GetHexCoordinate(cell)) is not { } piece)
            return;
        foreach (var hex in Cells.GetNeighbours(cell, boardElementsController, true))
        {
            if (boardElementsController.PieceAt(hex) is not { } neighbour || neighbour.Provider == piece.Provider)
                continue;
            boardElementsController.RemoveElement(hex);
            boardElementsController.AddElement(piece.DataProvider, GetCellCoordinate(hex), false);
        }
    }

    public void ClearHexes()
    {
        boardHighlight.Hide();
        selectedHexes.Clear();
        SelectionChanged.Raise(null);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!Sole<UiBoardMenu>.Claim(this))
            return;
        horizontalButton.Clicked.Add(this, OnPressHorizontal);
        diagonalAscButton.Clicked.Add(this, OnPressDiagonalAsc);
        diagonalDesButton.Clicked.Add(this, OnPressDiagonalDes);
        uiTileMapInputHandler.OnRightClickTile.Add(this, click => OnRightClickTile(click.Cell, click.ScreenPoint));
        uiTileMapInputHandler.OnClickTile.Add(this, OnPressNeighbours);
        boardElementsController.OnAddElement.Add(this, ElementAdd);
        boardController.OnCreateBoard.Add(this, _ => ClearHexes());
    }

    private void ElementAdd(Placement placed) => ChangeNeighbours(placed.Cell, placed.ChangeProvider);

    private void OnPressNeighbours(TileCell cell) => Select(cell, closesPanel: true);

    private void OnPressHorizontal() => ShowLine(Cells.GetHorizontal(Selection, ABigLength));

    private void OnPressDiagonalAsc() => ShowLine(Cells.GetDiagonalAscendant(Selection, ABigLength));

    private void OnPressDiagonalDes() => ShowLine(Cells.GetDiagonalDescendant(Selection, ABigLength));

    /// <summary>A player who picks a piece is done with the panel on top.</summary>
    private bool Select(TileCell cell, bool closesPanel)
    {
        var piece = boardElementsController.PieceAt(GetHexCoordinate(cell));
        if (boardElementsController.IsLocked || piece == null || piece.DataProvider != boardElementsController.ElementProvider)
            return false;
        var targets = Cells.GetNeighbours(cell, boardElementsController, false);
        selectedHexes.Clear();
        selectedHexes.AddRange(targets);
        boardHighlight.Show(targets);
        SelectionChanged.Raise(piece);
        if (closesPanel)
            BackButton.Instance!.Pop();
        return true;
    }

    private void OnRightClickTile(TileCell cell, Vector2 screenPoint)
    {
        // It hangs from the pointer by its top left corner, as far as the screen allows.
        var room = (Screen.Size - menu.Size) / 2;
        menu.Teleport(Vector2.Clamp(screenPoint + menu.Size * new Vector2(0.5f, -0.5f), -room, room));
        Selection = cell;
        Show();
    }

    private void ShowLine(Hex[] line)
    {
        boardHighlight.Show(line);
        BackButton.Instance!.Pop();
    }
}
