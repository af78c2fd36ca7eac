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

        // Only on the kinds that never come twice in a row, so that no row of studs forms.
        if (kind is 0 or 1)
            PaintStone(painter, new Vector2(dice.Float(-0.12f, 0.12f), Surface - (kind == 1 ? 1.05f : 2.05f)), soil, kind);
        if (kind == 2)
            PaintRoot(painter, new Vector2(0, Surface - 0.5f), soil);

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

    // A stone half sunk in the soil, outlined like the figures but softer, so that the ground reads as ground and not as flat colour.
    private static void PaintStone(Painter painter, Vector2 at, Color soil, int kind)
    {
        var size = kind == 1 ? new Vector2(0.5f, 0.32f) : new Vector2(0.38f, 0.26f);
        var (stone, edge) = (soil.Mix(Color.White, 0.32f), new Stroke(soil.Mix(Palette.Ink, 0.55f), 0.05f));
        painter.Ellipse(at - new Vector2(0, 0.05f), size, soil.Mix(Palette.Ink, 0.25f));
        painter.Ellipse(at, size, stone, edge);
        painter.Ellipse(at + new Vector2(-0.07f, 0.05f), size * new Vector2(0.4f, 0.3f), Color.White.Faded(0.35f));
    }

    // A root that curls down from the grass.
    private static void PaintRoot(Painter painter, Vector2 from, Color soil)
    {
        var root = new Stroke(soil.Mix(Palette.Ink, 0.3f), 0.06f);
        painter.Polygon([from + new Vector2(-0.2f, 0.2f), from + new Vector2(-0.15f, -0.1f), from + new Vector2(0.05f, -0.25f), from + new Vector2(0.1f, -0.45f)],
            default, root, closed: false);
        painter.Line(from + new Vector2(-0.15f, -0.1f), from + new Vector2(-0.32f, -0.28f), root);
    }
}
