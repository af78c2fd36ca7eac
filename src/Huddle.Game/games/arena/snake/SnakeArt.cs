/*
 * Holds the pictures of the snake game and paints a whole snake from a line of points. PaintSnake
 * serves both the emblem here and the level previews in SnakeGame. It works from back to front: a
 * wide ink line, a narrower coloured one over it, the spots, then the tongue and the head that
 * covers its root.
 */
namespace Snake;

internal static class SnakeArt
{
    /// <summary>
    /// Static fields are set in the order they are written, so this stays above the pictures that
    /// read it.
    /// </summary>
    private static readonly GameArt Folder = new("games/arena/snake/art");

    public static readonly Picture Head = Folder["head"];
    public static readonly Picture Tongue = Folder["tongue"];
    public static readonly Picture Crown = Folder["crown"];
    public static readonly Picture Apple = Folder["apple"];
    public static readonly Picture RedMushroom = Folder["red-mushroom"];
    public static readonly Picture PoisonMushroom = Folder["poison-mushroom"];

    /// <summary>The poison mushroom's cap and its fumes: a hue that no player's snake has.</summary>
    public static readonly Color Poison = Color.Hex(0x2a9d8f);
    public static readonly Picture Rock = Folder["rock"];
    public static readonly Picture Daisies = Folder["daisies"], Pebbles = Folder["pebbles"], Shells = Folder["shells"];

    public static readonly Picture Emblem = Picture.Painted(new Vector2(120), painter =>
    {
        PaintSnake(painter, [new(44, -42), new(-38, -42), new(-38, -8), new(22, -8), new(22, 28), new(0, 28)], 22, Palette.Green);
        painter.Picture(Apple, new Vector2(-45, 38), 30);
    });

    /// <param name="spine">From the tip to the head.</param>
    public static void PaintSnake(Painter painter, Vector2[] spine, float girth, Color colour)
    {
        painter.Polygon(spine, default, new Stroke(Palette.Ink, girth * 1.26f), closed: false);
        painter.Polygon(spine, default, new Stroke(colour, girth), closed: false);
        foreach (var (from, to) in spine.Zip(spine.Skip(1)))
        {
            // Stops half a girth short, because the next link puts its own first spot on the
            // corner. The emblem's first link is 82 long with a girth of 22, so spots fall at 0,
            // 19.8, 39.6 and 59.4.
            for (var along = 0f; along < from.DistanceTo(to) - girth / 2; along += girth * 0.9f)
                painter.Circle(from.MovedTowards(to, along), girth * 0.2f, colour.Mix(Color.White, 0.55f));
        }

        // Needs two different points at the end of the spine to give a course.
        var ahead = (spine[^1] - spine[^2]).Normalized();
        painter.Picture(Tongue, spine[^1] + ahead * girth * 0.7f, girth * 0.6f, ahead.Angle() - 90);
        painter.Picture(Head, spine[^1], girth * 2.3f, ahead.Angle() - 90, colour);
    }
}
