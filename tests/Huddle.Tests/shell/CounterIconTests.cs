using SkiaSharp;

namespace Huddle.Tests;

/// <summary>A lone player's counter that shows a figure shows it in that player's colour, not in some other player's.</summary>
public sealed class CounterIconTests
{
    [Theory]
    [InlineData("Jumpers", 62, PlayerColor.Purple, PlayerColor.Green)]
    [InlineData("Jumpers", 64, PlayerColor.Black, PlayerColor.Green)]
    [InlineData("UpJumper", 68, PlayerColor.Gray, PlayerColor.Pink)]
    [InlineData("UpJumper", 70, PlayerColor.Brown, PlayerColor.Pink)]
    public void The_counter_s_figure_is_in_the_lone_player_s_colour(string name, int scene, PlayerColor colour, PlayerColor emblem)
    {
        using var driver = new Driver();
        var game = Catalog.Games.Single(one => one.Name == name);
        new MatchSetup(game, scene, 1) { Colours = [colour] }.Open(driver);
        var plate = Driver.Showing("Counter").Single(node => node.Children.Any(child => child.Name == "Image"));
        var icon = plate.Children.Single(child => child.Name == "Image").Require<Sprite>().Picture!;
        using var bitmap = Renderer.Rasterise(icon, 240);
        int Pixels(PlayerColor of) => bitmap.Pixels.Count(pixel => pixel == Exactly(Palette.Of(of)));

        Assert.True(Pixels(colour) > 300, $"The counter shows {Pixels(colour)} pixels of the player's {colour}");
        Assert.True(Pixels(emblem) < 10, $"The counter shows {Pixels(emblem)} pixels of the {emblem} player's colour");
    }

    private static SKColor Exactly(Color colour) =>
        new((byte)MathF.Round(colour.R * 255), (byte)MathF.Round(colour.G * 255), (byte)MathF.Round(colour.B * 255));
}
