/*
 * Paints a pitch from back to front: land, boards, floor, markings, then each side's supporters
 * and goal. What is painted later covers what came before, so the order of the calls matters. All
 * the scatter comes from one seeded generator handed from method to method, which makes a pitch
 * look the same each time it is painted; an extra draw anywhere shifts the ones after it.
 */
namespace Football;

/// <summary>The backdrop of a pitch. Each side's end, net and supporters are in its colour.</summary>
internal static class PitchPainting
{
    private const float LineWidth = 0.1f;

    private static Rect Area => Pitch.Area;

    public static void Paint(Painter painter, Pitch pitch)
    {
        var (theme, dice) = (pitch.Theme, new SeededRandom(pitch.Obstacles.Length));
        painter.Box(Vector2.Zero, MatchPlan.UsualView, theme.Land);
        for (var i = 0; i < 90; i++)
            painter.Ellipse(dice.Within(MatchPlan.UsualView), new Vector2(1.8f, 0.6f) * dice.Float(0.2f, 1.3f),
                Color.White.Faded(0.08f));

        Vector2[] outline = [.. Enumerable.Range(0, PlayerSlots.Count).SelectMany(BoardEnds)];
        // The strokes are centred on the outline, so the wall, 0.16 narrower, leaves an ink rim of
        // 0.08 on each side. The floor goes on last and covers their inner halves, which leaves
        // the boards standing outside the pitch.
        painter.Polygon(outline, default, new Stroke(Palette.Ink, 0.74f));
        painter.Polygon(outline, default, new Stroke(theme.Wall, 0.58f));
        painter.Polygon(outline, theme.Floor, new Stroke(Palette.Ink, 0.06f));
        PaintMarkings(painter, pitch, dice);
        foreach (var team in Enum.GetValues<TeamDoor>())
        {
            PaintSupporters(painter, pitch, team, dice);
            PaintGoal(painter, pitch, team);
        }
    }

    // Anticlockwise round the pitch.
    private static Vector2[] BoardEnds(int slot)
    {
        // For the corner (1, 1), measured from the centre, the board's middle is (8.15, 4.85) and
        // its ends are (8.8, 4.2) and (7.5, 5.5). The slots must also go round anticlockwise, or
        // the outline would cross itself.
        var along = PlayerSlots.Corner(slot).Rotated(90) * Pitch.CornerCut / 2;
        return [Pitch.CornerBoard(slot) - along, Pitch.CornerBoard(slot) + along];
    }

    private static void PaintMarkings(Painter painter, Pitch pitch, SeededRandom dice)
    {
        const float Stripe = 1.25f;
        // Gives six stripes, centred from -6.875 to 5.625, with plain gaps of the same width
        // between them. The first starts at -7.5, just where the cut corners begin, so none sticks
        // out over a corner.
        for (var stripe = -5.5f; stripe < 6; stripe += 2)
            painter.Box(Area.Centre + new Vector2(stripe * Stripe, 0), new Vector2(Stripe, Area.Size.Y - 0.06f),
                Palette.Ink.Faded(0.045f));
        for (var i = 0; i < 120; i++)
            painter.Ellipse(Area.Centre + dice.Within(Area.Size * 0.92f), new Vector2(0.16f, 0.07f), Palette.Ink.Faded(0.07f));
        var line = new Stroke(pitch.Lines, LineWidth);
        painter.Box(Area.Centre, new Vector2(LineWidth, Area.Size.Y - 0.06f), pitch.Lines);
        painter.Circle(Area.Centre, 1.8f, default, line);
        painter.Circle(Area.Centre, 0.16f, pitch.Lines);
    }

    private static void PaintGoal(Painter painter, Pitch pitch, TeamDoor team)
    {
        const float Mesh = 0.3f, BoxDepth = 2.4f;
        var (net, colour, end) = (pitch.Net(team), FootballArt.ColourOf(team), FootballArt.EndOf(team));
        var mouth = Area.Centre + new Vector2(end * Area.Size.X / 2, 0);
        // Moved in by half a line more than half its depth, so that the outer edge of its line
        // falls on the goal line. Its height stays 6.4, which is wider than the widest mouth, 6.
        painter.Box(mouth - new Vector2(end * (BoxDepth + LineWidth) / 2, 0), new Vector2(BoxDepth, 6.4f),
            colour.Mix(Color.White, 0.62f), 0.1f, new Stroke(pitch.Lines, LineWidth));

        // Painted over the boards, which opens them at the mouth.
        painter.Box(net.Centre, net.Size, colour.Mix(Color.White, 0.25f));
        var cord = new Stroke(Color.White.Faded(0.7f), 0.04f);
        for (var x = net.Min.X; x < net.Max.X; x += Mesh)
            painter.Line(net.Min with { X = x }, net.Max with { X = x }, cord);
        for (var y = net.Min.Y; y < net.Max.Y; y += Mesh)
            painter.Line(net.Min with { Y = y }, net.Max with { Y = y }, cord);

        var (post, back) = (new Vector2(0, net.Size.Y / 2 + 0.14f), new Vector2(end * Pitch.NetDepth, 0));
        // Runs from one post round the back to the other and is left unclosed, so no bar crosses
        // the mouth.
        Vector2[] frame = [mouth + post, mouth + post + back, mouth - post + back, mouth - post];
        painter.Polygon(frame, default, new Stroke(Palette.Ink, 0.36f), closed: false);
        painter.Polygon(frame, default, new Stroke(colour, 0.22f), closed: false);
        painter.Circle(mouth + post, 0.19f, Color.White, new Stroke(Palette.Ink, 0.07f));
        painter.Circle(mouth - post, 0.19f, Color.White, new Stroke(Palette.Ink, 0.07f));
    }

    private static void PaintSupporters(Painter painter, Pitch pitch, TeamDoor team, SeededRandom dice)
    {
        var end = FootballArt.EndOf(team);
        for (var seat = 0; seat < 5; seat++)
        {
            // These places are measured from the middle of the view, not of the pitch, whose top
            // edge is at 4.85 and bottom edge at -6.15. Moving Pitch.Area means moving the
            // supporters by hand.
            Cheer(new Vector2(end * (5.4f + seat * 0.95f), 6.55f));
            Cheer(new Vector2(end * 11.2f, 1.5f - seat * 1.02f));
        }

        for (var seat = 0; seat < 9; seat++)
            Cheer(new Vector2(end * (0.5f + seat * 0.95f), -6.95f));
        // Half a place off from the row behind and painted after it, so these fans stand in front,
        // in its gaps.
        for (var seat = 0; seat < 4; seat++)
            Cheer(new Vector2(end * (4.95f + seat * 0.95f), 5.75f));
        for (var row = 0; row < 3; row++)
            painter.Picture(dice.Pick(pitch.Theme.Scenery), new Vector2(end * 12.5f, 1.7f - row * 1.8f), 1.7f);

        void Cheer(Vector2 at) => painter.Picture(FootballArt.Fan, at + dice.Within(new Vector2(0.12f)), 1, dice.Float(-9, 9),
            FootballArt.ColourOf(team).Mix(Color.White, dice.Int(0, 2) * 0.35f));
    }
}
