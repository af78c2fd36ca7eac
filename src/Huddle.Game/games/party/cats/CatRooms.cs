/*
 * Paints three backdrops for the cats game, back to front, with the plate's middle at the origin.
 * Each public method covers the view with a floor, lays a rug or blanket over it and ends with
 * Furnish, which sets props round the edge and draws the plate on top. Later shapes cover earlier
 * ones, so the order of the calls decides what is seen. Picnic and Attic scatter their details
 * with a fixed seed, so each paint of a room gives the same picture.
 */
namespace Cats;

/// <summary>The three places where the cats sit round a plate.</summary>
internal static class CatRooms
{
    private static readonly Stroke Ink = new(Palette.Ink, 0.08f);
    private static readonly Color Shade = Palette.Ink.Faded(0.16f);
    private static readonly Color[] Wools = [Color.Hex(0xff9db8), Color.Hex(0x8fd0f5), Color.Hex(0xc7a6f7), Color.Hex(0xffd97a)];

    /// <summary>Clear of the controls, the scores and the cats.</summary>
    private static readonly Vector2[] PropPlaces =
    [
        new(-11.3f, 1.5f), new(11.4f, -1.4f), new(-10.6f, -1.3f), new(10.7f, 1.4f), new(-7.8f, 6.2f),
        new(3.2f, -6.2f), new(8.7f, 6.1f), new(-8.6f, -6.2f), new(5, 6.4f), new(-2.4f, -6.3f),
    ];

    private static Vector2 View => MatchPlan.UsualView;

    public static void Kitchen(Painter painter)
    {
        const float Tile = 1.6f;
        var (light, dark) = (Color.Hex(0xe6f5ee), Color.Hex(0xc3e6dc));
        painter.Box(Vector2.Zero, View, Color.Hex(0xa9d4cb));
        for (var x = -8; x <= 8; x++)
        {
            // Tiles are 0.08 smaller than their pitch, so the base colour shows between them as
            // grout. A negative odd sum leaves a remainder of -1, hence the test against 0: x = -8
            // and y = -5 give -13, a dark tile.
            for (var y = -5; y <= 5; y++)
                painter.Box(new Vector2(x, y) * Tile, new Vector2(Tile - 0.08f), (x + y) % 2 == 0 ? light : dark, 0.14f);
        }

        var rug = new Vector2(18.6f, 10.6f);
        painter.Ellipse(new Vector2(0.1f, -0.18f), rug, Shade);
        painter.Ellipse(Vector2.Zero, rug, Color.Hex(0xf79fb9), Ink);
        for (var ring = 1; ring <= 4; ring++)
        {
            var stitches = new Stroke(Color.White.Faded(0.35f), 0.07f);
            painter.Ellipse(Vector2.Zero, rug - new Vector2(ring * 1.35f), Color.Hex(ring % 2 == 1 ? 0xffc9d8 : 0xfbb5c9), stitches);
        }

        Furnish(painter, Color.Hex(0x8fd0f5), CatArt.Bowl, CatArt.Yarn, CatArt.Fishbone, CatArt.Mouse);
    }

    public static void Picnic(Painter painter)
    {
        var dice = new SeededRandom(78);
        var blade = new Stroke(Color.Hex(0x69b354), 0.07f);
        painter.Box(Vector2.Zero, View, Color.Hex(0x86cb6b));
        for (var i = 0; i < 420; i++)
        {
            var root = dice.Within(View);
            painter.Polygon([root + new Vector2(-0.12f, 0.2f), root, root + new Vector2(0.14f, 0.26f)], default, blade, closed: false);
        }

        var blanket = new Vector2(19, 10.4f);
        painter.Box(new Vector2(0.1f, -0.18f), blanket, Shade, 0.6f);
        // The stripes run past the cloth and rely on being clipped to its rounded shape:
        // horizontal stripe 3 spans 5.5 to 6.5, but the blanket ends at 5.2. Where two stripes
        // cross, their 0.24 layers build up to about 0.42, which makes the checks.
        painter.Inside(Vector2.Zero, blanket, 0.6f, cloth =>
        {
            cloth.Box(Vector2.Zero, blanket, Palette.Cream);
            for (var stripe = -5; stripe <= 5; stripe++)
            {
                cloth.Box(new Vector2(stripe * 2, 0), new Vector2(1, blanket.Y), Palette.Orange.Faded(0.24f));
                cloth.Box(new Vector2(0, stripe * 2), new Vector2(blanket.X, 1), Palette.Orange.Faded(0.24f));
            }
        });
        painter.Box(Vector2.Zero, blanket, default, 0.6f, Ink);
        Furnish(painter, Palette.Orange, CatArt.Daisy, CatArt.Daisy, CatArt.Bowl, CatArt.Daisy, CatArt.Yarn);
    }

