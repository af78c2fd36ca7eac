namespace Huddle.Game;

/// <summary>The place that a walled arena stands in: the land round it, its wall, its floor and what grows at its edges.</summary>
public sealed record ArenaTheme(Color Land, Color Wall, Color Floor, Picture[] Scenery)
{
    private const float WallWidth = 0.3f;

    /// <summary>Flat things that lie about on the floor.</summary>
    public Picture[] Litter { get; init; } = [];

    private static Vector2 View => MatchPlan.UsualView;

    /// <summary>Paints the whole of the usual view, with the arena's floor filling <paramref name="field"/>.</summary>
    /// <param name="seed">Decides where the details fall.</param>
    public void Paint(Painter painter, Rect field, int seed)
    {
        var dice = new SeededRandom(seed);
        PaintLand(painter, Land, dice);

        var outer = field.Size + new Vector2(WallWidth * 2);
        painter.Box(field.Centre + new Vector2(0.08f, -0.14f), outer, Palette.Ink.Faded(0.16f), 0.7f);
        painter.Box(field.Centre, outer, Wall, 0.65f, new Stroke(Palette.Ink, 0.08f));
        painter.Box(field.Centre, outer - new Vector2(0.2f), default, 0.55f, new Stroke(Color.White.Faded(0.22f), 0.06f));
        painter.Inside(field.Centre, field.Size, 0.36f, floor => PaintFloor(floor, field, dice));
        painter.Box(field.Centre, field.Size, default, 0.36f, new Stroke(Palette.Ink, 0.06f));
        PaintScenery(painter, field, dice);
    }

    /// <summary>Open ground over the whole of the usual view.</summary>
    public static void PaintLand(Painter painter, Color land, SeededRandom dice)
    {
        painter.Box(Vector2.Zero, View, land);
        for (var i = 0; i < 70; i++)
            painter.Ellipse(dice.Within(View), new Vector2(dice.Float(1, 2.6f), dice.Float(0.4f, 0.9f)), Color.White.Faded(0.07f));
        var blade = new Stroke(land.Mix(Palette.Ink, 0.16f), 0.06f);
        for (var i = 0; i < 170; i++)
        {
            var root = dice.Within(View);
            for (var lean = -1; lean <= 1; lean++)
                painter.Line(root + new Vector2(lean * 0.06f, 0), root + new Vector2(lean * 0.16f, lean == 0 ? 0.2f : 0.13f), blade);
        }
    }

    private void PaintFloor(Painter painter, Rect field, SeededRandom dice)
    {
        painter.Box(field.Centre, field.Size, Floor.Mix(Wall, 0.45f));
        painter.Box(field.Centre - new Vector2(0, 0.28f), field.Size, Floor, 0.36f);
        for (var i = 0; i < 22; i++)
        {
            var size = new Vector2(dice.Float(0.9f, 2.3f), dice.Float(0.3f, 0.6f));
            painter.Ellipse(field.Centre + dice.Within(field.Size * 0.9f), size, Floor.Mix(Wall, 0.16f));
        }

        for (var i = 0; i < 60; i++)
            painter.Circle(field.Centre + dice.Within(field.Size), dice.Float(0.035f, 0.085f), Floor.Mix(Wall, 0.55f));
        if (Litter.Length > 0)
            PaintLitter(painter, field, dice);
    }

    // One piece to each patch of the floor, so that none overlap; faded, so that none is taken for an obstacle.
    private void PaintLitter(Painter painter, Rect field, SeededRandom dice)
    {
        const int Columns = 6, Rows = 4;
        var patch = field.Size / new Vector2(Columns, Rows);
        for (var i = 0; i < Columns * Rows; i++)
        {
            var at = field.Min + patch * new Vector2(i % Columns + 0.5f, i / Columns + 0.5f) + dice.Within(patch * 0.65f);
            painter.Picture(dice.Pick(Litter), at, dice.Float(0.8f, 1.25f), dice.Float(-25, 25), tint: Color.White.Faded(0.75f));
        }
    }

    // Down the sides between the controls, and peeping over the top wall clear of the top bar.
    private void PaintScenery(Painter painter, Rect field, SeededRandom dice)
    {
        var margin = View.X / 2 - field.Max.X - WallWidth;
        foreach (var side in (float[])[-1, 1])
        {
            Plant(new Vector2(side * dice.Float(4.8f, 5.6f), View.Y / 2 - 0.45f), 1.5f);
            Plant(new Vector2(side * dice.Float(7, 8.4f), View.Y / 2 - 0.55f), 1.3f);
            for (var row = 0; row < 4; row++)
            {
                var across = View.X / 2 - margin / 2 + (row % 2 - 0.5f) * margin * 0.34f;
                Plant(new Vector2(side * across, 2 - row * 1.35f + dice.Float(-0.2f, 0.2f)), dice.Float(1.4f, 1.8f));
            }
        }

        void Plant(Vector2 at, float width)
        {
            painter.Picture(Effects.Shadow, at + new Vector2(0.08f, -width * 0.34f), width * 0.9f);
            painter.Picture(dice.Pick(Scenery), at, width);
        }
    }
}
