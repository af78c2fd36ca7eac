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

    /// <summary>
    /// A tint or a fill is drawn through a colour filter that the bakery keeps, and lets go at a change of scene and when a
    /// scene has made too many, as one that fades a colour does. A picture drawn after either keeps its colour.
    /// </summary>
    [Theory]
    [InlineData(false, "a change of scene")]
    [InlineData(true, "a change of scene")]
    [InlineData(false, "a fading colour")]
    [InlineData(true, "a fading colour")]
    public void A_tint_or_a_fill_keeps_its_colour_after_the_filters_are_let_go(bool fills, string letGo)
    {
        var red = Color.Hex(0xf2493f);
        // A fill paints over the picture's own colour, where a tint multiplies it: a fill that tinted would show.
        var own = fills ? Color.Hex(0x2b2540) : Color.White;
        var square = Picture.Painted(Vector2.One, painter => painter.Box(Vector2.Zero, Vector2.One, own));
        Sprite sprite = null!;
        void Build() => sprite = Scenes.Canvas.Child("square", Vector2.Zero, new Vector2(400)).Add(new Sprite(square));
        void Paint(Color colour)
        {
            if (fills)
                sprite.Fill = colour;
            else
                sprite.Tint = colour;
        }

        using var bitmap = new SKBitmap(WindowWidth, WindowHeight);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        var window = new Vector2(WindowWidth, WindowHeight);
        Load(Build);
        Paint(red);
        renderer.Draw(canvas, window, 1);
        Assert.Equal(0xf2493fu, Middle());

        if (letGo == "a change of scene")
        {
            Load(Build);
        }
        else
        {
            // Three hundred colours, each of them new.
            for (var step = 0; step < 300; step++)
            {
                Paint(Color.Hex(0x400000 + step));
                renderer.Draw(canvas, window, 1);
            }
        }

        Paint(red);
        renderer.Draw(canvas, window, 1);
        Assert.Equal(0xf2493fu, Middle());

        uint Middle() => (uint)bitmap.GetPixel(WindowWidth / 2, WindowHeight / 2) & 0xffffff;
    }
}
