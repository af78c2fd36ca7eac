/*
 * Opens a real game scene for one player in a chosen colour, takes the picture from the counter
 * plate that holds an image, and counts that picture's pixels in two colours. The player's own
 * colour must be plentiful and the emblem colour all but absent.
 */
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
        // Single also fails the test when no counter that shows, or more than one, has an image
        // child.
        var plate = Driver.Showing("Counter").Single(node => node.Children.Any(child => child.Name == "Image"));
        var icon = plate.Children.Single(child => child.Name == "Image").Require<Sprite>().Picture!;
        // The counts come back in the order of the colours passed: the player's first, the
        // emblem's second.
        var pixels = Drawn.PixelsOf(icon, 240, Palette.Of(colour), Palette.Of(emblem));

        Assert.True(pixels[0] > 300, $"The counter shows {pixels[0]} pixels of the player's {colour}");
        Assert.True(pixels[1] < 10, $"The counter shows {pixels[1]} pixels of the {emblem} player's colour");
    }
}
