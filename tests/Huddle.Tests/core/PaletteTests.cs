using SkiaSharp;
using Rocket_War;
using Snake;
using Sumo;
using Turtle;

namespace Huddle.Tests;

/// <summary>What is nobody's keeps clear of every player's colour, so that nobody takes it for their own figure.</summary>
public sealed class PaletteTests : IDisposable
{
    private readonly Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    public static TheoryData<string> Things => [.. Tones.Keys];

    private static readonly Dictionary<string, (int Scene, int Players, Func<IEnumerable<Color>> Tones)> Tones = new()
    {
        ["a lone wrestler's panda, and its arrow"] = (44, 1, () =>
            Driver.Find<AiSumoWrestler>().Node.GetAll<Sprite>().Where(sprite => sprite.Node.Name is "Body" or "Pointer")
                .Select(sprite => sprite.Colour)),
        ["a lone turtle's rivals"] = (71, 1, () =>
            Scenes.FindAll<AiTurtle>().SelectMany(rival => rival.Node.GetAll<Sprite>()).Where(sprite => sprite.Node.Name == "Part")
                .Select(sprite => sprite.Colour)),
        ["the poison mushroom"] = (47, 4, () =>
            [Scenes.Spawn(Driver.Find<SnakeManager>().mushroomPrefab, Vector2.Zero).picture.Colour]),
        ["the computer's rocket man"] = (50, 1, () =>
            Driver.Find<AiRocketMan>().Node.GetAll<Sprite>().Where(sprite => sprite.Node.Name == "Trunk")
                .Select(sprite => sprite.Colour).Take(1)),
    };

    [Theory]
    [MemberData(nameof(Things))]
    public void Nothing_that_is_nobody_s_wears_a_player_s_colour(string thing)
    {
        var (scene, players, tones) = Tones[thing];
        MatchSetup.Of(scene, players).Open(_driver).Started();
        var seen = tones().ToList();
        Assert.NotEmpty(seen);
        Assert.All(seen, tone => Assert.Null(Perceived.Resembles(tone)));
    }

    /// <summary>The box is a picture whose body is painted in its own tone, which is read off the drawn box.</summary>
    [Fact]
    public void A_mystery_box_is_nobody_s_colour()
    {
        _driver.Tick();
        Scenes.Canvas.Child("box").Add(new Sprite(ArenaArt.MysteryBox, 120));
        _driver.Tick();
        using var image = _driver.Draw();
        using var bitmap = SKBitmap.FromImage(image);
        // Its upper right corner, clear of the question mark, the gleam and the shade along its foot.
        var pixel = bitmap.GetPixel(640 + 35, 360 - 35);
        var body = new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
        Assert.True(Perceived.Difference(body, Palette.Cream) > Perceived.DistinctTones, "the sample missed the box");
        Assert.Null(Perceived.Resembles(body));
    }

    [Fact]
    public void An_olive_is_taken_for_a_green_and_a_dark_red_for_a_red_but_a_cream_or_a_teal_for_nobody()
    {
        Assert.Equal(PlayerColor.Green, Perceived.Resembles(Color.Hex(0x7d9c6a)));
        Assert.Equal(PlayerColor.Red, Perceived.Resembles(Color.Hex(0x9c2a22)));
        Assert.Null(Perceived.Resembles(Color.Hex(0xf2ead8)));
        Assert.Null(Perceived.Resembles(Palette.Rival));
    }
}
