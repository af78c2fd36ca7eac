using static MeteorRain.MeteorRainArt;

namespace MeteorRain;

/// <summary>Paints a valley over the whole of the usual view, from the sky to the fossils in its soil.</summary>
internal static class ValleyPainting
{
    private const float Horizon = Valley.GroundY + 0.55f;

    private static Vector2 View => MatchPlan.UsualView;

    public static void Paint(this Valley valley, Painter painter)
    {
        var dice = new SeededRandom((int)(valley.HalfWidth * 10));
        PaintDistance(valley, painter, dice);
        PaintGround(valley, painter, dice);
        PaintBoulders(valley, painter, dice, side: -1);
        PaintBoulders(valley, painter, dice, side: 1);
    }

    private static void PaintDistance(Valley valley, Painter painter, SeededRandom dice)
    {
        var haze = valley.Sky.Horizon;
        painter.Gradient(new Vector2(0, 2), new Vector2(View.X, View.Y - 4), valley.Sky.Top, haze);
        painter.Box(new Vector2(0, -5), new Vector2(View.X, 4), haze);
        for (var i = 0; i < 26; i++)
            painter.Picture(Effects.Spark, new Vector2(0, 4.6f) + dice.Within(new Vector2(View.X, 5)), dice.Float(0.12f, 0.3f),
                tint: Color.White.Faded(0.5f));
        for (var x = -11f; x < 12; x += dice.Float(4, 6))
        {
            var at = new Vector2(x, dice.Float(1.6f, 5));
            painter.Box(at, new Vector2(3.2f, 0.55f), Color.White.Faded(0.3f), 1);
            painter.Box(at + new Vector2(0.8f, 0.62f), new Vector2(2, 0.4f), Color.White.Faded(0.22f), 1);
        }

        var side = dice.Chance(0.5f) ? 1 : -1;
        painter.Picture(Volcano, new Vector2(-6 * side, Horizon + 0.6f), 10, colour: valley.Hills.Mix(haze, 0.55f));
        painter.Picture(Volcano, new Vector2(3 * side, Horizon), 17, colour: valley.Hills.Mix(haze, 0.25f).Mix(Palette.Violet, 0.15f));
        for (var x = -13f; x < 14; x += dice.Float(2, 3.4f))
            painter.Ellipse(new Vector2(x, Horizon), new Vector2(dice.Float(4, 6), dice.Float(1.8f, 3.4f)),
                valley.Hills.Mix(haze, 0.2f));
        for (var x = -valley.HalfWidth + 1; x < valley.HalfWidth; x += dice.Float(1.6f, 3.6f))
            painter.Picture(valley.Tree, new Vector2(x, Horizon - 0.1f), dice.Float(1.6f, 2.8f), tint: Color.White.Faded(0.3f));
    }

    private static void PaintGround(Valley valley, Painter painter, SeededRandom dice)
    {
        var (soil, edge) = (valley.Soil, new Stroke(Palette.Ink, 0.07f));
        painter.Gradient(new Vector2(0, -5.8f), new Vector2(View.X, 3), soil, soil.Mix(Palette.Ink, 0.25f));
        for (var i = 0; i < 70; i++)
        {
            var pebble = new Vector2(1.5f, 1) * dice.Float(0.08f, 0.26f);
            painter.Ellipse(new Vector2(0, -6.1f) + dice.Within(new Vector2(View.X, 2)), pebble,
                soil.Mix(i % 2 == 0 ? Palette.Ink : Palette.Cream, 0.25f));
        }

        for (var x = -6.5f; x < 8; x += dice.Float(4, 5.5f))
            painter.Picture(Fossil, new Vector2(x, dice.Float(-6.5f, -5.8f)), 1.7f, dice.Float(-25, 25),
                tint: Color.White.Faded(0.55f));

        // The turf's scalloped lip: outlines first, so that the band over them leaves only the outer curve.
        for (var x = -13f; x < 13.5f; x += 0.7f)
            painter.Ellipse(new Vector2(x, Horizon - 1.05f), new Vector2(0.85f, dice.Float(0.5f, 0.8f)),
                valley.Turf.Mix(soil, 0.25f), edge);
        painter.Box(new Vector2(0, Horizon - 0.55f), new Vector2(View.X, 1.1f), valley.Turf);
        for (var i = 0; i < 40; i++)
        {
            var at = new Vector2(0, Horizon - 0.55f) + dice.Within(new Vector2(View.X, 0.8f));
            painter.Ellipse(at, new Vector2(dice.Float(0.3f, 1), 0.1f), valley.Turf.Mix(soil, 0.22f));
        }
    }

    private static void PaintBoulders(Valley valley, Painter painter, SeededRandom dice, int side)
    {
        const float Width = 2.3f;
        painter.Picture(valley.Tree, new Vector2(side * (valley.HalfWidth + 2.3f), -0.9f), 3.2f);
        for (var row = 2; row >= 0; row--)
        {
            for (var x = valley.HalfWidth + 1.45f + row * 0.5f; x < View.X / 2 + 1; x += Width * 0.8f)
            {
                var at = new Vector2(side * x, Valley.GroundY + 0.7f + row * 1.25f);
                painter.Picture(Boulder, at, Width, dice.Float(-9, 9), valley.Rock.Mix(Palette.Cream, dice.Float(0, 0.25f)));
            }
        }

        painter.Picture(Fern, new Vector2(side * (valley.HalfWidth + 1), Valley.GroundY - 0.35f), 1.5f,
            colour: valley.Hills.Mix(Palette.Green, 0.5f));
    }
}
