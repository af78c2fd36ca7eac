/*
 * Holds the colours and scenery of each setting and paints them round the balloons' lanes.
 * PaintBackdrop goes from far to near: sky, sun, clouds, hills with any wheel or castle, two rows
 * of scenery, then haze. Later shapes cover earlier ones, so the order of the calls is the depth.
 * PaintGround draws the front strip on its own, in coordinates whose zero is the strip's surface.
 * Scattered shapes are placed by seeded dice, so a place looks the same each time it is painted.
 */
namespace Archer;

/// <summary>The landscape that the archers' islands float over.</summary>
internal sealed record ArcherPlace(Color SkyTop, Color SkyLow, Color Hills, Color Turf, Color Leaves, Picture[] Scenery)
{
    /// <summary>Where arrows stick, and what balloons rise from behind.</summary>
    public const float GroundY = -6.3f;

    public static readonly ArcherPlace Meadow = new(Color.Hex(0x7fcdf7), Color.Hex(0xe3f6ff), Color.Hex(0x9fd6a0), Color.Hex(0x74c65c),
        Color.Hex(0x5cb562), [ArcherArt.Tree]);

    public static readonly ArcherPlace Fair = new(Color.Hex(0x9adbd6), Color.Hex(0xfff0c2), Color.Hex(0xe8c27d), Color.Hex(0xd9b544),
        Color.Hex(0xf28a4a), [ArcherArt.Tent, ArcherArt.Tree])
    { HasWheel = true };

    public static readonly ArcherPlace Peaks = new(Color.Hex(0x8fa2ec), Color.Hex(0xf1e3fa), Color.Hex(0xa9b9e6), Color.Hex(0xf4f9ff),
        Color.White, [ArcherArt.Fir])
    { HasPeaks = true };

    public static readonly ArcherPlace Tourney = new(Color.Hex(0xb79ae6), Color.Hex(0xffd9a0), Color.Hex(0xd697ab),
        Color.Hex(0x8fbf62), Color.Hex(0xe0647f), [ArcherArt.Tent, ArcherArt.Target])
    { HasCastle = true };

    /// <summary>
    /// Besides choosing the shape of the far hills, this sets how high they may reach: up to 2 for
    /// peaks, but only -1.6 for rounded hills.
    /// </summary>
    public bool HasPeaks { get; init; }
    public bool HasCastle { get; init; }
    public bool HasWheel { get; init; }

    private static Vector2 View => MatchPlan.UsualView;

    public void PaintBackdrop(Painter painter)
    {
        // Seeded from the sky's red, which differs between the places, so each has its own layout.
        // The sun, clouds, hills and scenery share these dice, so one roll more or less shifts
        // whatever is rolled after it.
        var dice = new SeededRandom((int)(SkyTop.R * 255));
        painter.Gradient(new Vector2(0, 1.5f), View - new Vector2(0, 3), SkyTop, SkyLow);
        var sun = HasCastle ? new Vector2(2.6f, -1.2f) : new Vector2(dice.Float(3.5f, 6), 4.4f);
        painter.Circle(sun, 2, Color.White.Faded(0.22f));
        painter.Circle(sun, 1.35f, Color.Hex(0xfff6c8));
        for (var i = 0; i < 8; i++)
        {
            // Even clouds lie between 0.2 and 2.4 and odd ones between 3.6 and 5.8, so neighbours
            // never line up in a row.
            var at = new Vector2(i * 3.4f - 12, i % 2 * 3.4f + dice.Float(0.2f, 2.4f));
            var white = SkyTop.Mix(Color.White, 0.8f);
            painter.Box(at, new Vector2(2.8f, 0.7f), white, 0.35f);
            painter.Circle(at + new Vector2(-0.4f, 0.35f), 0.62f, white);
            painter.Circle(at + new Vector2(0.5f, 0.25f), 0.46f, white);
        }

        PaintHills(painter, dice);

        // A far row, smaller and paler, then the near one at uneven gaps, so that the scenery does not stand like a fence.
        for (var i = 0; i < 11; i++)
            Plant(painter, Scenery[(i + 1) % Scenery.Length], i * 2.1f - 10.5f + dice.Float(-0.5f, 0.5f), 1.05f + dice.Float(0, 0.5f),
                dice.Float(0.95f, 1.3f), Leaves.Mix(Hills, 0.5f));
        for (var i = 0; i < 8; i++)
            Plant(painter, Scenery[i % Scenery.Length], i * 2.6f - 9.1f + dice.Float(-0.7f, 0.7f), 0.1f + i % 2 * 0.25f, dice.Float(1.45f, 2.2f), Leaves);

        // A haze keeps the scenery calmer than the balloons that pass it.
        painter.Gradient(new Vector2(0, -4.2f), View with { Y = 6 }, SkyLow.Faded(0), SkyLow.Faded(0.55f));
    }

