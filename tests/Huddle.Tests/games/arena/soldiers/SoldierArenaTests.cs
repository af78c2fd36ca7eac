/*
 * Opens the soldier maps and checks where the players stand at the start. One test waits out the
 * countdown through the base class's Open and compares the distances between three players. The
 * other opens the scene itself and counts, half a second later, how many of each figure's pixels
 * show.
 */
namespace Huddle.Tests;

public sealed class SoldierArenaTests : OnFootTest
{
    /// <summary>Dynamite's and rocket war's maps, which the zombie variant shares.</summary>
    public static TheoryData<int, int> Starts =>
        [.. ((int[])[32, 33, 34, 50, 51, 52]).SelectMany(scene => Enumerable.Range(1, 4).Select(players => (scene, players)))];

    [Theory]
    [InlineData(32), InlineData(33), InlineData(34), InlineData(50), InlineData(51), InlineData(52), InlineData(56)]
    public void Three_players_start_equally_far_apart(int scene)
    {
        var players = Open<Player>(scene, 3);
        // The remainder closes the triangle: the gaps run from slot 0 to 1, 1 to 2 and 2 to 0.
        var gaps = players.Select((player, slot) => player.Node.Position.DistanceTo(players[(slot + 1) % 3].Node.Position)).ToList();
        Assert.InRange(gaps.Max() / gaps.Min(), 1, 1.15f);
        Assert.Equal(Match.Manager.spawnPos.Take(3).Select(spot => spot.Position), players.Select(player => player.Node.Position));
    }

    /// <summary>An obstacle lower on the screen is drawn in front: none may stand in front of a figure at its start.</summary>
    [Theory]
    [MemberData(nameof(Starts))]
    public void No_obstacle_hides_a_figure_at_its_start(int scene, int players)
    {
        MatchSetup.Of(scene, players).Open(Play);
        Play.Wait(0.5f);
        // With the canvas hidden, nothing on it can cover a figure and pass for an obstacle.
        Scenes.Canvas.Alpha = 0;
        var obstacles = Scenes.FindAll<Component>().Select(component => component.Node).Where(node => node.Name == "Obstacle")
            .Distinct().ToList();
        foreach (var (slot, player) in GameManager.instance.Players.Index())
        {
            var seen = Play.Shown(player.Node);
            // The obstacles come back before the next slot is measured.
            obstacles.ForEach(obstacle => obstacle.Alpha = 0);
            var whole = Play.Shown(player.Node);
            obstacles.ForEach(obstacle => obstacle.Alpha = 1);
            Assert.True(seen >= 0.9f * whole, $"slot {slot}'s figure shows {seen} of its {whole} pixels at {player.Node.Position}");
        }
    }
}
