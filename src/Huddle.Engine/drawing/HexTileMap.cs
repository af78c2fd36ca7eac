namespace Huddle.Engine;

/// <summary>A cell of a <see cref="HexTileMap"/>: its column and its row.</summary>
public readonly record struct TileCell(int X, int Y);

/// <summary>Along which axes of its node a tile map's columns and rows run.</summary>
public enum CellAxes
{
    /// <summary>Rows lie level, and cells stand on a point.</summary>
    Plain,

    /// <summary>Rows stand upright, and cells lie on a side.</summary>
    Swapped,
}

/// <summary>One picture of a tile, drawn standing on a point.</summary>
/// <param name="Colours">What <c>currentColor</c> stands for. With three, no two neighbours are alike.</param>
public sealed record TileLayer(Picture Picture, float Width, Vector2 Offset, params Color[] Colours);

/// <summary>A map draws the first layer of all its tiles, then the second, and so on, so that their rims merge.</summary>
public sealed record HexTile(params TileLayer[] Layers);

/// <summary>
/// Hexagonal cells, one unit from centre to corner, in rows. Odd rows are shifted half a cell towards higher columns.
/// </summary>
public sealed class HexTileMap : Visual
{
    private const float ColumnStep = 1.7320508f;
    private const float RowStep = 1.5f;

    private readonly Dictionary<TileCell, HexTile> _tiles = [];

    // The tiles stand still, so they are one picture until one of them changes.
    private (Picture Picture, Vector2 Centre)? _painting;

    public CellAxes Axes { get; set => (field, _painting) = (value, null); }

    /// <summary>How far to turn a picture that stands on a point, for it to fit a cell.</summary>
    public float CellRotation => Axes == CellAxes.Plain ? 0 : 30;

    public void SetTile(TileCell cell, HexTile tile)
    {
        _tiles[cell] = tile;
        _painting = null;
    }

    public bool HasTile(TileCell cell) => _tiles.ContainsKey(cell);

    public void ClearAllTiles() => _tiles.Clear();

    public Vector2 CellToWorld(TileCell cell) => Vector2.Transform(Centre(cell), Node.ToWorld);

    /// <summary>The cell that a point is in, with or without a tile.</summary>
    public TileCell WorldToCell(Vector2 point)
    {
        // A hexagon is all that is nearest to its centre, and that centre is in one of the two rows round the point.
        var local = Node.ToLocal(point);
        var plain = Oriented(local);
        var row = (int)MathF.Floor(plain.Y / RowStep);
        var (lower, upper) = (NearestInRow(plain.X, row), NearestInRow(plain.X, row + 1));
        return local.DistanceTo(Centre(lower)) <= local.DistanceTo(Centre(upper)) ? lower : upper;
    }

    protected internal override void Draw(Painter painter)
    {
        if (_tiles.Count == 0)
            return;
        var (picture, centre) = _painting ??= PaintTiles();
        painter.Picture(picture, centre, picture.Bounds.Size.X);
    }

    private static float Shift(int row) => (row & 1) / 2f;

    private static TileCell NearestInRow(float along, int row) => new((int)MathF.Round(along / ColumnStep - Shift(row)), row);

    private (Picture, Vector2) PaintTiles()
    {
        var stamps = _tiles
            .SelectMany(tile => tile.Value.Layers.Select((layer, depth) => (Cell: tile.Key, Layer: layer, Depth: depth)))
            .OrderBy(stamp => stamp.Depth)
            .ToList();
        var area = stamps
            .Select(stamp => Rect.Around(Centre(stamp.Cell) + stamp.Layer.Offset, new Vector2(stamp.Layer.Width)))
            .Aggregate((all, one) => all.Union(one));
        return (Picture.Painted(area.Size, painter =>
        {
            foreach (var (cell, (picture, width, offset, colours), _) in stamps)
            {
                var shade = ((cell.X - (cell.Y & 1)) % colours.Length + colours.Length) % colours.Length;
                painter.Picture(picture, Centre(cell) + offset - area.Centre, width, CellRotation, colours[shade]);
            }
        }), area.Centre);
    }

    private Vector2 Centre(TileCell cell) => Oriented(new Vector2((cell.X + Shift(cell.Y)) * ColumnStep, cell.Y * RowStep));

    private Vector2 Oriented(Vector2 point) => Axes == CellAxes.Plain ? point : new Vector2(point.Y, point.X);
}