    private void Plant(Painter painter, Picture picture, float x, float rise, float width, Color colour)
    {
        var foot = new Vector2(x, GroundY + rise);
        // The lift is 56 of the picture's own units, scaled as the picture is, so the same point
        // of it rests on the foot at any width. A picture 112 units wide, drawn 2 wide, is lifted
        // by 1.
        painter.Picture(picture, foot + new Vector2(0, 56 * width / picture.Bounds.Size.X), width, colour: colour);
    }

    /// <summary>The strip of ground in front of the balloons, round the middle of its surface.</summary>
    public void PaintGround(Painter painter)
    {
        var (dice, tuft) = (new SeededRandom(80), Turf.Mix(Palette.Ink, 0.14f));
        // Centred 1 down and 2 high, so its top edge is at zero. The extra unit of width puts the
        // outlined sides beyond the view.
        painter.Box(new Vector2(0, -1), new Vector2(View.X + 1, 2), Turf, 0, new Stroke(Palette.Ink, 0.08f));
        painter.Box(new Vector2(0, -0.16f), new Vector2(View.X, 0.12f), Color.White.Faded(0.3f));
        for (var i = 0; i < 60; i++)
            painter.Ellipse(new Vector2(0, -0.62f) + dice.Within(new Vector2(View.X, 0.5f)), new(0.36f, 0.12f), tuft);
    }

    /// <summary>The fair's big wheel, far off and beside the balloons' lanes.</summary>
    private void PaintWheel(Painter painter, Vector2 hub)
    {
        const float Radius = 3;
        var iron = Leaves.Mix(SkyLow, 0.45f);
        // The legs end 6 below the hub. With the hub at -0.4 the feet are at -6.4, just under
        // GroundY; a hub set higher would leave them hanging.
        painter.Polygon([hub + new Vector2(-2, -6), hub, hub + new Vector2(2, -6)], default, new Stroke(iron, 0.26f), closed: false);
        painter.Circle(hub, Radius, default, new Stroke(iron, 0.16f));
        painter.Circle(hub, Radius * 0.6f, default, new Stroke(iron, 0.08f));
        for (var cabin = 0; cabin < 10; cabin++)
        {
            var end = hub + Geometry.Direction(cabin * 36) * Radius;
            var paint = ArcherProps.Skins[cabin % ArcherProps.Skins.Length].Mix(SkyLow, 0.35f);
            painter.Line(hub, end, new Stroke(iron, 0.08f));
            // Set below the spoke's end and not turned with it, so every cabin hangs upright.
            painter.Box(end - new Vector2(0, 0.35f), new Vector2(0.85f, 0.8f), paint, 0.28f, new Stroke(iron, 0.06f));
            painter.Box(end - new Vector2(0, 0.25f), new Vector2(0.55f, 0.26f), SkyLow, 0.1f);
        }

        painter.Circle(hub, 0.4f, SkyLow, new Stroke(iron, 0.14f));
    }

    private void PaintHills(Painter painter, SeededRandom dice)
    {
        var far = Hills.Mix(SkyLow, 0.45f);
        for (var i = 0; i < 6; i++)
        {
            var top = new Vector2(i * 5 - 12.5f + dice.Float(-1, 1), HasPeaks ? dice.Float(-1, 2) : dice.Float(-3, -1.6f));
            if (!HasPeaks)
            {
                painter.Ellipse(top - new Vector2(0, 4), new Vector2(11, 8), far);
                continue;
            }

            painter.Polygon([top, top + new Vector2(7, -9), top + new Vector2(-7, -9)], far.Mix(SkyTop, i % 2 * 0.3f));
            // The cap's outer corners lie on the slopes, since 1.4 / 1.8 equals 7 / 9. Change
            // either shape and the snow leaves the edge.
            painter.Polygon([top, top + new Vector2(1.4f, -1.8f), top + new Vector2(0.5f, -1.4f), top + new Vector2(0, -2),
                top + new Vector2(-0.6f, -1.4f), top + new Vector2(-1.4f, -1.8f)], Color.White);
        }

        // The wheel and the castle come after the far hills but before the near ones, which hide
        // their feet.
        if (HasWheel)
            PaintWheel(painter, new Vector2(8.8f, -0.4f));
        if (HasCastle)
            painter.Picture(ArcherArt.Castle, new Vector2(0, -3), 6.4f, colour: Hills.Mix(Palette.Violet, 0.25f));
        for (var i = -1; i <= 1; i++)
            painter.Ellipse(new Vector2(i * 9.5f, -7), new Vector2(15, dice.Float(5.4f, 6.6f)), Hills);
    }
}
