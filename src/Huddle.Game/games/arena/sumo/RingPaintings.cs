/*
 * Paints the still backdrops of the sumo rings, each from the back forwards: surroundings, then
 * the platform with its floor, then scenery. Temple, Floe and Raft share the helpers for platform,
 * water and scattered detail, and take their measures from the SumoRing they are given. Each one
 * starts a SeededRandom with a fixed seed, so it comes out the same at every painting. The helpers
 * draw from that same dice, so adding, removing or moving a draw changes everything random after
 * it.
 */
namespace Sumo;

/// <summary>The backdrops of the three rings.</summary>
internal static class RingPaintings
{
    private static readonly Stroke Ink = new(Palette.Ink, 0.08f);

    private static Vector2 View => MatchPlan.UsualView;
    private static Vector2 Centre => SumoRing.Centre;

    /// <summary>A clay mound edged with straw, in a temple garden.</summary>
    public static void Temple(Painter painter, SumoRing ring)
    {
        // Half the width serves as the corner radius too, which makes a ring of equal sides a full
        // circle.
        var (dice, radius) = (new SeededRandom(1), ring.Size.X / 2);
        painter.Box(Vector2.Zero, View, Color.Hex(0x86c477));
        Scatter(painter, dice, View, 90, Color.White.Faded(0.08f));
        painter.Circle(Centre, radius + 2.3f, Color.Hex(0xcfd2dc), new Stroke(Color.Hex(0x6aa862), 0.2f));
        // Four raked circles, at 0.7, 1.1, 1.5 and 1.9 beyond the ring, all within the gravel disc
        // that reaches out 2.3.
        for (var rake = 0.7f; rake < 2.2f; rake += 0.4f)
            painter.Circle(Centre, radius + rake, default, new Stroke(Color.Hex(0xb9bdcd), 0.08f));
        for (var i = 0; i < 110; i++)
            painter.Ellipse(dice.Within(View), new Vector2(0.2f, 0.12f), Color.Hex(0xffc4dc));

        Platform(painter, ring, radius, Color.Hex(0xf3d9a4), Color.Hex(0xb9834f), floor =>
        {
            Scatter(floor, dice, ring.Size, 40, Color.Hex(0xe9c98f));
            floor.Circle(Centre, 2.3f, default, new Stroke(Color.Hex(0xe2bd7e), 0.12f));
            foreach (var x in (float[])[-0.8f, 0.8f])
                floor.Box(Centre + new Vector2(x, 0), new Vector2(0.2f, 1.6f), Palette.Cream, 0.1f);
        });
        // Edges the ring with 36 short straight pieces. Each spans 7 of its 10 degrees, which
        // leaves a gap of 3 to the next.
        for (var angle = 0; angle < 360; angle += 10)
        {
            var (from, to) = (Geometry.Direction(angle + 1.5f), Geometry.Direction(angle + 8.5f));
            (from, to) = (Centre + from * (radius - 0.12f), Centre + to * (radius - 0.12f));
            // The ink goes under the straw and is wider, 0.44 against 0.32, so 0.06 of it shows
            // along each side.
            painter.Line(from, to, Ink with { Width = 0.44f });
            // The pieces that start at 40, 130, 220 and 310 degrees are red. Their middles lie on
            // the diagonals, at 45 degrees and every quarter turn from there.
            painter.Line(from, to, new Stroke(Color.Hex(angle % 90 == 40 ? 0xe2574c : 0xfff0b8), 0.32f));
        }

        Surround(painter, dice, SumoArt.Lantern, ArenaArt.Bush.In(Color.Hex(0xf7a8c8)),
            [new(8.9f, 3), new(11.4f, 1.6f), new(7.9f, 6.1f)]);
    }

