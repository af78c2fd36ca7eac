/*
 * Paints the backdrop from the bottom layer up: gradient, faint ellipses, ripples, fish, lily pads
 * and reeds. Later layers cover earlier ones, so the order of the steps is the depth of the scene.
 * Fish, pads and reeds have fixed places, while the scatter and the pads' angles and greens come
 * from dice with a fixed seed.
 */
namespace Hexagonal_game;

/// <summary>The water round the board. It is painted in the units of the usual view, and fills the screen at any zoom.</summary>
internal static class Pond
{
    public static readonly Color Shallows = Color.Hex(0x63cdd6);
    public static readonly Color Deep = Color.Hex(0x3fa6c4);

    private static readonly Color[] Greens = [Color.Hex(0x5cb85f), Color.Hex(0x74c867), Color.Hex(0x4aa862)];

    private static readonly (float X, float Y, float Width)[] Pads =
    [
        (-11.7f, 2.7f, 2.5f), (-9.9f, 3.2f, 1.5f), (-12.2f, -2.6f, 2), (-10.4f, -3.1f, 1.3f), (-6.3f, -5.9f, 2), (-5.2f, -6.8f, 1.2f),
        (-6.2f, 5.9f, 1.7f), (11.9f, -2.7f, 2.4f), (10, -3.2f, 1.4f), (12.1f, 2.8f, 1.8f), (6.3f, 5.7f, 2.1f), (5.1f, 6.7f, 1.2f),
        (6.1f, -6.2f, 1.7f), (-10.2f, 5.9f, 2.6f), (10.4f, 5.6f, 2.4f), (-11.9f, 6.3f, 1.4f),
    ];

    /// <summary>
    /// Must stay below Greens and Pads, which Paint reads: static fields are set from top to
    /// bottom.
    /// </summary>
    public static readonly Picture Backdrop = Picture.Painted(MatchPlan.UsualView, Paint);

    public static void Paint(Painter painter)
    {
        // One dice serves the loops in turn, so another ellipse or ripple would also change the
        // pads' angles and greens.
        var (view, dice) = (MatchPlan.UsualView, new SeededRandom(53));
        painter.Gradient(Vector2.Zero, view, Shallows, Deep);
        for (var i = 0; i < 26; i++)
            painter.Ellipse(dice.Within(view), new Vector2(dice.Float(2, 5), dice.Float(0.7f, 1.4f)), Palette.DeepViolet.Faded(0.05f));
        for (var i = 0; i < 70; i++)
        {
            var (at, ripple) = (dice.Within(view), new Stroke(Color.White.Faded(0.22f), 0.08f));
            painter.Line(at, at + new Vector2(dice.Float(0.3f, 0.9f), 0), ripple);
            // The second dash starts 0.3 along and ends 0.5 to 0.8 along, so it is 0.2 to 0.5
            // long.
            painter.Line(at + new Vector2(0.3f, -0.2f), at + new Vector2(dice.Float(0.5f, 0.8f), -0.2f), ripple);
        }

        var underWater = Shallows.Mix(Color.White, 0.75f).Faded(0.75f);
        painter.Picture(HexArt.Koi, new Vector2(-9.6f, 0.5f), 2.2f, 50, tint: underWater);
        painter.Picture(HexArt.Koi, new Vector2(-11, -0.6f), 1.5f, 70, tint: underWater);
        painter.Picture(HexArt.Koi, new Vector2(9.3f, 1.9f), 2, 215, tint: underWater);

        for (var i = 0; i < Pads.Length; i++)
        {
            var (at, width) = (new Vector2(Pads[i].X, Pads[i].Y), Pads[i].Width);
            painter.Circle(at - new Vector2(0, 0.1f), width / 2, default, new Stroke(Color.White.Faded(0.25f), 0.07f));
            painter.Picture(HexArt.Pad, at, width, dice.Float(0, 360), dice.Pick(Greens));
            // Strictly over 2: the pads of width 2 stay bare, and the one of 2.1 gets a flower
            // about 1.16 wide.
            if (width > 2)
                painter.Picture(HexArt.Lotus, at + new Vector2(0, 0.2f), width * 0.55f);
        }

        foreach (var at in (Vector2[])[new(-12.3f, 0.4f), new(-8.6f, -2.9f), new(8.5f, -2.6f), new(10.6f, 3.3f)])
            painter.Picture(HexArt.Reeds, at, 2.1f);
    }
}
