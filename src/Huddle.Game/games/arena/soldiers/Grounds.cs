/*
 * Supplies the layers painted on a level's floor. Methods with settings return a Coat that paints
 * later, while Planks, Furrows, Craters, Mist and Cobwebs already have a coat's signature and are
 * used as they are. Place.Paint runs the coats in array order inside the floor's rectangle, so
 * many of them run past the field's edges on purpose. Lobes, Blot and Trail are the shared shapes,
 * and the plot's one set of dice makes the result depend on the order of throws.
 */
namespace Soldiers;

/// <summary>Coats for a floor. All are flat and without an ink outline, so that none is taken for an obstacle.</summary>
internal static class Grounds
{
    private static readonly Color Joint = Palette.Ink.Faded(0.13f);

    /// <summary>What a sign cut into the floor shows: its outline alone, darker than the plate.</summary>
    private static readonly Color Engraving = new(0, 0, 0, 0.22f);

    /// <summary>Uneven patches of another soil, moss or snow.</summary>
    public static Coat Patches(int colour, int count = 14) => plot =>
    {
        for (var i = 0; i < count; i++)
            Blot(plot, Lobes(plot, plot.Anywhere(), 1.5f), 0, Color.Hex(colour));
    };

    /// <summary>Shallow water or ice, round points given from the middle of the field.</summary>
    public static Coat Pools(int water, int bank, params (float X, float Y)[] places) => plot =>
    {
        foreach (var (x, y) in places)
        {
            var lobes = Lobes(plot, plot.At(x, y), 2.1f);
            // All the banks go down before any water, with the same lobes, so the water hides the
            // banks inside the pool and only an outer rim of 0.35 / 2 = 0.175 is left.
            Blot(plot, lobes, 0.35f, Color.Hex(bank));
            Blot(plot, lobes, 0, Color.Hex(water));
            foreach (var lobe in lobes)
                plot.Painter.Line(lobe.Centre, lobe.Centre + new Vector2(0.45f, 0), new Stroke(Color.White.Faded(0.5f), 0.07f));
        }
    };

    /// <summary>A trodden way round the middle of the field.</summary>
    public static Coat Loop(int colour, float width, float height) => plot =>
        Trail(plot, Color.Hex(colour), share => plot.Field.Centre + Geometry.Direction(share * 360) * new Vector2(width, height) / 2);

    /// <summary>A winding way across the field, at an angle.</summary>
    public static Coat Path(int colour, float degrees) => plot => Trail(plot, Color.Hex(colour),
        share => plot.Field.Centre + new Vector2(share * 22 - 11, MathF.Sin(share * MathF.Tau * 2) * 0.5f).Rotated(degrees));

    /// <summary>Flagstones, every other one darker by <paramref name="chequer"/>.</summary>
    public static Coat Tiles(float cells, float chequer) => plot =>
    {
        var size = plot.Map.CellSize * cells;
        // The limits count tiles out from the middle, so larger tiles need fewer: with cells at 2,
        // rows run from -3 to 3 and columns from -5 to 5.
        for (var row = -(int)(7 / cells); row <= 7 / cells; row++)
        {
            for (var column = -(int)(10 / cells); column <= 10 / cells; column++)
            {
                // Comparing with 0 also works left of and below the middle, where an odd sum
                // leaves -1 and not 1.
                var fill = (row + column) % 2 == 0 ? Color.White.Faded(plot.Dice.Float(0.02f, 0.18f)) : Palette.Ink.Faded(chequer);
                plot.Painter.Box(plot.At(column * size, row * size), new Vector2(size - 0.05f), fill, 0.12f, new Stroke(Joint, 0.05f));
            }
        }
    };

