namespace Soldiers;

/// <summary>One layer of a place's backdrop.</summary>
internal delegate void Coat(Plot plot);

/// <summary>A backdrop in the painting: the map that it is for, and the strokes that its coats share.</summary>
internal sealed record Plot(Painter Painter, TextGrid Map, SeededRandom Dice)
{
    public static readonly Stroke Outline = new(Palette.Ink, 0.06f);

    public Rect Field { get; } = Map.Area;

    public Vector2 At(float x, float y) => Field.Centre + new Vector2(x, y);

    public Vector2 Anywhere() => Field.Centre + Dice.Within(Field.Size);

    /// <summary>A picture and its shadow, facing either way. Sizes vary by stretching, so that it is baked only once.</summary>
    public void Stand(Picture picture, Vector2 at, float width, float least = 1)
    {
        var size = Dice.Float(least, 1);
        var foot = at + new Vector2(0.08f, -0.38f * width * size);
        Painter.Ellipse(foot, new Vector2(0.95f, 0.3f) * width * size, Palette.Ink.Faded(0.18f));
        Painter.Picture(picture, at, width, scale: new Vector2(Dice.Chance(0.5f) ? size : -size, size));
    }

    public void Glow(Vector2 at, Vector2 size, Color colour) =>
        Painter.Picture(Scenery.Glow, at, 2, colour: colour with { A = 1 }, tint: Color.White.Faded(colour.A), scale: size / 2);

    /// <summary>Evenly spaced points round the field and a margin outside it, the farthest from the viewer first.</summary>
    public IEnumerable<Vector2> Round(float margin, Vector2 step)
    {
        var (min, max) = Field.Grown(margin);
        var (columns, rows) = ((int)((max.X - min.X) / step.X), (int)((max.Y - min.Y) / step.Y));
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column += row == 0 || row == rows ? 1 : columns)
                yield return min + (max - min) * new Vector2(column, rows - row) / new Vector2(columns, rows);
        }
    }
}
