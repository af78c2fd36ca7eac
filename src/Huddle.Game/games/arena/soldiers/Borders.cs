/*
 * Makes the borders that can shut in a field. Each method only captures its settings and returns a
 * Coat; the painting happens when Place.Paint calls that coat with a Plot. They walk the points of
 * Plot.Round, which come farthest first, so nearer pieces cover the ones behind. Random variation
 * comes from the plot's shared dice, so an added or removed throw changes what is painted
 * afterwards.
 */
namespace Soldiers;

/// <summary>The ways in which a field is shut in.</summary>
internal static class Borders
{
    /// <summary>A hedge, a rock wall or a bank of sandbags: things heaped all the way round.</summary>
    public static Coat Heap(float width, params Picture[] pictures) => plot =>
    {
        // The steps of 0.62 and 0.42 widths are shorter than a picture is wide, so neighbours
        // overlap and close the gaps.
        foreach (var at in plot.Round(width * 0.36f, new Vector2(0.62f, 0.42f) * width))
            plot.Stand(plot.Dice.Pick(pictures), at + plot.Dice.Within(new Vector2(0.14f)), width, least: 0.8f);
    };

    /// <summary>Posts on two rails.</summary>
    public static Coat Fence(Picture post, int rail, float spacing) => plot =>
    {
        const float Margin = 0.3f;
        var size = plot.Field.Grown(Margin).Size;
        plot.Painter.Box(plot.At(0.08f, -0.4f), size, default, 0.1f, new Stroke(Palette.Ink.Faded(0.16f), 0.4f));
        foreach (var height in (float[])[-0.2f, 0.16f])
        {
            // The ink goes under the narrower rail and shows by (0.26 - 0.14) / 2 = 0.06 on either
            // side, the same width as Plot.Outline.
            plot.Painter.Box(plot.At(0, height), size, default, 0.1f, Plot.Outline with { Width = 0.26f });
            plot.Painter.Box(plot.At(0, height), size, default, 0.1f, new Stroke(Color.Hex(rail), 0.14f));
        }

        // Round fits whole gaps between the corners, so posts stand at least the spacing apart: a
        // side of 20 with a spacing of 1.5 gets 13 gaps of about 1.54.
        foreach (var at in plot.Round(Margin, new Vector2(spacing)))
            plot.Painter.Picture(post, at + new Vector2(0, 0.1f), 1.2f, plot.Dice.Float(-5, 5));
    };

    /// <summary>A wall of blocks, whose far side shows its torchlit face.</summary>
    public static Coat Masonry(int stone) => plot =>
    {
        var (painter, field, colour) = (plot.Painter, plot.Field, Color.Hex(stone));
        var shaded = colour.Mix(Palette.Ink, 0.3f);
        painter.Inside(new Vector2(0, field.Max.Y + 0.5f), new Vector2(field.Size.X + 0.6f, 1.1f), 0, _ =>
        {
            for (var course = 0; course < 3; course++)
            {
                // The middle course starts half a block further left, so that its joints fall
                // between those of the courses above and below.
                for (var x = field.Min.X - course % 2 * 0.45f; x < field.Max.X + 1; x += 0.9f)
                    Block(new Vector2(x, field.Max.Y + 0.17f + course * 0.34f), new Vector2(0.9f, 0.34f), shaded);
            }
        });
        foreach (var at in plot.Round(0.36f, new Vector2(0.8f)))
        {
            var isFar = at.Y > field.Max.Y;
            // The far row is raised below, so each far corner gets an extra block to join it to
            // the side wall. The test on X takes the field to be centred on zero.
            if (isFar && MathF.Abs(at.X) > field.Max.X)
                Block(at, new Vector2(0.72f, 0.9f), colour);
            // Far blocks become the top of the wall: their centres lie at 0.36 + 0.72 = 1.08 above
            // the field and reach down to 0.85, which covers the upper edge of the face at 1.02.
            Block(isFar ? at + new Vector2(0, 0.72f) : at, new Vector2(0.8f, isFar ? 0.46f : 0.8f), colour);
        }

        foreach (var x in (float[])[-7.6f, -4.4f, 4.4f, 7.6f])
        {
            plot.Glow(new Vector2(x, field.Max.Y + 0.2f), new Vector2(4), Palette.Gold.Faded(0.45f));
            painter.Picture(Scenery.Torch, new Vector2(x, field.Max.Y + 0.65f), 1.15f);
        }

        void Block(Vector2 at, Vector2 size, Color fill)
        {
            painter.Box(at, size, fill.Mix(Color.White, plot.Dice.Float(0, 0.2f)), 0.1f, Plot.Outline with { Width = 0.05f });
            painter.Box(at + new Vector2(0, size.Y * 0.26f), new Vector2(size.X * 0.6f, 0.06f), Color.White.Faded(0.25f), 1);
        }
    };

    /// <summary>A steel barrier with warning stripes and lamps.</summary>
    public static Coat Barrier(int stripe) => plot =>
    {
        const float Margin = 0.3f;
        var (painter, size, colour) = (plot.Painter, plot.Field.Grown(Margin).Size, Color.Hex(stripe));
        painter.Box(plot.At(0.06f, -0.16f), size, default, 0.1f, new Stroke(Palette.Ink.Faded(0.2f), 0.8f));
        painter.Box(plot.Field.Centre, size, default, 0.1f, Plot.Outline with { Width = 0.68f });
        painter.Box(plot.Field.Centre, size, default, 0.1f, new Stroke(colour, 0.52f));
        foreach (var at in plot.Round(Margin, new Vector2(0.6f)))
            painter.Line(at - new Vector2(0.17f), at + new Vector2(0.17f), new Stroke(Palette.Night, 0.2f));
        // Comes after the stripes, so that the lamp housings lie on top of them.
        foreach (var at in plot.Round(Margin, new Vector2(3.8f, 4.2f)))
        {
            painter.Box(at, new Vector2(0.82f), Color.Hex(0xaab3cf), 0.18f, Plot.Outline);
            painter.Circle(at, 0.22f, colour.Mix(Color.White, 0.5f), Plot.Outline);
        }
    };
}
