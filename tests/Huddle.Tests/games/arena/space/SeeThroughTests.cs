using SkiaSharp;
using Space_war;

namespace Huddle.Tests;

/// <summary>A control over open space clears while play passes under it, and stays in sight and alive while it does.</summary>
public sealed class SeeThroughTests : IDisposable
{
    private static readonly PlayerColor[] Dark = [PlayerColor.Black, PlayerColor.Gray, PlayerColor.Brown, PlayerColor.Purple];

    private readonly Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// Until play begins nothing under a control is play, and one that cleared for a drifting meteor would look switched
    /// off beside the others during the briefing and the count.
    /// </summary>
    [Fact]
    public void A_control_clears_for_a_meteor_only_once_play_has_begun()
    {
        var match = (MatchSetup.Of(19, 4) with { Colours = Dark }).Open(_driver);
        var control = GameManager.instance.inputs[0];
        var look = control.Node.Require<SeeThroughControl>();
        var seen = new List<float>();
        while (match.Manager.Players[0] is { StartGame: false })
        {
            Under(control);
            seen.Add(look.Clearness);
        }

        Assert.True(seen.Count > 60, "the count went by unseen");
        Assert.All(seen, clearness => Assert.Equal(0, clearness));
        for (var tick = 0; tick < 60; tick++)
            Under(control);
        Assert.True(look.Clearness > 0.9f, $"a meteor under a control in play leaves it {look.Clearness:0.00} clear");
    }

    /// <summary>
    /// Cleared over the darkest sky, a dark player's ring still stands out: a light rim at least as wide as the look's
    /// outline, 4 units on a figure of 100, against the sky beside it.
    /// </summary>
    [Theory]
    [InlineData(19)]
    [InlineData(20)]
    [InlineData(21)]
    public void A_cleared_control_keeps_a_ring_that_shows_on_the_sky(int scene)
    {
        (MatchSetup.Of(scene, 4) with { Colours = Dark }).Open(_driver).Started();
        foreach (var (slot, control) in GameManager.instance.inputs.Index())
        {
            for (var tick = 0; tick < 60; tick++)
                Under(control, behind: true);
            using var image = _driver.Draw();
            using var bitmap = SKBitmap.FromImage(image);

            // Across the ring, on the side towards the middle of the screen, out to the sky; the meteor is on the other side.
            var (centre, size) = (control.Node.Position, control.Node.Size.X * control.Node.WorldScale.X);
            var inwards = Vector2.Normalize(-centre);
            var sky = At(bitmap, centre + inwards * size * 0.62f);
            var (run, longest) = (0, 0);
            for (var step = size * 0.25f; step < size * 0.6f; step++)
            {
                run = Perceived.Contrast(At(bitmap, centre + inwards * step), sky) >= Perceived.LeastOutlineContrast ? run + 1 : 0;
                longest = Math.Max(longest, run);
            }

            var rim = longest * 100 / size;
            Assert.True(rim >= 4, $"{Dark[slot]}'s ring shows a rim of {rim:0.0} units in 100 against the sky of scene {scene}");
        }
    }

    // Holds the first meteor behind the control for a tick: in its middle, or behind its side towards the corner.
    private void Under(MobileButton control, bool behind = false)
    {
        var (rock, at) = (Driver.Find<SpaceWarManager>().meteors[0], control.Node.Position);
        if (behind)
            at += Vector2.Normalize(at) * control.Node.Size.X * 0.45f;
        rock.Node.Teleport(Camera.Main!.ScreenToWorld(at));
        _driver.Tick();
    }

    private static Color At(SKBitmap bitmap, Vector2 point)
    {
        var pixel = bitmap.GetPixel(640 + (int)point.X, 360 - (int)point.Y);
        return new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
    }
}
