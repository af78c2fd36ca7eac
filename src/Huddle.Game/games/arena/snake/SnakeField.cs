/*
 * Lays out a snake level twice over: Build makes the colliders that kill, and Paint draws the
 * ground and rocks that the player sees. The two share the bank sizes, BankAt and the level's map,
 * so a change to a place or size must reach both or a snake will die on something unseen. Crates
 * are the exception, as Build makes them as props and Paint leaves them out. Paint works from back
 * to front, and its helpers share one dice.
 */
namespace Snake;

/// <summary>The ground of a snake scene and what is deadly on it. Banks of rock lie under the controls and the top bar.</summary>
internal static class SnakeField
{
    /// <summary>Each bank lies half off the screen, so that a snake which runs along an edge meets it too.</summary>
    private static readonly Vector2 CornerBank = new(5.8f, 7.8f), EndBank = new(6, 2.8f), SideBank = new(2.4f, 2.4f);

    private static Vector2 View => MatchPlan.UsualView;

    /// <summary>
    /// The DeadZone tag put on everything here is what SnakeHead looks for when its head enters a
    /// trigger.
    /// </summary>
    public static void Build(SnakeLevel level)
    {
        for (var slot = 0; slot < PlayerSlots.Count; slot++)
            AddHazard(PlayerSlots.Corner(slot) * View / 2, new BoxCollider(CornerBank));
        // Made at the centre and moved by EdgePosition when it starts, so the collider follows the
        // camera's real size, while Paint places the same bank by the usual view.
        foreach (var edge in level.Banks)
            AddHazard(Vector2.Zero, new BoxCollider(BankAt(edge))).Add(new EdgePosition { rockPos = edge });
        // The collider is 0.9 of a cell across and the painted rock 1.25, so a head may brush the
        // picture's rim and live.
        foreach (var at in level.Map.Find('#'))
            AddHazard(at, new CircleCollider(level.Map.CellSize * 0.45f));
        // The prop brings its own node, so only the tag is set here and AddHazard is not needed.
        foreach (var at in level.Map.Find('x'))
            ArenaProps.Crate(at, level.Map.CellSize * 0.92f).Node.Tag = Tags.DeadZone;
    }

    public static void Paint(Painter painter, SnakeLevel level)
    {
        // Seeded by the goal, so a level gets the same picture at each painting. The helpers draw
        // from this dice in turn, so one more or one fewer draw shifts all that is scattered after
        // it.
        var (dice, cell) = (new SeededRandom(level.Goal), level.Map.CellSize);
        painter.Box(Vector2.Zero, View, level.Ground);
        for (var x = -12; x <= 12; x++)
        {
            // Odd columns start one cell higher, which makes the chequered pattern. The bit test
            // also works left of the centre: -11 & 1 is 1, where -11 % 2 would give -1.
            for (var y = -8 + (x & 1); y <= 7; y += 2)
                painter.Box(new Vector2(x, y) * cell, new Vector2(cell), level.Ground.Mix(level.Bank, 0.13f), 0.18f);
        }

        PaintPatches(painter, level, dice);
        var blade = new Stroke(level.Ground.Mix(level.Bank, 0.55f), 0.05f);
        for (var i = 0; i < 60; i++)
        {
            var root = dice.Within(View);
            // Three points make an open V, a tuft of two blades that meet at the root.
            painter.Polygon([root + new Vector2(-0.1f, 0.16f), root, root + new Vector2(0.1f, 0.2f)], default, blade, closed: false);
            painter.Circle(dice.Within(View), dice.Float(0.05f, 0.09f), level.Specks);
        }

        PaintLitter(painter, level, dice);
        // Banks and rocks come after the litter, so they cover whatever was scattered beneath
        // them.
        for (var slot = 0; slot < PlayerSlots.Count; slot++)
            PaintBank(painter, level, Rect.Around(PlayerSlots.Corner(slot) * View / 2, CornerBank), dice);
        foreach (var edge in level.Banks)
            PaintBank(painter, level, Rect.Around(EdgePosition.Outwards(edge) * View / 2, BankAt(edge)), dice);
        foreach (var at in level.Map.Find('#'))
            PaintRock(painter, SnakeArt.Rock.In(level.Rock), at, cell * 1.25f);
    }

