/*
 * Paints a race track from back to front: vista, sea, verge, crossing, paving, markings, props and
 * bunting. Paint calls the helpers in that order, and each covers part of what came before, so
 * moving a call changes what is hidden. The helpers that scatter details share one SeededRandom,
 * which makes the order of their draws matter too: an extra draw in one of them shifts the details
 * painted after it.
 */
using static Turtle.TurtleTrack;

namespace Turtle;

/// <summary>Paints a track over the whole of the usual view.</summary>
internal static class TrackPainting
{
    /// <summary>Where the far verge ends.</summary>
    private const float Shore = Top + 1.1f;
    private const float SeaHeight = 1;
    private const float Kerb = 0.3f;

    private static Vector2 View => MatchPlan.UsualView;

    public static void Paint(this TurtleTrack track, Painter painter)
    {
        // Seeded from the finish's position, cut to a whole number, so a track gets the same
        // stones, stains and ripples each time it is painted.
        var dice = new SeededRandom((int)track.FinishX);
        // The vista's ground level lies a little below the top of what comes next, 0.5 under the
        // shore or 0.6 under the top of the sea, so no strip is left bare between them.
        track.Vista.Paint(painter, View, track.Sea == null ? Shore - 0.5f : Shore + SeaHeight - 0.6f);
        if (track.Sea is { } sea)
            PaintSea(painter, sea, dice);
        // Painted after the sea, so the verge covers the lower half of the foam, whose ellipses
        // are centred on the shore.
        Band(painter, -View.Y / 2, Shore, track.Verge);
        for (var grain = 0; grain < 300; grain++)
        {
            var at = new Vector2(dice.Float(-View.X, View.X) / 2, dice.Float(-View.Y / 2, Shore - 0.1f));
            painter.Ellipse(at, new Vector2(1.6f, 1) * dice.Float(0.06f, 0.13f), Palette.Ink.Faded(0.1f));
        }

        // A crossing is painted in two passes. The stream or street goes down before the paving,
        // which then hides it across the lanes and leaves it showing in the verges; the bridge or
        // zebra goes on top afterwards. A track without a crossing matches neither case.
        switch (track.Crossing)
        {
            case { Kind: CrossingKind.Bridge, X: var stream }:
                PaintStream(painter, stream, dice);
                break;
            case { Kind: CrossingKind.Zebra, X: var street }:
                PaintStreet(painter, street);
                break;
        }

        PaintPaving(painter, track, dice);
        switch (track.Crossing)
        {
            case { Kind: CrossingKind.Bridge, X: var x }:
                PaintBridge(painter, track, x, dice);
                break;
            case { Kind: CrossingKind.Zebra, X: var x }:
                PaintZebra(painter, x);
                break;
        }

        PaintMarkings(painter, track);
        PaintProps(painter, track, dice);
        PaintBunting(painter, track);
    }

    /// <summary>
    /// Fills the full width of the view between two heights, with half a unit to spare at each
    /// side.
    /// </summary>
    private static void Band(Painter painter, float from, float to, Color fill) =>
        painter.Box(new Vector2(0, (from + to) / 2), new Vector2(View.X + 1, to - from), fill);

    private static void PaintSea(Painter painter, Color sea, SeededRandom dice)
    {
        Band(painter, Shore, Shore + SeaHeight, sea);
        for (var x = -View.X / 2; x < View.X / 2 + 1; x += 1.3f)
        {
            var ripple = new Vector2(x, Shore + dice.Float(0.4f, SeaHeight - 0.12f));
            painter.Line(ripple, ripple + new Vector2(0.5f, 0), new Stroke(Color.White.Faded(0.5f), 0.06f));
            painter.Ellipse(new Vector2(x, Shore), new Vector2(1.7f, dice.Float(0.3f, 0.5f)), Color.White);
        }
    }

