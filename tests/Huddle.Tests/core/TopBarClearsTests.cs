using MeteorRain;
using Space_war;

namespace Huddle.Tests;

/// <summary>
/// A meteor that passes behind the clock, the pause button or a plate of the top bar stays in sight: the bar fades while
/// it is there, once play has begun, and comes back when it has gone.
/// </summary>
public sealed class TopBarClearsTests : IDisposable
{
    private const float Faded = 0.45f;

    private readonly Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData(74, 4, "Pause"), InlineData(75, 1, "Counter"), InlineData(76, 2, "Pause")]
    [InlineData(19, 4, "Pause"), InlineData(20, 1, "Counter"), InlineData(16, 3, "Pause")]
    public void The_top_bar_fades_while_a_meteor_is_behind_its_pieces_once_play_has_begun(int scene, int players, string piece)
    {
        var match = MatchSetup.Of(scene, players).Open(_driver);
        var bar = Assert.Single(Driver.Showing("Top bar"));
        var behind = Assert.Single(Driver.Showing(piece), node => node.Parent == bar);

        // During the briefing and the count nothing behind the bar is play yet.
        for (var tick = 0; tick < 30; tick++)
            Hold(Rock(), behind.Position);
        Assert.Equal(1, bar.Alpha);

        match.Started();
        _driver.WaitUntil(() => Rock() != null, 5);
        var rock = Rock()!;
        for (var tick = 0; tick < 60; tick++)
            Hold(rock, behind.Position);
        Assert.True(bar.Alpha <= Faded, $"A meteor behind the {piece} leaves the bar at {bar.Alpha:0.00} in scene {scene}.");

        // Well below the bar, every meteor is in plain sight and the bar comes back.
        for (var tick = 0; tick < 60; tick++)
        {
            foreach (var each in Hazard.Live)
                each.Node.Teleport(Camera.Main!.ScreenToWorld(Vector2.Zero));
            _driver.Tick();
        }

        Assert.True(bar.Alpha > 0.95f, $"The bar stays at {bar.Alpha:0.00} once the meteor has gone in scene {scene}.");
    }

    // A whole rock of either game, falling or drifting.
    private static Node? Rock() =>
        Scenes.World.GetAll<DinoMeteor>().FirstOrDefault(rock => rock.IsLive && !rock.Destroyed)?.Node
        ?? Scenes.World.GetAll<Meteor>().FirstOrDefault(rock => rock.IsLive && rock.isEnable)?.Node;

    private void Hold(Node? rock, Vector2 onScreen)
    {
        rock?.Teleport(Camera.Main!.ScreenToWorld(onScreen));
        _driver.Tick();
    }
}
