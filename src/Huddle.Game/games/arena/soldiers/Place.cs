namespace Soldiers;

/// <summary>Where a level is played: the land, the floor and its coats, the border between them, and the light over it all.</summary>
internal sealed class Place(int land, int floor)
{
    private const float LandmarkWidth = 3.5f;

    public Color Land { get; } = Color.Hex(land);
    public Color Floor { get; } = Color.Hex(floor);

    /// <summary>Painted on the floor, in order.</summary>
    public required Coat[] Ground { get; init; }

    public required Coat Border { get; init; }
    public required Picture[] Obstacles { get; init; }

    /// <summary>The one big thing in each side margin.</summary>
    public required (Picture Left, Picture Right) Landmarks { get; init; }

    /// <summary>The smaller things round the landmarks and behind the far border.</summary>
    public required Picture[] Thicket { get; init; }

    public bool IsAfloat { get; init; }

    /// <summary>How deep the shade is at the edges of the view, from 0 to 1.</summary>
    public float Gloom { get; init; } = 0.25f;

    /// <summary>The colour of the specks that drift in the air, if any do.</summary>
    public int? Motes { get; init; }

    public void Paint(Plot plot)
    {
        var (painter, field) = (plot.Painter, plot.Field.Grown(0.3f));
        if (IsAfloat)
            PaintWater(plot);
        else
            ArenaTheme.PaintLand(painter, Land, plot.Dice);
        painter.Inside(field.Centre, field.Size, 0.3f, _ =>
        {
            painter.Box(field.Centre, field.Size, Floor);
            Array.ForEach(Ground, coat => coat(plot));
            painter.Gradient(new Vector2(0, field.Max.Y - 0.6f), new Vector2(field.Size.X, 1.2f), Land.Faded(0.6f), Land.Faded(0));
        });
        painter.Picture(Scenery.Dusk, Vector2.Zero, MatchPlan.UsualView.X / 8,
            colour: Land.Mix(Palette.Ink, 0.7f), tint: Color.White.Faded(Gloom), scale: new Vector2(8));
        for (var x = 3.6f; x < 10; x += IsAfloat ? 3.4f : 1.35f)
        {
            plot.Stand(plot.Dice.Pick(Thicket), new Vector2(-x, plot.Dice.Float(6.6f, 7)), 1.9f, least: 0.75f);
            plot.Stand(plot.Dice.Pick(Thicket), new Vector2(x, plot.Dice.Float(6.6f, 7)), 1.9f, least: 0.75f);
        }

        Border(plot);
        PaintMargin(plot, -1, Landmarks.Left);
        PaintMargin(plot, 1, Landmarks.Right);
    }

    private void PaintWater(Plot plot)
    {
        plot.Painter.Gradient(Vector2.Zero, MatchPlan.UsualView, Land.Mix(Color.White, 0.12f), Land.Mix(Palette.DeepViolet, 0.2f));
        var foam = new Stroke(Color.White.Faded(0.4f), 0.07f);
        for (var i = 0; i < 220; i++)
        {
            var at = plot.Dice.Within(MatchPlan.UsualView);
            plot.Painter.Polygon([at, at + new Vector2(0.2f, -0.08f), at + new Vector2(0.4f, 0.04f), at + new Vector2(0.6f, -0.08f)],
                default, foam, closed: false);
        }

        plot.Painter.Box(plot.Field.Centre, plot.Field.Grown(0.65f).Size, Palette.Ink.Faded(0.22f), 0.6f, foam with { Width = 0.16f });
    }

    // Between the two controls of a side.
    private void PaintMargin(Plot plot, float side, Picture landmark)
    {
        if (!IsAfloat)
            plot.Stand(plot.Dice.Pick(Thicket), new Vector2(side * 12.3f, 3), 1.9f, least: 0.8f);
        plot.Stand(plot.Dice.Pick(Thicket), new Vector2(side * 11, 2.6f), 1.9f, least: 0.7f);
        plot.Stand(landmark, new Vector2(side * 11.35f, 0.3f), LandmarkWidth, least: 0.92f);
        if (!IsAfloat)
            plot.Stand(plot.Dice.Pick(Thicket), new Vector2(side * 12.2f, -2.1f), 1.9f, least: 0.8f);
        plot.Stand(plot.Dice.Pick(Thicket), new Vector2(side * 11.1f, -2.9f), 1.9f, least: 0.7f);
    }
}