    private static void PaintPaving(Painter painter, TurtleTrack track, SeededRandom dice)
    {
        var (colour, size, rounding) = track.Paving;
        Band(painter, Bottom - Kerb, Bottom, colour.Mix(Palette.Ink, 0.35f));
        // This darker fill shows between the paving stones as their joints.
        Band(painter, Bottom, Top, colour.Mix(Palette.Ink, 0.13f));
        // The number of rows is rounded, so a stone's height should divide the height of the
        // lanes: lanes 6 high with stones of 1.5 make exactly 4 rows.
        for (var row = 0; row < MathF.Round((Top - Bottom) / size.Y); row++)
        {
            // Each row starts up to one stone's length outside the left edge, which staggers the
            // joints and leaves no hole at the edge.
            for (var x = -View.X / 2 - dice.Float(0, size.X); x < View.X / 2; x += size.X)
            {
                painter.Box(new Vector2(x, Bottom + row * size.Y) + size / 2, size - new Vector2(0.04f + rounding / 8),
                    colour.Mix(Color.White, dice.Float(0, 0.2f)), rounding);
            }
        }

        for (var lane = 0; lane < PlayerSlots.Count; lane++)
        {
            for (var x = StartX + dice.Float(3, 9); x < track.FinishX - 1.5f; x += dice.Float(7, 11))
            {
                // Skips a stain that would lie on the crossing, yet the loop still steps on and
                // draws the next distance.
                if (track.InCrossing(x - 1, x + 1))
                    continue;
                painter.Picture(track.Stain, new Vector2(x, LaneY(lane) + dice.Float(0.3f, 0.9f)), dice.Float(1.5f, 2));
            }
        }
    }

    private static void PaintMarkings(Painter painter, TurtleTrack track)
    {
        for (var lane = 0; lane < PlayerSlots.Count; lane++)
        {
            // The lower edge of a lane. The top of the last lane gets no white line, only the dark
            // one painted at the end of this method.
            var edge = Bottom + lane * LaneHeight;
            Band(painter, edge - 0.05f, edge + 0.05f, Color.White.Faded(0.85f));
            for (var chevron = 0; chevron < 3; chevron++)
            {
                // Three arrowheads pointing to the finish, with tips 1.3, 1.9 and 2.5 past the
                // start and opacity falling from 0.7 to 0.5 and 0.3.
                var tip = new Vector2(StartX + 1.3f + chevron * 0.6f, edge + LaneHeight / 2);
                painter.Polygon([tip + new Vector2(-0.4f, 0.42f), tip, tip - new Vector2(0.4f, 0.42f)], default,
                    new Stroke(Color.White.Faded(0.7f - chevron * 0.2f), 0.18f), closed: false);
            }
        }

        painter.Box(new Vector2(StartX + 0.2f, (Top + Bottom) / 2), new Vector2(0.25f, Top - Bottom), Color.White);
        RunnerArt.PaintChequers(painter, new Vector2(track.FinishX, Bottom), Top - Bottom);
        foreach (var edge in (float[])[Bottom - Kerb, Bottom, Top])
            Band(painter, edge - 0.04f, edge + 0.04f, Palette.Ink);
    }

    private static void PaintProps(Painter painter, TurtleTrack track, SeededRandom dice)
    {
        foreach (var (index, x) in ((float[])[-8, -5.2f, -2.4f, 0.4f, 3, 5.5f]).Index())
        {
            // Repeats the track's props in turn over the six places, so a track needs at least one
            // prop.
            var (picture, width) = track.Props[index % track.Props.Length];
            if (track.InCrossing(x - width / 2, x + width / 2))
                continue;
            // Whole-number division spreads the colours: indexes 0 to 5 give 0, 1, 3, 4, 6 and 7
            // before the remainder keeps them within the player colours.
            painter.Picture(picture, new Vector2(x + dice.Float(-0.3f, 0.3f), Top + dice.Float(0.6f, 0.85f)), width,
                colour: Palette.Of((PlayerColor)(index * 3 / 2 % PlayerSlots.Count)));
        }

        foreach (var x in ((float[])[-8.2f, -3.6f, -0.4f, 3.9f, 8.4f]).Where(x => !track.InCrossing(x - 0.5f, x + 0.5f)))
            painter.Picture(track.Litter, new Vector2(x, dice.Float(-6.6f, -6.2f)), 0.9f, dice.Float(-12, 12));
    }

    /// <summary>Water running down through both verges, under where the bridge will be.</summary>
    private static void PaintStream(Painter painter, float x, SeededRandom dice)
    {
        const float Half = CrossingHalfWidth;
        var water = Color.Hex(0x4f7fc4);
        // The centre is the mean of the shore and the view's bottom edge, and the height is the
        // distance between them, so the water fills exactly that stretch.
        painter.Box(new Vector2(x, (Shore - View.Y / 2) / 2), new Vector2(2 * Half, Shore + View.Y / 2), water);
        for (var y = -View.Y / 2 + 0.4f; y < Shore; y += 0.7f)
        {
            // A ripple is 0.6 long, so starting no further right than Half - 0.9 keeps its end 0.3
            // short of the bank.
            var ripple = new Vector2(x + dice.Float(-Half + 0.3f, Half - 0.9f), y);
            painter.Line(ripple, ripple + new Vector2(0.6f, 0), new Stroke(Color.White.Faded(0.45f), 0.07f));
        }

        foreach (var bank in (float[])[-Half, Half])
            painter.Box(new Vector2(x + bank, (Shore - View.Y / 2) / 2), new Vector2(0.14f, Shore + View.Y / 2), Palette.Ink);
    }

