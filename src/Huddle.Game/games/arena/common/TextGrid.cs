namespace Huddle.Game;

/// <summary>A map drawn in characters, one a cell, centred on a point of the world.</summary>
public sealed class TextGrid(string text, float cellSize, Vector2 centre = default)
{
    private readonly string[] _rows = text.Split('\n', StringSplitOptions.TrimEntries);

    public float CellSize => cellSize;
    public Rect Area => Rect.Around(centre, new Vector2(_rows[0].Length, _rows.Length) * cellSize);

    /// <summary>
    /// A whole map from its top left quarter, whose last row and column are the middle ones. Mirroring makes it the same
    /// from every corner.
    /// </summary>
    public static TextGrid FromQuarter(string quarter, float cellSize, Vector2 centre = default)
    {
        var top = quarter.Split('\n', StringSplitOptions.TrimEntries).Select(row => row + string.Concat(row.Reverse().Skip(1)));
        return new TextGrid(string.Join('\n', top.Concat(top.Reverse().Skip(1))), cellSize, centre);
    }

    /// <summary>The middles of the cells that hold a character, in reading order.</summary>
    public Vector2[] Find(char symbol) =>
    [
        .. from row in _rows.Index()
           from cell in row.Item.Index()
           where cell.Item == symbol
           select new Vector2(Area.Min.X, Area.Max.Y) + new Vector2(cell.Index + 0.5f, -row.Index - 0.5f) * cellSize,
    ];

    /// <summary>For each slot, the cell with a character that lies farthest into the slot's corner.</summary>
    public Vector2[] FindBySlot(char symbol) =>
    [
        .. Enumerable.Range(0, PlayerSlots.Count).Select(PlayerSlots.Corner)
            .Select(corner => Find(symbol).MaxBy(cell => Vector2.Dot(cell, corner))),
    ];
}
