using Snake;
using Space_war;

namespace Huddle.Playtest;

/// <summary>Searches the screen, as a grid that wraps round, for the soonest apple that clockwise turns can reach safely.</summary>
internal sealed class SnakeBot : Bot<SnakeHead>
{
    /// <summary>A cell of the grid is this long a crawl: half the time between two looks.</summary>
    private const int TicksPerCell = 5;

    /// <summary>A snake cannot turn again at once.</summary>
    private const int CellsAfterTurn = 3;

    /// <summary>With no apple to go for, staying alive for so many cells will do.</summary>
    private const int SafeCrawl = 24;

    private const float Clearance = 0.45f;

    /// <summary>Clockwise.</summary>
    private static readonly (int X, int Y)[] Ways = [(1, 0), (0, -1), (-1, 0), (0, 1)];

    private readonly PriorityQueue<(int X, int Y, int Way, int FirstTurn), int> _open = new();
    private Mark[,] _grid = new Mark[0, 0];
    private bool[,,] _seen = new bool[0, 0, 0];
    private Vector2 _cellSize;
    private int _columns, _rows;
    private long _nextTurn;

    private enum Mark : byte { Free, Apple, Deadly }

    protected override void Play()
    {
        if (Hand.IsBusy)
            return;
        var cellsToTurn = FirstTurn(hasApples: Survey());
        if (cellsToTurn is < 0 or > 1)
            return;
        Hand.Tap(cellsToTurn * TicksPerCell * Clock.Step);
        _nextTurn = Time.Tick + (cellsToTurn + CellsAfterTurn) * TicksPerCell;
    }

    /// <summary>Fills the grid, whose first cell is where the head is, and tells whether it holds an apple.</summary>
    private bool Survey()
    {
        var lap = MatchPlan.UsualView + Me.Node.Require<Collider>().Bounds.Size;
        if (_columns == 0)
        {
            var cells = Vector2.Round(lap / (Me.speed * TicksPerCell * Clock.Step));
            (_columns, _rows) = ((int)cells.X, (int)cells.Y);
            (_grid, _seen) = (new Mark[_columns, _rows], new bool[_columns, _rows, Ways.Length]);
        }

        _cellSize = lap / new Vector2(_columns, _rows);
        Array.Clear(_grid);
        var colliders = Scenes.World.GetAll<Collider>().FindAll(collider => collider.IsLive && IsOnShow(collider.Node));
        var apples = colliders.FindAll(collider => collider.Node.Tag == Tags.Point);
        apples.ForEach(apple => Fill(apple.Bounds, Mark.Apple));
        foreach (var collider in colliders)
        {
            if (collider.Node.Tag is Tags.DeadZone or SnakeHead.PoisonTag && !Me.IsNeck(collider.Node))
                Fill(collider.Bounds.Grown(Clearance), Mark.Deadly);
        }

        foreach (var rival in Rivals)
        {
            var head = rival.Node.Position;
            Fill(Rect.Around(head + rival.head.Up, Vector2.Abs(rival.head.Up) * 2).Grown(Clearance + 0.3f), Mark.Deadly);
        }

        return apples.Count > 0;
    }

    private static bool IsOnShow(Node node) => node.Get<ItemActivator>() is not { isEnable: false };

    private void Fill(Rect area, Mark mark)
    {
        var (min, max) = ((area.Min - Here) / _cellSize, (area.Max - Here) / _cellSize);
        for (var x = (int)MathF.Ceiling(min.X); x <= max.X; x++)
        {
            for (var y = (int)MathF.Ceiling(min.Y); y <= max.Y; y++)
                _grid[Wrap(x, _columns), Wrap(y, _rows)] = mark;
        }
    }

    private static int Wrap(int index, int count) => (index % count + count) % count;

    /// <summary>How many cells ahead the best way first turns; -1 if it does not. Failing all else, the longest way is best.</summary>
    private int FirstTurn(bool hasApples)
    {
        Array.Clear(_seen);
        _open.Clear();
        _open.Enqueue((0, 0, Wrap((int)MathF.Round(-Me.head.Up.Angle() / 90), Ways.Length), -1), 0);
        var firstTurn = -1;
        while (_open.TryDequeue(out var at, out var cells))
        {
            if (_seen[at.X, at.Y, at.Way])
                continue;
            (_seen[at.X, at.Y, at.Way], firstTurn) = (true, at.FirstTurn);
            if (hasApples ? _grid[at.X, at.Y] == Mark.Apple : cells >= SafeCrawl)
                break;
            Crawl(at, 1, cells + 1);

            // A turn counts a cell more than it is long, so that the snake does not wriggle for nothing.
            if (at.FirstTurn >= 0 || Time.Tick + cells * TicksPerCell >= _nextTurn)
                Crawl((at.X, at.Y, (at.Way + 1) % Ways.Length, at.FirstTurn < 0 ? cells : at.FirstTurn), CellsAfterTurn, cells + CellsAfterTurn + 1);
        }

        return firstTurn;
    }

    private void Crawl((int X, int Y, int Way, int FirstTurn) at, int cells, int cost)
    {
        for (var i = 0; i < cells; i++)
        {
            (at.X, at.Y) = (Wrap(at.X + Ways[at.Way].X, _columns), Wrap(at.Y + Ways[at.Way].Y, _rows));
            if (_grid[at.X, at.Y] == Mark.Deadly)
                return;
        }

        _open.Enqueue(at, cost);
    }
}
