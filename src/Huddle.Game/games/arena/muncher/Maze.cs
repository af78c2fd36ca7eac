namespace Maze_Muncher;

/// <summary>The lanes of a maze that is centred on the origin. Cells are counted from its middle one.</summary>
public sealed class Maze
{
    public const float CellSize = 1.03f;

    private readonly HashSet<Vector2> _closed;
    private readonly Vector2 _lastCell;

    /// <param name="quarter">The top left quarter, in which <c>#</c> is hedge and <c>-</c> the land outside.</param>
    public Maze(string quarter)
    {
        Map = TextGrid.FromQuarter(quarter, CellSize);
        _closed = [.. Map.Find('#').Concat(Map.Find('-')).Select(CellAt)];
        _lastCell = CellAt(Map.Area.Max - new Vector2(CellSize / 2));
    }

    public TextGrid Map { get; }

    public static Vector2 CellAt(Vector2 point) => Vector2.Round(point / CellSize);

    /// <summary>Whether a cell can be walked on. An exit runs on beyond the edge of the map.</summary>
    public bool IsOpen(Vector2 cell) => !_closed.Contains(Vector2.Clamp(cell, -_lastCell, _lastCell));

    /// <summary>Where something that left the screen while going in a direction comes back.</summary>
    public static Vector2 OppositeExit(Vector2 position, Vector2 direction) =>
        direction.X != 0 ? position with { X = -position.X } : position with { Y = -position.Y };
}
