/*
 * Runs the same checks over the catalog's scenes: that a seed replays to the same end, that a
 * pause holds everything still, that leaving a match empties the stage, and that the artwork can
 * be drawn. Play and Snapshot turn the state of a match into lines of text, so that two states can
 * be compared as lists.
 */
namespace Huddle.Tests;

/// <summary>What must hold in every scene of the catalog.</summary>
public sealed class EveryGameTests
{
    /// <summary>
    /// The game's name goes with the number because two games may share a scene, and each of them
    /// then gets its own run.
    /// </summary>
    public static TheoryData<string, int> GameScenes =>
        [.. Catalog.Games.SelectMany(game => game.Scenes.Select(scene => (game.Name, scene)))];

    [Theory]
    [MemberData(nameof(GameScenes))]
    public void A_seed_replays_exactly_even_after_another_match_was_abandoned(string game, int scene)
    {
        var setup = MatchSetup.All().Last(one => one.Game.Name == game && one.Scene == scene);
        var fresh = Play(setup);
        // A match with another seed is dropped after seven seconds, between the two runs. Anything
        // it left in static state would make the second run differ from the first.
        using (var driver = new Driver(seed: 9))
        {
            setup.Open(driver, bots: true);
            driver.Wait(7);
        }

        Assert.Equal(fresh, Play(setup));
    }

    [Theory]
    [MemberData(nameof(GameScenes))]
    public void Pausing_freezes_a_match_and_leaving_it_leaves_nothing_behind(string game, int scene)
    {
        var setup = MatchSetup.All().Last(one => one.Game.Name == game && one.Scene == scene);
        // The menu is not built, so after going home the world and the canvas hold only what the
        // match failed to clear.
        using var driver = new Driver(buildScene: index =>
        {
            if (index != Catalog.MenuScene)
                Catalog.BuildScene(index);
        });
        // The pause falls between 4 and 10 seconds in, depending on the scene: scene 82 gives 4 +
        // 5 = 9.
        setup.Open(driver, bots: true).PlayOut(4 + scene % 7);
        driver.Bots.Clear();
        Driver.Find<GameUi>().PauseGame(true);
        driver.Tick();
        var paused = Snapshot();
        driver.Wait(2);
        Assert.Equal(paused, Snapshot());

        driver.Tap("Home");
        // Lets time run again, so that a leftover routine or timer would have 15 seconds to show
        // itself.
        Time.Scale = 1;
        driver.Wait(15);
        Assert.Equal((0, 0, null), (Scenes.World.Children.Count, Scenes.Canvas.Children.Count, Sole<GameManager>.OrNull));
        Assert.Equal(Catalog.MenuScene, Scenes.Index);
    }

    [Fact]
    public void Every_emblem_and_preview_can_be_drawn()
    {
        using var driver = new Driver();
        var previews = Catalog.Games.SelectMany(game =>
            game.Levels.Select(level => game.Preview(level, Seating.Lone)).Concat(game.Maps.Select(map => game.Preview(map, Seating.Table))));
        foreach (var picture in previews.Concat(Catalog.Games.Select(game => game.Icon)))
        {
            using var bitmap = Renderer.Rasterise(picture, 48);
            // More than ten different pixel values rule out a blank or one-coloured picture.
            Assert.True(bitmap.Pixels.Distinct().Count() > 10);
        }
    }

    private static List<string> Play(MatchSetup setup)
    {
        using var driver = new Driver(seed: 5);
        setup.Open(driver, bots: true).PlayOut(20);
        // The next random number is part of the result, so two runs that look alike but drew a
        // different count of numbers still differ.
        return [.. Snapshot(), .. Driver.Texts(), $"{Rng.Int(0, int.MaxValue)}"];
    }

    private static List<string> Snapshot() =>
        [.. Scenes.World.GetAll<Component>().Select(one => $"{one.Node} {one.IsLive} {one.Node.Position} {one.Node.Rotation}")];
}
