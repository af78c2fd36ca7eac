namespace Huddle.Tests;

public sealed class SoldierArenaTests : OnFootTest
{
    [Theory]
    [InlineData(32), InlineData(33), InlineData(34), InlineData(50), InlineData(51), InlineData(52), InlineData(56)]
    public void Three_start_evenly_apart_on_open_floor_each_in_their_own_quarter(int scene)
    {
        var players = Open<Player>(scene, 3);
        var gaps = players.Select((player, slot) => player.Node.Position.DistanceTo(players[(slot + 1) % 3].Node.Position)).ToList();
        Assert.InRange(gaps.Max() / gaps.Min(), 1, 1.15f);
        Assert.All(players, (player, slot) =>
        {
            var start = Match.Manager.spawnPos[slot].Position;
            Assert.Equal(start, player.Node.Position);
            Assert.Equal(PlayerSlots.Corner(slot), new Vector2(MathF.Sign(start.X), MathF.Sign(start.Y)));
        });
    }
}