    // Soft worn and lush patches break up the even squares, as the tank floors do.
    private static void PaintPatches(Painter painter, SnakeLevel level, SeededRandom dice)
    {
        for (var i = 0; i < 26; i++)
        {
            var size = new Vector2(dice.Float(1.4f, 3.4f), dice.Float(0.5f, 1.1f));
            var shade = dice.Chance(0.5f) ? level.Ground.Mix(level.Bank, 0.3f).Faded(0.6f) : Color.White.Faded(0.14f);
            painter.Ellipse(dice.Within(View * 0.94f), size, shade);
        }
    }

    // One piece to each patch of the field, kept off the cells of the map so that none is taken for a rock or a pick-up.
    private static void PaintLitter(Painter painter, SnakeLevel level, SeededRandom dice)
    {
        const int Columns = 6, Rows = 4;
        var (patch, taken) = (View / new Vector2(Columns, Rows), level.Map.Find('#').Concat(level.Map.Find('x')).ToList());
        for (var i = 0; i < Columns * Rows; i++)
        {
            // Whole division picks the row: piece 8 lies in column 2 of row 1, so its patch has
            // its middle at 2.5 by 1.5 patches from the lower left corner. The scatter spans 0.6
            // of a patch, which keeps the piece inside its own.
            var at = -View / 2 + patch * new Vector2(i % Columns + 0.5f, i / Columns + 0.5f) + dice.Within(patch * 0.6f);
            if (taken.Exists(cell => cell.DistanceTo(at) < level.Map.CellSize * 1.1f))
                continue;
            painter.Picture(level.Litter, at, dice.Float(1.05f, 1.4f), dice.Float(-20, 20), tint: Color.White.Faded(0.75f));
        }
    }

    /// <summary>
    /// Used by both Build and Paint, so that the collider and the drawn bank are the same size.
    /// </summary>
    private static Vector2 BankAt(RockPos edge) => edge is RockPos.Up or RockPos.Down ? EndBank : SideBank;

    private static Node AddHazard(Vector2 at, Collider shape)
    {
        var node = Scenes.World.Child("Rock", at);
        (node.Tag, node.Layer) = (Tags.DeadZone, Layers.Walls);
        return node.Add(shape).Node;
    }

    private static void PaintBank(Painter painter, SnakeLevel level, Rect bank, SeededRandom dice)
    {
        const float Spacing = 0.8f;
        painter.Box(bank.Centre + new Vector2(0.06f, -0.14f), bank.Size, Palette.Ink.Faded(0.15f), 0.4f);
        painter.Box(bank.Centre, bank.Size, level.Bank, 0.4f, new Stroke(Palette.Ink, 0.08f));
        // About three specks to a square unit: a side bank of 2.4 by 2.4 gives 17.28, so 18
        // specks.
        for (var i = 0; i < bank.Size.X * bank.Size.Y * 3; i++)
            painter.Circle(bank.Centre + dice.Within(bank.Grown(-0.3f).Size), dice.Float(0.05f, 0.1f), level.Specks.Faded(0.7f));
        var (rim, rock) = (bank.Grown(-0.42f), SnakeArt.Rock.In(level.Rock));
        // The steps are divided by below, so a bank must be large enough for at least one step
        // each way.
        var steps = Vector2.Round(rim.Size / Spacing);
        // From the top row down, so that nearer rocks overlap those behind them.
        for (var row = steps.Y; row >= 0; row--)
        {
            for (var column = 0; column <= steps.X; column++)
            {
                // Keeps only the rim. With six steps across, a middle row gets a rock at columns 0
                // and 6 and nothing between.
                if (row % steps.Y != 0 && column % steps.X != 0)
                    continue;
                // Shares the rim out evenly instead of stepping by Spacing, so that rocks land
                // exactly on the corners.
                var at = rim.Min + rim.Size * new Vector2(column, row) / steps;
                PaintRock(painter, dice.Chance(0.3f) ? level.Plant : rock, at, dice.Float(1.05f, 1.25f));
            }
        }
    }

    private static void PaintRock(Painter painter, Picture picture, Vector2 at, float width)
    {
        // The shadow goes first to lie under the rock, and its drop grows with the rock's width.
        painter.Picture(Effects.Shadow, at + new Vector2(0.05f, -width * 0.33f), width);
        painter.Picture(picture, at, width);
    }
}