    public static void Planks(Plot plot)
    {
        var (painter, dice, board) = (plot.Painter, plot.Dice, new Vector2(4.6f, 0.8f));
        for (var y = -6.4f; y < 7; y += board.Y)
        {
            // A random start for each row staggers the joints. Even the latest start, a centre at
            // -7.4, puts the first board's left end at -9.7.
            for (var x = -12 + dice.Float(0, board.X); x < 12; x += board.X)
            {
                var fill = dice.Chance(0.35f) ? Palette.Ink.Faded(dice.Float(0, 0.09f)) : Color.White.Faded(dice.Float(0, 0.18f));
                painter.Box(plot.At(x, y), board, fill, 0.08f, new Stroke(Joint, 0.06f));
                painter.Box(plot.At(x, y) + dice.Within(board * 0.5f), new Vector2(1.3f, 0.05f), Joint, 1);
                foreach (var nail in (Vector2[])[new(2.1f, 0.18f), new(2.1f, -0.18f), new(-2.1f, 0.18f), new(-2.1f, -0.18f)])
                    painter.Circle(plot.At(x, y) + nail, 0.045f, Palette.Ink.Faded(0.3f));
            }
        }
    }

    public static void Furrows(Plot plot)
    {
        for (var y = -6.05f; y < 6.5f; y += plot.Map.CellSize)
        {
            // Gives 21 points from -10 to 10, each nudged up or down a little, for an open line
            // that wavers like a ploughed ridge.
            var ridge = Enumerable.Range(-10, 21).Select(x => plot.At(x, y + plot.Dice.Float(-0.05f, 0.05f))).ToArray();
            plot.Painter.Polygon(ridge, default, new Stroke(Palette.Ink.Faded(0.1f), 0.36f), closed: false);
        }
    }

    /// <summary>A straight track across the field, at each of some heights.</summary>
    public static Coat Rails(params float[] heights) => plot =>
    {
        var (sleeper, steel, edge) = (Color.Hex(0xb0835f), Color.Hex(0xdfe3ee), new Stroke(Color.Hex(0x85809c), 0.04f));
        foreach (var y in heights)
        {
            for (var x = -9.6f; x < 10; x += 0.64f)
                plot.Painter.Box(plot.At(x, y + plot.Dice.Float(-0.04f, 0.04f)), new Vector2(0.28f, 1.15f), sleeper, 0.06f);
            // The steel comes after the sleepers so that it lies across them, and its length of 21
            // carries it beyond the first and last.
            foreach (var side in (float[])[-0.32f, 0.32f])
                plot.Painter.Box(plot.At(0, y + side), new Vector2(21, 0.11f), steel, 0, edge);
        }
    };

    public static void Craters(Plot plot)
    {
        for (var i = 0; i < 16; i++)
        {
            var (at, size) = (plot.Anywhere(), new Vector2(1, 0.62f) * plot.Dice.Float(0.6f, 2.2f));
            plot.Painter.Ellipse(at, size, Palette.Ink.Faded(0.13f), new Stroke(Color.White.Faded(0.3f), 0.12f));
            // The lighter floor is smaller and set lower: its bottom edge is at 0.12 + 0.37 = 0.49
            // of the height, almost on the rim, which leaves the dark crescent at the top.
            plot.Painter.Ellipse(at - new Vector2(0, size.Y * 0.12f), size * 0.74f, Color.White.Faded(0.14f));
        }
    }

    /// <summary>A star in rings in the middle of the floor: a mosaic, a rug or a landing mark.</summary>
    public static Coat Medallion(int fill, int line, int points) => plot =>
    {
        var (centre, stroke) = (plot.Field.Centre, new Stroke(Color.Hex(line), 0.14f));
        plot.Painter.Circle(centre, 3.1f, Color.Hex(fill), stroke);
        plot.Painter.Circle(centre, 2.4f, default, stroke);
        // Places 24 dots at 2.75, midway between the rings at 2.4 and 3.1.
        for (var degrees = 0; degrees < 360; degrees += 15)
            plot.Painter.Circle(centre + Geometry.Direction(degrees) * 2.75f, 0.11f, stroke.Color);
        // Corners alternate between tips at 2.1 and notches at 1.0, starting from a tip at 90
        // degrees. Five points give ten corners 36 degrees apart; 180f keeps the fraction when the
        // division is not even.
        var star = Enumerable.Range(0, points * 2)
            .Select(i => centre + Geometry.Direction(90 + i * 180f / points) * (2.1f - i % 2 * 1.1f));
        plot.Painter.Polygon([.. star], stroke.Color.Faded(0.45f), stroke);
    };

