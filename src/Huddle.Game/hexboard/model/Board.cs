/*
 * Models a board as an array of positions, one for each cell its shape lists. The array, shape and
 * orientation stay the same for the board's life; only the piece on a position changes, through
 * AddData and RemoveData.
 */
using HexBoardGame.SharedData;

namespace HexBoardGame.Runtime;

public enum Orientation { PointyTop, FlatTop }

public interface IBoard
{
    BoardDataShape DataShape { get; }
    Orientation Orientation { get; }
    Position[] Positions { get; }

    bool HasPosition(Hex point);

    Position? GetPosition(Hex point);
}

/// <summary>One cell of a board, and the piece on it.</summary>
public sealed class Position(Hex point, BoardElement? element = null)
{
    public BoardElement? Data { get; private set; } = element;
    public Hex Point => point;

    public void AddData(BoardElement piece) => Data = piece;

    public void RemoveData() => Data = null;

    public bool HasData() => Data != null;
}

/// <summary>The empty cells of a shape. It is announced as it is made, before its controller holds it.</summary>
public sealed class Board : IBoard
{
    public Board(BoardController controller, BoardDataShape dataShape, Orientation orientation)
    {
        (DataShape, Orientation) = (dataShape, orientation);
        Positions = Array.ConvertAll(dataShape.GetHexPoints(), point => new Position(point));
        // Last, because listeners get the board inside this call and need its positions filled in.
        controller.DispatchCreateBoard(this);
    }

    public BoardDataShape DataShape { get; }
    public Orientation Orientation { get; }
    public Position[] Positions { get; }

    public bool HasPosition(Hex point) => GetPosition(point) != null;

    /// <summary>
    /// Goes through the cells one by one and gives null for a point off the board. The comparison
    /// takes in s as well as q and r.
    /// </summary>
    public Position? GetPosition(Hex point)
    {
        foreach (var position in Positions)
        {
            if (position.Point == point)
                return position;
        }

        return null;
    }
}
