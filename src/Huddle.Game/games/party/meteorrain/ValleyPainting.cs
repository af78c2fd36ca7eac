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
        valley.Vista.Paint(painter, View, Horizon);
        PaintGround(valley, painter, dice);
        PaintBoulders(valley, painter, dice, side: -1);
        PaintBoulders(valley, painter, dice, side: 1);
    }

    private static void PaintGround(Valley valley, Painter painter, SeededRandom dice)
    {
        // A strip of meadow seen a little from above, for the meteors' shadows to fall on.
        const float Meadow = 1;
        var (turf, middle) = (valley.Turf, new Vector2(0, Horizon - Meadow / 2));
        painter.Box(middle, new Vector2(View.X, Meadow), turf.Top);
        for (var i = 0; i < 40; i++)
        {
            painter.Ellipse(middle + dice.Within(new Vector2(View.X, Meadow - 0.3f)), new Vector2(dice.Float(0.3f, 1), 0.1f),
                turf.Top.Mix(turf.Soil, 0.22f));
        }

        turf.PaintRow(painter, -View.X / 2, View.X / 2, Horizon - Meadow);
        for (var x = -6.5f; x < 8; x += dice.Float(4, 5.5f))
        {
            var at = new Vector2(x, dice.Float(-6.5f, -5.9f));
            painter.Picture(Fossil, at, 1.7f, dice.Float(-25, 25), tint: Color.White.Faded(0.7f));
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
            colour: valley.Vista.Hills.Mix(Palette.Green, 0.5f));
    }
}
