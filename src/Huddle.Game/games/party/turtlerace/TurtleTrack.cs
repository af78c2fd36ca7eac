namespace Turtle;

/// <summary>One seaside track, and how hard a lone player's rivals push on it.</summary>
/// <param name="Paces">Each rival's pushes a second, lane by lane.</param>
internal sealed record TurtleTrack(Vista Vista, Color Sea, Color Sand, Color Deck, float FinishX, float[] Paces)
{
    public const float StartX = -8.3f;

    private const float LaneHeight = 2;
    private const float Bottom = -5.3f, Top = Bottom + PlayerSlots.Count * LaneHeight;
    private const float Shore = 3.5f, Horizon = 4.4f;

    public static readonly TurtleTrack[] All =
    [
        new(Coast(0x6cc3f5, 0xe2f6ff, 0xaed3ec, 0xa9dd8b),
            Color.Hex(0x4fc3e8), Color.Hex(0xf8e3a6), Color.Hex(0xe8c08a), FinishX: 7, [3.1f, 3.8f, 3.4f]),
        new(Coast(0xf58b9b, 0xffdf9e, 0xe3a0ac, 0xd9b98a),
            Color.Hex(0x7fa6e0), Color.Hex(0xf5cfa0), Color.Hex(0xe9a592), FinishX: 8.3f, [4.5f, 4.1f, 5]),
        new(Coast(0x3f48a0, 0x9d9fe8, 0x7d84d0, 0x6f9fbd) with { IsNight = true, Light = Color.Hex(0xb9bff5) },
            Color.Hex(0x5570cf), Color.Hex(0xc3bbdc), Color.Hex(0x9fd0dc), FinishX: 9.6f, [6, 5.2f, 5.6f]),
    ];

    /// <summary>Whether the deck is planks rather than slabs.</summary>
    private bool IsWooden => !Vista.IsNight;

    /// <summary>Where wheels roll in a lane. Slots take the lanes from the bottom up.</summary>
    public static float LaneY(int lane) => Bottom + lane * LaneHeight + 0.3f;

    public void Paint(Painter painter)
    {
        var view = MatchPlan.UsualView;
        var dice = new SeededRandom((int)Paces[0]);
        Vista.Paint(painter, view, Horizon - 0.6f);
        Band(painter, Shore, Horizon, Sea);
        for (var x = -view.X / 2; x < view.X / 2 + 1; x += 1.3f)
        {
            var ripple = new Vector2(x, dice.Float(Shore + 0.4f, Horizon - 0.12f));
            painter.Line(ripple, ripple + new Vector2(0.5f, 0), new Stroke(Color.White.Faded(0.5f), 0.06f));
            painter.Ellipse(new Vector2(x, Shore), new Vector2(1.7f, dice.Float(0.3f, 0.5f)), Color.White);
        }

        Band(painter, -view.Y / 2, Shore, Sand);
        for (var grain = 0; grain < 260; grain++)
            painter.Circle(dice.Within(new Vector2(view.X, 10.4f)) - new Vector2(0, 2), dice.Float(0.03f, 0.07f),
                Palette.Ink.Faded(0.1f));
        PaintDeck(painter, dice);
        foreach (var (index, x) in new[] { -8, -3.6f, 4 }.Index())
        {
            painter.Picture(TurtleArt.Parasol, new Vector2(x + dice.Float(-1.5f, 1.5f), Top + 0.35f), 1.9f,
                colour: Palette.Of((PlayerColor)index), tint: Vista.Light);
        }

        foreach (var x in new[] { -8.4f, -2.6f, 3.3f, 8.8f })
            painter.Picture(TurtleArt.Starfish, new Vector2(x, dice.Float(-6.7f, -6.1f)), 0.75f, dice.Float(-30, 30),
                tint: Vista.Light);
    }

    private static Vista Coast(int skyTop, int skyLow, int mountains, int hills) => new(
        Color.Hex(skyTop), Color.Hex(skyLow), Color.Hex(mountains), Color.Hex(hills), [(RunnerArt.Palm.In(Color.Hex(0x55b87a)), 1.1f)])
    {
        Peaks = 2.8f,
    };

    private static void Band(Painter painter, float from, float to, Color fill) =>
        painter.Box(new Vector2(0, (from + to) / 2), new Vector2(MatchPlan.UsualView.X + 1, to - from), fill);

    private void PaintDeck(Painter painter, SeededRandom dice)
    {
        var (half, board) = (MatchPlan.UsualView.X / 2, IsWooden ? new Vector2(3.2f, LaneHeight / 3) : new Vector2(LaneHeight));
        Band(painter, Bottom - 0.3f, Bottom, Deck.Mix(Palette.Ink, 0.35f));
        for (var row = 0; row < MathF.Round((Top - Bottom) / board.Y); row++)
        {
            for (var x = -half - dice.Float(0, board.X); x < half; x += board.X)
            {
                var middle = new Vector2(x, Bottom + row * board.Y) + board / 2;
                painter.Box(middle, board, Deck.Mix(Color.White, dice.Float(0, 0.16f)),
                    stroke: new Stroke(Deck.Mix(Palette.Ink, 0.13f), 0.04f));
                painter.Circle(middle + new Vector2(0.2f - board.X / 2, 0), 0.04f, Palette.Ink.Faded(0.2f));
            }
        }

        for (var lane = 1; lane < PlayerSlots.Count; lane++)
            Band(painter, Bottom + lane * LaneHeight - 0.05f, Bottom + lane * LaneHeight + 0.05f, Color.White.Faded(0.85f));
        painter.Box(new Vector2(StartX + 0.2f, (Top + Bottom) / 2), new Vector2(0.25f, Top - Bottom), Color.White);
        RunnerArt.PaintChequers(painter, new Vector2(FinishX, Bottom), Top - Bottom);
        foreach (var edge in new[] { Bottom - 0.3f, Bottom, Top })
            Band(painter, edge - 0.04f, edge + 0.04f, Palette.Ink);
    }
}
