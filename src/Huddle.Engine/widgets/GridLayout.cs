namespace Huddle.Engine;

/// <summary>
/// Keeps its node's active children in centred rows, and sizes the node to hold them. A child with a size of its own
/// is scaled to the cell's width. Without a column count there is a single row.
/// </summary>
public sealed class GridLayout(Vector2 cellSize, Vector2 gap, int columns = int.MaxValue) : Component
{
    public Vector2 CellSize { get; set; } = cellSize;
    public int Columns { get; set; } = columns;

    /// <summary>Room round the outside of the cells.</summary>
    public Vector2 Padding { get; init; }

    /// <summary>Lays the children out now. It happens by itself at every tick.</summary>
    public void Arrange()
    {
        var count = 0;
        foreach (var child in Node.ChildList)
            count += child.Active ? 1 : 0;
        if (count == 0)
            return;

        var across = Math.Min(Columns, count);
        var pitch = CellSize + gap;
        var span = new Vector2(across - 1, (count - 1) / across) * pitch;
        Node.Size = span + CellSize + Padding * 2;
        var index = 0;
        foreach (var child in Node.ChildList)
        {
            if (!child.Active)
                continue;
            var (row, column) = Math.DivRem(index++, across);
            child.LocalPosition = new Vector2(column * pitch.X - span.X / 2, span.Y / 2 - row * pitch.Y);
            if (child.Size.X > 0)
                child.Scale = new Vector2(CellSize.X / child.Size.X);
        }
    }

    protected override void OnEnable() => Arrange();

    protected internal override void OnFrame() => Arrange();
}