    /// <summary>A slippery floe in a cold sea.</summary>
    public static void Floe(Painter painter, SumoRing ring)
    {
        var dice = new SeededRandom(2);
        // Half the height as corner radius rounds the ends fully. The same value goes to Platform
        // below, so that the foam follows the floe's outline.
        Water(painter, ring, dice, Color.Hex(0x3f8fd0), ring.Size.Y / 2);
        Platform(painter, ring, ring.Size.Y / 2, Color.Hex(0xe4f3fd), Color.Hex(0x8fc7ec), floor =>
        {
            Scatter(floor, dice, ring.Size, 44, Color.Hex(0xd0e8f9));
            for (var i = 0; i < 16; i++)
            {
                var at = Centre + dice.Within(ring.Size);
                var way = Geometry.Direction(dice.Float(0, 360)) * 0.5f;
                // A crooked crack: one step ahead, one turned by 50 degrees, then back to a point
                // on the first line, 1.2 from the start.
                Vector2[] crack = [at, at + way, at + way + way.Rotated(50), at + way * 2.4f];
                floor.Polygon(crack, default, new Stroke(Color.Hex(0xaed3ee), 0.06f), closed: false);
            }

            floor.Box(Centre, ring.Size, default, ring.Size.Y / 2, new Stroke(Color.White, 0.7f));
        });
        var ice = ArenaArt.Boulder.In(Color.Hex(0xeef7ff));
        foreach (var (at, size) in Afloat(dice, ring, 14, (0.8f, 2.2f)))
        {
            painter.Picture(Effects.Shadow, at + new Vector2(0.05f, -0.38f * size), 0.85f * size);
            var facing = new Vector2(dice.Chance(0.5f) ? -1 : 1, 1);
            // Only pieces larger than 1.6 can be seals, at a chance of 0.6. Smaller ones skip that
            // draw, so changing the limit also shifts the random numbers that follow.
            painter.Picture(size > 1.6f && dice.Chance(0.6f) ? SumoArt.Seal : ice, at, size, dice.Float(-5, 5), scale: facing);
        }
    }

    /// <summary>A raft of planks on a lily pond.</summary>
    public static void Raft(Painter painter, SumoRing ring)
    {
        // Should stay odd. The whole-number half is 5, so the planks run from -5 to 5 around the
        // centre; an even count would leave the deck half a plank off.
        const int Planks = 11;
        var (dice, wood) = (new SeededRandom(3), Color.Hex(0xf0c98c));
        Water(painter, ring, dice, Color.Hex(0x3fb5a5), ring.Corner);
        Platform(painter, ring, ring.Corner, wood, Color.Hex(0x9a6a3f), floor =>
        {
            var (size, seam) = (new Vector2(ring.Size.X, ring.Size.Y / Planks), new Stroke(Color.Hex(0xc4955a), 0.06f));
            for (var plank = 0; plank < Planks; plank++)
            {
                var middle = Centre + new Vector2(0, (plank - Planks / 2) * size.Y);
                floor.Box(middle, size, wood.Mix(Palette.Cream, dice.Float(0, 0.35f)), 0, seam);
                var joint = middle + new Vector2(dice.Float(-4.5f, 4.5f), 0);
                // Multiplying by UnitY drops the width, so the seam runs straight across this one
                // plank, with a nail on either side.
                floor.Line(joint - size * Vector2.UnitY / 2, joint + size * Vector2.UnitY / 2, seam);
                floor.Circle(joint + new Vector2(0.2f, 0), 0.05f, seam.Color);
                floor.Circle(joint - new Vector2(0.2f, 0), 0.05f, seam.Color);
            }

            // Comes after the planks, which would otherwise cover this red rim.
            floor.Box(Centre, ring.Size, default, ring.Corner, new Stroke(Color.Hex(0xe2574c), 0.45f));
        });
        Pond(painter, dice, ring);
    }

    /// <summary>
    /// Gives the ring its height by stacking: a shadow lowest, the side wall 0.45 below the top,
    /// then the top itself. The outline comes last, so nothing that paintFloor draws can cover it.
    /// </summary>
    private static void Platform(Painter painter, SumoRing ring, float corner, Color top, Color side, Action<Painter> paintFloor)
    {
        painter.Box(Centre + new Vector2(0.1f, -0.7f), ring.Size, Palette.Ink.Faded(0.18f), corner);
        painter.Box(Centre + new Vector2(0, -0.45f), ring.Size, side, corner, Ink);
        painter.Box(Centre, ring.Size, top, corner);
        painter.Inside(Centre, ring.Size, corner, paintFloor);
        painter.Box(Centre, ring.Size, default, corner, Ink);
    }

    private static void Water(Painter painter, SumoRing ring, SeededRandom dice, Color colour, float corner)
    {
        painter.Gradient(Vector2.Zero, View, colour.Mix(Color.White, 0.12f), colour.Mix(Palette.Ink, 0.12f));
        Scatter(painter, dice, View, 70, Color.White.Faded(0.06f));
        for (var i = 0; i < 90; i++)
        {
            var at = dice.Within(View);
            painter.Polygon([at, at + new Vector2(0.2f, 0.1f), at + new Vector2(0.4f, 0), at + new Vector2(0.6f, 0.1f)], default,
                new Stroke(Color.White.Faded(0.3f), 0.06f), closed: false);
        }

        // A pale rim of foam around the platform. Being taller and set lower, it reaches 0.35
        // above the ring but 0.95 below, enough to show beneath the side wall.
        painter.Box(Centre - new Vector2(0, 0.3f), ring.Size + new Vector2(0.9f, 1.3f), Color.White.Faded(0.25f), corner + 0.6f);
    }

