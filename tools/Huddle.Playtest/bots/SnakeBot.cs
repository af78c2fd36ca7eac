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

    private const int SafeAfterApple = 9;
    private const int NeckCells = 7;
    private const float Clearance = 0.45f;

    /// <summary>Clockwise.</summary>
    private static readonly (int X, int Y)[] Ways = [(1, 0), (0, -1), (-1, 0), (0, 1)];

    private readonly PriorityQueue<int, int> _open = new();
    private readonly List<Step> _steps = [];
    private Mark[,] _grid = new Mark[0, 0];
    private bool[,,] _seen = new bool[0, 0, 0];
    private Vector2 _cellSize;
    private int _columns, _rows, _length;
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
            (_grid, _seen) = (new Mark[_columns, _rows], new bool[_columns, _rows, Ways.Length * 2]);
        }

        _cellSize = lap / new Vector2(_columns, _rows);
        Array.Clear(_grid);
        var colliders = Scenes.World.GetAll<Collider>().FindAll(collider => collider.IsLive && IsOnShow(collider.Node));
        var apples = colliders.FindAll(collider => collider.Node.Tag == Tags.Point);
        apples.ForEach(apple => Fill(apple.Bounds, Mark.Apple));
        foreach (var collider in colliders)
        {
            if (collider.Node.Tag is Tags.DeadZone or SnakeHead.PoisonTag && collider.Node.Get<SnakeBody>()?.head != Me)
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
        _open.Enqueue(LayOutBody(), 0);
        var firstTurn = -1;
        while (_open.TryDequeue(out var index, out _))
        {
            var at = _steps[index];
            ref var seen = ref _seen[at.X, at.Y, at.Way + (at.AteAt >= 0 ? Ways.Length : 0)];
            if (seen)
                continue;
            (seen, firstTurn) = (true, at.FirstTurn);
            if (hasApples ? at.AteAt >= 0 && at.Time >= at.AteAt + SafeAfterApple : at.Time >= SafeCrawl)
                break;
            Crawl(index, at, 1);
            if (at.FirstTurn < 0 && Time.Tick + at.Time * TicksPerCell < _nextTurn)
                continue;
            var turned = at with { Way = (at.Way + 1) % Ways.Length, Turns = at.Turns + 1 };
            Crawl(index, at.FirstTurn < 0 ? turned with { FirstTurn = at.Time } : turned, CellsAfterTurn);
        }

        return firstTurn;
    }

    /// <summary>Enters the snake's own body as the steps that led here, and returns the index of the head's.</summary>
    private int LayOutBody()
    {
        var cellsPerSegment = Me.tailUpdateRate / (TicksPerCell * Clock.Step);
        _length = (int)((Me.Tails.Count + Me.tailAddCount + 1) * cellsPerSegment);
        _steps.Clear();
        for (var i = Me.Tails.Count - 1; i >= 0; i--)
        {
            var cell = Vector2.Round((Me.Tails[i].Position - Here) / _cellSize);
            _steps.Add(new Step(
                Wrap((int)cell.X, _columns), Wrap((int)cell.Y, _rows), 0, -(int)(i * cellsPerSegment), _steps.Count - 1));
        }

        _steps.Add(new Step(0, 0, Wrap((int)MathF.Round(-Me.head.Up.Angle() / 90), Ways.Length), 0, _steps.Count - 1));
        return _steps.Count - 1;
    }

    private void Crawl(int from, Step at, int cells)
    {
        for (var i = 0; i < cells; i++)
        {
            var (x, y) = (Wrap(at.X + Ways[at.Way].X, _columns), Wrap(at.Y + Ways[at.Way].Y, _rows));
            at = at with { X = x, Y = y, Time = at.Time + 1, Before = from };
            if (_grid[x, y] == Mark.Deadly || BitesItself(at))
                return;
            if (_grid[x, y] == Mark.Apple && at.AteAt < 0)
                at = at with { AteAt = at.Time };
            from = _steps.Count;
            _steps.Add(at);
        }

        // A turn costs a little extra, so that the snake does not wriggle for nothing.
        _open.Enqueue(from, at.Time + at.Turns);
    }

    private bool BitesItself(Step head)
    {
        for (var index = head.Before; index >= 0; index = _steps[index].Before)
        {
            var past = _steps[index];
            var age = head.Time - past.Time;
            if (age > _length)
                break;
            if (age > NeckCells && Math.Abs(past.X - head.X) <= 2 && Math.Abs(past.Y - head.Y) <= 2)
                return true;
        }

        return false;
    }

    /// <summary>One cell of a way. Its times are counted in cells from now.</summary>
    /// <param name="Before">The index of the step that it came from.</param>
    private readonly record struct Step(
        int X, int Y, int Way, int Time, int Before, int FirstTurn = -1, int Turns = 0, int AteAt = -1);
}
