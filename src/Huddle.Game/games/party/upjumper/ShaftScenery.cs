namespace Up_Jumper;

/// <summary>The sky, the floor and the walls of a shaft.</summary>
internal sealed class ShaftScenery(Shaft shaft)
{
    /// <summary>Where the middle of the <see cref="Floor"/> goes.</summary>
    public static readonly Vector2 FloorAt = new(0, Shaft.FloorY - 0.5f);

    private const float WallWidth = 6.4f;

    private static readonly Stroke Ink = new(Palette.Ink, 0.07f);

    private static Vector2 View => MatchPlan.UsualView;

    public Picture Sky { get; } =
        Picture.Painted(View, painter => painter.Gradient(Vector2.Zero, View, shaft.Sky.Top, shaft.Sky.Bottom));

    public ParallaxLayer[] Behind { get; } =
    [
        Scatter(shaft, rate: 0.2f, count: 5, (painter, at, dice) =>
        {
            painter.Picture(shaft.Distant, at, dice.Float(2.2f, 4.2f), colour: shaft.Haze, tint: Color.White.Faded(0.5f));
            for (var i = 0; i < 7; i++)
                painter.Picture(Effects.Spark, at + dice.Within(new Vector2(12, 5)), dice.Float(0.14f, 0.34f),
                    tint: Color.White.Faded(0.6f));
        }),
        Scatter(shaft, rate: 0.5f, count: 4, (painter, at, dice) =>
            painter.Picture(Effects.Smoke, at with { X = -at.X }, dice.Float(3, 4.2f), tint: Color.White.Faded(0.3f),
                scale: new Vector2(1, 0.5f))),
    ];

    public ParallaxLayer[] Walls { get; } = [Wall(shaft, side: -1), Wall(shaft, side: 1)];

    public Picture Floor { get; } = Picture.Painted(new Vector2(shaft.HalfWidth * 2 + 1, 4.4f), painter =>
    {
        var dice = new SeededRandom(1);
        for (var x = -shaft.HalfWidth + 0.8f; x < shaft.HalfWidth; x += dice.Float(1.4f, 2.6f))
            painter.Ellipse(new Vector2(x, 0.5f), new Vector2(dice.Float(2.4f, 3.6f), dice.Float(1, 2.1f)),
                shaft.Floor.Mix(shaft.Haze, 0.45f));
        painter.Box(new Vector2(0, -1), new Vector2(View.X, 3), shaft.Wall);
        for (var i = 0; i < 50; i++)
            painter.Ellipse(new Vector2(0, -1.3f) + dice.Within(new Vector2(View.X, 1.6f)), new Vector2(0.36f, 0.2f),
                shaft.Wall.Mix(Palette.Ink, 0.2f));
        for (var x = -shaft.HalfWidth; x < shaft.HalfWidth + 1; x += 0.8f)
            painter.Ellipse(new Vector2(x, 0.05f), new Vector2(1, dice.Float(0.5f, 0.8f)), shaft.Floor, Ink);
        painter.Box(new Vector2(0, 0.28f), new Vector2(View.X, 0.5f), shaft.Floor);
        painter.Line(new Vector2(-View.X, 0.53f), new Vector2(View.X, 0.53f), Ink);
    });

    /// <summary>Things one above another, to the left and the right in turn.</summary>
    private static ParallaxLayer Scatter(Shaft shaft, float rate, int count, Action<Painter, Vector2, SeededRandom> paint) => new(
        Parallax.Strip(new Vector2(shaft.HalfWidth * 2 + 1, View.Y), upwards: true, paint: (painter, shift) =>
        {
            var dice = new SeededRandom(count);
            for (var i = 0; i < count; i++)
                paint(painter, shift + new Vector2((i % 2 * 2 - 1) * dice.Float(1, shaft.HalfWidth - 1.5f),
                    ((i + 0.5f) / count - 0.5f) * View.Y), dice);
        }),
        rate)
    { Upwards = true };

    private static ParallaxLayer Wall(Shaft shaft, int side)
    {
        // The strip reaches a little into the shaft, for the ornaments that lean out of the wall.
        const float Face = 0.8f - WallWidth / 2;
        var strip = Parallax.Strip(new Vector2(WallWidth, View.Y), upwards: true, paint: (painter, shift) =>
        {
            var (dice, block) = (new SeededRandom(side + 5), shaft.Block);
            Vector2 At(float depth, float y) => shift + new Vector2(side * (Face + depth), y - View.Y / 2);

            painter.Box(At(WallWidth / 2, View.Y / 2), new Vector2(WallWidth, View.Y + 0.1f), shaft.Wall.Mix(Palette.Ink, 0.25f));
            for (var row = 0; row < MathF.Round(View.Y / block.Y); row++)
            {
                for (var near = -row % 2 * block.X / 2; near < WallWidth; near += block.X)
                {
                    var width = MathF.Min(block.X, near + block.X);
                    var at = At(near + block.X - width / 2, (row + 0.5f) * block.Y);
                    painter.Box(at, new Vector2(width, block.Y) - new Vector2(0.12f),
                        shaft.Wall.Mix(Palette.Cream, dice.Float(0, 0.18f)), 0.22f);
                }
            }

            painter.Line(At(0, 0), At(0, View.Y), Ink);
            for (var i = 0; i < 5; i++)
                painter.Picture(shaft.Ornament, At(1.1f + i % 2 * 1.9f, (i + 0.5f) * View.Y / 5 + side * 0.2f), dice.Float(2, 2.3f));
        });
        return new ParallaxLayer(strip, 1, new Vector2(side * (shaft.HalfWidth - Face), 0)) { Upwards = true };
    }
}
