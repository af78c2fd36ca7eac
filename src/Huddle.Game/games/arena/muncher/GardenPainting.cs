namespace Maze_Muncher;

/// <summary>The backdrop of a maze: lawn, gravel lanes and hedges.</summary>
internal static class GardenPainting
{
    /// <summary>Thinner than a cell, which leaves the figures room to be large.</summary>
    private const float HedgeWidth = 0.6f;

    public static void Paint(Painter painter, MuncherLevel level)
    {
        var (map, dice) = (level.Maze.Map, new SeededRandom(level.Goal));
        painter.Box(Vector2.Zero, MatchPlan.UsualView, level.Land);
        for (var i = 0; i < 260; i++)
            painter.Circle(dice.Within(MatchPlan.UsualView), dice.Float(0.04f, 0.09f), level.Blossom.Faded(0.45f));

        Vector2[] lanes = [.. ".SGE_".SelectMany(map.Find)];
        foreach (var at in lanes)
            painter.Box(at, new Vector2(Maze.CellSize * 2), level.Path);
        var grit = level.Path.Mix(Palette.Ink, 0.09f);
        foreach (var at in lanes)
        {
            painter.Circle(at + dice.Within(new Vector2(1.4f)), dice.Float(0.03f, 0.06f), grit);
            painter.Ellipse(at + dice.Within(new Vector2(1.4f)), new Vector2(dice.Float(0.15f, 0.4f), 0.13f), grit);
        }

        foreach (var at in map.Find('G'))
            painter.Picture(MuncherArt.Burrow, at, 1.3f);
        PaintScenery(painter, level, dice);
        PaintHedges(painter, level, dice);
    }

    private static void PaintScenery(Painter painter, MuncherLevel level, SeededRandom dice)
    {
        foreach (var at in level.Maze.Map.Find('-'))
        {
            var cell = Maze.CellAt(at);
            if (MathF.Abs(cell.X) is 9 or 12 || MathF.Abs(cell.Y) > 3 || (cell.X + cell.Y) % 2 != 0)
                continue;
            painter.Picture(Effects.Shadow, at + new Vector2(0.05f, -0.45f), 1.2f);
            painter.Picture(dice.Pick(level.Scenery), at, dice.Float(1.25f, 1.55f));
        }
    }

    private static void PaintHedges(Painter painter, MuncherLevel level, SeededRandom dice)
    {
        const int TuftsPerCell = 3;
        var cells = level.Maze.Map.Find('#').Select(Maze.CellAt).ToList();
        var tufts = (
            from cell in cells
            from way in (Vector2[])[Vector2.Zero, Vector2.UnitX, Vector2.UnitY]
            where cells.Contains(cell + way)
            from step in way == Vector2.Zero ? [0] : Enumerable.Range(1, TuftsPerCell - 1)
            select (cell + way * step / TuftsPerCell) * Maze.CellSize + dice.Within(new Vector2(0.05f))).ToList();

        // Layer by layer, so that the tufts merge into one outlined hedge.
        Layer(new Vector2(0.07f, -0.14f), HedgeWidth / 2 + 0.06f, level.Path.Mix(Palette.Ink, 0.2f));
        Layer(Vector2.Zero, HedgeWidth / 2 + 0.06f, Palette.Ink);
        Layer(Vector2.Zero, HedgeWidth / 2, level.Hedge.Mix(Palette.Ink, 0.22f));
        Layer(new Vector2(-0.01f, 0.06f), HedgeWidth / 2 - 0.06f, level.Hedge);
        foreach (var at in tufts)
        {
            var spot = at + dice.Within(new Vector2(0.26f)) + new Vector2(0, 0.06f);
            if (dice.Chance(0.14f))
                painter.Circle(spot, 0.07f, level.Blossom);
            else
                painter.Ellipse(spot, new Vector2(0.16f, 0.09f), Color.White.Faded(0.17f));
        }

        void Layer(Vector2 shift, float radius, Color colour) => tufts.ForEach(at => painter.Circle(at + shift, radius, colour));
    }
}
