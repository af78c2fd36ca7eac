/*
 * Checks the chicken's jumps, hazards, dash and turned gravity in a running match. The base class
 * supplies the driver, Start, which opens a match and brings it into play, and Touch, which lays a
 * tagged trigger over a player for one tick. Jumps presses W and reports whether the chicken
 * really took off, so a row of calls reads as a row of jumps tried. Several tests let time run on
 * into the next round, to see that what a round changed is put back.
 */
using Chicken_Run;

namespace Huddle.Tests;

public sealed class ChickenTests : RunnerTest
{
    [Fact]
    public void Every_other_jump_leaves_one_more_for_the_air()
    {
        var match = MatchSetup.Of(Chickens, 1).Open(Driver);
        var chicken = match.Player<ChickenController>(0);
        // Before the round has started, W must do nothing.
        Assert.False(Jumps(chicken));

        match.Started();
        // With the camera still, the view cannot move on past the chicken during the jumps.
        Driver.Find<CameraMovement>().speed = 0;
        // Counting the jumps that succeed, the first and third leave one for the air, the second
        // and fourth do not. So the chicken jumps, jumps again in the air and is refused; it
        // lands, jumps (third) and lands without using the spare; then it jumps (fourth) and is
        // refused in the air.
        Assert.Equal([true, true, false], [Jumps(chicken), Jumps(chicken), Jumps(chicken)]);
        Driver.WaitUntil(() => chicken.IsGrounded);
        Assert.True(Jumps(chicken));
        Driver.WaitUntil(() => chicken.IsGrounded);
        Assert.Equal([true, false], [Jumps(chicken), Jumps(chicken)]);
    }

    [Theory]
    [InlineData("Saw")]
    [InlineData("Bird")]
    public void A_hazard_kills_once(string tag)
    {
        var match = Start(Chickens, 3);
        var chicken = match.Player<ChickenController>(0);
        Touch(chicken, tag);
        // The second touch finds the chicken dead already and must not take another off the count.
        Touch(chicken, tag);
        Assert.False(Jumps(chicken));

        // Waits until the chicken is a unit beyond the left edge of the view, where being left
        // behind could count as a second death; the count must still be 2 of 3.
        Driver.WaitUntil(() => chicken.Node.Position.X < Camera.Main!.Node.Position.X - Camera.Main.ViewSize.X / 2 - 1);
        Assert.Equal(2, match.Manager.ActivePlayerCount);
    }

    [Fact]
    public void A_bomb_takes_one_chicken_and_is_back_for_the_next_round()
    {
        var match = Start(Chickens, 2);
        var bomb = Scenes.FindAll<Collider>().First(collider => collider.Node.Tag == "Bomb");
        // Puts the bomb at the chickens' height, in reach of both, though only one may die.
        bomb.Node.Teleport(new Vector2(0, match.Manager.Players[0].Node.Position.Y));
        Driver.Wait(1);
        Assert.Single(match.Manager.Players, player => player.IsDead);
        Assert.False(bomb.IsLive);

        // One death among two ends the round, and the next one brings the bomb back.
        Driver.Wait(2);
        Assert.True(bomb.IsLive);
    }

    [Fact]
    public void A_chicken_stopped_by_a_bale_is_left_behind_and_dies_at_the_edge_of_the_view()
    {
        var match = Start(Chickens, 1);
        var chicken = match.Player<ChickenController>(0);
        Driver.WaitUntil(() => chicken.IsWallCheck);
        var stop = chicken.Node.Position.X;

        Assert.Equal(Outcome.Lost, match.PlayOut());
        Assert.Equal(stop, chicken.Node.Position.X, 0.1f);
        // Death comes when the chicken has fallen half a view's width behind the camera's centre,
        // which is where the left edge is.
        Assert.Equal(Camera.Main!.ViewSize.X / 2, Camera.Main.Node.Position.X - stop, 0.7f);
    }

    [Theory]
    [InlineData(-2, 1.7f)]
    [InlineData(6.4f, 0)] // already as far ahead as the camera allows
    public void A_dash_gains_on_the_camera_and_leaves_five_echoes(float x, float gain)
    {
        var chicken = Start(Chickens, 1).Player<ChickenController>(0);
        chicken.Node.Teleport(chicken.Node.Position with { X = x });
        Touch(chicken, "SpeedUp");
        // The gain is measured against the camera, since the chicken and the camera both move on
        // during the dash.
        var before = Lead();
        Driver.Wait(0.8f);

        Assert.Equal(gain, Lead() - before, 0.1f);
        Assert.Equal(5, Driver.Showing("Echo").Count);

        float Lead() => chicken.Node.Position.X - Camera.Main!.Node.Position.X;
    }

    /// <summary>
    /// A faded echo takes on the colours behind it, and looks like a chicken of a colour that nobody plays; one in the
    /// dasher's colour looks like another of their chickens.
    /// </summary>
    [Fact]
    public void A_dash_s_echoes_are_opaque_silhouettes_of_nobody_s_colour_until_they_are_gone()
    {
        var chicken = Start(Chickens, 2).Player<ChickenController>(1);
        Touch(chicken, "SpeedUp");
        // Holds each echo once, however many ticks it shows for, so that its size is the number of
        // different echoes.
        var seen = new HashSet<Node>();
        for (var tick = 0; tick < 120; tick++)
        {
            Driver.Tick();
            foreach (var echo in Driver.Showing("Echo"))
            {
                seen.Add(echo);
                var fill = echo.Require<Sprite>().Fill;
                Assert.Equal(1f, echo.Alpha);
                Assert.True(fill is { A: 1 } && Perceived.Resembles(fill.Value) == null, $"An echo is filled with {fill}.");
            }
        }

        Assert.Equal(5, seen.Count);
    }

    [Fact]
    public void Turning_gravity_over_lasts_until_the_next_round()
    {
        var match = Start(Chickens, 2);
        var chicken = match.Player<ChickenController>(0);
        chicken.ChangeDirection();
        // Under turned gravity the chicken leaves the view at the top, hence a height above zero
        // and a flipped scale.
        Driver.WaitUntil(() => chicken.IsDead, mostSeconds: 1.5f);
        Assert.True(chicken.Node.Position.Y > 0 && chicken.Node.Scale.Y < 0);

        Driver.Wait(4);
        Assert.True(chicken.IsPlaying && chicken.IsGrounded && chicken.Node.Scale.Y > 0);
    }

    private bool Jumps(ChickenController chicken)
    {
        Driver.PressKey(Key.W);
        // A fresh jump has nearly the full jump force as its speed, less what gravity takes in the
        // tick. The six ticks that follow slow it below this mark, so that a refused press is not
        // mistaken for the jump before it.
        var jumped = chicken.Node.Require<Body>().Velocity.Y > chicken.jumpForce - 2;
        Driver.Tick(6);
        return jumped;
    }
}
