namespace Huddle.Game;

/// <summary>Ground seen from the side: a scalloped top over pebbly soil, in tiles one unit wide that fit in any order.</summary>
public sealed class Turf(Color top, Color soil)
{
    public const float Depth = 3;

    private const int Kinds = 5;

    /// <summary>Room in a tile above the surface, for its outline and its tufts.</summary>
    private const float Headroom = 0.3f;

    private readonly Picture[] _tiles =
        [.. Enumerable.Range(0, Kinds).Select(kind =>
            Picture.Painted(new Vector2(1, Depth + Headroom), painter => PaintTile(painter, top, soil, kind)))];

    public Color Top => top;
    public Color Soil => soil;

    /// <param name="index">The tile's place in its row, which picks its pebbles.</param>
    /// <param name="surface">The middle of the tile's top edge.</param>
    public void Paint(Painter painter, int index, Vector2 surface) =>
        painter.Picture(_tiles[Math.Abs(index * 3 + index * index / 7) % Kinds], surface + new Vector2(0, (Headroom - Depth) / 2), 1);

    /// <summary>Unbroken ground between two xs.</summary>
    public void PaintRow(Painter painter, float fromX, float toX, float surfaceY)
    {
        for (var x = (int)MathF.Floor(fromX); x <= MathF.Ceiling(toX); x++)
            Paint(painter, x, new Vector2(x, surfaceY));
    }

    private static void PaintTile(Painter painter, Color top, Color soil, int kind)
    {
        const float Surface = (Depth - Headroom) / 2;
        var dice = new SeededRandom(kind);
        painter.Box(new Vector2(0, Surface - Depth), new Vector2(2, Depth * 2), soil);
        painter.Box(new Vector2(0, Surface - Depth), new Vector2(2, 2.4f), soil.Mix(Palette.Ink, 0.1f));
        for (var pebble = 0; pebble < 2; pebble++)
        {
            var at = new Vector2(0, Surface - 1.2f - pebble * 1.1f) + dice.Within(new Vector2(0.6f, 0.8f));
            painter.Ellipse(at, new Vector2(0.3f, 0.19f) * dice.Float(0.4f, 1.1f),
                soil.Mix(dice.Chance(0.5f) ? Color.White : Palette.Ink, 0.18f));
        }

        foreach (var (drop, fill) in new[] { (0.44f, soil.Mix(Palette.Ink, 0.2f)), (0.32f, top) })
        {
            painter.Circle(new Vector2(-0.25f, Surface - drop), 0.25f, fill);
            painter.Circle(new Vector2(0.25f, Surface - drop), 0.25f, fill);
        }

        for (var blade = -1; kind % 3 == 0 && blade <= 1; blade++)
            painter.Line(new Vector2(blade * 0.07f, Surface), new Vector2(blade * 0.15f, Surface + 0.2f),
                new Stroke(top.Mix(Palette.Ink, 0.25f), 0.07f));
        painter.Box(new Vector2(0, Surface - 0.17f), new Vector2(2, 0.34f), top);
        painter.Box(new Vector2(0, Surface - 0.1f), new Vector2(2, 0.1f), Color.White.Faded(0.3f));
        painter.Box(new Vector2(0, Surface), new Vector2(2, 0.08f), Palette.Ink);
    }
}
