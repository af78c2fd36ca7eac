/*
 * Checks that the figures of a crowd stand clear of one another at the start, and how the start
 * line shares out its places. The overlap test works on pixels: Footprint draws the scene without
 * any player and then with one, and boxes in whatever differs. The test of the places is plain
 * arithmetic on StartLine.Spots and needs no scene.
 */
using SkiaSharp;

namespace Huddle.Tests;

public sealed class StartLineTests : RunnerTest
{
    private const int Width = 640, Height = 360;

    /// <summary>Jumpers, sky bird, the up jumper's three shafts and meteor rain's three valleys, each with 2, 3 and 4 players.</summary>
    public static TheoryData<int, int> Crowds =>
        [.. ((int[])[62, Birds, 68, 69, 70, 74, 75, 76]).SelectMany(scene => Enumerable.Range(2, 3).Select(players => (scene, players)))];

    [Theory]
    [MemberData(nameof(Crowds))]
    public void No_figure_hides_another_at_the_start(int scene, int players)
    {
        MatchSetup.Of(scene, players).Open(Driver);
        Driver.Wait(0.5f);
        // Hides the interface, which would otherwise cover or alter the pixels compared.
        Scenes.Canvas.Alpha = 0;
        var figures = GameManager.instance.Players.Select(Footprint).ToList();
        // A figure that draws nothing gets a box with its left at 640 and its right at 0, which
        // would overlap nothing and pass unseen below.
        Assert.All(figures, figure => Assert.True(figure.Right > figure.Left));
        foreach (var (index, figure) in figures.Index())
        {
            Assert.All(figures.Skip(index + 1), other => Assert.False(figure.IntersectsWith(other),
                $"{figure} and {other} overlap"));
        }
    }

    [Fact]
    public void The_places_of_the_players_in_play_are_a_step_apart_with_the_left_corners_on_the_left()
    {
        var step = new Vector2(2, 0.5f);
        // Places are centred on the middle, with slots 0 and 1 at the outer ends: four players
        // stand at -3, 3, 1 and -1, three at -2, 2 and 0, and one right in the middle.
        Assert.Equal([-3, 3, 1, -1], StartLine.Spots(Vector2.Zero, step, 4).Select(spot => spot.Position.X));
        Assert.Equal([-2, 2, 0], StartLine.Spots(Vector2.Zero, step, 3).Take(3).Select(spot => spot.Position.X));
        Assert.Equal([new(-1, -0.25f), new(1, 0.25f)], StartLine.Spots(Vector2.Zero, step, 2).Take(2).Select(spot => spot.Position));
        Assert.Equal(new Vector2(5, 1), StartLine.Spots(new Vector2(5, 1), step, 1)[0].Position);
    }

    /// <summary>The box on the screen of whatever a player draws, its pin aside: all that changes when it alone is shown.</summary>
    private SKRectI Footprint(Player shown)
    {
        // The pins stay hidden afterwards too, and each call ends with all players hidden, so
        // calls do not disturb one another.
        foreach (var player in GameManager.instance.Players)
        {
            player.Node.Alpha = 0;
            player.Node.GetAll<SlotPin>().Single().Node.Alpha = 0;
        }

        using var without = Pixels();
        shown.Node.Alpha = 1;
        using var with = Pixels();
        shown.Node.Alpha = 0;

        // Starts as an inside-out box that the first differing pixel sets right. Right and bottom
        // are exclusive: a lone pixel at (10, 20) gives 10, 20, 11, 21.
        var (left, top, right, bottom) = (Width, Height, 0, 0);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (with.GetPixel(x, y) == without.GetPixel(x, y))
                    continue;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
            }
        }

        return new SKRectI(left, top, right, bottom);
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose of it.
    /// </summary>
    private SKBitmap Pixels()
    {
        using var image = Driver.Draw(Width, Height);
        return SKBitmap.FromImage(image);
    }
}