    public static void Attic(Painter painter)
    {
        var dice = new SeededRandom(79);
        var (wood, plank) = (Color.Hex(0x8a76ad), new Vector2(6, 1.2f));
        painter.Box(Vector2.Zero, View, wood.Mix(Palette.Ink, 0.4f));
        for (var row = -6; row <= 6; row++)
        {
            // A random start staggers the joints from row to row. The limit lies a whole plank
            // beyond the right edge, so the last centre is on or past that edge and no gap is
            // left.
            for (var x = dice.Float(-19, -13); x < View.X / 2 + plank.X; x += plank.X)
            {
                var at = new Vector2(x, row * plank.Y);
                painter.Box(at, plank - new Vector2(0.08f), wood.Mix(Color.White, dice.Float(0, 0.12f)), 0.1f);
                painter.Box(at + dice.Within(new Vector2(3, 0.6f)), new Vector2(dice.Float(0.8f, 2), 0.06f), Shade, 0.03f);
                painter.Circle(at + new Vector2(2.7f, 0), 0.07f, Palette.Ink.Faded(0.35f));
            }
        }

        // The rug goes on drawing from the planks' generator, so one draw more or fewer above
        // moves the stars.
        PaintStarRug(painter, dice);
        foreach (var side in (float[])[-1, 1])
            PaintCobweb(painter, View / 2 * new Vector2(side, 1));
        Furnish(painter, Palette.Violet, CatArt.Box, CatArt.Box, CatArt.Yarn, CatArt.Mouse, CatArt.Fishbone);
    }

    private static void PaintStarRug(Painter painter, SeededRandom dice)
    {
        var (rug, blue, gold) = (new Vector2(17.4f, 10.2f), Color.Hex(0xa9c4f2), Color.Hex(0xffe9a8));
        // The fringe is drawn across the full width and 0.45 beyond it; the rug painted next
        // leaves just the ends in sight.
        for (var y = -4.4f; y < 4.5f; y += 0.4f)
            painter.Line(new Vector2(-rug.X / 2 - 0.45f, y), new Vector2(rug.X / 2 + 0.45f, y), new Stroke(gold, 0.14f));
        painter.Box(new Vector2(0.1f, -0.18f), rug, Shade, 0.5f);
        painter.Box(Vector2.Zero, rug, Color.Hex(0x7f9be0), 0.5f, Ink);
        painter.Box(Vector2.Zero, rug - new Vector2(1.3f), blue, 0.3f, new Stroke(gold, 0.12f));
        for (var x = -4; x <= 4; x++)
        {
            for (var y = -2; y <= 2; y++)
            {
                var (centre, size) = (new Vector2(x, y) * 1.75f + dice.Within(new Vector2(0.7f)), dice.Float(0.18f, 0.4f));
                // Ten corners, 36 degrees apart from the top, alternate between the full size and
                // half of it, as the divisor is 1 or 2. That makes a five-pointed star.
                var points = Enumerable.Range(0, 10).Select(i => centre + Geometry.Direction(90 + i * 36) * size / (1 + i % 2));
                painter.Polygon([.. points], blue.Mix(Color.White, 0.5f));
            }
        }
    }

    private static void PaintCobweb(Painter painter, Vector2 corner)
    {
        var thread = new Stroke(Color.White.Faded(0.45f), 0.05f);
        // Six spokes fan over 90 degrees in steps of 18. The factor turns them down and into the
        // room: in the right corner the sign is 1, so X is negated and they point left.
        var spokes = Enumerable.Range(0, 6).Select(i => Geometry.Direction(i * 18) * new Vector2(-MathF.Sign(corner.X), -1)).ToList();
        spokes.ForEach(spoke => painter.Line(corner, corner + spoke * 3.6f, thread));
        for (var ring = 1; ring <= 4; ring++)
            painter.Polygon([.. spokes.Select(spoke => corner + spoke * ring * 0.8f)], default, thread, closed: false);
    }

    private static void Furnish(Painter painter, Color plateRim, params Picture[] props)
    {
        // Props and wools wrap round separately. The kitchen's four props each keep one colour;
        // with five props the pairs shift, so places 0 and 5 share a prop but take wools 0 and 1.
        foreach (var (index, at) in PropPlaces.Index())
            painter.Picture(props[index % props.Length], at, index < 4 ? 2.1f : 1.7f, colour: Wools[index % Wools.Length]);
        painter.Circle(new Vector2(0.08f, -0.18f), 2.25f, Shade);
        painter.Circle(Vector2.Zero, 2.2f, Color.White, Ink);
        painter.Circle(Vector2.Zero, 1.5f, Color.Hex(0xdfe3f0));
        // This disc is 0.08 smaller than the grey one and sits 0.07 lower, leaving a shaded
        // crescent 0.15 wide at the top and 0.01 at the bottom.
        painter.Circle(new Vector2(0, -0.07f), 1.42f, Color.Hex(0xf4f6fc));
        for (var angle = 0; angle < 360; angle += 20)
            painter.Circle(Geometry.Direction(angle) * 1.85f, 0.11f, plateRim);
    }
}
