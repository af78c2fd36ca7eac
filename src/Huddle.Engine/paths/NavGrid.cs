namespace Huddle.Engine;

/// <summary>
/// Finds ways round the solid colliders of some layers. It looks at the scene again whenever one of them has come,
/// gone or moved, so a broken crate opens a way at once.
/// </summary>
/// <param name="clearance">How far a way keeps from obstacles: a little more than the walker's radius.</param>
public sealed class NavGrid(Rect area, float clearance, LayerMask obstacles, float cellSize = 0.4f)
{
    private readonly int _columns = (int)MathF.Ceiling(area.Size.X / cellSize);
    private readonly int _rows = (int)MathF.Ceiling(area.Size.Y / cellSize);
    private readonly Outline _probe = new(new CircleCollider(clearance).Shapes(Matrix3x2.Identity));
    private readonly Queue<int> _frontier = new();
    private bool[] _blocked = [];
    private int[] _cameFrom = [];
    private long _surveyed = -1;

    /// <summary>
    /// The point to head straight for on the way from one place to another. If there is no way, it leads to the
    /// nearest place that can be reached.
    /// </summary>
    public Vector2 NextPoint(Vector2 from, Vector2 to)
    {
        Survey();
        var start = NearestOpenCell(from);
        var eye = start == CellAt(from) ? from : Centre(start);
        if (CanWalk(eye, to))
            return to;

        // Back along the way, to the farthest cell that is in plain view.
        var cell = Flood(start, NearestOpenCell(to));
        if (cell == start)
            return Centre(start).DistanceTo(to) < clearance + 2 * cellSize ? to : Centre(start);
        while (_cameFrom[cell] != start && !CanWalk(eye, Centre(cell)))
            cell = _cameFrom[cell];
        return Centre(cell);
    }

    private bool CanWalk(Vector2 from, Vector2 to)
    {
        var steps = (int)(from.DistanceTo(to) / cellSize * 2) + 1;
        for (var step = 1; step <= steps; step++)
        {
            if (_blocked[CellAt(Vector2.Lerp(from, to, (float)step / steps))])
                return false;
        }

        return true;
    }

    /// <summary>Spreads out from the start, and returns the goal or else the reached cell nearest to it.</summary>
    private int Flood(int start, int goal)
    {
        Array.Fill(_cameFrom, -1);
        _frontier.Clear();
        _frontier.Enqueue(_cameFrom[start] = start);
        var (target, nearest, nearestGap) = (Centre(goal), start, float.MaxValue);
        while (nearest != goal && _frontier.TryDequeue(out var cell))
        {
            if (Vector2.DistanceSquared(Centre(cell), target) is var gap && gap < nearestGap)
                (nearest, nearestGap) = (cell, gap);
            var (row, column) = Math.DivRem(cell, _columns);
            Reach(cell, cell - 1, column > 0);
            Reach(cell, cell + 1, column < _columns - 1);
            Reach(cell, cell - _columns, row > 0);
            Reach(cell, cell + _columns, row < _rows - 1);
        }

        return nearest;
    }

    private void Reach(int from, int cell, bool exists)
    {
        if (!exists || _blocked[cell] || _cameFrom[cell] >= 0)
            return;
        _cameFrom[cell] = from;
        _frontier.Enqueue(cell);
    }

    private int NearestOpenCell(Vector2 point)
    {
        var (nearest, nearestGap) = (CellAt(point), float.MaxValue);
        if (!_blocked[nearest])
            return nearest;
        for (var cell = 0; cell < _blocked.Length; cell++)
        {
            if (!_blocked[cell] && Vector2.DistanceSquared(Centre(cell), point) is var gap && gap < nearestGap)
                (nearest, nearestGap) = (cell, gap);
        }

        return nearest;
    }

    private void Survey()
    {
        var fingerprint = 0L;
        foreach (var collider in Physics.Colliders)
        {
            if (IsObstacle(collider))
                fingerprint = fingerprint * 1_000_003 + collider.Id * 8191L + collider.Bounds.Centre.GetHashCode();
        }

        if (fingerprint == _surveyed)
            return;
        if (_blocked.Length == 0)
            (_blocked, _cameFrom) = (new bool[_columns * _rows], new int[_columns * _rows]);
        _surveyed = fingerprint;
        Array.Clear(_blocked);
        foreach (var collider in Physics.Colliders)
        {
            if (IsObstacle(collider))
                Block(collider.Outline);
        }
    }

    private bool IsObstacle(Collider collider) => !collider.IsTrigger && obstacles.Has(collider.Node.Layer);

    private void Block(Outline outline)
    {
        var reach = outline.Bounds.Grown(clearance);
        var (firstRow, firstColumn) = Math.DivRem(CellAt(reach.Min), _columns);
        var (lastRow, lastColumn) = Math.DivRem(CellAt(reach.Max), _columns);
        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var cell = row * _columns + firstColumn; cell <= row * _columns + lastColumn; cell++)
            {
                _probe.Place(Centre(cell), 0);
                _blocked[cell] = _blocked[cell] || _probe.Overlaps(outline);
            }
        }
    }

    private int CellAt(Vector2 point)
    {
        var place = (point - area.Min) / cellSize;
        return Math.Clamp((int)place.Y, 0, _rows - 1) * _columns + Math.Clamp((int)place.X, 0, _columns - 1);
    }

    private Vector2 Centre(int cell) => area.Min + new Vector2(cell % _columns + 0.5f, cell / _columns + 0.5f) * cellSize;
}
