using HexBoardGame.Runtime;

namespace HexBoardGame.SharedData;

/// <summary>The outline of a board.</summary>
public abstract class BoardDataShape
{
    /// <summary>The cells that the shape has at its present size, in a new array.</summary>
    public abstract Hex[] GetHexPoints();

    /// <summary>Both ends included; nothing if the last is before the first.</summary>
    protected static IEnumerable<int> Span(int first, int last) => Enumerable.Range(first, Math.Max(0, last - first + 1));
}

public sealed class HexagonalBoardDataShape(int radius = 4) : BoardDataShape
{
    public override Hex[] GetHexPoints() =>
    [
        .. from q in Span(-radius, radius)
           from r in Span(Math.Max(-radius, -q - radius), Math.Min(radius, -q + radius))
           select new Hex(q, r),
    ];
}

/// <summary>Its sides are always odd: an even size gives one cell more.</summary>
public sealed class ParallelogramBoardDataShape : BoardDataShape
{
    public int height, width;

    public override Hex[] GetHexPoints() =>
        [.. from q in Span(-width / 2, width / 2) from r in Span(-height / 2, height / 2) select new Hex(q, r)];
}

/// <summary>Its sides are always even: an odd size gives one cell fewer.</summary>
public sealed class RectBoardDataShape : BoardDataShape
{
    public int height, width;

    public override Hex[] GetHexPoints() =>
    [
        .. from row in Span(-height / 2, height / 2 - 1)
           from col in Span(-width / 2, width / 2 - 1)
           select BoardManipulationOddR.GetHexCoordinate(new TileCell(col, row)),
    ];
}

/// <summary>The triangle round a hexagon whose radius is half of <see cref="size"/>.</summary>
public sealed class TriangleBoardDataShape : BoardDataShape
{
    public int size;

    public override Hex[] GetHexPoints() =>
        [.. from q in Span(-size / 2, size) from r in Span(-size / 2, size / 2 - q) select new Hex(q, r)];
}