    /// <summary>A road running down through both verges, with kerbs and a broken line down its middle.</summary>
    private static void PaintStreet(Painter painter, float x)
    {
        const float Half = CrossingHalfWidth;
        var (middle, height) = ((Shore - View.Y / 2) / 2, Shore + View.Y / 2);
        painter.Box(new Vector2(x, middle), new Vector2(2 * Half, height), Color.Hex(0x8b8aa6));
        // Dashes of 0.5 begin every 0.9, which leaves gaps of 0.4.
        for (var y = -View.Y / 2 + 0.2f; y < Shore; y += 0.9f)
            painter.Box(new Vector2(x, y + 0.25f), new Vector2(0.14f, 0.5f), Palette.Cream.Faded(0.8f), 0.05f);
        foreach (var kerb in (float[])[-Half, Half])
            painter.Box(new Vector2(x + kerb, middle), new Vector2(0.22f, height), Palette.Cream, 0, new Stroke(Palette.Ink, 0.05f));
    }

    /// <summary>Planks laid across all the lanes where they pass over the stream, with a rail along each side.</summary>
    private static void PaintBridge(Painter painter, TurtleTrack track, float x, SeededRandom dice)
    {
        // Reaches 0.3 past the crossing on each side, so the planks rest on the banks.
        const float Plank = 0.45f, Half = CrossingHalfWidth + 0.3f;
        var wood = Color.Hex(0xb98a5e).Mix(track.Paving.Colour, 0.2f);
        // The 0.01 keeps a rounding error from adding one more plank when they fit the width
        // exactly.
        for (var left = x - Half; left < x + Half - 0.01f; left += Plank)
        {
            painter.Box(new Vector2(left + Plank / 2, (Top + Bottom - Kerb) / 2), new Vector2(Plank - 0.05f, Top - Bottom + Kerb),
                wood.Mix(Color.White, dice.Float(0, 0.18f)), 0.05f, new Stroke(wood.Mix(Palette.Ink, 0.4f), 0.04f));
        }

        foreach (var rail in (float[])[Bottom - Kerb - 0.1f, Top + 0.1f])
        {
            painter.Box(new Vector2(x, rail), new Vector2(2 * Half + 0.3f, 0.22f), wood.Mix(Palette.Ink, 0.15f), 0.08f,
                new Stroke(Palette.Ink, 0.05f));
        }
    }

    /// <summary>White bars across all the lanes, where they cross a street.</summary>
    private static void PaintZebra(Painter painter, float x)
    {
        for (var y = Bottom + 0.25f; y < Top - 0.2f; y += 0.6f)
            painter.Box(new Vector2(x, y + 0.15f), new Vector2(2 * CrossingHalfWidth - 0.5f, 0.3f), Color.White.Faded(0.8f), 0.05f);
    }

    /// <summary>A rope of pennants on posts, along the far side.</summary>
    private static void PaintBunting(Painter painter, TurtleTrack track)
    {
        const float Span = 3.2f, Height = 0.75f, Sag = 0.2f;
        const int Pennants = 6;
        var ink = new Stroke(Palette.Ink, 0.04f);
        // Counts leftwards from two spans beyond the finish, so one post always stands level with
        // the finish line.
        for (var post = track.FinishX + 2 * Span; post > -View.X / 2; post -= Span)
        {
            // A point on the rope, where along runs from 0 at this post to 6 at the next one to
            // the left. Halfway, at 3, the sine is 1 and the rope hangs the full 0.2 lower.
            Vector2 Rope(float along) =>
                new(post - along / Pennants * Span, Top + Height - Sag * MathF.Sin(along / Pennants * MathF.PI));

            for (var pennant = 0; pennant < Pennants; pennant++)
            {
                painter.Line(Rope(pennant), Rope(pennant + 1), ink);
                painter.Polygon([Rope(pennant + 0.15f), Rope(pennant + 0.85f), Rope(pennant + 0.5f) - new Vector2(0, 0.38f)],
                    pennant % 2 == 0 ? Palette.Cream : Palette.Orange, ink);
            }

            // Stands from Top to 0.1 above the rope's ends. It is painted after its own rope, and
            // the next post to the left then covers that rope's other end.
            painter.Box(new Vector2(post, Top + Height / 2 + 0.05f), new Vector2(0.16f, Height + 0.1f), Palette.Cream, 0.06f, ink);
        }
    }
}
