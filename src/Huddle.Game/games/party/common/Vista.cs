namespace Huddle.Game;

/// <summary>A view into the distance: a sky, then clouds, mountains and hills with scenery, each scrolling at its own rate.</summary>
/// <param name="Scenery">What stands on the hills, in turn, and how wide each is.</param>
public sealed record Vista(Color SkyTop, Color SkyLow, Color Mountains, Color Hills, (Picture Picture, float Width)[] Scenery)
{
    private const float Period = 32;

    /// <summary>How far below the horizon the land is painted.</summary>
    public float Depth { get; init; } = 1;

    /// <summary>Tints the clouds and the scenery.</summary>
    public Color Light { get; init; } = Color.White;

    public bool IsNight { get; init; }

    /// <summary>How high the mountains rise.</summary>
    public float Peaks { get; init; } = 4.5f;

    /// <summary>What stands in front of the mountains, in the middle of the first view, and how wide it is.</summary>
    public (Picture Picture, float Width)? Landmark { get; init; }

    /// <summary>How far the landmark stands from the middle of the first view.</summary>
    public float LandmarkX { get; init; } = -2;

    /// <param name="horizon">The height at which the game's own ground hides the hills.</param>
    public void AddTo(MatchScene scene, float horizon)
    {
        var view = scene.Camera.ViewSize;
        scene.AddBackdrop(Sky(view, horizon));
        Parallax.AddTo(scene, Layers(view, horizon));
    }

    /// <summary>The whole view as a still.</summary>
    public void Paint(Painter painter, Vector2 view, float horizon)
    {
        PaintSky(painter, view, horizon);
        foreach (var layer in Layers(view, horizon))
            layer.Paint(painter, view);
    }

    public Picture Sky(Vector2 view, float horizon) => Picture.Painted(view, painter => PaintSky(painter, view, horizon));

    /// <summary>All that scrolls in front of the <see cref="Sky"/>, the farthest first.</summary>
    public ParallaxLayer[] Layers(Vector2 view, float horizon) =>
        [new(Parallax.Strip(new Vector2(Period, 4), PaintClouds), 0.06f, new Vector2(0, view.Y / 2 - 2.2f)), .. Land(horizon)];

    /// <summary>The mountains and the hills alone.</summary>
    public ParallaxLayer[] Land(float horizon)
    {
        var landmarkHeight = Landmark is var (picture, width) ? picture.Bounds.Size.Y * width / picture.Bounds.Size.X : 0;
        return [Ridge(horizon, MathF.Max(Peaks, landmarkHeight) + 0.2f, 0.15f, PaintMountains), Ridge(horizon, 6, 0.4f, PaintHills)];
    }

    public void PaintCloud(Painter painter, Vector2 at, float width) =>
        painter.Picture(RunnerArt.Cloud, at, width, tint: Light.Faded(IsNight ? 0.35f : 0.85f));

    private static float HillHeight(float x) =>
        1.35f + 0.45f * MathF.Sin(x / Period * MathF.Tau * 2) + 0.25f * MathF.Sin(x / Period * MathF.Tau * 5);

    /// <summary>A layer whose painter measures heights from the horizon.</summary>
    private ParallaxLayer Ridge(float horizon, float height, float rate, Action<Painter, Vector2> paint) => new(
        Parallax.Strip(new Vector2(Period, height + Depth), (painter, shift) =>
            paint(painter, shift + new Vector2(0, (Depth - height) / 2))),
        rate, new Vector2(0, horizon + (height - Depth) / 2));

    private void PaintSky(Painter painter, Vector2 view, float horizon)
    {
        painter.Box(Vector2.Zero, view, SkyLow);
        painter.Gradient(new Vector2(0, (view.Y / 2 + horizon) / 2), new Vector2(view.X, view.Y / 2 - horizon), SkyTop, SkyLow);
        var dice = new SeededRandom(5);
        for (var star = 0; IsNight && star < 70; star++)
            painter.Picture(Effects.Spark, dice.Within(view), dice.Pick([0.14f, 0.2f, 0.3f]), tint: Color.White.Faded(0.7f));

        var sun = new Vector2(view.X * 0.22f, view.Y / 2 - 1.9f);
        painter.Circle(sun, 1.7f, Color.White.Faded(0.12f));
        painter.Circle(sun, 1.3f, Color.White.Faded(0.18f));
        painter.Circle(sun, 0.95f, Color.Hex(IsNight ? 0xf4f1ff : 0xfff3b8));
        for (var crater = 0; IsNight && crater < 3; crater++)
            painter.Circle(sun + Geometry.Direction(crater * 130) * 0.48f, 0.12f + crater * 0.05f, SkyTop.Faded(0.2f));
    }

    private void PaintClouds(Painter painter, Vector2 shift)
    {
        const int Count = 6;
        var dice = new SeededRandom(3);
        for (var cloud = 0; cloud < Count; cloud++)
        {
            var at = new Vector2((cloud - Count / 2) * Period / Count, 0) + dice.Within(new Vector2(2.5f, 2.4f));
            PaintCloud(painter, shift + at, dice.Float(2, 3.6f));
        }
    }

    private void PaintMountains(Painter painter, Vector2 origin)
    {
        const int Count = 6;
        var dice = new SeededRandom(8);
        for (var peak = 0; peak < Count; peak++)
        {
            var foot = origin + new Vector2((peak - Count / 2) * Period / Count + dice.Float(-1, 1), -Depth - 0.1f);
            var (top, half) = (foot + new Vector2(0, Depth + Peaks * dice.Float(0.6f, 1)), new Vector2(dice.Float(4.5f, 6), 0));
            Vector2 Down(Vector2 side, float share) => Vector2.Lerp(top, foot + side, share);
            var cap = Mountains.Mix(Color.White, 0.5f);
            painter.Polygon([foot - half, top, foot + half], Mountains, new Stroke(Mountains, 0.2f));
            painter.Polygon(
                [top, Down(-half, 0.22f), Down(-half / 3, 0.17f), Down(default, 0.26f), Down(half / 2, 0.17f), Down(half, 0.22f)],
                cap, new Stroke(cap, 0.2f));
            painter.Polygon([top, foot + half / 4, foot + half], Palette.Ink.Faded(0.06f));
        }

        if (Landmark is var (picture, width))
            painter.Picture(picture, origin + new Vector2(LandmarkX, 0), width, colour: Mountains.Mix(Palette.Violet, 0.18f));
    }

    private void PaintHills(Painter painter, Vector2 origin)
    {
        const int Count = 11, Steps = 96;
        var dice = new SeededRandom(2);
        for (var index = 0; index < Count; index++)
        {
            var x = (index + dice.Float(0.25f, 0.75f)) * Period / Count - Period / 2;
            var (picture, width) = Scenery[index % Scenery.Length];
            painter.Picture(picture, origin + new Vector2(x, HillHeight(x) - 0.13f * width), width * dice.Float(0.85f, 1.05f),
                tint: Light);
        }

        // A step wider than the strip, so that no soft edge falls on its ends.
        var xs = Enumerable.Range(-1, Steps + 3).Select(step => step * Period / Steps - Period / 2).ToList();
        Vector2[] floor = [origin + new Vector2(xs[^1], -Depth - 1), origin + new Vector2(xs[0], -Depth - 1)];
        painter.Polygon([.. xs.Select(x => origin + new Vector2(x, HillHeight(x))), .. floor], Hills);
        painter.Polygon([.. xs.Select(x => origin + new Vector2(x, HillHeight(x + Period / 4) * 0.45f)), .. floor],
            Hills.Mix(Palette.Ink, 0.08f));
    }
}
