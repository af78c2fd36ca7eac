using HexBoardGame.Runtime;

/// <summary>A cell by column and row, as a tile map names it.</summary>
public readonly record struct OffsetCoord(int col, int row)
{
    /// <summary>Which rows (or columns) are shifted. The value is added to an odd one before it is halved.</summary>
    public enum Parity { Even = 1, Odd = -1 }

    public static implicit operator TileCell(OffsetCoord coord) => new(coord.col, coord.row);

    public override string ToString() => FormattableString.Invariant($"Offset: (x: {col}, y: {row})");
}

/// <summary>Converts between cube coordinates and layouts with shifted rows (R) or shifted columns (Q).</summary>
public static class OffsetCoordHelper
{
    public static OffsetCoord RoffsetFromCube(OffsetCoord.Parity parity, Hex h) => new(h.q + Half(parity, h.r), h.r);

    public static Hex RoffsetToCube(OffsetCoord.Parity parity, OffsetCoord c) => new(c.col - Half(parity, c.row), c.row);

    public static OffsetCoord QoffsetFromCube(OffsetCoord.Parity parity, Hex h) => new(h.q, h.r + Half(parity, h.q));

    public static Hex QoffsetToCube(OffsetCoord.Parity parity, OffsetCoord c) => new(c.col, c.row - Half(parity, c.col));

    private static int Half(OffsetCoord.Parity parity, int line) => parity is OffsetCoord.Parity.Even or OffsetCoord.Parity.Odd
        ? (line + (int)parity * (line & 1)) / 2
        : throw new ArgumentException("offset must be EVEN (+1) or ODD (-1)");
}
