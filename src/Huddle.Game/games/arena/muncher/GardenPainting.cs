/*
 * Paints a maze's backdrop from its map: lawn, lanes, burrows, then hedges and ornaments on top.
 * Hedge cells that touch another are joined into one shape by PaintHedges, while those that stand
 * alone become ornaments. A generator seeded with the level's goal places the scatter, so a level
 * looks the same each time.
 */
namespace Maze_Muncher;

/// <summary>The backdrop of a maze: lawn, gravel lanes and hedges.</summary>
internal static class GardenPainting
{
    /// <summary>Thinner than a cell, which leaves the figures room to be large.</summary>
    private const float HedgeWidth = 0.6f;

    private const float OrnamentWidth = 1.15f;

    /// <summary>In the top right corner, and mirrored into each other one that has no pad over it.</summary>
    private static readonly Vector2[] CornerOrnaments = [new(10.1f, 5.9f), new(11.8f, 5.1f), new(10.4f, 3.7f)];

    public static void Paint(Painter painter, MuncherLevel level, int pads)
    {
        var (map, dice) = (level.Maze.Map, new SeededRandom(level.Goal));
        painter.Box(Vector2.Zero, MatchPlan.UsualView, level.Land);
        for (var i = 0; i < 260; i++)
            painter.Circle(dice.Within(MatchPlan.UsualView), dice.Float(0.04f, 0.09f), level.Blossom.Faded(0.45f));

        Vector2[] lanes = [.. ".SGE_".SelectMany(map.Find)];
        // Two cells wide, so the gravel reaches the middle of the neighbouring cells and shows on
        // both sides of the thinner hedges.
        foreach (var at in lanes)
            painter.Box(at, new Vector2(Maze.CellSize * 2), level.Path);
        var grit = level.Path.Mix(Palette.Ink, 0.09f);
        // A loop of its own: the boxes overlap, and a later one would cover grit already painted
        // on its neighbour.
        foreach (var at in lanes)
        {
            painter.Circle(at + dice.Within(new Vector2(1.4f)), dice.Float(0.03f, 0.06f), grit);
            painter.Ellipse(at + dice.Within(new Vector2(1.4f)), new Vector2(dice.Float(0.15f, 0.4f), 0.13f), grit);
        }

        foreach (var at in map.Find('G'))
            painter.Picture(MuncherArt.Burrow, at, 1.3f);
        var hedges = map.Find('#').Select(Maze.CellAt).ToList();
        // Hedges are compared as cells rather than positions, so that adding a side gives exactly
        // the neighbour.
        var lone = hedges.FindAll(cell => !Geometry.Sides.Any(side => hedges.Contains(cell + side)));
        PaintHedges(painter, level, [.. hedges.Except(lone)], dice);
        lone.ForEach(cell => PaintOrnament(cell * Maze.CellSize, OrnamentWidth));
        // With two pads, slots 2 and 3 get ornaments; with a pad for each slot, none do.
        for (var slot = pads; slot < PlayerSlots.Count; slot++)
        {
            foreach (var at in CornerOrnaments)
                PaintOrnament(at * PlayerSlots.Corner(slot), dice.Float(1.4f, 1.8f));
        }

        void PaintOrnament(Vector2 at, float width)
        {
            painter.Picture(Effects.Shadow, at + new Vector2(0.05f, -0.31f * width), width);
            painter.Picture(level.Ornament, at, width);
        }
    }

    private static void PaintHedges(Painter painter, MuncherLevel level, List<Vector2> cells, SeededRandom dice)
    {
        const int TuftsPerCell = 3;
        // Puts one tuft on each cell and two on the way to a neighbour, at one and two thirds.
        // Looking only along +X and +Y counts each join once: two cells side by side give four
        // tufts. The list fixes the random shifts, so that the layers below line up.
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
        // With radius 0.24 and moved up 0.06, it reaches the top of the darker layer and leaves
        // about 0.12 of it showing below, as shade.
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