    /// <summary>
    /// Strews flat ellipses around the ring's centre, not around the origin. One factor sizes both
    /// axes, so they run from 0.2 by 0.06 up to 2 by 0.6 and keep their shape.
    /// </summary>
    private static void Scatter(Painter painter, SeededRandom dice, Vector2 area, int count, Color colour)
    {
        for (var i = 0; i < count; i++)
            painter.Ellipse(Centre + dice.Within(area), new Vector2(1, 0.3f) * dice.Float(0.2f, 2), colour);
    }

    /// <summary>
    /// Puts scenery near the same places in each quarter of the view, one kind at the first and another at the rest. Each
    /// piece is nudged, sized and faced on its own, so that the quarters do not mirror each other.
    /// </summary>
    private static void Surround(Painter painter, SeededRandom dice, Picture first, Picture rest, Vector2[] places)
    {
        for (var slot = 0; slot < PlayerSlots.Count; slot++)
        {
            foreach (var (index, place) in places.Index())
            {
                // Multiplying by the slot's corner carries the place into that quarter. The nudge
                // is added afterwards, so it is not mirrored along with it.
                var (at, size) = (place * PlayerSlots.Corner(slot) + dice.Within(new Vector2(1.2f, 1)), dice.Float(1.5f, 2.3f));
                painter.Picture(Effects.Shadow, at + new Vector2(0.05f, -0.38f * size), 0.85f * size);
                painter.Picture(index == 0 ? first : rest, at, size, dice.Float(-5, 5), scale: new Vector2(dice.Chance(0.5f) ? -1 : 1, 1));
            }
        }
    }

    /// <summary>Floats pads of many sizes, turned every way; the bigger ones may flower, and a flower stays more or less upright.</summary>
    private static void Pond(Painter painter, SeededRandom dice, SumoRing ring)
    {
        foreach (var (at, size) in Afloat(dice, ring, 26, (0.9f, 2.4f)))
        {
            painter.Picture(Effects.Shadow, at + new Vector2(0.08f, -0.12f * size), size, tint: Color.White.Faded(0.5f));
            var flowers = size > 1.5f && dice.Chance(0.6f);
            // Only pads above 1.5 draw for a flower. A flower tilts by at most 40 degrees, while a
            // plain pad may face any way.
            painter.Picture(flowers ? SumoArt.Lily : SumoArt.Pad, at, size, flowers ? dice.Float(-40, 40) : dice.Float(0, 360));
        }
    }

    /// <summary>
    /// Places things at random on the water wherever they clear the ring, the buttons at the corners, the pause button and
    /// each other.
    /// </summary>
    private static List<(Vector2 At, float Size)> Afloat(SeededRandom dice, SumoRing ring, int count, (float Min, float Max) sizes)
    {
        // Half the ring's size plus a margin of 0.8 on every side.
        var room = (ring.Size + new Vector2(1.6f)) / 2;
        var floating = new List<(Vector2 At, float Size)>();
        // The limit on tries ends the search when the water is too full, so fewer than count
        // pieces may come back.
        for (var tries = 0; floating.Count < count && tries < 2000; tries++)
        {
            var (at, size) = (dice.Within(View - new Vector2(0.6f)), dice.Float(sizes.Min, sizes.Max));
            // The distance beyond the widened ring on each axis, negative inside it. The ring
            // counts as a rectangle, so its rounded corners stay free as well.
            var fromRing = Vector2.Abs(at - Centre) - room;
            // Positive on an axis when the piece reaches into the strip along that edge of the
            // view, 2.7 wide at the sides and 2.5 at top and bottom. Taking absolute values lets
            // one test serve all four corners.
            var fromCorner = Vector2.Abs(at) - View / 2 + new Vector2(2.7f + size / 2, 2.5f + size / 2);
            // Clearing the ring on one axis is enough: a piece beside it may be level with its
            // middle.
            var clear = fromRing.X > size / 2 || fromRing.Y > size / 2;
            // Only a piece inside both strips at once is in a corner, so one negative value clears
            // it.
            clear &= fromCorner.X < 0 || fromCorner.Y < 0;
            // Keeps the middle of the top edge free for the pause button: a piece passes if it is
            // far enough to the side or low enough.
            clear &= MathF.Abs(at.X) > 1.4f + size / 2 || at.Y < View.Y / 2 - 1.4f - size / 2;
            // Sizes 1 and 2 need more than 3 * 0.42 + 0.15 = 1.41 between their centres. That is a
            // little less than half their sizes together, so large pieces may nearly touch.
            clear &= floating.All(other => Vector2.Distance(other.At, at) > (other.Size + size) * 0.42f + 0.15f);
            if (clear)
                floating.Add((at, size));
        }

        return floating;
    }
}
