/*
 * Paints the backdrop of a level from a few colours and a list of distant worlds. Paint works from
 * back to front: gradient, nebula, stars, glints, worlds, a haze over them, then a few clear
 * stars. One seeded dice runs through it all, so a sky looks the same each time, but adding,
 * removing or moving a draw changes what is painted after it.
 */
namespace Space_war;

/// <summary>A corner of space: its colours, the colour of its rocks, and the worlds that hang far behind the play.</summary>
internal sealed record SpaceSky(Color Top, Color Bottom, Color Nebula, Color Rock, SpaceSky.Sight[] Sights)
{
    /// <summary>
    /// The satellite gives no colour and so takes white, the default of Sight.
    /// </summary>
    public static readonly SpaceSky Rings = new(Color.Hex(0x2e2a72), Color.Hex(0x5846b0), Color.Hex(0xff8fd8), SpaceArt.Rock,
    [
        new(SpaceArt.RingedPlanet, new(5.2f, -5.3f), 11, 14, 0xffb36b),
        new(SpaceArt.Moon, new(-11.9f, 0.8f), 4, 0, 0xb9b4f0),
        new(SpaceArt.Satellite, new(4.6f, 5.2f), 2.2f, -25),
    ]);

    public static readonly SpaceSky Lagoon = new(Color.Hex(0x1b3f6e), Color.Hex(0x1f7286), Color.Hex(0x8dffd9), Color.Hex(0xd9a8c8),
    [
        new(SpaceArt.OceanPlanet, new(12, -0.6f), 8.5f, 10, 0x9d7bf0),
        new(SpaceArt.RingedPlanet, new(-4.6f, 4.9f), 4.6f, -18, 0x8de0ff),
        new(SpaceArt.Moon, new(-3, -7.4f), 4.4f, 40, 0xa8e8dc),
    ]);

    public static readonly SpaceSky Ember = new(Color.Hex(0x45215f), Color.Hex(0x8f3560), Color.Hex(0xffb05c), Color.Hex(0xaab2d6),
    [
        new(SpaceArt.Moon, new(-2.6f, -9), 12, 20, 0xff8a5c),
        new(SpaceArt.RingedPlanet, new(9.6f, 1.2f), 5, 24, 0xffd96b),
        new(SpaceArt.Satellite, new(-10.6f, 1), 2.2f, 30),
    ]);

    public static readonly SpaceSky Orbit = new(Color.Hex(0x1f2c6b), Color.Hex(0x2f5cb0), Color.Hex(0x9fd4ff), SpaceArt.Rock,
    [
        new(SpaceArt.OceanPlanet, new(0, -11.6f), 17, -8, 0x56b4ff),
        new(SpaceArt.Satellite, new(-10.4f, 0.2f), 2.8f, 25),
        new(SpaceArt.Moon, new(5, 7.2f), 3.8f, 0, 0xe3e6f5),
    ]);

    public static readonly SpaceSky Moonrise = new(Color.Hex(0x52308f), Color.Hex(0x2a2663), Color.Hex(0xc49bff), Color.Hex(0xf0a15e),
    [
        new(SpaceArt.Moon, new(-12.4f, 0), 10, -15, 0xd9d6f5),
        new(SpaceArt.RingedPlanet, new(4.4f, -5.2f), 4.6f, 10, 0xff9fd0),
        new(SpaceArt.Satellite, new(10.6f, 1), 2, -40),
    ]);

    public static readonly SpaceSky Aurora = new(Color.Hex(0x17594f), Color.Hex(0x27336f), Color.Hex(0xb6ff8d), Color.Hex(0xb9e2f5),
    [
        new(SpaceArt.RingedPlanet, new(-4.4f, 5.6f), 11, -12, 0xa6e87a),
        new(SpaceArt.OceanPlanet, new(12.4f, -0.4f), 4.8f, 60, 0xff9f7a),
        new(SpaceArt.Satellite, new(-3.6f, -5.6f), 2.2f, 15),
    ]);

    private static Vector2 View => MatchPlan.UsualView;

    public void Paint(Painter painter)
    {
        // The seed comes from the red of the top colour, so changing that red also moves the
        // stars. The six skies have different reds, from 0x17 to 0x52, which gives each its own
        // seed.
        var dice = new SeededRandom((int)(Top.R * 255));
        painter.Gradient(Vector2.Zero, View, Top, Bottom);
        PaintNebula(painter, dice);
        for (var i = 0; i < 190; i++)
            painter.Circle(dice.Within(View), dice.Float(0.015f, 0.05f), Color.White.Faded(dice.Float(0.3f, 0.8f)));
        var glint = Nebula.Mix(Color.White, 0.5f).Faded(0.7f);
        for (var i = 0; i < 18; i++)
            painter.Picture(Effects.Spark, dice.Within(View), dice.Float(0.25f, 0.5f), tint: glint);
        // The worlds come after the stars, or stars would shine through them.
        foreach (var sight in Sights)
            painter.Picture(sight.Picture, sight.At, sight.Width, sight.Rotation, Color.Hex(sight.Colour));

        // A haze over it all, so that nothing far away is taken for something to dodge.
        painter.Gradient(Vector2.Zero, View, Top.Faded(0.5f), Bottom.Faded(0.5f));
        // These stars come after the haze and so keep their full strength. They are drawn from a
        // smaller area, 0.6 of the view's width by 0.45 of its height.
        for (var i = 0; i < 30; i++)
            painter.Circle(dice.Within(View * new Vector2(0.6f, 0.45f)), dice.Float(0.02f, 0.045f), Color.White.Faded(0.7f));
    }

    /// <summary>
    /// Builds a band of soft cloud from overlapping circles along a tilted wave. The slope and
    /// phase are drawn once for the whole band, while each circle scatters around the line.
    /// </summary>
    private void PaintNebula(Painter painter, SeededRandom dice)
    {
        var (slope, phase) = (dice.Float(-0.4f, 0.4f), dice.Float(0, MathF.Tau));
        for (var i = 0; i < 70; i++)
        {
            // Runs a little past both edges, since half the view would be 0.5, so that the band
            // doesn't end in sight.
            var x = dice.Float(-0.55f, 0.55f) * View.X;
            // The wave repeats about every 25 units (4 times tau) and swings 1.6 either way; the
            // last draw adds up to 1.2 of scatter.
            var at = new Vector2(x, x * slope + MathF.Sin(x / 4 + phase) * 1.6f + dice.Float(-1.2f, 1.2f));
            // One circle is barely visible, and the cloud comes from overlap: ten on one spot
            // cover about 37 percent, as 1 - 0.955^10.
            painter.Circle(at, dice.Float(0.7f, 2.6f), Nebula.Faded(0.045f));
        }
    }

    /// <param name="Colour">What <c>currentColor</c> stands for, as <c>0xRRGGBB</c>.</param>
    internal readonly record struct Sight(Picture Picture, Vector2 At, float Width, float Rotation, int Colour = 0xffffff);
}
