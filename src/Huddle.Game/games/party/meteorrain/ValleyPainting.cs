/*
 * Draws the still backdrop of one valley, back to front: the vista, the strip of ground with its
 * floor and fossils, then the wall at each end. Later shapes cover earlier ones, so the order of
 * calls is part of the picture. One seeded generator is passed through the helpers, so a valley
 * looks the same each time, and adding, removing or moving a draw from it changes whatever is
 * painted afterwards. The wall helpers take a side of -1 or 1 and multiply x by it to mirror their
 * shapes.
 */
using static MeteorRain.MeteorRainArt;

namespace MeteorRain;

/// <summary>Paints a valley over the whole of the usual view, from the sky to the fossils in its soil.</summary>
internal static class ValleyPainting
{
    /// <summary>
    /// The far edge of the strip, at -3.55. With a depth of 1 the strip ends at -4.55, so the line
    /// the players stand on, -4.1, runs through its middle.
    /// </summary>
    private const float Horizon = Valley.GroundY + 0.55f;

    /// <summary>The strip of ground seen a little from above, for the meteors' shadows to fall on.</summary>
    private const float Meadow = 1;

    private static readonly Stroke Outline = new(Palette.Ink, 0.08f);

    /// <summary>
    /// The full width and height; the edges lie at plus and minus half of X.
    /// </summary>
    private static Vector2 View => MatchPlan.UsualView;

    public static void Paint(this Valley valley, Painter painter)
    {
        // The half width doubles as the seed: 90, 82 and 74 for the three valleys. Changing a
        // valley's width therefore also reshuffles its decoration.
        var dice = new SeededRandom((int)(valley.HalfWidth * 10));
        valley.Vista.Paint(painter, View, Horizon);
        PaintGround(valley, painter, dice);
        foreach (var side in (int[])[-1, 1])
        {
            switch (valley.Rim)
            {
                case Rim.Boulders:
                    PaintBoulders(valley, painter, dice, side);
                    break;
                case Rim.Mesas:
                    PaintMesa(valley, painter, dice, side);
                    break;
                default:
                    PaintCrags(valley, painter, dice, side);
                    break;
            }
        }
    }

    private static void PaintGround(Valley valley, Painter painter, SeededRandom dice)
    {
        var (turf, middle) = (valley.Turf, new Vector2(0, Horizon - Meadow / 2));
        // Has to come before the strip, which covers the dunes' lower parts and leaves their
        // crests standing above the horizon.
        if (valley.Floor == Floor.Dunes)
            PaintDunes(painter, turf, dice);
        painter.Box(middle, new Vector2(View.X, Meadow), turf.Top);
        for (var i = 0; i < 40; i++)
        {
            // Taking 0.3 off the depth keeps the flecks clear of the strip's upper and lower
            // edges.
            painter.Ellipse(middle + dice.Within(new Vector2(View.X, Meadow - 0.3f)), new Vector2(dice.Float(0.3f, 1), 0.1f),
                turf.Top.Mix(turf.Soil, 0.22f));
        }

        if (valley.Floor == Floor.Pond)
            PaintPond(painter, middle);
        // Starts where the strip ends, and goes before the fossils, which would otherwise be
        // buried under the soil's paint.
        turf.PaintRow(painter, -View.X / 2, View.X / 2, Horizon - Meadow);
        switch (valley.Fossils)
        {
            case Fossils.Fish:
                // Steps of 4 to 5.5 give three or four fish: the shortest land on -6.5, -2.5, 1.5
                // and 5.5, the longest on -6.5, -1 and 4.5.
                for (var x = -6.5f; x < 8; x += dice.Float(4, 5.5f))
                    painter.Picture(Fossil, new Vector2(x, dice.Float(-6.5f, -5.9f)), 1.7f, dice.Float(-25, 25), tint: Bone);
                break;
            case Fossils.Shells:
                // The slots are 4.5 apart and each shell strays by 0.8 at most, so centres stay at
                // least 2.9 apart and shells with a radius up to 0.5 cannot touch.
                foreach (var x in (float[])[-7.5f, -3, 1.5f, 6])
                    PaintShell(painter, new Vector2(x + dice.Float(-0.8f, 0.8f), dice.Float(-6.4f, -5.8f)), dice.Float(0.35f, 0.5f));
                break;
            default:
                PaintSkeleton(painter, new Vector2(-1.5f, -6.05f));
                break;
        }
    }

    /// <summary>
    /// Partly see-through, so the fossils take on some of the soil's colour.
    /// </summary>
    private static Color Bone => Color.White.Faded(0.7f);

