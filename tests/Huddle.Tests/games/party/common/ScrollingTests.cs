/*
 * Checks what scrolls in the running games: the camera's speed and halt, a crow that wakes when
 * seen, and the parallax layers. The first three tests move the clock and compare positions, also
 * across the start of a new round. The last one draws frames into a bitmap through Row and looks
 * for gaps and movement in a single line of pixels.
 */
using Chicken_Run;
using SkiaSharp;
using Sky_Bird;

namespace Huddle.Tests;

public sealed class ScrollingTests : RunnerTest
{
    [Fact]
    public void The_camera_speeds_up_only_in_play_and_begins_each_round_afresh()
    {
        var match = MatchSetup.Of(Chickens, 2).Open(Driver);
        var camera = Driver.Find<CameraMovement>();
        var speed = camera.speed;
        // Still within the countdown, so the camera has neither moved nor sped up.
        Driver.Wait(2.5f);
        Assert.Equal((speed, Vector2.Zero), (camera.speed, camera.Node.Position));

        Driver.Wait(2);
        Assert.True(camera.speed > speed);
        // Of the 4.5 seconds so far about 3 were countdown, which leaves 1.5 of play at speed / 60
        // units a second. The tolerance takes in the speeding up.
        Assert.Equal(1.5f * speed / 60, camera.Node.Position.X, 0.2f);

        match.Manager.Players[0].Kill();
        Driver.Wait(3);
        Assert.Equal((speed, Vector2.Zero), (camera.speed, camera.Node.Position));
        Driver.Wait(1);
        Assert.True(camera.Node.Position.X > 0);
        Assert.All(match.Manager.Players, player => Assert.True(player.IsPlaying));
    }

    [Fact]
    public void The_camera_halts_at_a_finish_mark()
    {
        Start(BirdAlone, 1);
        var camera = Driver.Find<CameraMovement>();
        Driver.Showing("Camera stop")[0].Teleport(new Vector2(camera.rightEdgePos + 1.5f, 0));
        Driver.Wait(1);
        Assert.Equal(1, camera.Node.Position.X, 0.15f);
    }

    [Fact]
    public void A_crow_waits_until_it_is_seen_and_waits_again_in_the_next_round()
    {
        var match = Start(Birds, 2);
        var crow = Driver.Find<EnemyBird>().Node;
        var perch = crow.Position;
        Driver.Wait(0.2f);
        Assert.Equal(perch, crow.Position);

        // Bringing the camera to the perch puts the crow in view, which sets it flying to the
        // left.
        Camera.Main!.Node.Teleport(perch);
        Driver.Wait(0.5f);
        Assert.True(crow.Position.X < perch.X);

        // Left where the next round begins.
        crow.Teleport(new Vector2(5, 5));
        Driver.WaitUntil(() => match.Manager.Players[0].IsPlaying);
        Driver.Wait(0.2f);
        Assert.Equal(perch, crow.Position);
    }

    [Fact]
    public void A_parallax_layer_has_no_seams_and_glides_between_ticks()
    {
        Start(BirdAlone, 1);
        // The strip repeats every 7.3 units while its black box is 7.4 wide, so neighbours overlap
        // by 0.1 and leave no gap. The red box is a mark to measure movement by.
        var strip = Parallax.Strip(new Vector2(7.3f, 2), (painter, shift) =>
        {
            painter.Box(shift, new Vector2(7.4f, 3), new Color(0, 0, 0));
            painter.Box(shift + new Vector2(3, 0), new Vector2(1, 3), new Color(1, 0, 0));
        });
        var front = Camera.Main!.Node.Child("Layer");
        front.Order = Orders.Effects * 2;
        front.Add(new Parallax(new ParallaxLayer(strip, Rate: 2, new Vector2(0, 4)), Camera.Main));
        Driver.Tick(20);

        // Draws the same moment at the start, middle and end of a tick.
        var rows = Array.ConvertAll([0, 0.5f, 1], blend => Row(160, blend));
        // Black and red have no blue in them, so a blue pixel would be the background seen through
        // a seam.
        Assert.All(rows, row => Assert.DoesNotContain(row, pixel => pixel.Blue > 0));
        var marks = Array.ConvertAll(rows, row => Array.FindIndex(row, 200, pixel => pixel.Red > 127));
        // The mark goes left by 3 to 4 pixels in each half tick; without blending it would stand
        // still and then leap.
        Assert.InRange(marks[0] - marks[1], 3, 4);
        Assert.InRange(marks[1] - marks[2], 3, 4);
    }

    private static SKColor[] Row(int y, float blend)
    {
        using var bitmap = new SKBitmap((int)Screen.Width, (int)Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        renderer.Draw(canvas, Screen.Size, blend);
        // Pixels are stored row after row, so row y starts at y times the width.
        return bitmap.Pixels[(y * bitmap.Width)..((y + 1) * bitmap.Width)];
    }
}
