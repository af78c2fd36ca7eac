using HexBoardGame.Runtime;

/// <summary>Moves its node, which carries the camera, to the middle of every new board.</summary>
public sealed class UiCamera : Component
{
    public required BoardController controller;
    public required HexTileMap tileMap;

    /// <summary>The rectangle round the centres of a board's cells; the origin for a board without any.</summary>
    public Rect Extent(IBoard board) => board.Positions
        .Select(position => tileMap.CellToWorld(BoardElementsController.GetCellCoordinate(position.Point)))
        .Select(centre => new Rect(centre, centre))
        .DefaultIfEmpty()
        .Aggregate((all, one) => all.Union(one));

    public void Centralize(Rect area) => Node.Teleport(area.Centre);

    protected override void OnCreate() => controller.OnCreateBoard.Add(this, board => Centralize(Extent(board)));
}
