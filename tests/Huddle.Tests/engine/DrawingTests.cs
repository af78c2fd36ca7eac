using SkiaSharp;

namespace Huddle.Tests;

public sealed class DrawingTests : EngineTest
{
    private const int WindowWidth = 320;
    private const int WindowHeight = 180;

    /// <summary>
    /// A picture that grows through three hundred sizes on a scene that never changes, as the menu's do, would leave an
    /// image of each behind: more than sixty megabytes. Only a few windows' worth are kept, and never what is on screen.
    /// </summary>
    [Fact]
    public void A_lasting_scene_keeps_a_few_windows_of_baked_pictures_and_bakes_what_stays_on_screen_once()
    {
        var paintings = 0;
        var steady = Picture.Painted(Vector2.One, painter =>
        {
            paintings++;
            painter.Box(Vector2.Zero, Vector2.One, Color.White);
        });
        var growing = Picture.Painted(Vector2.One, painter => painter.Box(Vector2.Zero, Vector2.One, Color.White));
        Node grower = null!;
        Load(() =>
        {
            Scenes.Canvas.Child("steady", new Vector2(-400, 0), new Vector2(200)).Add(new Sprite(steady));
            grower = Scenes.Canvas.Child("growing", Vector2.Zero, new Vector2(400));
            grower.Add(new Sprite(growing));
        });

        using var bitmap = new SKBitmap(WindowWidth, WindowHeight);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        var (baked, mostKept) = (0L, 0L);
        for (var size = 400; size < 1600; size += 4)
        {
            grower.Size = new Vector2(size);
            renderer.Draw(canvas, new Vector2(WindowWidth, WindowHeight), 1);
            var pixels = size * WindowWidth / Screen.Width;
            baked += (long)(pixels * pixels) * sizeof(uint);
            mostKept = Math.Max(mostKept, renderer.BakedBytes);
        }

        Assert.True(baked > 60 << 20, $"{baked >> 20} MB baked");
        var windows = (double)mostKept / (WindowWidth * WindowHeight * sizeof(uint));
        Assert.InRange(windows, 1, 16);
        Assert.Equal(1, paintings);
    }
}
