/*
 * Checks when a pick-up item shows itself, where it appears and what a round's end does to it.
 * Each case opens a match for two, adds items to the world and lets the driver run the time.
 */
using Space_war;

namespace Huddle.Tests;

public sealed class ItemActivatorTests : StandInMatch
{
    private const float Wait = 1;

    [Theory]
    [InlineData(false, 1.5f)] // on show at the round's end
    [InlineData(false, 0.5f)] // still waiting: the wait starts over
    [InlineData(true, 1.5f)]
    public void A_round_end_hides_an_item_and_starts_its_wait_over_unless_it_is_put_away(bool disableAfterRound, float endsAfter)
    {
        Open(players: 2);
        var item = ArenaProps.PickUp("Item", ArenaArt.Crate, 1, (Wait, Wait), places: [new Vector2(3, 2)]);
        item.disableAfterRound = disableAfterRound;
        item.Node.SetParent(Scenes.World);
        Driver.Wait(endsAfter);
        Assert.Equal(endsAfter > Wait, item.isEnable);

        // With two players, one death ends the round.
        Game.Players[1].Kill();
        if (disableAfterRound)
        {
            Assert.False(item.Node.Active);
            Driver.Wait(3);
            Assert.False(item.Node.Active);
            return;
        }

        Assert.Equal((false, ItemActivator.Parked), (item.isEnable, item.Node.Position));
        // The whole second must pass again, even when half of it had gone by before the round
        // ended.
        Assert.Equal(Wait, Driver.WaitUntil(() => item.isEnable, 3), 0.05f);
        Assert.Equal(new Vector2(3, 2), item.Node.Position);
    }

    [Fact]
    public void An_item_without_a_wait_or_places_shows_on_the_next_tick_well_inside_the_screen()
    {
        Open(players: 2);
        var items = Enumerable.Range(0, 40).Select(_ => ArenaProps.PickUp("Item", ArenaArt.Crate, 1, (0, 0), places: [])).ToList();
        items.ForEach(item => item.Node.SetParent(Scenes.World));
        // Entering the world is not enough to show an item; the tick that follows does that.
        Assert.DoesNotContain(items, item => item.isEnable);

        Driver.Tick();
        // Half the camera's size less 2.5 on each side; 40 items make a stray random place likely
        // to be noticed.
        var reach = Camera.Main.GetCameraSize() / 2 - new Vector2(2.5f);
        Assert.All(items, item => Assert.True(item.isEnable && MathF.Abs(item.Node.Position.X) <= reach.X
            && MathF.Abs(item.Node.Position.Y) <= reach.Y));
    }
}
