using HexBoardGame.SharedData;

namespace HexBoardGame.Runtime;

/// <summary>Builds the board when the scene starts, and again whenever a panel asks for another.</summary>
public sealed class BoardController : Component
{
    public required BoardDataShape boardShape;
    public required HexTileMap tileMap;

    public IBoard? Board { get; private set; }
    public IBoardManipulation BoardManipulation { get; private set; } = null!;

    /// <summary>Carries the new board. While it is raised, this controller still holds the old one.</summary>
    public Signal<IBoard> OnCreateBoard { get; } = new();

    // After the referee, which must hear of the first board.
    protected override int StartOrder => 2;

    public void SetBoarDataAndCreate(BoardDataShape shape)
    {
        boardShape = shape;
        CreateBoard();
    }

    public void CreateBoardPointy() => Build(CellAxes.Plain);

    public void CreateBoardFlat() => Build(CellAxes.Swapped);

    public void DispatchCreateBoard(IBoard board) => OnCreateBoard.Raise(board);

    protected override void OnStart() => CreateBoard();

    private void CreateBoard()
    {
        Build(tileMap.Axes);
        BoardManipulation = new BoardManipulationOddR(boardShape);
    }

    private void Build(CellAxes axes)
    {
        tileMap.Axes = axes;
        Board = new Board(this, boardShape, axes == CellAxes.Plain ? Orientation.PointyTop : Orientation.FlatTop);
    }
}