    /// <summary>Sand heaped into low waves behind the strip, each with its side away from the sun in shade.</summary>
    private static void PaintDunes(Painter painter, Turf turf, SeededRandom dice)
    {
        // Runs 3 units past the right edge, because a dune centred outside the view can still
        // reach into it with its left half.
        for (var x = -View.X / 2; x < View.X / 2 + 3; x += dice.Float(4.5f, 6.5f))
        {
            var (at, size) = (new Vector2(x, Horizon - 0.2f), new Vector2(dice.Float(5, 7.5f), dice.Float(1.2f, 1.8f)));
            painter.Ellipse(at, size, turf.Top.Mix(turf.Soil, 0.12f), Outline with { Color = Palette.Ink.Faded(0.3f) });
            // The shade's right end lies at 0.2 + 0.275 = 0.475 of the width from the centre, just
            // short of the dune's own edge at 0.5.
            painter.Ellipse(at + new Vector2(size.X / 5, -size.Y / 8), size * new Vector2(0.55f, 0.7f), turf.Top.Mix(turf.Soil, 0.3f));
        }

        for (var ripple = 0; ripple < 14; ripple++)
        {
            var at = new Vector2(dice.Float(-View.X / 2, View.X / 2), Horizon - dice.Float(0.25f, 0.8f));
            painter.Polygon([at, at + new Vector2(0.35f, 0.08f), at + new Vector2(0.7f, 0)], default,
                new Stroke(turf.Soil.Faded(0.5f), 0.05f), closed: false);
        }
    }

    /// <summary>A frozen pond across the middle of the strip, with a crack or two and the shine of the sky on it.</summary>
    private static void PaintPond(Painter painter, Vector2 middle)
    {
        const float Width = 9;
        var ice = Color.Hex(0xcfeafb);
        painter.Ellipse(middle, new Vector2(Width, Meadow * 0.8f), ice, Outline with { Color = Color.Hex(0x7f9fd6) });
        foreach (var x in (float[])[-2.6f, 0.8f, 3])
            painter.Line(middle + new Vector2(x, 0.22f), middle + new Vector2(x + 0.9f, 0.22f), new Stroke(Color.White, 0.09f));
        painter.Polygon([middle + new Vector2(-1, -0.3f), middle + new Vector2(-0.6f, 0), middle + new Vector2(-0.9f, 0.25f)], default,
            new Stroke(Color.Hex(0x7f9fd6), 0.05f), closed: false);
        painter.Polygon([middle + new Vector2(2, -0.25f), middle + new Vector2(2.3f, 0.05f), middle + new Vector2(2.1f, 0.3f)], default,
            new Stroke(Color.Hex(0x7f9fd6), 0.05f), closed: false);
    }

    private static void PaintBoulders(Valley valley, Painter painter, SeededRandom dice, int side)
    {
        const float Width = 2.3f;
        painter.Picture(valley.Tree, new Vector2(side * (valley.HalfWidth + 2.3f), -0.9f), 3.2f);
        // From the top row down, so that lower boulders overlap the ones they carry. Each higher
        // row starts 0.5 further from the wall, which gives the heap a slope.
        for (var row = 2; row >= 0; row--)
        {
            // A step of 0.8 widths makes neighbours overlap by a fifth and leaves no gaps; the row
            // goes on past the edge of the view.
            for (var x = valley.HalfWidth + 1.45f + row * 0.5f; x < View.X / 2 + 1; x += Width * 0.8f)
            {
                var at = new Vector2(side * x, Valley.GroundY + 0.7f + row * 1.25f);
                painter.Picture(Boulder, at, Width, dice.Float(-9, 9), valley.Rock.Mix(Palette.Cream, dice.Float(0, 0.25f)));
            }
        }

        PaintFern(valley, painter, side);
    }

    /// <summary>A flat-topped butte of layered sandstone, taller on the left, with a cactus on its top.</summary>
    private static void PaintMesa(Valley valley, Painter painter, SeededRandom dice, int side)
    {
        var (foot, end) = (valley.HalfWidth + 0.25f, View.X / 2 + 1);
        var (bottom, top) = (Valley.GroundY - 0.3f, Valley.GroundY + (side < 0 ? 6.4f : 4.6f));
        Vector2 At(float x, float y) => new(side * x, y);
        var face = valley.Rock.Mix(Palette.Cream, 0.15f);
        // The inner edge leans away to 0.7 and comes back to 0.4 at the top, which makes the cap
        // overhang.
        painter.Polygon([At(foot, bottom), At(foot + 0.7f, top - 0.5f), At(foot + 0.4f, top), At(end, top), At(end, bottom)], face,
            Outline);
        for (var layer = 1; layer < 5; layer++)
        {
            var y = bottom + layer * (top - bottom) / 5;
            // Follows the leaning edge so that no band sticks out of the rock: the fourth starts
            // at least 0.69 from the foot, where the edge is at about 0.61 on the left and 0.62 on
            // the right.
            var inset = foot + 0.25f + 0.55f * (y - bottom) / (top - bottom) + dice.Float(0, 0.15f);
            painter.Line(At(inset, y), At(end, y), new Stroke(valley.Rock.Mix(Palette.Ink, 0.25f), 0.07f));
            painter.Box(new Vector2(side * (inset + end) / 2, y - 0.25f), new Vector2(end - inset, 0.4f),
                valley.Rock.Mix(Palette.Ink, 0.08f));
        }

        painter.Box(new Vector2(side * (foot + 0.4f + end) / 2, top - 0.12f), new Vector2(end - foot - 0.4f, 0.24f),
            valley.Rock.Mix(Palette.Cream, 0.45f));
        painter.Picture(valley.Tree, At(foot + 1.8f, top), 2.4f);
        painter.Picture(Boulder, At(foot + 0.1f, Valley.GroundY + 0.35f), 1.4f, dice.Float(-9, 9), valley.Rock);
    }

