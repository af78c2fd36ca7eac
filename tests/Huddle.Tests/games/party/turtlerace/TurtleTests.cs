/*
 * Checks the turtle race: what taps do to a turtle, how a round resets it, and who wins at the
 * line. The first test opens the match unstarted to show that an early tap does nothing; the
 * second starts a lone player against an AiTurtle and teleports both to the finish.
 */
using Chicken_Run;
using Turtle;

namespace Huddle.Tests;

public sealed class TurtleTests : RunnerTest
{
    [Fact]
    public void Taps_push_swell_and_hurry_a_turtle_up_to_their_caps_until_the_next_round()
    {
        var match = MatchSetup.Of(Turtles, 2).Open(Driver);
        var turtle = match.Player<Turtle.Turtle>(0);
        var (start, sound) = (turtle.Node.Position, turtle.Node.Require<AudioSource>());
        Driver.PressKey(Key.W);
        match.Started();
        Assert.Equal(start, turtle.Node.Position);
        // The computer's turtle appears for a lone player, not when two play.
        Assert.Empty(Scenes.FindAll<AiTurtle>());

        Driver.PressKey(Key.W);
        Assert.Equal((0.8f, 1.04f), (turtle.animator.Speed, sound.Pitch));
        // Tap 0 was made above, so this brings the total to 30. Speed and pitch stop at 2, while
        // the scale has grown by all 30 steps and by none for the tap before the start.
        for (var tap = 1; tap < 30; tap++)
            Driver.PressKey(Key.W);
        Assert.Equal((2, 2), (turtle.animator.Speed, sound.Pitch));
        Assert.Equal(1 + 30 * turtle.scaleRate, turtle.Node.Scale.X, 0.001f);
        // The turtle goes on for about 0.2 after the last tap before "Stop" is set.
        Assert.Equal(0.2f, Driver.WaitUntil(() => turtle.animator.Get("Stop")), 0.03f);
        Assert.True(turtle.Node.Position.X > start.X + 5);

        match.Manager.SetRoundWinner(turtle);
        Driver.Wait(3);
        Assert.Equal((start, Vector2.One, 1), (turtle.Node.Position, turtle.Node.Scale, sound.Pitch));
    }

    [Theory]
    [InlineData(false, Outcome.Lost)]
    [InlineData(true, Outcome.Won)]
    public void A_rival_at_the_line_beats_only_a_player_who_has_not_crossed(bool playerFirst, Outcome outcome)
    {
        var match = Start(Turtles, 1);
        var (player, line) = (match.Manager.Players[0], Driver.Find<Finish>().Node.Position);
        if (playerFirst)
            player.Node.Teleport(line);
        // The tick lets the player's crossing register before the rival is moved to the line;
        // without it both would arrive at once.
        Driver.Tick();
        Driver.Find<AiTurtle>().Node.Teleport(line + Vector2.UnitY);

        Assert.Equal(outcome, match.PlayOut(mostSeconds: 6));
        Assert.Equal((playerFirst, !playerFirst), (LevelKeys.IsWon("TurtleLvl_", 1), player.IsDead));
    }
}