    /// <summary>A steel plate set in the floor of each cell that holds a symbol, with the sign of what comes there cut into it.</summary>
    public static Coat Pads(char symbol, Picture sign, float signWidth) => plot => Array.ForEach(plot.Map.Find(symbol), at =>
    {
        plot.Painter.Picture(SoldierArt.Pad, at, 1.3f);
        plot.Painter.Picture(sign, at + new Vector2(0, 0.02f), signWidth, tint: Engraving);
    });

    public static Coat Litter(int colour, int count, params Picture[] pictures) => plot =>
    {
        for (var i = 0; i < count; i++)
        {
            // The width stays at 0.7 and only the scale varies, so that differing sizes share one
            // baked picture, as in Plot.Stand.
            plot.Painter.Picture(plot.Dice.Pick(pictures), plot.Anywhere(), 0.7f, plot.Dice.Float(-25, 25), Color.Hex(colour),
                Color.White.Faded(0.85f), new Vector2(plot.Dice.Float(0.55f, 1)));
        }
    };

    /// <summary>The pools of light that the obstacles throw.</summary>
    public static Coat Lamps(int colour) => plot =>
        Array.ForEach(plot.Map.Find('#'), at => plot.Glow(at, new Vector2(4.2f, 3.4f), Color.Hex(colour).Faded(0.65f)));

    public static void Mist(Plot plot)
    {
        for (var i = 0; i < 9; i++)
            plot.Glow(plot.Anywhere(), new Vector2(7, 1.8f), Color.White.Faded(0.3f));
    }

    public static void Cobwebs(Plot plot)
    {
        for (var slot = 0; slot < PlayerSlots.Count; slot++)
        {
            var corner = PlayerSlots.Corner(slot);
            // The corner's signs both place the web and mirror it, so one picture serves all the
            // corners: (-1, 1) gives a scale of (1, 1), and (1, 1) gives (-1, 1).
            plot.Painter.Picture(Scenery.Cobweb, plot.Field.Centre + corner * plot.Field.Size / 2, 3.8f,
                tint: Color.White.Faded(0.75f), scale: corner * new Vector2(-1, 1));
        }
    }

    /// <summary>
    /// The dice are thrown here and the results kept in an array, so that a caller can paint the
    /// same outline more than once.
    /// </summary>
    private static Rect[] Lobes(Plot plot, Vector2 at, float size) =>
    [
        .. Enumerable.Range(0, 5).Select(_ => Rect.Around(
            at + plot.Dice.Within(new Vector2(1.1f, 0.55f) * size), new Vector2(1, 0.6f) * size * plot.Dice.Float(0.7f, 1.2f))),
    ];

    /// <summary>
    /// The spread is added to the whole size, so each edge moves out by half of it.
    /// </summary>
    private static void Blot(Plot plot, Rect[] lobes, float spread, Color colour) =>
        Array.ForEach(lobes, lobe => plot.Painter.Ellipse(lobe.Centre, lobe.Size + new Vector2(spread), colour));

    private static void Trail(Plot plot, Color colour, Func<float, Vector2> along)
    {
        const int Steps = 64;
        // The step is a float so that step / Steps runs through fractions from 0 to 1, both ends
        // included; with integers it would be 0 until the last step.
        for (var step = 0f; step <= Steps; step++)
            plot.Painter.Circle(along(step / Steps), plot.Dice.Float(0.68f, 0.86f), colour);
        // A second pass, because circles painted later would cover pebbles laid in the first.
        for (var step = 0f; step <= Steps; step++)
        {
            var size = new Vector2(1, 0.65f) * plot.Dice.Float(0.14f, 0.42f);
            var shade = plot.Dice.Chance(0.5f) ? Color.White.Faded(0.28f) : Joint;
            plot.Painter.Box(along(step / Steps) + plot.Dice.Within(Vector2.One), size, shade, 0.12f);
        }
    }
}
