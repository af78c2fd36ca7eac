using HexBoardGame.SharedData;

namespace HexBoardGame.Runtime;

/// <summary>The geometry of a board whose odd rows are shifted, as those of a <see cref="HexTileMap"/> are.</summary>
public sealed class BoardManipulationOddR(BoardDataShape shape) : IBoardManipulation
{
    public static readonly Hex[] NeighboursDirections = [new(1, 0), new(1, -1), new(0, -1), new(-1, 0), new(-1, 1), new(0, 1)];

    // The two second steps that follow each first step; together they reach every cell at distance two once.
    private static readonly int[][] SecondSteps = [[0, 5], [1, 0], [1, 2], [3, 2], [3, 4], [5, 4]];

    private static readonly Hex[] Reach =
    [
        .. NeighboursDirections.SelectMany((first, i) =>
            SecondSteps[i].Select(second => Hex.Add(first, NeighboursDirections[second])).Append(first)),
    ];

    private readonly HashSet<Hex> _hexPoints = [.. shape.GetHexPoints()];

    public static Hex GetHexCoordinate(TileCell cell) =>
        OffsetCoordHelper.RoffsetToCube(OffsetCoord.Parity.Odd, new OffsetCoord(cell.X, cell.Y));

    public static TileCell GetCellCoordinate(Hex hex) => hex.ToRoffsetOdd();

    public bool Contains(TileCell cell) => _hexPoints.Contains(GetHexCoordinate(cell));

    public Hex[] GetNeighbours(TileCell cell, BoardElementsController controller, bool nearestNeighbours)
    {
        var centre = GetHexCoordinate(cell);
        return OnShape((nearestNeighbours ? NeighboursDirections : Reach)
            .Select(step => Hex.Add(centre, step))
            .Where(hex => controller.CurrentBoard?.GetPosition(hex) is { } position && (nearestNeighbours || !position.HasData())));
    }

    /// <summary>Always empty: no line of cells crosses the rows at a right angle.</summary>
    public Hex[] GetVertical(TileCell cell, int length) => [];

    public Hex[] GetHorizontal(TileCell cell, int length) => Line(cell, new Hex(1, 0), length);

    public Hex[] GetDiagonalAscendant(TileCell cell, int length) => Line(cell, new Hex(0, 1), length);

    public Hex[] GetDiagonalDescendant(TileCell cell, int length) => Line(cell, new Hex(-1, 1), length);

    public Hex[] GetPathBreadthSearch(TileCell begin, TileCell end, BoardElementsController controller)
    {
        var (first, last) = (GetHexCoordinate(begin), GetHexCoordinate(end));
        var frontier = new Queue<Hex>([first]);
        var cameFrom = new Dictionary<Hex, Hex> { [first] = first };
        while (frontier.TryDequeue(out var here) && here != last)
        {
            foreach (var next in GetNeighbours(GetCellCoordinate(here), controller, false))
            {
                if (cameFrom.TryAdd(next, here))
                    frontier.Enqueue(next);
            }
        }

        if (!cameFrom.ContainsKey(last))
            return [];
        var path = new Stack<Hex>([last]);
        while (path.Peek() != first)
            path.Push(cameFrom[path.Peek()]);
        return [.. path];
    }

    private Hex[] Line(TileCell cell, Hex step, int length)
    {
        var arm = Enumerable.Range(1, Math.Max(0, length / 2)).ToList();
        int[] steps = [0, .. arm, .. arm.Select(k => -k)];
        return OnShape(steps.Select(k => Hex.Add(GetHexCoordinate(cell), Hex.Multiply(step, k))));
    }

    // Every query is put together from these one-or-none arrays, which is how cells off the shape drop out.
    private Hex[] OnShape(IEnumerable<Hex> hexes) => [.. hexes.SelectMany(GetIfExistsOrEmpty)];

    private Hex[] GetIfExistsOrEmpty(Hex hex) => _hexPoints.Contains(hex) ? [hex] : [];
}
