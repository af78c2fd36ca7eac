/*
 * Checks the coordinate arithmetic of the board and the cells its shapes generate, without opening
 * a scene. The default hexagon of 61 cells is built once and serves as the sample for the layout
 * conversions and the ordering, which only read it. The line test lays its own board over the same
 * shape.
 */
using HexBoardGame.Runtime;
using HexBoardGame.SharedData;
using static OffsetCoord;
using static OffsetCoordHelper;

namespace Huddle.Tests;

public sealed class HexGeometryTests
{
    private static readonly Hex[] Hexagon = new HexagonalBoardDataShape().GetHexPoints();

    [Theory]
    [InlineData(0, 1, 0, 1)]
    [InlineData(0, -1, -1, -1)]
    [InlineData(1, -1, 0, -1)]
    [InlineData(-4, 4, -2, 4)]
    public void Odd_rows_are_shifted_on_both_sides_of_the_origin(int q, int r, int column, int row)
    {
        // The column is q plus half of r rounded down, so (0, -1) lands in column -1; halving
        // toward zero would give 0 and break the rows below the origin.
        Assert.Equal(new TileCell(column, row), BoardManipulationOddR.GetCellCoordinate(new Hex(q, r)));
        Assert.True(new Hex(q, r) == BoardManipulationOddR.GetHexCoordinate(new TileCell(column, row)));
    }

    [Fact]
    public void Every_layout_converts_there_and_back_and_only_two_parities_exist()
    {
        Assert.All(Hexagon, hex => Assert.Equal([hex, hex, hex, hex], (Hex[])
        [
            RoffsetToCube(Parity.Even, hex.ToRoffsetEven()), RoffsetToCube(Parity.Odd, hex.ToRoffsetOdd()),
            QoffsetToCube(Parity.Even, hex.ToQoffsetEven()), QoffsetToCube(Parity.Odd, hex.ToQoffsetOdd()),
        ]));
        var refusal = Assert.Throws<ArgumentException>(() => RoffsetFromCube(0, default));
        Assert.Equal("offset must be EVEN (+1) or ODD (-1)", refusal.Message);
    }

    [Fact]
    public void Hexes_order_by_q_then_r_and_are_the_same_key_whatever_their_s()
    {
        // The hexagon is generated in that very order.
        for (var a = 0; a < Hexagon.Length; a++)
        {
            for (var b = 0; b < Hexagon.Length; b++)
                Assert.Equal(a.CompareTo(b), Hexagon[a].CompareTo(Hexagon[b]));
        }

        // The set goes by Equals and the hash code, which leave s out, while != takes it in.
        var (sound, broken) = (new Hex(2, -1), new Hex(2, -1, 0));
        Assert.Single(new HashSet<Hex> { sound, broken });
        Assert.True(sound != broken);
    }

    /// <summary>
    /// A parallelogram reaches width / 2 cells each way from its middle, so 8 by 3 gives 9 * 3 =
    /// 27. A rectangle drops an odd cell, so 7 by 8 gives 6 * 8 = 48. A triangle has 2 * size - 1
    /// cells to a side: 7 for size 4, and 28 in all.
    /// </summary>
    [Fact]
    public void Shapes_round_their_sizes_each_in_its_own_way()
    {
        (BoardDataShape Shape, int Cells)[] cases =
        [
            (new HexagonalBoardDataShape(), 61), (new HexagonalBoardDataShape(0), 1), (new HexagonalBoardDataShape(-1), 0),
            (new ParallelogramBoardDataShape(), 1), (new ParallelogramBoardDataShape { width = 8, height = 3 }, 27),
            (new RectBoardDataShape { width = 7, height = 8 }, 48), (new RectBoardDataShape { width = 8, height = 1 }, 0),
            (new TriangleBoardDataShape { size = 4 }, 28), (new TriangleBoardDataShape { size = 1 }, 1),
        ];
        Assert.Equal(cases.Select(one => one.Cells), cases.Select(one => one.Shape.GetHexPoints().Length));
    }

    [Fact]
    public void A_line_runs_out_both_ways_and_stops_at_the_edge()
    {
        var cells = new BoardManipulationOddR(new HexagonalBoardDataShape());
        Assert.Equal([0, 1, 2, 3, 4, -1, -2, -3, -4], cells.GetHorizontal(default, 12).Select(hex => hex.q));
        Assert.Equal([new(0, 0), new(0, 1), new Hex(0, -1)], cells.GetDiagonalAscendant(default, 3));
        // The start, q = 5, is off the board and is left out, yet the two cells on its left are
        // still found.
        Assert.Equal([new(3, 0), new Hex(4, 0)], cells.GetHorizontal(new TileCell(5, 0), 4).Order());
        Assert.Single(cells.GetDiagonalDescendant(default, 1));
    }
}
