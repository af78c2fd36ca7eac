namespace HexBoardGame.Runtime;

/// <summary>The geometry of one board. No answer holds a cell that is off it.</summary>
public interface IBoardManipulation
{
    bool Contains(TileCell cell);

    /// <param name="nearestNeighbours">The cells that touch this one, whatever they hold; otherwise the empty ones within two.</param>
    Hex[] GetNeighbours(TileCell cell, BoardElementsController controller, bool nearestNeighbours);

    Hex[] GetVertical(TileCell cell, int length);

    Hex[] GetHorizontal(TileCell cell, int length);

    Hex[] GetDiagonalAscendant(TileCell cell, int length);

    Hex[] GetDiagonalDescendant(TileCell cell, int length);

    /// <summary>The fewest moves from one cell to another, with both ends; empty if there is no way.</summary>
    Hex[] GetPathBreadthSearch(TileCell begin, TileCell end, BoardElementsController controller);
}
