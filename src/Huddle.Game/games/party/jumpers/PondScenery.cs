namespace Jumpers;

/// <summary>The sky, the shore and the water of a pond. The camera stands still here, so the layers drift by themselves.</summary>
internal sealed class PondScenery(Pond pond)
{
    private const float Horizon = -3.3f;

    private static Vector2 View => MatchPlan.UsualView;

    public Picture Sky { get; } = Picture.Painted(View, painter =>
    {
        painter.Gradient(Vector2.Zero, View, pond.Sky.Top, pond.Sky.Horizon);
        for (var halo = 0; halo < 3; halo++)
            painter.Circle(new Vector2(5.5f, 3.6f), 1 + halo * 0.45f, Palette.Cream.Faded(halo == 0 ? 0.9f : 0.16f));
        painter.Gradient(new Vector2(0, Horizon - 2), new Vector2(View.X, 4), pond.Water.Mix(pond.Sky.Horizon, 0.6f), pond.Water);
    });

    public ParallaxLayer[] Behind { get; } =
    [
        Row(3.6f, 3.4f, rate: 0.06f, count: 5, (painter, at, dice) =>
        {
            at.Y += dice.Float(0.6f, 2.4f);
            painter.Box(at, new Vector2(3.4f, 0.6f), Color.White.Faded(0.45f), 1);
            painter.Box(at + new Vector2(0.7f, 0.62f), new Vector2(2, 0.45f), Color.White.Faded(0.35f), 1);
        }),
        Row(Horizon + 3, 6, rate: 0.14f, count: 8, (painter, at, dice) =>
        {
            painter.Ellipse(at, new Vector2(6, dice.Float(1.5f, 3)), pond.Shore.Mix(pond.Sky.Horizon, 0.55f));
            painter.Picture(pond.Skyline, at, dice.Float(3.4f, 6.2f),
                colour: pond.Shore.Mix(pond.Sky.Horizon, dice.Float(0.45f, 0.7f)));
        }),
        Row(Horizon + 0.4f, 3.6f, rate: 0.4f, count: 11, (painter, at, dice) =>
        {
            at.Y += dice.Float(0.2f, 0.9f);
            painter.Ellipse(at, new Vector2(1.7f, 0.2f), Color.White.Faded(0.35f));
            painter.Picture(JumperArt.Reeds, at, dice.Float(0.9f, 1.6f), colour: pond.Shore.Mix(pond.Water, 0.3f));
        }),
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
    private static ParallaxLayer Row(float y, float height, float rate, int count, Action<Painter, Vector2, SeededRandom> paint) => new(
        Parallax.Strip(new Vector2(View.X, height), (painter, shift) =>
        {
            var dice = new SeededRandom(count);
            for (var i = 0; i < count; i++)
                paint(painter, shift + new Vector2(((i + dice.Float(0.2f, 0.8f)) / count - 0.5f) * View.X, -height / 2), dice);
        }),
        rate,
        new Vector2(0, y));

    private static void PaintWaves(Painter painter, Vector2 bottom, Color water)
    {
        const int Waves = 16, PointsPerWave = 12;
        var crest = Enumerable.Range(-PointsPerWave, (Waves + 2) * PointsPerWave + 1).Select(i => bottom + new Vector2(
            ((float)i / (Waves * PointsPerWave) - 0.5f) * View.X, 2.15f + 0.1f * MathF.Sin(i * MathF.Tau / PointsPerWave))).ToArray();
        painter.Polygon([.. crest, crest[^1] with { Y = bottom.Y - 1 }, crest[0] with { Y = bottom.Y - 1 }], water);
        painter.Polygon(crest, default, new Stroke(water.Mix(Color.White, 0.7f), 0.12f), closed: false);
    }
}
