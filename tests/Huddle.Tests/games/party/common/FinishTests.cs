/*
 * Checks what crossing the finish line does for a lone player and for several, with the line set
 * to end a round or the whole game. Cross carries a player to the line together with the camera
 * and the rivals and runs one tick, in which the crossing is noticed. The tests then read the
 * stored level, the win counts and the outcome.
 */
using Chicken_Run;

namespace Huddle.Tests;

public sealed class FinishTests : RunnerTest
{
    [Theory]
    [InlineData(Chickens, "ChickenRunLvl_1", true)]
    [InlineData(Chickens + 1, "ChickenRunLvl_2", false)]
    [InlineData(BirdAlone + 2, "SkyBirdLvl_3", true)]
    [InlineData(Turtles, "TurtleLvl_1", true)]
    public void A_lone_player_who_has_crossed_wins_even_if_killed_during_the_fireworks(int scene, string key, bool isRound)
    {
        var match = Start(scene, 1);
        Driver.Find<Finish>().isRound = isRound;
        Cross(match.Manager.Players[0]);
        // The level is stored as won at the crossing itself, before the outcome is known.
        Assert.Equal(1, Store.GetInt(key));

        match.Manager.Players[0].Kill();
        // The outcome follows two seconds after the crossing, and the death in between must not
        // turn it into a loss.
        Assert.Equal(2, Driver.WaitUntil(() => match.Outcome != Outcome.Playing), 0.05f);
        Assert.Equal(Outcome.Won, match.Outcome);
    }

    [Fact]
    public void A_crossing_that_ends_a_game_of_several_stops_the_winner_and_the_camera_but_wins_no_level()
    {
        var match = Start(Chickens, 2);
        // With isRound off, a single crossing decides the whole game.
        Driver.Find<Finish>().isRound = false;
        Cross(match.Manager.Players[1]);

        Assert.Equal([true, false], match.Manager.Players.Select(player => player.StartGame));
        Assert.Equal(0, Driver.Find<CameraMovement>().speed);
        Assert.Equal(Outcome.Won, match.PlayOut());
        Assert.Equal(1, match.WinnerSlot);
        Assert.False(LevelKeys.IsWon("ChickenRunLvl_", 1));
    }

    [Fact]
    public void Only_the_first_crossing_of_each_round_counts()
    {
        var match = Start(Turtles, 2);
        var (players, line) = (match.Manager.Players, Driver.Find<Finish>().Node.Position);
        // Slot 1 is first in two rounds and slot 0 in one. The other player crosses a tick later
        // each time; if that counted too, the wins would not be 1 and 2.
        foreach (var first in (int[])[1, 0, 1])
        {
            foreach (var slot in (int[])[first, 1 - first])
            {
                players[slot].Node.Teleport(players[slot].Node.Position with { X = line.X });
                Driver.Tick();
            }

            // Long enough for the next round to begin with the players back at the start.
            Driver.Wait(4);
        }

        Assert.Equal([1, 2], players.Select(player => player.WinCount));
        Assert.Equal(1, match.WinnerSlot);
        Assert.False(LevelKeys.IsWon("TurtleLvl_", 1));
    }

    private void Cross(Player player)
    {
        var way = new Vector2(Driver.Find<Finish>().Node.Position.X - player.Node.Position.X, 0);
        player.Node.Teleport(player.Node.Position + way);

        // The view and the rivals follow, so that nobody dies of being left behind.
        Camera.Main!.Node.Teleport(Camera.Main.Node.Position + way);
        // Rivals are set two units behind the player, and so short of the line.
        foreach (var rival in GameManager.instance.Players.Where(other => other != player))
            rival.Node.Teleport(player.Node.Position - new Vector2(2, 0));
        Driver.Tick();
    }
}
