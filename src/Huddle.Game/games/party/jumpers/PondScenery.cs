/*
 * Paints a pond's backdrop once, when it is constructed, as a sky and two sets of strips that
 * drift at their own rates. Behind holds the vista's layers and the far water, and InFront holds
 * the waves and the flotsam. Random places come from fixed seeds, so a pond looks the same each
 * time it is built, in play and in the preview.
 */
namespace Jumpers;

/// <summary>The sky, the shore and the water of a pond. The camera stands still here, so the layers drift by themselves.</summary>
internal sealed class PondScenery(Pond pond)
{
    private const float Horizon = -2.6f;

    private static Vector2 View => MatchPlan.UsualView;

    public Picture Sky { get; } = pond.Vista.Sky(View, Horizon);

    /// <summary>
    /// The far water comes last, over the vista's layers. Its strip is 3.6 high and PaintFarWater
    /// gets the lower edge, 1.8 below the middle. The middle lies at -3.4, so the edge is at -5.2
    /// and the shore, 2.6 higher, meets the horizon at -2.6.
    /// </summary>
    public ParallaxLayer[] Behind { get; } =
    [
        .. pond.Vista.Layers(View, Horizon),
        new(Parallax.Strip(new Vector2(View.X, 3.6f), (painter, shift) => PaintFarWater(painter, shift - new Vector2(0, 1.8f), pond)),
            0.55f, new Vector2(0, Horizon - 0.8f)),
    ];

    /// <summary>The near water, which hides the feet of the perches and whoever falls.</summary>
    public ParallaxLayer[] InFront { get; } =
    [
        Row(-6.2f, 2.4f, rate: 1, count: 1, (painter, at, _) => PaintWaves(painter, at, pond.Water)),
        Row(-6.3f, 2, rate: 1.2f, count: 6, (painter, at, dice) =>
        {
            painter.Box(at + new Vector2(2, dice.Float(0.3f, 1.2f)), new Vector2(1.1f, 0.09f), Color.White.Faded(0.4f), 1);
            painter.Picture(pond.Flotsam, at + new Vector2(0, dice.Float(0.45f, 1.05f)), dice.Float(1, 1.5f));
        }),
    ];

    /// <summary>A strip as wide as the view, with things spread along its lower edge.</summary>
    private static ParallaxLayer Row(
        float y, float height, float rate, int count, Action<Painter, Vector2, SeededRandom> paint) => new(
        Parallax.Strip(new Vector2(View.X, height), (painter, shift) =>
        {
            // Seeded inside the callback, so that each run of it spreads the things alike,
            // whatever the shift. An extra draw in a paint action moves everything after it.
            var dice = new SeededRandom(count);
            // Each thing keeps to the middle three fifths of its own slot, so neighbours never
            // share a spot. With six, the first lies between -0.47 and -0.37 of the view's width.
            for (var i = 0; i < count; i++)
                paint(painter, shift + new Vector2(((i + dice.Float(0.2f, 0.8f)) / count - 0.5f) * View.X, -height / 2), dice);
        }),
        rate,
        new Vector2(0, y));

    private static void PaintFarWater(Painter painter, Vector2 bottom, Pond pond)
    {
        const float Height = 2.6f;
        const int Clumps = 9;
        var (dice, shore) = (new SeededRandom(4), bottom + new Vector2(0, Height));
        var reeds = pond.Vista.Hills.Mix(pond.Water, 0.4f).Mix(Palette.Ink, 0.12f);
        painter.Gradient(bottom + new Vector2(0, Height / 2), new Vector2(View.X + 1, Height),
            pond.Water.Mix(pond.Vista.SkyLow, 0.5f), pond.Water.Mix(pond.Vista.SkyLow, 0.15f));
        painter.Box(shore, new Vector2(View.X + 1, 0.09f), pond.Water.Mix(Color.White, 0.8f));
        for (var clump = 0; clump < Clumps; clump++)
        {
            // Clumps stand 0.9 to 1.7 below the shore line, in the water, each in its own ninth of
            // the width.
            var at = shore + new Vector2(((clump + dice.Float(0.3f, 0.7f)) / Clumps - 0.5f) * View.X, -dice.Float(0.9f, 1.7f));
            painter.Ellipse(at, new Vector2(1.5f, 0.18f), Color.White.Faded(0.35f));
            painter.Picture(JumperArt.Reeds, at, dice.Float(0.7f, 1.1f), colour: reeds);
        }
    }

    private static void PaintWaves(Painter painter, Vector2 bottom, Color water)
    {
        const int Waves = 16, PointsPerWave = 12;
        // Sixteen whole waves fill one view's width, so the crest is equally high at both ends of
        // it. One spare wave on either side carries the line past the edges, from -0.5625 to
        // 0.5625 of the width.
        var crest = Enumerable.Range(-PointsPerWave, (Waves + 2) * PointsPerWave + 1).Select(i => bottom + new Vector2(
            ((float)i / (Waves * PointsPerWave) - 0.5f) * View.X, 2.15f + 0.1f * MathF.Sin(i * MathF.Tau / PointsPerWave))).ToArray();
        // The body closes one unit below the strip's lower edge. The crest is then stroked alone
        // and left open, or the outline would run down the sides too.
        painter.Polygon([.. crest, crest[^1] with { Y = bottom.Y - 1 }, crest[0] with { Y = bottom.Y - 1 }], water);
        painter.Polygon(crest, default, new Stroke(water.Mix(Color.White, 0.7f), 0.12f), closed: false);
    }
}
