/*
 * Makes the pictures that surround the climb: a still sky, strips that repeat upwards for the far
 * background and the two walls, and a floor. The strips are painted by callbacks that add the
 * given shift to each position and seed their own dice, so a repeated paint gives the same result.
 * UpJumperScene hangs these on the camera or in the world for play, and paints them back to front
 * for the preview.
 */
namespace Up_Jumper;

/// <summary>The sky, the floor and the walls of a shaft.</summary>
internal sealed class ShaftScenery(Shaft shaft)
{
    private const float WallWidth = 6.4f;

    private static readonly Stroke Ink = new(Palette.Ink, 0.07f);

    private static Vector2 View => MatchPlan.UsualView;

    public Picture Sky { get; } = shaft.Vista.Sky(View, Shaft.FloorY);

    public ParallaxLayer[] Behind { get; } = [Heights(shaft), .. shaft.Vista.Land(Shaft.FloorY)];

    public ParallaxLayer[] Walls { get; } = [Wall(shaft, side: -1), Wall(shaft, side: 1)];

    public void PaintFloor(Painter painter) => shaft.Turf.PaintRow(painter, -shaft.HalfWidth, shaft.HalfWidth, Shaft.FloorY);

    /// <summary>What floats in the sky all the way up, to the left and the right in turn, with clouds between.</summary>
    private static ParallaxLayer Heights(Shaft shaft)
    {
        const int Count = 4;
        var strip = Parallax.Strip(new Vector2(shaft.HalfWidth * 2 + 1, View.Y), upwards: true, paint: (painter, shift) =>
        {
            // Seeded inside the callback, so that each call places the same things whatever the
            // shift.
            var dice = new SeededRandom(Count);
            for (var i = 0; i < Count; i++)
            {
                // Side runs 1, -1, 1, -1, and y is the middle of each quarter of the view's
                // height.
                var (side, y) = (i % 2 * -2 + 1, ((i + 0.5f) / Count - 0.5f) * View.Y);
                painter.Picture(shaft.Distant, shift + new Vector2(side * dice.Float(1.5f, shaft.HalfWidth - 2), y),
                    dice.Float(1.8f, 3), tint: Color.White.Faded(0.75f));
                var opposite = new Vector2(-side * dice.Float(1, shaft.HalfWidth - 1.5f), y - 1);
                shaft.Vista.PaintCloud(painter, shift + opposite, dice.Float(2, 3.4f));
            }
        });
        return new ParallaxLayer(strip, 0.12f) { Upwards = true };
    }

    /// <summary>
    /// Side is -1 for the left wall and 1 for the right; it mirrors the layout and gives each wall
    /// its own seed.
    /// </summary>
    private static ParallaxLayer Wall(Shaft shaft, int side)
    {
        // The strip reaches a little into the shaft, for the ornaments that lean out of the wall.
        const float Face = 0.8f - WallWidth / 2;
        var strip = Parallax.Strip(new Vector2(WallWidth, View.Y), upwards: true, paint: (painter, shift) =>
        {
            var (dice, block) = (new SeededRandom(side + 5), shaft.Block);
            // Depth counts from the wall's face outwards, and y from the bottom of the strip.
            Vector2 At(float depth, float y) => shift + new Vector2(side * (Face + depth), y - View.Y / 2);

            // The dark ground that shows as joints between the blocks.
            painter.Box(At(WallWidth / 2, View.Y / 2), new Vector2(WallWidth, View.Y + 0.1f), shaft.Wall.Mix(Palette.Ink, 0.25f));
            // Rounded, because the division may land just beside a whole number.
            for (var row = 0; row < MathF.Round(View.Y / block.Y); row++)
            {
                // Odd rows start half a block before the face. With blocks 1.6 wide, near is -0.8,
                // width is cut to 0.8 and the centre lies at 0.4, so a half block sits flush with
                // the face.
                for (var near = -row % 2 * block.X / 2; near < WallWidth; near += block.X)
                {
                    var width = MathF.Min(block.X, near + block.X);
                    var at = At(near + block.X - width / 2, (row + 0.5f) * block.Y);
                    var (size, fill) = (new Vector2(width, block.Y) - new Vector2(0.12f), shaft.Wall.Mix(Palette.Cream, dice.Float(0, 0.18f)));
                    PaintBlock(painter, at, size, fill, dice);
                }
            }

            painter.Line(At(0, 0), At(0, View.Y), Ink);
            for (var i = 0; i < 5; i++)
                painter.Picture(shaft.Ornament, At(1.1f + i % 2 * 1.9f, (i + 0.5f) * View.Y / 5 + side * 0.2f), dice.Float(2, 2.3f));
        });
        // Face is -2.4, so a half width of 8.4 puts the strip's centre at 10.8 and its face back
        // at 8.4.
        return new ParallaxLayer(strip, 1, new Vector2(side * (shaft.HalfWidth - Face), 0)) { Upwards = true };
    }

    // One shade and one highlight on every block, and a chip or two, so that the wall is built of stones and not of flat boxes.
    private static void PaintBlock(Painter painter, Vector2 at, Vector2 size, Color fill, SeededRandom dice)
    {
        const float Lip = 0.12f;
        painter.Box(at, size, fill.Mix(Palette.Ink, 0.16f), 0.22f);
        // Shorter by Lip and raised by half of it, so the tops align and the darker box shows only
        // along the bottom.
        painter.Box(at + new Vector2(0, Lip / 2), size - new Vector2(0, Lip), fill, 0.2f);
        painter.Box(at + new Vector2(-size.X * 0.1f, size.Y / 2 - Lip * 1.4f), new Vector2(size.X * 0.55f, Lip * 0.7f), Color.White.Faded(0.28f), Lip / 3);
        if (dice.Chance(0.35f))
            painter.Circle(at + dice.Within(size * 0.6f), dice.Float(0.05f, 0.09f), fill.Mix(Palette.Ink, 0.22f));
    }
}
