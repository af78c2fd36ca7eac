using SkiaSharp;
using Chicken_Run;
using Race;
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
        // Its upper right corner, clear of the question mark, the gleam and the shade along its foot.
        var body = DrawnAt(ArenaArt.MysteryBox, new Vector2(35, 35));
        Assert.True(Perceived.Difference(body, Palette.Cream) > Perceived.DistinctTones, "the sample missed the box");
        Assert.Null(Perceived.Resembles(body));
    }

    /// <summary>
    /// The crow that sky bird, chicken run and up jumper send, and hangman's crow on its pumpkin, their bodies and wings read
    /// off the drawn birds.
    /// </summary>
    [Fact]
    public void The_crow_is_nobody_s_colour()
    {
        // The runner's crown, clear of the eye and the beak, its tail, and the tip of the raised wing, as the pictures lay
        // them out; then the hangman crow's breast, tail and folded wing.
        Color[] parts =
        [
            DrawnAt(RunnerArt.Crow, new Vector2(12, 14)), DrawnAt(RunnerArt.Crow, new Vector2(44, -4)),
            DrawnAt(RunnerArt.CrowWing, new Vector2(4, 30)),
        ];
        MatchSetup.Of(25, 4).Open(_driver).Started();
        // The crow is the one bird that hops on the right, by the list of turns.
        var hangman = Scenes.Canvas.GetAll<Sprite>().Single(sprite => sprite.Node.Get<Animator>() != null && sprite.Node.Position.X > 500).Picture!;
        parts = [.. parts, DrawnAt(hangman, new Vector2(8, 10)), DrawnAt(hangman, new Vector2(40, -14)), DrawnAt(hangman, new Vector2(15, -10))];
        Assert.All(parts, tone =>
        {
            Assert.True(Perceived.Difference(tone, Palette.Cream) > Perceived.DistinctTones, "the sample missed the crow");
            Assert.Null(Perceived.Resembles(tone));
        });
    }

    public static readonly TheoryData<PlayerColor[]> Groups = new(
        [PlayerColor.Black, PlayerColor.Gray, PlayerColor.Brown, PlayerColor.Purple],
        [PlayerColor.Red, PlayerColor.Blue, PlayerColor.Yellow, PlayerColor.Green],
        [PlayerColor.Pink, PlayerColor.Orange, PlayerColor.Gray, PlayerColor.Yellow]);

    /// <summary>A wreck is still its own player's car: sooted, it is taken for no other player's than its shade already is.</summary>
    [Theory]
    [MemberData(nameof(Groups))]
    public void A_wrecked_car_keeps_its_own_player_s_colour(PlayerColor[] colours)
    {
        (MatchSetup.Of(35, colours.Length) with { Colours = colours }).Open(_driver).Started();
        var cars = GameManager.instance.Players.Cast<CarController>().ToList();
        cars.ForEach(car => car.Kill());
        _driver.Wait(0.45f);
        foreach (var car in cars)
        {
            var shell = car.Node.GetAll<Sprite>().Single(sprite => sprite.Colour == Palette.Of(car.color));
            Assert.NotEqual(Color.White, shell.Tint);
            Assert.Empty(TakenFor(shell.Colour * shell.Tint, car.color));
        }
    }

    /// <summary>The after-images of a dash are drawn as silhouettes in one fill, which is all that shows of them.</summary>
    /// <summary>The two weights on the drawn round's scales, read off the drawn icon, are nobody's: not a red and a blue.</summary>
    [Fact]
    public void The_draw_s_weights_are_nobody_s_colour()
    {
        using var bitmap = Renderer.Rasterise(Icons.Draw, 120);
        Color[] weights = [.. new[] { (24, 66), (96, 66) }.Select(at => bitmap.GetPixel(at.Item1, at.Item2))
            .Select(pixel => new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f))];
        Assert.All(weights, weight => Assert.Null(Perceived.Resembles(weight)));
    }

    [Fact]
    public void A_dash_s_echoes_are_nobody_s_colour()
    {
        var chicken = MatchSetup.Of(59, 4).Open(_driver).Started().Player<ChickenController>(0);
        var trigger = Scenes.Place(new Node("Trigger") { Tag = "SpeedUp" }, chicken.Node.Position);
        trigger.Add(new CircleCollider(0.1f) { IsTrigger = true });
        trigger.Destroy();
        _driver.Wait(0.5f);
        var echoes = Driver.Showing("Echo").Select(echo => echo.Require<Sprite>()).ToList();
        Assert.NotEmpty(echoes);
        Assert.All(echoes, echo => Assert.Null(Perceived.Resembles(echo.Fill!.Value)));
    }

    [Fact]
    public void An_olive_is_taken_for_a_green_and_a_dark_red_for_a_red_but_a_cream_or_a_teal_for_nobody()
    {
        Assert.Equal(PlayerColor.Green, Perceived.Resembles(Color.Hex(0x7d9c6a)));
        Assert.Equal(PlayerColor.Red, Perceived.Resembles(Color.Hex(0x9c2a22)));
        Assert.Null(Perceived.Resembles(Color.Hex(0xf2ead8)));
        Assert.Null(Perceived.Resembles(Palette.Rival));
    }

    /// <summary>The players' colours other than its own that a tone on a player's figure could be taken for.</summary>
    private static List<PlayerColor> TakenFor(Color tone, PlayerColor own) =>
        [.. Enum.GetValues<PlayerColor>().Where(other => other is not PlayerColor.Default && other != own
            && Alike(tone, Palette.Of(other)) && !Alike(Palette.Of(own), Palette.Of(other)))];

    private static bool Alike(Color a, Color b) =>
        Perceived.Difference(a, b) < Perceived.DistinctTones || Perceived.HueDifference(a, b) < Perceived.DistinctHues;

    /// <summary>The colour drawn at a point of a picture shown 120 units wide in the middle of the screen, y up.</summary>
    private Color DrawnAt(Picture picture, Vector2 point)
    {
        _driver.Tick();
        Scenes.Canvas.Child("sample").Add(new Sprite(picture, 120));
        _driver.Tick();
        using var image = _driver.Draw();
        using var bitmap = SKBitmap.FromImage(image);
        var pixel = bitmap.GetPixel(640 + (int)point.X, 360 - (int)point.Y);
        return new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
    }
}
