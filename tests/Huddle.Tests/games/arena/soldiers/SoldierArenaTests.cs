namespace Huddle.Tests;

public sealed class SoldierArenaTests : OnFootTest
{
    [Theory]
    [InlineData(32), InlineData(33), InlineData(34), InlineData(50), InlineData(51), InlineData(52), InlineData(56)]
    public void Three_players_start_equally_far_apart_in_places_drawn_by_lot(int scene)
    {
        var players = Open<Player>(scene, 3);
        var gaps = players.Select((player, slot) => player.Node.Position.DistanceTo(players[(slot + 1) % 3].Node.Position)).ToList();
        Assert.InRange(gaps.Max() / gaps.Min(), 1, 1.15f);
        Assert.Equal(Match.Manager.spawnPos.Take(3).Select(spot => spot.Position), players.Select(player => player.Node.Position));

        var firstSlotsStarts = Enumerable.Range(0, 20).Select(_ =>
        {
            Open<Player>(scene, 3);
            return Match.Manager.spawnPos[0];
        });
        Assert.Equal(3, firstSlotsStarts.Distinct().Count());
    }
}