    /// <summary>Shards of ice leaning every way, the tallest at the wall, with a fir between them.</summary>
    private static void PaintCrags(Valley valley, Painter painter, SeededRandom dice, int side)
    {
        painter.Picture(valley.Tree, new Vector2(side * (valley.HalfWidth + 3.3f), -0.4f), 3.2f);
        var light = valley.Rock.Mix(Color.White, 0.45f);
        // Works inwards from beyond the view, so shards nearer the wall overlap those behind. A
        // step is at most 1.3 and two half widths at least 1.4, so their feet always meet.
        for (var x = View.X / 2 + 0.5f; x > valley.HalfWidth + 0.6f; x -= dice.Float(0.9f, 1.3f))
        {
            // Falls from about 5.6 at the wall towards 2.4 at the edge, give or take 0.6. The 1
            // added to the divisor keeps the share above zero, as x starts half a unit outside the
            // view.
            var height = 2.4f + 3.2f * (1 - (x - valley.HalfWidth) / (View.X / 2 - valley.HalfWidth + 1)) + dice.Float(-0.6f, 0.6f);
            var (foot, half) = (new Vector2(side * x, Valley.GroundY - 0.3f), dice.Float(0.7f, 1.1f));
            var tip = foot + new Vector2(side * dice.Float(-0.7f, 0.4f), height);
            painter.Polygon([foot - new Vector2(half, 0), tip, foot + new Vector2(half, 0)], valley.Rock, Outline);
            // Not mirrored by side: the lit sliver is on the left of each shard, so both walls
            // catch the light from the same direction.
            painter.Polygon([foot - new Vector2(half * 0.6f, 0), tip, foot - new Vector2(half * 0.1f, 0)], light);
        }

        PaintFern(valley, painter, side);
    }

    private static void PaintFern(Valley valley, Painter painter, int side) =>
        painter.Picture(Fern, new Vector2(side * (valley.HalfWidth + 1), Valley.GroundY - 0.35f), 1.5f,
            colour: valley.Vista.Hills.Mix(Palette.Green, 0.5f));

    /// <summary>A coiled shell of ribbed stone.</summary>
    private static void PaintShell(Painter painter, Vector2 at, float radius)
    {
        painter.Circle(at, radius, Bone, Outline with { Width = 0.06f });
        // Two and a half turns in 40 steps, winding in from the rim. Dividing by 44 rather than 40
        // leaves the last point at 1 - 39 / 44, about 0.11 of the radius, short of the centre.
        var coil = Enumerable.Range(0, 40).Select(step =>
        {
            var turn = step / 40f * 2.5f * MathF.Tau;
            return at + new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * radius * (1 - step / 44f);
        }).Reverse().ToArray();
        painter.Polygon(coil, default, new Stroke(Palette.Ink.Faded(0.35f), 0.05f), closed: false);
    }

    /// <summary>One great skeleton lying along the soil: a skull, a curved spine, ribs and a tail.</summary>
    private static void PaintSkeleton(Painter painter, Vector2 at)
    {
        var bone = new Stroke(Bone, 0.16f);
        // Fifteen points 0.55 apart make 7.7 units from tail to neck. The half sine wave lifts the
        // middle by 0.35 and leaves both ends level.
        var spine = Enumerable.Range(0, 15).Select(step => at + new Vector2(step * 0.55f, 0.35f * MathF.Sin(step / 14f * MathF.PI))).ToArray();
        painter.Polygon(spine, default, bone, closed: false);
        // Points 3 to 8 carry ribs; those before stay bare as the tail, those after as the neck.
        for (var rib = 3; rib < 9; rib++)
            painter.Line(spine[rib], spine[rib] + new Vector2(0.15f, -0.55f), bone with { Width = 0.11f });
        foreach (var leg in (int[])[3, 9])
            painter.Line(spine[leg], spine[leg] + new Vector2(-0.3f, -0.45f), bone with { Width = 0.13f });
        var skull = spine[^1] + new Vector2(0.55f, 0.05f);
        painter.Ellipse(skull, new Vector2(1.1f, 0.6f), Bone);
        painter.Circle(skull + new Vector2(-0.1f, 0.08f), 0.11f, Palette.Ink.Faded(0.4f));
    }
}
